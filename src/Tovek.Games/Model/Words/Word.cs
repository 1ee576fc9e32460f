using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Threading;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data;

/// <summary>A key with its text in each language that has one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Word : IModelObject<string>
{
    public const string FMT = DateText.FMT;

    private readonly Lock gate = new();

    [JsonProperty] private string? versionDate;
    [JsonProperty] private string? key;
    [JsonProperty] private Dictionary<LanguageCode, string> values = [];

    public event Action<Word>? onSetWord;

    /// <summary>Null until it is set, and the store refuses a word without one.</summary>
    public string Id { get => key!; set => key = value; }

    /// <summary>When the word was last changed on the server.</summary>
    public DateTime VersionDate { get => DateText.Parse(versionDate); set => versionDate = DateText.Format(value); }

    public List<LanguageCode> Languages => [.. CopyTexts().Keys];

    /// <summary>The text in a language, or null: a word has no fallback of its own.</summary>
    [DisallowNull]
    public string? this[LanguageCode language]
    {
        get
        {
            lock (gate)
            {
                return values.GetValueOrDefault(language);
            }
        }
        set
        {
            lock (gate)
            {
                values[language] = value;
            }
        }
    }

    public void SetToModel(ModelManager modelManager) =>
        modelManager.Get<WordModel>().AddOrMerge(this, stored => stored.Merge(this));

    public void RemoveFromModel(ModelManager modelManager) => modelManager.Get<WordModel>().Remove(Id);

    public void GetModelReferences(ModelManager modelManager)
    {
    }

    private void Merge(Word received)
    {
        var texts = received.CopyTexts();
        lock (gate)
        {
            values = texts;
        }

        versionDate = received.versionDate;
        onSetWord?.Invoke(this);
    }

    private Dictionary<LanguageCode, string> CopyTexts()
    {
        lock (gate)
        {
            return new(values);
        }
    }
}
