/*
 * Fills the table on its object with the own feats of one type and follows later additions and
 * removals. Several of these can share a table, since each sets the same order and adds only rows
 * of its own type.
 */
using System;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Lists the own feats of one type, a row each, in the feat order.</summary>
public sealed class UIParentFeats(FeatType type, Func<SceneObject> featTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        Node.Require<UITableExtended>().Order = ControlsAchievements.Compare;
        var feats = FeatSide.OwnFeats;
        var rows = subscriptions.Own(new RowList<Feat>(Node, featTemplate, (row, feat) => row.Hand<UIFeat>(widget => widget.Feat = feat)));
        subscriptions.Listen<Feat>(h => feats.onAddFeat += h, h => feats.onAddFeat -= h, feat => Add(rows, feat));
        subscriptions.Listen<Feat>(h => feats.onRemoveFeat += h, h => feats.onRemoveFeat -= h, rows.Remove);
        feats.Feats.ForEach(feat => Add(rows, feat));
    }

    private void Add(RowList<Feat> rows, Feat feat)
    {
        // Only adding filters by type; a removal is passed to the RowList whatever the type, even
        // for a feat that got no row here.
        if (feat.Type == type)
        {
            rows.Add(feat);
        }
    }
}
