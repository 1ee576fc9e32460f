using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Engine.Input;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Steps one setting around its ring of values at every click.</summary>
/// <remarks>
/// The button keeps nothing between clicks: its place on the ring comes from the settings' value and the filter list. A button
/// that follows the rule set puts its name in the filter list, and takes it out, together with the rule set's.
/// </remarks>
public abstract class ChangeGameSetting<TValue>(
    GameSettingField<TValue> setting, ChangeGameSetting.Direction direction, bool anyOption, bool followsRules)
    : ChangeGameSetting(direction, anyOption), IClickListener
    where TValue : struct, Enum
{
    /// <summary>Its handlers stay on the filter list until another list is bound or the button is destroyed.</summary>
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    /// <summary>The values of the ring, in order; read anew at every click.</summary>
    protected abstract IReadOnlyList<TValue> Values { get; }

    /// <summary>A button without the Any entry always filters on its setting.</summary>
    public override ObservableList<string>? PropertyNames
    {
        get => base.PropertyNames;
        set
        {
            base.PropertyNames = value;
            if (value is not null && !anyOption && !value.Contains(setting.Name))
            {
                value.Add(setting.Name);
            }
        }
    }

    public void OnClicked()
    {
        var settings = Settings ?? throw new InvalidOperationException($"{Node.Path} steps no settings");
        var names = anyOption
            ? PropertyNames ?? throw new InvalidOperationException($"{Node.Path} has an Any entry but no filter list")
            : null;
        var values = Values;
        var next = direction == Direction.Next;
        if (names is not null)
        {
            if (names.Contains(setting.Name))
            {
                if (!next && Is(setting.Read(settings), values[0]))
                {
                    names.Remove(setting.Name);
                    return;
                }
            }
            else if (next)
            {
                LeaveAny(settings, values);
                names.Add(setting.Name);
                return;
            }
        }

        var index = IndexOf(values, setting.Read(settings));
        index = next ? (index + 1) % values.Count : (((index - 1) % values.Count) + values.Count) % values.Count;
        setting.Write(settings, values[index]);
        if (names is null)
        {
            return;
        }

        if (!names.Contains(setting.Name))
        {
            names.Add(setting.Name);
        }
        else if (next && Is(values[index], values[0]))
        {
            // Every step forward that lands on the first value ends at Any.
            names.Remove(setting.Name);
        }
    }

    /// <summary>Readies the settings for showing their value again when the button leaves Any.</summary>
    protected virtual void LeaveAny(GameSettings settings, IReadOnlyList<TValue> values)
    {
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (followsRules && PropertyNames is { } names)
        {
            subscriptions.Listen<string>(h => names.onAdd += h, h => names.onAdd -= h, name =>
            {
                if (name == GameSettingFields.Rules.Name && !names.Contains(setting.Name))
                {
                    names.Add(setting.Name);
                }
            });
            subscriptions.Listen<string>(h => names.onRemove += h, h => names.onRemove -= h, name =>
            {
                if (name == GameSettingFields.Rules.Name && names.Contains(setting.Name))
                {
                    names.Remove(setting.Name);
                }
            });
        }
    }

    private static bool Is(TValue value, TValue other) => EqualityComparer<TValue>.Default.Equals(value, other);

    private static int IndexOf(IReadOnlyList<TValue> values, TValue value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (Is(values[i], value))
            {
                return i;
            }
        }

        return -1;
    }
}
