namespace Tovek.Games.Data.ServerResults;

/// <summary>Whether the server carried a request out.</summary>
public enum ServerResultType
{
    Success,
    Error,
}
