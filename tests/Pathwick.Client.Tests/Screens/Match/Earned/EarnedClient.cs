using System;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.Client.Tests.Screens.Match.Earned;

/// <summary>User 1 in a running match with a rating, honour and gold, and the scene's four managers of what the match earns.</summary>
internal sealed class EarnedClient : IDisposable
{
    public EarnedClient(int elo = 1025, float level = 3.25f, long gold = 1500)
    {
        App.InMatch();
        SendElo(elo, level);
        SendHonor(0);
        SendGold(gold);
    }

    public TestClient App { get; } = new();

    public static ManagerEarnedElo Elo => ManagerEarnedElo.Instance!;

    public static ManagerEarnedCurrency Gold => ManagerEarnedCurrency.Instances[CurrencyType.Gold];

    /// <summary>Puts the managers on stage, as the scene's root does before any bar or label.</summary>
    public EarnedClient WithManagers()
    {
        App.Stage.Attach(new ManagerEarnedElo(), new ManagerEarnedHonor(), new ManagerEarnedLevel(), new ManagerEarnedCurrency());
        return this;
    }

    public void SendElo(int value, float level) => App.Receive(new SetUserObjectsAction(1, new UserElo { Value = value, Level = level }));

    public void SendHonor(float value) => App.Receive(new SetUserObjectsAction(1, new UserHonor { Value = value }));

    public void SendGold(long value)
    {
        var currencies = new UserCurrencies();
        currencies[CurrencyType.Gold].Value = value;
        App.Receive(new SetUserObjectsAction(1, currencies));
    }

    public void Finish() => App.Receive(new SetGameFinishedAction(TestClient.GameId));

    /// <summary>A bar of one earned value, with two filled sprites that move a level a second, and a label over it.</summary>
    public (UIProgressAnimator Bar, UILabelExtended Label) Bar(UIProgressAnimatorEarned earned, Func<UIProgressAnimator, SceneBehaviour>? label = null)
    {
        var (front, back) = (new Sprite { Kind = SpriteKind.Filled }, new Sprite { Kind = SpriteKind.Filled });
        var bar = new UIProgressAnimator { frontSprite = front, backSprite = back, secondsPerLevel = 1 };
        var text = new UILabelExtended();
        App.Stage.Attach(
            bar,
            earned,
            new SceneObject("Back", back),
            new SceneObject("Front", front),
            new SceneObject("Label", text, label?.Invoke(bar)));
        return (bar, text);
    }

    public void Dispose() => App.Dispose();
}
