/*
 * Keeps one row per announced feat. Bind builds a RowList that belongs to its subscriptions, wires
 * it to the add and remove events of the own feats, then fills it with those already there.
 */
using System;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Lists the own announced feats, an entry each, in the order they came.</summary>
public sealed class UIParentComingFeats(Func<SceneObject> comingMissionTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var feats = FeatSide.OwnFeats;
        var entries = subscriptions.Own(new RowList<ComingFeat>(
            Node,
            comingMissionTemplate,
            (entry, coming) => entry.Hand<UIComingFeat>(widget => widget.ComingFeat = coming)));
        subscriptions.Listen<ComingFeat>(h => feats.onAddComingFeat += h, h => feats.onAddComingFeat -= h, entries.Add);
        subscriptions.Listen<ComingFeat>(h => feats.onRemoveComingFeat += h, h => feats.onRemoveComingFeat -= h, entries.Remove);
        // Added by hand, since the events report only later arrivals.
        entries.AddRange(feats.ComingFeats);
    }
}
