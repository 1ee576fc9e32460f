/*
 * Describes each setting once as a name, a getter, a setter and a pair that adds and removes a
 * change handler. The Change, UILabel and UISprite classes of a setting pass the same field to
 * their bases, so stepping, naming and picturing it all go through one definition. The accessors
 * take the general GameSettings and narrow it through Of when they run.
 */
using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>The six settings of the built-in game as the setting widgets see them.</summary>
/// <remarks>Every settings object of this app is a <see cref="PathwickSettings"/>; any other fails the cast.</remarks>
public static class PathwickSettingFields
{
    /// <summary>
    /// The name is also part of the label keys, here "Pathwick_Setting_BoardType_" and the value,
    /// so renaming it changes which texts are looked up.
    /// </summary>
    public static readonly GameSettingField<PathwickBoard> BoardType = new(
        "BoardType", settings => Of(settings).BoardType, (settings, value) => Of(settings).BoardType = value,
        settings => (h => Of(settings).onSetBoardType += h, h => Of(settings).onSetBoardType -= h));

    public static readonly GameSettingField<PathwickDeckMode> DeckMode = new(
        "DeckMode", settings => Of(settings).DeckMode, (settings, value) => Of(settings).DeckMode = value,
        settings => (h => Of(settings).onSetDeckMode += h, h => Of(settings).onSetDeckMode -= h));

    public static readonly GameSettingField<PathwickPlayerPositions> PlayerPositions = new(
        "PlayerPositions", settings => Of(settings).PlayerPositions, (settings, value) => Of(settings).PlayerPositions = value,
        settings => (h => Of(settings).onSetPlayerPositions += h, h => Of(settings).onSetPlayerPositions -= h));

    public static readonly GameSettingField<PathwickPlayerTiles> PlayerTiles = new(
        "PlayerTiles", settings => Of(settings).PlayerTiles, (settings, value) => Of(settings).PlayerTiles = value,
        settings => (h => Of(settings).onSetPlayerTiles += h, h => Of(settings).onSetPlayerTiles -= h));

    public static readonly GameSettingField<PathwickTurnTime> TurnTime = new(
        "TurnTime", settings => Of(settings).TurnTime, (settings, value) => Of(settings).TurnTime = value,
        settings => (h => Of(settings).onSetTurnTime += h, h => Of(settings).onSetTurnTime -= h));

    public static readonly GameSettingField<PathwickWinCondition> WinCondition = new(
        "WinCondition", settings => Of(settings).WinCondition, (settings, value) => Of(settings).WinCondition = value,
        settings => (h => Of(settings).onSetWinCondition += h, h => Of(settings).onSetWinCondition -= h));

    /// <summary>
    /// Another settings type throws InvalidCastException here; null passes the cast and fails at
    /// the member access that follows.
    /// </summary>
    private static PathwickSettings Of(GameSettings settings) => (PathwickSettings)settings;
}
