using System;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>How the labels and pictures of a setting follow the settings and the filter list.</summary>
public static class SettingFollowing
{
    /// <summary>Shows the setting's value, or Any while a bound filter list lacks its name, now and at every change.</summary>
    /// <param name="show">Shows the value; it is handed null for Any.</param>
    public static void FollowSetting<TValue>(
        this Subscriptions subscriptions,
        GameSettingField<TValue> field,
        GameSettings settings,
        ObservableList<string>? propertyNames,
        Action<TValue?> show)
        where TValue : struct, Enum
    {
        void Refresh() => show(propertyNames is null || propertyNames.Contains(field.Name) ? field.Read(settings) : null);

        var (add, remove) = field.Changed(settings);
        subscriptions.Follow(add, remove, Refresh);
        if (propertyNames is not null)
        {
            void OnName(string name)
            {
                if (name == field.Name)
                {
                    Refresh();
                }
            }

            subscriptions.Listen<string>(h => propertyNames.onAdd += h, h => propertyNames.onAdd -= h, OnName);
            subscriptions.Listen<string>(h => propertyNames.onRemove += h, h => propertyNames.onRemove -= h, OnName);
        }
    }
}
