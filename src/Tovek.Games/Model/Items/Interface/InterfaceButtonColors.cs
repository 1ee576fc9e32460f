using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>The configuration file of a button skin: a colour for each kind of button.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InterfaceButtonColors
{
    [JsonProperty] private Dictionary<InterfaceButtonColorType, Color> colors = [];

    public Dictionary<InterfaceButtonColorType, Color> Colors { get => colors; set => colors = value; }

    /// <summary>Red, green and blue, a byte each.</summary>
    public sealed class Color
    {
        public byte R { get; set; }

        public byte G { get; set; }

        public byte B { get; set; }
    }
}
