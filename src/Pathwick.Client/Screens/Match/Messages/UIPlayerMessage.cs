using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>The base of every widget that shows or sends one quick message.</summary>
/// <remarks>A message travels as the name of its value, such as "Hurry" or "NiceGame", so that every client maps it back alike.</remarks>
public abstract class UIPlayerMessage : SceneBehaviour
{
    public string messageType = "";

    public virtual string MessageType
    {
        get => messageType;
        set => messageType = value;
    }
}
