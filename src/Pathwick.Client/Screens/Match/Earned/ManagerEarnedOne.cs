namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>A manager of which the screen has one at a time, found by the bars and labels that show its values.</summary>
/// <typeparam name="TSelf">The manager class itself.</typeparam>
public abstract class ManagerEarnedOne<TSelf> : ManagerEarned<float>
    where TSelf : ManagerEarnedOne<TSelf>
{
    /// <summary>The live manager; a later one replaces an earlier one.</summary>
    public static TSelf? Instance { get; private set; }

    protected sealed override void Register() => Instance = (TSelf)this;

    protected sealed override void Unregister()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
