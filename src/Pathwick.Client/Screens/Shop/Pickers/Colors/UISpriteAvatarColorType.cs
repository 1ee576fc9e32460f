using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Tints its sprite with its colour each time it is handed one.</summary>
public sealed class UISpriteAvatarColorType : UIAvatarColorType
{
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(Subscriptions subscriptions) =>
        Node.Require<Sprite>().Color = new Color(Type.R(), Type.G(), Type.B());
}
