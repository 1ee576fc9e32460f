using System;
using System.Linq;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Input;

/// <summary>Hands an event to the components of one object.</summary>
internal static class Listeners
{
    /// <summary>Calls the enabled listeners of an object, all of them even if the first hides or destroys it.</summary>
    public static void Tell<T>(this SceneObject? target, Action<T> message)
        where T : class
    {
        if (target is null)
        {
            return;
        }

        foreach (var listener in target.Components.Where(static part => part.Enabled && !part.IsDestroyed).OfType<T>().ToList())
        {
            Guard.Run(listener, message);
        }
    }
}
