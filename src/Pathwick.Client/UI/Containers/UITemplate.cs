using System;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Containers;

/// <summary>Fills its object with a copy of a template when it is first shown.</summary>
public sealed class UITemplate(Func<SceneObject> template) : SceneBehaviour
{
    protected override void OnCreated() => Node.Attach(template()).Require<Widget>().Anchors = AnchorSet.Fill(Node);
}
