/*
 * Looks up the focused section in two dictionaries and puts the resulting atlas and sprite name on
 * the node's Sprite.
 */
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Main;

/// <summary>Shows the picture of the focused section of the main screen.</summary>
public sealed class UISpriteMainSection(
    IReadOnlyDictionary<MainSection, Atlas> atlases, IReadOnlyDictionary<MainSection, string> sprites) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions) => subscriptions.FollowMainSection(section =>
    {
        var sprite = Node.Require<Sprite>();
        // Both dictionaries need an entry for each section that can gain focus, because the
        // indexer throws on a missing key.
        sprite.Atlas = atlases[section];
        sprite.SpriteName = sprites[section];
    });
}
