using System;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.Screens.Social.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Lists the selectable languages, one entry each, in order, when it is created.</summary>
public sealed class UIParentLanguages(Func<SceneObject> languageTemplate) : SceneBehaviour
{
    protected override void OnCreated()
    {
        foreach (var language in ControlsSettings.SelectableLanguages)
        {
            Node.Attach(languageTemplate()).Hand<UILanguage>(widget => widget.Language = language);
        }
    }
}
