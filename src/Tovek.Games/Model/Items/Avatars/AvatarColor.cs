using System;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>A colour slot: an item's own colour, or the user's colour of a group.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AvatarColor
{
    [JsonProperty] private ColorGroup group;
    [JsonProperty] private ColorType type;

    public event Action? onSetType;
    public event Action? onSetGroup;

    public ColorGroup Group
    {
        get => group;
        set
        {
            group = value;
            onSetGroup?.Invoke();
        }
    }

    public ColorType Type
    {
        get => type;
        set
        {
            type = value;
            onSetType?.Invoke();
        }
    }

    public float R => type.R();

    public float G => type.G();

    public float B => type.B();

    public override bool Equals(object? obj) => obj is AvatarColor other && type == other.type && group == other.group;

    // Slots change colour while they serve as keys, and equal ones must stay apart.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
