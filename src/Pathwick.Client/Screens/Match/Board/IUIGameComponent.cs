namespace Pathwick.Client.Screens.Match.Board;

/// <summary>A view, widget or condition bound to one piece of the board.</summary>
public interface IUIGameComponent<T>
    where T : class
{
    T? Component { get; set; }
}
