namespace Tovek.Games.Data;

/// <summary>The systems for which a game app is published.</summary>
public enum Platform
{
    Android,
    IOS,
}
