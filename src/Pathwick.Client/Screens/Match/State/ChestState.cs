namespace Pathwick.Client.Screens.Match.State;

/// <summary>How far the reward chest has come; <see cref="Finished"/> means that the earned values are shown.</summary>
public enum ChestState
{
    Closed,
    WatchingVideo,
    Opening,
    Opened,
    Finished,
}
