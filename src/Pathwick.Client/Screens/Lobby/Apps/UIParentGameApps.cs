/*
 * Keeps its rows in one RowList, which hands each app to the UIGameApp of its row. Being shown
 * first drops the rows that are out of date, then sets for each app in the store whether it
 * belongs. AddGameApp and RemoveGameApp change the same list without asking Belongs.
 */
using System;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Keeps a row for each catalogue app of one kind, in catalogue order; it looks at the catalogue again each time it is shown.</summary>
public sealed class UIParentGameApps(UIParentGameApps.GameAppType type, Func<SceneObject> gameAppTemplate) : SceneBehaviour
{
    private RowList<GameApp>? gameApps;

    public enum GameAppType
    {
        All,
        Installed,
        NotInstalled,
        ComingSoon,
    }

    public void AddGameApp(GameApp app) => Rows.Add(app);

    public void RemoveGameApp(GameApp app) => Rows.Remove(app);

    protected override void OnEnabled()
    {
        if (App.GameAppModel is not { } store)
        {
            return;
        }

        // An app replaced in the store under the same id loses its old row here; the next loop
        // then decides on the new one.
        foreach (var gone in Rows.Elements.Where(app => store.Get(app.Id) != app))
        {
            RemoveGameApp(gone);
        }

        foreach (var app in store.Elements)
        {
            Rows.Set(app, Belongs(app));
        }
    }

    private RowList<GameApp> Rows => gameApps ??= new RowList<GameApp>(Node, gameAppTemplate, (row, app) => row.Hand<UIGameApp>(widget => widget.GameApp = app));

    /// <summary>
    /// An unreleased app counts only as ComingSoon, even when it is installed.
    /// </summary>
    private bool Belongs(GameApp app) => type switch
    {
        GameAppType.Installed => app.Released && ManagerGameApp.IsGameInstalled(app),
        GameAppType.NotInstalled => app.Released && !ManagerGameApp.IsGameInstalled(app),
        GameAppType.ComingSoon => !app.Released,
        _ => true,
    };
}
