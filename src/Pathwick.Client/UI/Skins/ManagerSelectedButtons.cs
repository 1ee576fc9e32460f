/*
 * Restores the chosen button skin once the shared settings are loaded and hands it on to the skin
 * widgets. Binding leads to InitializeSelectedButton, which applies a stored choice at once and
 * otherwise waits for the downloads, as the account's selection then has to serve. Both ways end
 * in SetSelectedButton, which writes through the SelectedButtons property, so a restored skin is
 * saved and announced just like a newly chosen one.
 */
using System;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.UI.Skins;

/// <summary>Holds the button skin that every screen shows, kept in the settings that the maker's apps share.</summary>
public sealed class ManagerSelectedButtons : ManagerBehaviour<ManagerSelectedButtons>
{
    /// <summary>
    /// The key is part of the stored data, so its spelling has to stay: under another one, choices
    /// already saved would not be found.
    /// </summary>
    public const string SELECTED_BUTTONS_KEY = "ContolsShop_SelectedButtonsItem";

    private InterfaceItem? selectedButtons;
    private ManagerDownloads? awaitedDownloads;

    /// <summary>Raised at every write of the skin, also of the same one.</summary>
    public event Action? onSetSelectedButtons;

    /// <summary>The skin shown, or none; writing it stores it in the shared settings of every app of the family.</summary>
    public InterfaceItem? SelectedButtons
    {
        get => selectedButtons;
        set
        {
            // The field changes before the event is raised, because UIButtonSkin reads this
            // property again in its handler.
            selectedButtons = value;
            if (ManagerPersistentData.Instance is { SharedSettings: { } shared } data)
            {
                shared.SetObject(SELECTED_BUTTONS_KEY, value);
                data.SaveSharedSettings();
            }

            onSetSelectedButtons?.Invoke();
        }
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (ManagerPersistentData.Instance is not { } data)
        {
            return;
        }

        subscriptions.Listen(h => data.onSetLoaded += h, h => data.onSetLoaded -= h, InitializeSelectedButton);
        // The download handler is added outside these subscriptions, so it needs a release of its
        // own.
        subscriptions.OnRelease(StopWaiting);
        if (data.SharedSettings is not null)
        {
            InitializeSelectedButton();
        }
    }

    private void InitializeSelectedButton()
    {
        StopWaiting();
        awaitedDownloads = ManagerDownloads.Instance;
        awaitedDownloads?.onSetLoaded += SetSelectedButton;
        if (ManagerPersistentData.Instance?.SharedSettings?.HasKey(SELECTED_BUTTONS_KEY) == true)
        {
            SetSelectedButton();
        }
    }

    private void SetSelectedButton()
    {
        StopWaiting();
        // Null without a client, a user or a selected item of the Buttons type; of several such
        // items the first is taken.
        var account = App.Client is null ? null : App.User?.Get<UserItemPrivateSelections>()?.GetSelectedItems<InterfaceItem>()
            .FirstOrDefault(item => item.Type == InterfaceItemType.Buttons);
        var shared = ManagerPersistentData.Instance?.SharedSettings;
        SelectedButtons = shared is null ? account : shared.GetObject(SELECTED_BUTTONS_KEY, account);
    }

    private void StopWaiting()
    {
        awaitedDownloads?.onSetLoaded -= SetSelectedButton;
        awaitedDownloads = null;
    }
}
