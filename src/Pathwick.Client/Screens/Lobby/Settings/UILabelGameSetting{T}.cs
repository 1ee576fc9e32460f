using System;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names the value of one setting in the selected language, or Any while the filter list lacks the setting.</summary>
/// <param name="setting">The setting.</param>
/// <param name="keyOf">The word key of a value.</param>
public abstract class UILabelGameSetting<TValue>(GameSettingField<TValue> setting, Func<TValue, string> keyOf)
    : UILabelGameSetting
    where TValue : struct, Enum
{
    protected sealed override void Bind(
        GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions) =>
        subscriptions.FollowSetting(setting, settings, propertyNames, value =>
            Node.Require<UILabelExtended>().Localize(value is { } shown ? keyOf(shown) : GAMESETTINGS_ANY));
}
