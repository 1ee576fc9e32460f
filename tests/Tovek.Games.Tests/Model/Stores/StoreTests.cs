/*
 * Checks the stores that hold model objects by id, the manager that keeps one store per class, and
 * the action that fills them from a message. The first tests work on a fresh ItemModel, since
 * xUnit creates the class anew for each test. The last one runs the whole path from JSON through
 * SetModelObjectsAction into two stores.
 */
using System.Linq;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Managers;
using Tovek.Serialization;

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
        // The refused second Add and the second Remove left no entry.
        Assert.Equal("onAddElement 4, onRemoveElement 4", log.Take());
    }

    [Fact]
    public void Listings_are_snapshots_in_store_order_that_include_subclasses()
    {
        items.Add(new AvatarItem { Id = 3 });
        items.Add(new ConsumableItem { Id = 2 });
        items.Add(new GameItem { Id = 1 });

        // Both lists are taken before Clear and must keep their contents after it.
        var all = items.Elements;
        var permanent = items.Get<PermanentItem>();
        items.Clear();

        // The order is that of adding, not of the ids.
        Assert.Equal([3, 2, 1], all.Select(item => item.Id));
        Assert.Equal([3, 1], permanent.Select(item => item.Id));
    }

    [Fact]
    public void A_handler_finds_the_new_element_in_the_store()
    {
        Item? seen = null;
        // Looks the item up instead of keeping the argument; an event raised before storing would
        // leave null here.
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
        // Created after the user was added, so its empty text covers the refused AddModel and
        // ClearModels only.
        var log = new EventLog(users);

        Assert.False(models.AddModel(new UserModel()));
        models.ClearModels();

        Assert.Same(users, models.Get<UserModel>());
        Assert.Equal((0, ""), (users.Count, log.Take()));
        Assert.True(models.RemoveModel<UserModel>());
        // Once its store has been removed, Get makes a new one instead of failing.
        Assert.NotSame(users, models.Get<UserModel>());
    }

    /// <summary>
    /// References are resolved in list order. With the user first, item 40 is not yet stored when
    /// the selection looks for it, and it stays unselected although the item arrives right after.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_of_a_list_finds_those_sent_before_it(bool itemFirst)
    {
        // The message uses this name twice, as a key with version details and as a $type without
        // them, and both forms must lead to the same class.
        const string Selections = "Tovek.Games.Data.Users.ItemSelections.UserItemPublicSelections, Tovek.Games";
        var item = """{"$type": "Tovek.Games.Data.Items.AvatarItem, Tovek.Games", "id": 40, "type": "Hat"}""";
        var user = $$"""
            {"$type": "Tovek.Games.Data.Users.User, Tovek.Games", "id": 8, "publicData": {
                "{{Selections}}, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null":
                    {"$type": "{{Selections}}", "selectedItemIds": {"Hat": 40} } } }
           """;
        var (first, second) = itemFirst ? (item, user) : (user, item);
        var models = new ModelManager();

        var received = JsonSerializer.Deserialize<IAction>($$"""
            {"$type": "Tovek.Games.Actions.ClientActions.ModelActions.SetModelObjectsAction, Tovek.Games",
                "objs": [{{first}}, {{second}}]}
           """);
        ((SetModelObjectsAction)received!).Execute(models);

        var selections = models.Get<UserModel>().Get(8)!.Require<UserItemPublicSelections>();
        Assert.Equal(itemFirst, selections.IsSelected(40));
        // The item is stored in either order, so a missing selection is not due to a missing item.
        Assert.Equal(1, models.Get<ItemModel>().Count);
    }
}
