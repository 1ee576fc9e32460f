using System;
using System.Collections.Generic;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell;

/// <summary>Creates the process-wide managers in order; one that fails is logged and skipped.</summary>
public sealed class Managers(IReadOnlyList<Func<SceneObject>> managerTemplates) : SceneBehaviour
{
    /// <summary>Builds a manager on an object of its own, named after its class.</summary>
    public static SceneObject Template<TManager>()
        where TManager : SceneBehaviour, new() =>
        new(typeof(TManager).Name, new TManager());

    protected override void OnCreated()
    {
        foreach (var template in managerTemplates)
        {
            Guard.Run(() => Stage.Attach(template()));
        }
    }
}
