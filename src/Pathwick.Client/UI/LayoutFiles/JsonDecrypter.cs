using System;
using System.Linq;
using System.Numerics;
using Newtonsoft.Json;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>Builds the objects of a layout file below its own, anchored so that they stretch with its rectangle.</summary>
public abstract class JsonDecrypter : SceneBehaviour
{
    /// <summary>The item that the client's user has chosen for an item type, such as a board design.</summary>
    public static GameItem? SelectedItem(string itemType) =>
        App.Client is null ? null : App.User?.Get<UserItemPrivateSelections>()?.GetSelectedItems<GameItem>()
            .FirstOrDefault(item => item.Type == itemType);

    /// <summary>Builds the layout of the item that the user has chosen for an item type, such as a board design.</summary>
    public void LoadSelectedItem(string itemType)
    {
        var chosen = SelectedItem(itemType);
        if (chosen is null)
        {
            Log.Error($"No board loaded!!!, espected boardType {itemType}");
            return;
        }

        LoadItem(chosen);
    }

    /// <summary>Builds the layout file of an item.</summary>
    public void LoadItem(GameItem item)
    {
        if (item.GetFile(ItemFileType.Config) is not { } file)
        {
            Log.Error($"The item {item.Id} has no layout file");
            return;
        }

        LoadJsonFile(file);
    }

    /// <summary>Builds a layout file once its text is at hand, at once when it is on the device.</summary>
    public void LoadJsonFile(WebFile file)
    {
        if (ManagerDownloads.Instance is not { } downloads)
        {
            Log.Error("The layout file cannot be fetched without the downloader");
            return;
        }

        downloads.LoadText(file, LoadJson);
    }

    /// <summary>Builds a layout from its text. A faulty one is logged and builds nothing.</summary>
    public void LoadJson(string text)
    {
        // A download may arrive after the screen has gone.
        if (!IsDestroyed && Read(text) is { } root)
        {
            GenerateChildren(Node, root, Node, root);
        }
    }

    /// <summary>Binds an object to its node, once it is placed and before it is named and its children are built.</summary>
    protected abstract void SetData(SceneObject built, JsonData node);

    /// <summary>The template to build for a node; none skips the node with all that is below it.</summary>
    protected abstract Func<SceneObject>? GetTemplate(JsonData node);

    private static JsonWidgetData? Read(string text)
    {
        try
        {
            return LayoutFile.Read(text);
        }
        catch (JsonException failure)
        {
            Log.Error($"The layout file cannot be built: {failure.Message}");
            return null;
        }
    }

    private static SceneObject EmptyObject() => new("Empty", new Widget());

    private static void Place(SceneObject built, JsonTransformData node)
    {
        built.Angle = Degrees.FromQuaternion(node.localRotation.ToQuaternion());
        built.Scale = node.localScale.ToVector3().AsVector2();
        built.Position = node.localPosition.ToVector3().AsVector2();
        built.Z = node.localPosition.z;
    }

    private static void SetAnchors(SceneObject built, JsonWidgetData node, SceneObject target, JsonWidgetData targetNode)
    {
        var targetSize = new Vector2(targetNode.width, targetNode.height);
        var center = node.localPosition.ToVector3().AsVector2() / targetSize + new Vector2(0.5f);
        var size = new Vector2(node.width, node.height) / targetSize;
        built.Require<Widget>().Anchors = AnchorSet.Over(target, Rect.Around(center, size));
    }

    private static void Configure(SceneObject built, JsonContainerData node)
    {
        foreach (var container in built.FindAllBelow<UIContainer>(includeInactive: false))
        {
            container.type = node.containerType;
            container.componentsScale = node.componentsScale;
        }

        if (node is JsonInstantiatorData sizes)
        {
            foreach (var instantiator in built.FindAllBelow<UIInstantiator>(includeInactive: false))
            {
                instantiator.heightPercentage = (float)sizes.childrenHeight / sizes.height;
                instantiator.widthPercentage = (float)sizes.childrenWidth / sizes.width;
            }
        }
    }

    private void GenerateChildren(SceneObject parent, JsonSceneNodeData node, SceneObject target, JsonWidgetData targetNode)
    {
        foreach (var child in node.children)
        {
            GenerateObject(parent, (JsonSceneNodeData)child, target, targetNode);
        }
    }

    private void GenerateObject(SceneObject parent, JsonSceneNodeData node, SceneObject target, JsonWidgetData targetNode)
    {
        var template = node is JsonEmptyObjectData ? EmptyObject : GetTemplate(node);
        if (template is null)
        {
            return;
        }

        // Placed before it is attached, so that a behaviour that turns or moves its object when created adds to the
        // layout's placement instead of being overwritten by it.
        var built = template();
        if (node is JsonTransformData transform)
        {
            Place(built, transform);
        }

        parent.Attach(built);

        if (node is JsonWidgetData widget)
        {
            SetAnchors(built, widget, target, targetNode);
            (target, targetNode) = (built, widget);
        }

        if (node is JsonContainerData container)
        {
            Configure(built, container);
        }

        if (node is not JsonEmptyObjectData)
        {
            SetData(built, node);
        }

        built.Name = node.name ?? "";
        GenerateChildren(built, node, target, targetNode);
    }
}
