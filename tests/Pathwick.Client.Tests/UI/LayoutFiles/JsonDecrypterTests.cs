/*
 * Checks how a layout file becomes scene objects, and that an exported layout can be read back.
 * Most tests serialize a tree of nodes and hand the text to a small loader, which supplies
 * templates and notes the name of each node that it is asked to bind. Positions and sizes scale
 * with the ratio between the loader's widget and the file's root, so the expected numbers are
 * usually half of those in the file. Faulty files go in as raw text, since a serialized tree could
 * not hold such faults.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.LayoutFiles;
using Pathwick.Client.UI.LayoutFiles.Export;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Serialization;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.LayoutFiles;

public sealed class JsonDecrypterTests : IDisposable
{
    /// <summary>
    /// The inner spaces keep the leading and trailing quotes apart from the delimiters of the raw
    /// string. The identifier lets a faulty child refer back to the root.
    /// </summary>
    private const string Root = """ "$id":"1","$type":"JsonWidgetData, Pathwick" """;
    private const string GoodNode = """{"$id":"2","$type":"JsonWidgetData, Pathwick","width":1,"height":1}""";

    private readonly TestStage test = new();
    private readonly Loader loader = new();

    public JsonDecrypterTests()
    {
        ClientModule.Register();
        test.Attach(new Widget { Width = 500, Height = 400 }, loader);
    }

    /// <summary>
    /// The first five cases spoil the file as a whole: no text, null, broken text, a root of the
    /// wrong type, and a root without a width. The others put one faulty node after a good one:
    /// unsuitable types, references that would repeat the root or the good node, a number out of
    /// range, and sizes without a height where something must be measured against them.
    /// </summary>
    public static TheoryData<string> FaultyFiles =>
    [
        "",
        "null",
        "{ no json",
        """{"$type":"JsonTransformData, Pathwick"}""",
        $$"""{{{Root}},"height":9,"children":[{{GoodNode}}]}""",
        WithChildren("null"),
        WithChildren("""{"$type":"JsonData, Pathwick"}"""),
        WithChildren("""{"$type":"System.IO.FileInfo, mscorlib"}"""),
        WithChildren("""{"$ref":"1"}"""),
        WithChildren("""{"$ref":"2"}"""),
        WithChildren("""{"$type":"JsonWidgetData, Pathwick","localPosition":{"$ref":"1"}}"""),
        WithChildren("""{"$type":"JsonWidgetData, Pathwick","width":99999999999999999999}"""),
        WithChildren("""{"$type":"JsonInstantiatorData, Pathwick","width":5}"""),
        WithChildren("""{"$type":"JsonWidgetData, Pathwick","width":5,"children":[{"$type":"JsonWidgetData, Pathwick"}]}"""),
    ];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_widget_keeps_its_proportions_against_the_nearest_widget_above_it()
    {
        // The file's root is 1000 by 800 and the loader 500 by 400, so everything is halved. The
        // cell becomes 100 by 50 around (50, -100), which gives the rectangle below.
        var cell = new JsonWidgetData { name = "Cell", width = 200, height = 100, localPosition = new() { x = 100, y = -200 } };

        Load(new JsonTransformData { name = "Group", children = [cell] });

        var widget = loader.Node.Children[0].Children[0].Require<Widget>();
        Assert.Equal(new Rect(0, -125, 100, -75), widget.WorldRect);
        // Group has no widget, so the cell is anchored to the loader's node, although Group
        // remains its parent in the path.
        Assert.Equal(("Root/Group/Cell", loader.Node), (widget.Node.Path, widget.Left.Target));
    }

    [Fact]
    public void A_node_without_a_template_is_skipped_whole_and_an_empty_one_is_never_bound()
    {
        var dot = new JsonWidgetData { name = "Dot" };

        Load(
            new JsonSceneNodeData { name = "Skipped", children = [new JsonWidgetData { name = "Below" }] },
            new JsonEmptyObjectData { name = "Frame", width = 100, height = 80, children = [dot] });

        // Below would have a template of its own, but it goes with its skipped parent. Frame is
        // built and scaled and carries Dot, yet only Dot reaches the binding.
        Assert.Equal(["Root", "Frame", "Dot"], loader.Node.Subtree().Select(node => node.Name));
        Assert.Equal(["Dot"], loader.Bound);
        Assert.Equal(new Vector2(50, 40), loader.Node.Children[0].Require<Widget>().Size);
    }

    [Fact]
    public void Container_settings_reach_the_shown_parts_of_the_template_and_no_child_node()
    {
        Load(new JsonInstantiatorData
        {
            width = 100,
            height = 200,
            childrenWidth = 50,
            childrenHeight = 50,
            componentsScale = 3,
            containerType = (UIContainer.ContainerType)1,
            children = [new JsonWidgetData(), new JsonContainerData { componentsScale = 0 }],
        });

        // The four containers are the template's own, the hidden one, and those of the two
        // children. Only the first takes the settings, and a scale of 0 in the file leaves the
        // last at 1.
        var containers = loader.Node.FindAllBelow<UIContainer>();
        Assert.Equal([3, 1, 1, 1], containers.Select(container => container.componentsScale));
        Assert.Equal([1, 0, 0, 0], containers.Select(container => (int)container.type));
        var instantiator = containers[0].Node.Require<UIInstantiator>();
        // The shares are the children's size over the node's own: 50 / 100 and 50 / 200.
        Assert.Equal((0.5f, 0.25f), (instantiator.widthPercentage, instantiator.heightPercentage));
    }

    [Theory]
    [MemberData(nameof(FaultyFiles))]
    public void A_faulty_file_logs_one_error_and_builds_nothing(string text)
    {
        loader.LoadJson(text);

        Assert.StartsWith("The layout file cannot be built", Assert.Single(test.Log.TakeErrors()));
        // The good node stands before the faulty one in the file, so an empty loader shows that
        // nothing was built before the fault was found.
        Assert.Empty(loader.Node.Children);
    }

    [Fact]
    public void Without_a_chosen_item_of_the_type_nothing_is_built_and_one_error_says_so()
    {
        // The chosen item is kept in static state, which is cleared so that an earlier test cannot
        // supply one.
        App.Reset();
        loader.LoadSelectedItem("PathwickBoard");

        Assert.Equal(["No board loaded!!!, espected boardType PathwickBoard"], test.Log.TakeErrors());
        Assert.Empty(loader.Node.Children);
    }

    [Fact]
    public void A_text_that_arrives_after_the_loader_has_gone_is_ignored()
    {
        loader.Node.DestroyNow();

        Load(new JsonWidgetData());

        Assert.Empty(loader.Bound);
    }

    [Fact]
    public void An_exported_layout_is_built_again_without_the_objects_that_export_nothing()
    {
        var folder = Directory.CreateTempSubdirectory();
        var exporter = new JsonWidget();
        var writer = new JsonEncrypter(exporter) { filePath = folder.FullName };
        // The scaffold between root and cell has no exporting component, so the file lists the
        // cell directly under the root.
        var cell = new SceneObject("Cell", new Widget { Width = 40, Height = 20 }, new JSonEmptyObject())
        {
            Position = new Vector2(10, -10),
            Angle = 270,
        };
        test.Attach(new Widget { Width = 250, Height = 200 }, exporter, writer, new SceneObject("Scaffold", cell));
        test.Frame();
        var text = File.ReadAllText(Path.Combine(folder.FullName, "Root.json"));
        // The folder is removed before the assertions, so a failing one does not leave it behind.
        folder.Delete(recursive: true);

        loader.LoadJson(text);

        var built = Assert.Single(loader.Node.Children);
        // The exported root is 250 by 200 and the loader twice that, so position and size double
        // while the angle stays as it was.
        Assert.Equal(("Cell", new Vector2(20, -20), 270), (built.Name, built.Position, built.Angle));
        Assert.Equal(new Vector2(80, 40), built.Require<Widget>().Size);
        Assert.Contains("\"$type\":\"JsonEmptyObjectData, Pathwick\"", text);
    }

    /// <summary>
    /// In this kind of string two braces open an inserted value, so the first of three is a literal
    /// brace. The root has a valid size, which leaves the inserted child as the only fault.
    /// </summary>
    private static string WithChildren(string faulty) =>
        $$"""{{{Root}},"width":9,"height":9,"children":[{{GoodNode}},{{faulty}}]}""";

    /// <summary>
    /// The root written here is twice the loader's size on both axes, which is where the factor of
    /// one half in the tests comes from.
    /// </summary>
    private void Load(params JsonData[] nodes) =>
        loader.LoadJson(JsonSerializer.Serialize(new JsonWidgetData { width = 1000, height = 800, children = [.. nodes] }));

    private sealed class Loader : JsonDecrypter
    {
        public List<string?> Bound { get; } = [];

        /// <summary>
        /// Makes a part that is present in the template but not shown, to prove that settings pass
        /// it by.
        /// </summary>
        private static SceneObject HiddenContainer() => new("Hidden", new Widget(), new UIContainer()) { Shown = false };

        protected override void SetData(SceneObject built, JsonData node) => Bound.Add(((JsonSceneNodeData)node).name);

        /// <summary>
        /// Returns a function that makes a new object at each call, or null for a node without a
        /// template, which leaves out that node and its children. Only an instantiator node gets
        /// the hidden container.
        /// </summary>
        protected override Func<SceneObject>? GetTemplate(JsonData node) => node switch
        {
            JsonWidgetData => () => new SceneObject("Template", new Widget(), new UIContainer(), new UIInstantiator())
                .With(node is JsonInstantiatorData ? HiddenContainer() : null),
            JsonTransformData => () => new SceneObject("Template"),
            _ => null,
        };
    }
}
