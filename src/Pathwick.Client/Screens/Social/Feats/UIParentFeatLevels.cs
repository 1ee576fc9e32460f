using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Lists a row per level of its feat, built anew whenever it is handed a feat.</summary>
/// <remarks>Only the level widgets of a row are bound.</remarks>
public sealed class UIParentFeatLevels(Func<SceneObject> levelTemplate, bool ignoreSingleLevelFeats = false) : UIFeat
{
    private readonly List<SceneObject> levels = [];

    public override Feat? Feat
    {
        get => base.Feat;
        set
        {
            levels.ForEach(row => row.Destroy());
            levels.Clear();
            base.Feat = value;
            if (value is null || (ignoreSingleLevelFeats && value.MaxLevel == 1))
            {
                return;
            }

            for (var level = 1; level <= value.MaxLevel; level++)
            {
                var number = level;
                levels.Add(Node.Attach(levelTemplate()).Hand<UIFeatLevel>(widget =>
                {
                    widget.Feat = value;
                    widget.Level = number;
                }));
            }
        }
    }
}
