using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>The base of the widgets that show or choose one language.</summary>
public abstract class UILanguage : SceneBehaviour
{
    private LanguageCode language;

    public virtual LanguageCode Language
    {
        get => language;
        set => language = value;
    }
}
