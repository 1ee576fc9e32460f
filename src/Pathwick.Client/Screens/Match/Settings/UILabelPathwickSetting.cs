using System;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names the value of one of the game's own settings, "Pathwick_Setting_" with the setting's and the value's names, or Any.</summary>
/// <remarks>It follows its settings and filter list from its binding until another is bound or it is destroyed, also while hidden.</remarks>
public abstract class UILabelPathwickSetting<TValue>(GameSettingField<TValue> setting)
    : UILabelGameSetting<TValue>(setting, value => KeyPrefix(setting) + value)
    where TValue : struct, Enum
{
    protected sealed override BindingSpan Span => BindingSpan.FromFirstValue;

    public static string KeyPrefix(GameSettingField<TValue> setting) => $"Pathwick_Setting_{setting.Name}_";
}
