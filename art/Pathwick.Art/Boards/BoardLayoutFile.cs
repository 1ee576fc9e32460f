/*
 * Builds the board layout as a JSON tree and returns it as text; saving it is left to the caller.
 * Write nests a root, a board per plan and a sector per cell, all made by Node, and numbers the
 * objects once the tree is complete. The $type, $id and $values members follow the conventions of
 * Json.NET.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Pathwick.Art.Boards;

/// <summary>Writes the layout file of the default board design, in the form that the client's layout loader reads.</summary>
internal static class BoardLayoutFile
{
    public static string Write()
    {
        var root = Node("JsonWidgetData", "Boards", Vector2.Zero, BoardPlan.Size, BoardPlan.Size, BoardPlan.All.Select(Board));
        foreach (var (index, each) in ObjectsIn(root).ToList().Index())
        {
            // Inserted at the front so that $id comes before $type. Parents are numbered before
            // their members: the root is 1, its position, rotation, scale and children are 2 to 5,
            // and the first board is 6.
            each.Insert(0, "$id", $"{index + 1}");
        }

        return root.ToJsonString();
    }

    private static IEnumerable<JsonObject> ObjectsIn(JsonNode? node) => node switch
    {
        JsonObject members => [members, .. members.SelectMany(member => ObjectsIn(member.Value))],
        JsonArray elements => elements.SelectMany(ObjectsIn),
        _ => [],
    };

    private static JsonObject Board(BoardPlan plan)
    {
        var board = Node("JsonBoardData", $"{plan.Type}", Vector2.Zero, BoardPlan.Size, BoardPlan.Size, plan.Cells.Select(Sector));
        board["boardType"] = (int)plan.Type;
        board["PositionColors"] = List(BoardPlan.SeatColors.Select(Color));
        return board;
    }

    private static JsonObject Sector(BoardPlan.Cell cell)
    {
        var sector = Node("JSonSectorData", cell.Id, cell.Middle, cell.Width, cell.Height, []);
        (sector["id"], sector["childrenWidth"], sector["childrenHeight"]) = (cell.Id, cell.Width, cell.Height);
        return sector;
    }

    /// <summary>
    /// Members are written in the order given here.
    /// </summary>
    private static JsonObject Node(string type, string name, Vector2 middle, int width, int height, IEnumerable<JsonObject> children) => new()
    {
        ["$type"] = $"{type}, Pathwick",
        ["name"] = name,
        ["width"] = width,
        ["height"] = height,
        ["localPosition"] = new JsonObject { ["x"] = middle.X, ["y"] = middle.Y },
        ["localRotation"] = new JsonObject { ["w"] = 1 },
        ["localScale"] = new JsonObject { ["x"] = 1, ["y"] = 1, ["z"] = 1 },
        ["children"] = List(children),
    };

    /// <summary>
    /// Expects 0xRRGGBB with nothing above bit 23, since red is not masked. 0xff8000 gives 1, about
    /// 0.502 and 0.
    /// </summary>
    private static JsonObject Color(int rgb) =>
        new() { ["r"] = (rgb >> 16) / 255f, ["g"] = ((rgb >> 8) & 0xff) / 255f, ["b"] = (rgb & 0xff) / 255f, ["a"] = 1 };

    /// <summary>
    /// A JSON node can have only one parent, so the elements must be newly made for each list, as
    /// the callers' Select does.
    /// </summary>
    private static JsonObject List(IEnumerable<JsonObject> elements) => new() { ["$values"] = new JsonArray([.. elements]) };
}
