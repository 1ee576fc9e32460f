using System;
using System.Collections.Generic;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>A sprite widget driven by an enumeration whose values also take their pictures from atlases of their own.</summary>
public interface IEnumAtlasSprite<T> : IEnumSprite<T>
    where T : struct, Enum
{
    IReadOnlyDictionary<T, Atlas> Atlases { get; }
}
