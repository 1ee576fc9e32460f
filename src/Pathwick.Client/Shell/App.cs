using System;
using Pathwick.Client.Device;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Scenes;
using Tovek.GameClients.Managers;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Shell;

/// <summary>Where every screen finds the screen state, the connection and the data model.</summary>
/// <remarks>The shortcuts answer null whenever a link is missing; the <c>Required</c> forms fail instead.</remarks>
public static class App
{
    private static DeviceServices? device;
    private static Controls? controls;
    private static ClientManager? client;

    /// <summary>Raised by every set of <see cref="Client"/>, also of the same client.</summary>
    public static event Action? onSetClient;

    public static AppSettings Settings { get; set; } = new();

    public static DeviceServices Device
    {
        get => device ?? throw new InvalidOperationException("The app has been given no device");
        set => device = value;
    }

    /// <summary>Built at its first use, which must come after the managers exist: parts of it read the stored settings.</summary>
    public static Controls Controls => controls ??= new Controls();

    /// <summary>The protocol end of the current connection attempt.</summary>
    public static ClientManager? Client
    {
        get => client;
        set
        {
            client = value;
            onSetClient?.Invoke();
        }
    }

    /// <summary>The store-purchase manager of the current connection attempt, set just before <see cref="Client"/>.</summary>
    public static IAPManager? IAPManager { get; set; }

    /// <summary>The local wall clock of the running stage.</summary>
    public static TimeProvider Clock => Stage.Current.Clock;

    public static ClientManager RequiredClient => Client ?? throw new InvalidOperationException("There is no client yet");

    public static UserModel? UserModel => Client?.Models.Get<UserModel>();

    public static ItemModel? ItemModel => Client?.Models.Get<ItemModel>();

    public static WordModel? WordModel => Client?.Models.Get<WordModel>();

    public static GameAppModel? GameAppModel => Client?.Models.Get<GameAppModel>();

    public static GameModel? GameModel => Client?.Models.Get<GameModel>();

    public static IUser? User => UserModel?.Get(RequiredClient.ClientId);

    public static IUser RequiredUser => User ?? throw new InvalidOperationException("No user is logged in");

    public static Game? Game => User?.Get<UserGame>()?.Game;

    public static GameData? GameData => Game?.Data;

    /// <summary>The user's seat in the running match; a spectator has none.</summary>
    public static Player? Player => GameData?.Get<PlayersModule>()?.Players.Find(seat => seat.Id == RequiredClient.ClientId);

    public static bool IsActivePlayer => GameData?.Get<ActivePlayersModule>()?.IsActivePlayer(RequiredClient.ClientId) == true;

    public static T? GetGameData<T>()
        where T : GameData =>
        GameData as T;

    public static T? GetPlayer<T>()
        where T : class =>
        Player as T;

    /// <summary>Forgets everything, so that the app can start again in the same process. The managers go with their stage.</summary>
    public static void Reset()
    {
        device = null;
        controls = null;
        client = null;
        IAPManager = null;
        onSetClient = null;
        Settings = new AppSettings();

        // The language is read through the dropped state's settings until a new state connects its own.
        SelectedLanguage.Use(static () => null);
    }
}
