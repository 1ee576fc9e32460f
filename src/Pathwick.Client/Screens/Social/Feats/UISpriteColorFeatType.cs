using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Colours the sprite on its object by the type of its feat.</summary>
public sealed class UISpriteColorFeatType(IReadOnlyDictionary<FeatType, Color> colors) : UIFeat
{
    protected override void Bind(Feat feat, Subscriptions subscriptions)
    {
        if (colors.TryGetValue(feat.Type, out var color))
        {
            Node.Require<Sprite>().Color = color;
        }
    }
}
