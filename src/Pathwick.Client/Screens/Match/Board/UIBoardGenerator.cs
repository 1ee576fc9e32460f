using System;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.LayoutFiles;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Builds the board of the running match from the layout file of the board design, for the match's board size only.</summary>
/// <remarks>Each cell is bound to the model's cell of the same id as soon as it exists, which shows whatever lies in it.</remarks>
public sealed class UIBoardGenerator : JsonDecrypter
{
    public const string ItemType = "PathwickBoard";

    public Func<SceneObject>? BoardTemplate;
    public Func<SceneObject>? SectorTemplate;
    public PathwickData? data;

    /// <summary>A layout to build in place of that of the user's board design, such as the default one.</summary>
    public string? layout;

    // The layout of a design that must be downloaded first is built later, after the game has been handed on.
    protected override void OnCreated()
    {
        data = App.GetGameData<PathwickData>();
        if (layout is { } text)
        {
            LoadJson(text);
        }
        else
        {
            LoadSelectedItem(ItemType);
        }

        Node.Hand<UIGame>(widget => widget.Game = App.Game);
    }

    protected override Func<SceneObject>? GetTemplate(JsonData node) => node switch
    {
        JSonSectorData => SectorTemplate,
        JsonBoardData board when data is not null && board.boardType == data.Settings.BoardType => BoardTemplate,
        _ => null,
    };

    protected override void SetData(SceneObject built, JsonData node)
    {
        switch (node)
        {
            case JSonSectorData cell:
                var sector = data?.Board.GetComponentInChildren<PathwickSector>(cell.id);
                built.Hand<IUIGameComponent<PathwickSector>>(widget => widget.Component = sector);
                break;
            case JsonBoardData board when data is not null:
                SetSeatColors(data, board);
                break;
        }
    }

    private static void SetSeatColors(PathwickData data, JsonBoardData board)
    {
        for (var seat = 0; seat < board.Colors.Count; seat++)
        {
            if (data.Board.GetPlayerByPosition(seat) is { } player)
            {
                MatchState.InGame.SetPlayerColor(player, board.Colors[seat]);
            }
        }
    }
}
