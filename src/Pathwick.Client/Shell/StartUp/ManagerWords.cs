using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Words;
using Tovek.Games.Data;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>Keeps the localised words: the cached and the built-in ones, brought up to date by the server.</summary>
public sealed class ManagerWords : ManagerBehaviour<ManagerWords>
{
    private readonly Dictionary<string, Word> loadedWords = [];

    public event Action<Word>? onAddWord;

    public event Action<Word>? onRemoveWord;

    /// <summary>The loaded word of the key, else the one that the client ships, else null.</summary>
    public Word? Get(string key) => loadedWords.GetValueOrDefault(key) ?? WordCatalogue.Get(key);

    protected override void Bind(Subscriptions subscriptions)
    {
        foreach (var word in BuiltInWords.Create())
        {
            loadedWords.TryAdd(word.Id, word);
        }

        subscriptions.Follow(h => App.onSetClient += h, h => App.onSetClient -= h, () =>
        {
            App.WordModel?.onAddElement += OnAddWord;
            App.WordModel?.onRemoveElement += OnRemoveWord;
        });
    }

    private void OnAddWord(Word word)
    {
        loadedWords[word.Id] = word;
        onAddWord?.Invoke(word);
    }

    private void OnRemoveWord(Word word)
    {
        loadedWords.Remove(word.Id);
        onRemoveWord?.Invoke(word);
    }
}
