using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>The base of the widgets bound to an announced feat.</summary>
public abstract class UIComingFeat : SceneBehaviour
{
    public virtual ComingFeat? ComingFeat { get; set; }
}
