using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Pathwick.Client.UI.LayoutFiles;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The frame of the board for one board size, with the colour of each seat in seat order.</summary>
public sealed class JsonBoardData : JsonWidgetData
{
    public PathwickBoard boardType;

    private List<Color> colors = [];

    /// <summary>The seat colours as the file writes them. A file leaves a channel of 0 out.</summary>
    public List<BoardColor> PositionColors
    {
        get => [.. colors.Select(color => new BoardColor { r = color.R, g = color.G, b = color.B, a = color.A })];
        set => colors = [.. value.Select(color => new Color(color.r, color.g, color.b, color.a))];
    }

    [JsonIgnore]
    public IReadOnlyList<Color> Colors => colors;

    /// <summary>One colour, with channels from 0 to 1.</summary>
    public sealed class BoardColor
    {
        public float r;
        public float g;
        public float b;
        public float a;
    }
}
