using System;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Flies coins, one every twentieth of a second, from its own container into a target container, where each vanishes.</summary>
public sealed class UIInstantiatorCoins(Func<SceneObject> coinTemplate, UIContainer targetContainer) : SceneBehaviour
{
    public const double CoinPeriodSeconds = 0.05;

    public readonly Func<SceneObject> coinTemplate = coinTemplate;
    public readonly UIContainer targetContainer = targetContainer;

    /// <summary>The flight of one coin.</summary>
    public float movementSeconds = 0.35f;

    private ScheduledCall? coins;
    private ScheduledCall? end;

    public UIInstantiator instantiator => field ??= Node.Require<UIInstantiator>();

    public bool IsInstantiating { get; private set; }

    public void InstantiateCoins(float delaySeconds, float totalSeconds)
    {
        StopInstantiation();
        IsInstantiating = true;
        coins = Every(delaySeconds, CoinPeriodSeconds, InstantiateCoin);
        end = After(totalSeconds, StopInstantiation);
    }

    /// <summary>Sends no more coins; those in flight still arrive.</summary>
    public void StopInstantiation()
    {
        coins?.Cancel();
        end?.Cancel();
        IsInstantiating = false;
    }

    public void InstantiateCoin()
    {
        var component = instantiator.InstantiateComponent(coinTemplate).Require<UIComponent>();
        component.MoveToContainer(
            targetContainer,
            () => component.DestroyComponent(ComponentMovement.None),
            ComponentMovement.Linear(movementSeconds),
            ComponentMovement.None);
    }
}
