namespace Tovek.Games.Data.ServerResults;

/// <summary>The notes that may come with a success; answers carry the names.</summary>
public enum InfoCode
{
    Unknown,
    RegisteredAutoLogin,
    RegisteredEmailLogin,
    RegisteredExternalLogin,
    AddedAutoLogin,
    AddedEmailLogin,
    AddedExternalLogin,
    RemovedAutoLogin,
    RemovedEmailLogin,
    RemovedExternalLogin,
    NoUsersSearchResults,
}
