using System.Linq;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Tests.Model.Stores;

public sealed class StoreTests
{
    private readonly ItemModel items = new();

    [Fact]
    public void An_id_is_stored_once_and_only_real_changes_are_announced()
    {
        var log = new EventLog(items);
        var first = new Item { Id = 4 };

        Assert.True(items.Add(first));
        Assert.False(items.Add(new Item { Id = 4 }));
        Assert.Same(first, items.Get(4));
        Assert.True(items.Remove(4));
        Assert.False(items.Remove(4));

        Assert.False(items.Contains(4));
        Assert.Equal("onAddElement 4, onRemoveElement 4", log.Take());
    }

    [Fact]
    public void Listings_are_snapshots_in_store_order_that_include_subclasses()
    {
        items.Add(new AvatarItem { Id = 3 });
        items.Add(new ConsumableItem { Id = 2 });
        items.Add(new GameItem { Id = 1 });

        var all = items.Elements;
        var permanent = items.Get<PermanentItem>();
        items.Clear();

        Assert.Equal([3, 2, 1], all.Select(item => item.Id));
        Assert.Equal([3, 1], permanent.Select(item => item.Id));
    }

    [Fact]
    public void A_handler_finds_the_new_element_in_the_store()
    {
        Item? seen = null;
        items.onAddElement += item => seen = items.Get(item.Id);

        items.Add(new Item { Id = 9 });

        Assert.Equal(9, seen?.Id);
    }

    [Fact]
    public void The_manager_keeps_one_store_of_a_class_and_clears_it_silently()
    {
        var models = new ModelManager();
        var users = models.Get<UserModel>();
        users.Add(new User(1));
        var log = new EventLog(users);

        Assert.False(models.AddModel(new UserModel()));
        models.ClearModels();

        Assert.Same(users, models.Get<UserModel>());
        Assert.Equal((0, ""), (users.Count, log.Take()));
        Assert.True(models.RemoveModel<UserModel>());
        Assert.NotSame(users, models.Get<UserModel>());
    }
}
