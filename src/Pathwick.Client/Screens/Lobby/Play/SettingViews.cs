/*
 * Describes each match setting once as a SettingView: the name, plus factories for its stepping
 * button, its value label and its picture. The static fields hold only these recipes; a widget is
 * made each time a factory is called, so one view can serve several rows or chips. Most picture
 * factories go through Lobby or Pathwick, which gather the sprites, the Any picture and the
 * atlases from their own picture class. Creation and Search then fix which settings a screen lists
 * and in what order, whatever the order of the fields.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Match.Settings;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The settings of a match in the order in which the creation and search screens list them.</summary>
public static class SettingViews
{
    /// <summary>
    /// Listed by Search but not by Creation. Its sprite takes no table of atlases, so the picture
    /// is built here directly and not through Lobby.
    /// </summary>
    public static readonly SettingView Type = new(
        ChangeGameType.PROPERTYNAME,
        (direction, any) => new ChangeGameType(direction, any),
        () => new UILabelGameType(),
        () => (new UISpriteGameType(LobbyPictures.Types, LobbyPictures.AnyOf("Type")), LobbyPictures.Atlas));

    /// <summary>
    /// The text "Rules" only selects the Any picture through LobbyPictures.AnyOf. It is separate
    /// from PROPERTYNAME, which SettingSelector appends to its caption prefix to form a word key.
    /// </summary>
    public static readonly SettingView Rules = new(
        ChangeGameRules.PROPERTYNAME,
        (direction, any) => new ChangeGameRules(direction, any),
        () => new UILabelGameRules(),
        () => Lobby(LobbyPictures.Rules, "Rules", (sprites, any, atlases, atlas) => new UISpriteGameRules(sprites, any, atlases, atlas)));

    public static readonly SettingView Distribution = new(
        ChangeGameDistribution.PROPERTYNAME,
        (direction, any) => new ChangeGameDistribution(direction, any),
        () => new UILabelGameDistribution(),
        () => Lobby(
            LobbyPictures.DistributionPictures, "Distribution", (sprites, any, atlases, atlas) => new UISpriteGameDistribution(sprites, any, atlases, atlas)));

    /// <summary>
    /// The type argument is the enum that keys the sprite and atlas tables, and its name need not
    /// match the setting's: here PathwickBoard goes with BoardType.
    /// </summary>
    public static readonly SettingView BoardType = new(
        ChangeGameBoardType.PROPERTYNAME,
        (direction, any) => new ChangeGameBoardType(direction, any),
        () => new UILabelBoardType(),
        () => Pathwick<PathwickBoard>(ChangeGameBoardType.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpriteBoardType(sprites, any, atlases, atlas)));

    public static readonly SettingView DeckMode = new(
        ChangeGameDeckMode.PROPERTYNAME,
        (direction, any) => new ChangeGameDeckMode(direction, any),
        () => new UILabelDeckMode(),
        () => Pathwick<PathwickDeckMode>(ChangeGameDeckMode.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpriteDeckMode(sprites, any, atlases, atlas)));

    public static readonly SettingView PlayerPositions = new(
        ChangeGamePlayerPositions.PROPERTYNAME,
        (direction, any) => new ChangeGamePlayerPositions(direction, any),
        () => new UILabelPlayerPositions(),
        () => Pathwick<PathwickPlayerPositions>(
            ChangeGamePlayerPositions.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpritePlayerPositions(sprites, any, atlases, atlas)));

    public static readonly SettingView PlayerTiles = new(
        ChangeGamePlayerTiles.PROPERTYNAME,
        (direction, any) => new ChangeGamePlayerTiles(direction, any),
        () => new UILabelPlayerTiles(),
        () => Pathwick<PathwickPlayerTiles>(ChangeGamePlayerTiles.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpritePlayerTiles(sprites, any, atlases, atlas)));

    public static readonly SettingView TurnTime = new(
        ChangeGameTurnTime.PROPERTYNAME,
        (direction, any) => new ChangeGameTurnTime(direction, any),
        () => new UILabelTurnTime(),
        () => Pathwick<PathwickTurnTime>(ChangeGameTurnTime.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpriteTurnTime(sprites, any, atlases, atlas)));

    public static readonly SettingView WinCondition = new(
        ChangeGameWinCondition.PROPERTYNAME,
        (direction, any) => new ChangeGameWinCondition(direction, any),
        () => new UILabelWinCondition(),
        () => Pathwick<PathwickWinCondition>(
            ChangeGameWinCondition.PROPERTYNAME, (sprites, any, atlases, atlas) => new UISpriteWinCondition(sprites, any, atlases, atlas)));

    /// <summary>The rule set's and the game's own settings, which a new game is made of.</summary>
    public static IReadOnlyList<SettingView> Creation => [Rules, Distribution, BoardType, WinCondition, TurnTime, PlayerTiles, DeckMode, PlayerPositions];

    /// <summary>Every setting that a search can filter on.</summary>
    public static IReadOnlyList<SettingView> Search => [Type, .. Creation];

    /// <summary>
    /// Pairs a picture widget with the atlas its sprite starts with, for settings whose sprite
    /// table the caller passes in. T follows from that table, and atlases are requested for just
    /// the values that have a sprite in it.
    /// </summary>
    private static (UIGameSettings, Atlas) Lobby<T>(
        Dictionary<T, string> sprites, string setting, Func<Dictionary<T, string>, string, Dictionary<T, Atlas>, Atlas, UIGameSettings> make)
        where T : struct, Enum
    {
        // Held in a local so that the widget and the returned pair get the same atlas;
        // SettingSelector puts the returned one on the sprite beside the widget.
        var atlas = LobbyPictures.Atlas;
        return (make(sprites, LobbyPictures.AnyOf(setting), LobbyPictures.Everywhere(sprites.Keys), atlas), atlas);
    }

    /// <summary>
    /// Does the same for settings whose sprites are looked up by name and enum. Neither argument
    /// reveals T, so callers must state it. All these settings share one Any picture, where Lobby
    /// asks for one by setting.
    /// </summary>
    private static (UIGameSettings, Atlas) Pathwick<T>(
        string setting, Func<Dictionary<T, string>, string, Dictionary<T, Atlas>, Atlas, UIGameSettings> make)
        where T : struct, Enum
    {
        var atlas = PathwickSettingPictures.Atlas;
        return (make(PathwickSettingPictures.Of<T>(setting), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<T>(atlas), atlas), atlas);
    }
}
