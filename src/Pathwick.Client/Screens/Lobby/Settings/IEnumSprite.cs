using System;
using System.Collections.Generic;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>A sprite widget driven by an enumeration, which names the picture of each value.</summary>
public interface IEnumSprite<T>
    where T : struct, Enum
{
    IReadOnlyDictionary<T, string> Sprites { get; }
}
