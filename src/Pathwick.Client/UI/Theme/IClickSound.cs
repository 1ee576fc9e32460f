namespace Pathwick.Client.UI.Theme;

/// <summary>A button's behaviour that is heard with a sound of its own in place of the usual click, such as a purchase.</summary>
public interface IClickSound
{
    string ClickSound { get; }
}
