namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The quick messages of a running match, which are neither copied nor part of a snapshot.</summary>
public sealed class ChatModule : GameDataModule
{
    public Chat Chat { get; } = new();

    protected override object CreateInstance() => new ChatModule();
}
