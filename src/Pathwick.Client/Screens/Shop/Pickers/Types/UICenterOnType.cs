using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>
/// Keeps the centred page of a type carousel and the shop's focused type of a section equal: a swipe focuses the centred page's
/// type, and a type focused elsewhere brings the nearest page of it to the middle.
/// </summary>
/// <remarks>
/// A few pages serve an endless list: after each change the centred page shows the focused type and the pages on either side the
/// types before and after it, wrapping round, each with its list back at the top.
/// </remarks>
public abstract class UICenterOnType : BoundBehaviour
{
    private CenterSnap? snap;

    /// <summary>The type last shown; none while disabled.</summary>
    public string? lastFocusedType { get; private set; }

    protected abstract IReadOnlyList<string> Types { get; }

    protected abstract string FocusedType { get; set; }

    private CenterSnap Snap => snap ??= Node.Require<CenterSnap>();

    protected override void OnCreated()
    {
        snap = Node.Require<CenterSnap>();
        base.OnCreated();
    }

    protected abstract void FollowFocusedType(Subscriptions subscriptions, Action changed);

    protected override void Bind(Subscriptions subscriptions)
    {
        FollowFocusedType(subscriptions, UpdateCenter);
        subscriptions.Listen<SceneObject>(h => Snap.Centered += h, h => Snap.Centered -= h, OnCenter);
        subscriptions.OnRelease(() => lastFocusedType = null);
        UpdateCenter();
    }

    private void UpdateCenter()
    {
        var focused = lastFocusedType = FocusedType;
        if (string.IsNullOrEmpty(focused))
        {
            return;
        }

        var children = Node.Children;
        var n = children.Count;
        var m = Types.Count;
        if (n == 0 || m == 0)
        {
            return;
        }

        var centered = Snap.Current is { } current && current.Parent == Node ? current : null;
        var a = centered?.SiblingIndex ?? 0;
        var b = Types.ToList().IndexOf(focused);
        if (centered is not null && TypeHandOver.TypeOf(centered) != focused && Nearest(a, n, focused) is { } match)
        {
            ResetList(children[match]);
            a = match;
            Snap.CenterOn(children[match]);
        }

        for (var j = 0; j < n; j++)
        {
            var c = Mod(j + (n / 2) - a, n);
            children[j].HandType(Types[Mod(b - (n / 2) + c, m)]);
            ResetList(children[j]);
        }
    }

    private void OnCenter(SceneObject centered)
    {
        if (!string.IsNullOrEmpty(lastFocusedType) && TypeHandOver.TypeOf(centered) is { } type && FocusedType != type)
        {
            FocusedType = type;
        }
    }

    // The pages nearest the centred one first, the one before it ahead of the one after it at each distance.
    private int? Nearest(int a, int n, string type)
    {
        var children = Node.Children;
        for (int i = 0, s = 0; i < n; i++)
        {
            s = i == 0 ? 0 : s <= 0 ? s + i : s - i;
            var candidate = Mod(a - s, n);
            if (TypeHandOver.TypeOf(children[candidate]) == type)
            {
                return candidate;
            }
        }

        return null;
    }

    private static void ResetList(SceneObject page) => page.FindBelow<ScrollView>()?.ScrollToStart();

    private static int Mod(int x, int n) => ((x % n) + n) % n;
}
