namespace Tovek.Utilities;

/// <summary>The groups of characters from which random texts are drawn.</summary>
internal static class Characters
{
    public const string Small = "abcdefghijklmnopqrstuvwxyz";
    public const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const string Digits = "1234567890";
    public const string Specials = ",;.:-_%$&+*/?!()[]{}";
}
