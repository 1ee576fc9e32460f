using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Keeps one view for each child piece of type <typeparamref name="T"/> of the piece it is bound to.</summary>
/// <remarks>It needs a <see cref="UIInstantiator"/> on its object, which places the views in the object's container.</remarks>
public abstract class UIComponentInstantiator<C, T> : UIGameComponentBehaviour<C>
    where C : GameContainer
    where T : GameComponent
{
    public Func<SceneObject>? ComponentTemplate;

    private readonly Dictionary<T, SceneObject> components = new(ReferenceEqualityComparer.Instance);

    /// <summary>The views of the pieces, in the order in which they were made.</summary>
    public IReadOnlyCollection<SceneObject> Views => components.Values;

    // A hidden cell still shows what lies in it once it is shown again.
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    public SceneObject? ViewOf(T child) => components.GetValueOrDefault(child);

    public void AddComponent(T child)
    {
        var template = ComponentTemplate ?? throw new InvalidOperationException($"'{Node.Path}' has no template for its pieces");
        var view = Node.Require<UIInstantiator>().InstantiateComponent(template);
        view.Hand<IUIGameComponent<T>>(widget => widget.Component = child);
        if (child.Player is { } owner)
        {
            view.Hand<UIPlayer>(widget => widget.Player = owner).Hand<UIUser>(widget => widget.User = owner.User);
        }

        components[child] = view;
        OnAdd(view);
    }

    public void RemoveComponent(T child)
    {
        if (components.Remove(child, out var view))
        {
            view.Require<UIComponent>().DestroyComponent(ComponentMovement.None);
            OnRemove(view);
        }
    }

    public void RemoveAllComponents()
    {
        foreach (var child in components.Keys.ToList())
        {
            RemoveComponent(child);
        }
    }

    protected override void Bind(C container, Subscriptions subscriptions)
    {
        // On the way out the views go with the object, and a view that has travelled elsewhere must stay.
        subscriptions.OnRelease(() =>
        {
            if (IsDestroyed)
            {
                components.Clear();
            }
            else
            {
                RemoveAllComponents();
            }
        });
        foreach (var child in container.GetComponents<T>())
        {
            AddComponent(child);
        }
    }

    protected virtual void OnAdd(SceneObject view)
    {
    }

    protected virtual void OnRemove(SceneObject view)
    {
    }
}
