using Pathwick.Client.Shell.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The base of a widget of one queued message.</summary>
public class UIMessage : SceneBehaviour
{
    public virtual Message? Message { get; set; }
}
