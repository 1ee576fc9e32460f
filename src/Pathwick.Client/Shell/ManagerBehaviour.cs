using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;

namespace Pathwick.Client.Shell;

/// <summary>The base of a manager that outlives every scene. It binds at its first frame, when all the others exist.</summary>
public abstract class ManagerBehaviour<TSelf> : SingleInstance<TSelf>
    where TSelf : ManagerBehaviour<TSelf>
{
    protected static LoadState LoadState
    {
        get => App.Controls.Load.State;
        set => App.Controls.Load.State = value;
    }

    protected override BindingSpan Span => BindingSpan.FromStart;

    private protected sealed override bool OutlivesScenes => true;

    public virtual void Initialize()
    {
    }

    /// <summary>Makes a step of the start-up do nothing unless the load state is the one that it expects.</summary>
    protected static Action OnlyIn(LoadState expected, Action step) => () =>
    {
        if (LoadState == expected)
        {
            step();
        }
    };

    /// <summary>Logs one error for each code of a refusal.</summary>
    protected static void LogErrors(string prefix, IEnumerable<string> codes)
    {
        foreach (var code in codes)
        {
            Log.Error(prefix + code);
        }
    }
}
