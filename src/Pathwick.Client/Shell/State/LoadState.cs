namespace Pathwick.Client.Shell.State;

/// <summary>How far the start-up has come. The negative values are failures, which only a retry leaves.</summary>
public enum LoadState
{
    LowVersion = -3,
    Maintenance = -2,
    Disconnected = -1,
    Initial = 0,
    Connected = 1,
    VersionChecked = 2,
    GameAppLoaded = 3,
    ItemsLoaded = 4,
    DataManagerLoaded = 5,
    LanguageLoaded = 6,
    Identified = 7,
    Named = 8,

    /// <summary>The files of the user's own items are in, and the load scene gives way.</summary>
    FilesLoaded = 9,
    SecondaryFilesLoaded = 10,
}
