namespace Pathwick.Client.Shell.Media;

/// <summary>The kinds of game item whose atlas skins a part of the match screen.</summary>
public enum GameItemType
{
    PathwickBoard,
    PathwickToken,
}
