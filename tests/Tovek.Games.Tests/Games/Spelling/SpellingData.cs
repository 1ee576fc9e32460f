/*
 * Keeps the state of a minimal match: a word on top of what the base class holds. A clone is made
 * in two steps, an empty object from CreateInstance and then the values from CloneValuesTo.
 */
using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Tests.Games;

/// <summary>The word spelled so far.</summary>
internal sealed class SpellingData : GameData<SpellingSettings>
{
    public SpellingData(int gameId, SpellingSettings settings)
        : base(gameId, settings)
    {
    }

    private SpellingData()
    {
    }

    public string Word { get; set; } = "";

    public static SpellingData With(params IGameDataModule[] modules)
    {
        // Any id would do here; modules are then added in the order given.
        var data = new SpellingData(7, new SpellingSettings());
        foreach (var module in modules)
        {
            data.Add(module);
        }

        return data;
    }

    public override void StartGame()
    {
    }

    public override void PauseGame()
    {
    }

    public override void ResumeGame()
    {
    }

    protected override object CreateInstance() => new SpellingData();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        // The base class does not know Word; without the line after this call a clone would start
        // with an empty word.
        base.CloneValuesTo(obj, references);
        ((SpellingData)obj).Word = Word;
    }
}
