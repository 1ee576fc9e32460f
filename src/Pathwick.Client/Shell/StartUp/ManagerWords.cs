using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Words;
using Tovek.Engine.Logging;
using Tovek.Games.Actions.ServerActions.WordActions;
using Tovek.Games.Data;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>Keeps the localised words: the cached and the built-in ones, brought up to date by the server.</summary>
public sealed class ManagerWords : ManagerBehaviour<ManagerWords>
{
    private readonly Dictionary<string, Word> loadedWords = [];
    private readonly Dictionary<WordModel, (Action<Word> Added, Action<Word> Removed)> followedStores = [];

    // The stores whose words have come in whole; before that, a word that arrives is not written to the cache on its own.
    private readonly HashSet<WordModel> loadedStores = [];
    private readonly HashSet<Word> builtIn = [];
    private readonly Dictionary<string, Word?> shipped = [];
    private DateTime? lastUpdate;

    public event Action? onSetLoaded;

    public event Action<Word>? onAddWord;

    public event Action<Word>? onRemoveWord;

    /// <summary>The word of a key: the server's or the cached one, else the one that the app ships, else the built-in English.</summary>
    public Word? Get(string key)
    {
        var loaded = loadedWords.GetValueOrDefault(key);
        if (loaded is not null && !builtIn.Contains(loaded))
        {
            return loaded;
        }

        if (!shipped.TryGetValue(key, out var word))
        {
            shipped[key] = word = WordCatalogue.Get(key);
        }

        return word ?? loaded;
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        LoadWords();
        SetDefaultWords();

        // The cached words go into the first client's store only; every store is followed, so that labels hear of each word.
        Action? handOver = null;
        handOver = () =>
        {
            if (App.WordModel is { } store)
            {
                App.onSetClient -= handOver;
                foreach (var word in loadedWords.Values)
                {
                    store.Add(word);
                }
            }
        };
        subscriptions.Hold(h => App.onSetClient += h, h => App.onSetClient -= h, handOver);
        handOver();
        subscriptions.Follow(h => App.onSetClient += h, h => App.onSetClient -= h, () => Follow(App.WordModel));

        subscriptions.OnRelease(UnfollowStores);

        // Without the local files there is no cache to bring up to date, and no step of the start-up to complete.
        if (ManagerPersistentData.Instance is { } data)
        {
            subscriptions.Follow(h => data.onSetLoaded += h, h => data.onSetLoaded -= h, OnlyIn(LoadState.DataManagerLoaded, CheckWords));
        }
    }

    private void LoadWords()
    {
        var words = ManagerPersistentData.Instance?.GetWords() ?? [];
        try
        {
            // A word saved without a readable date would stall every later start; such a cache counts as unreadable.
            lastUpdate = words.Count == 0 ? null : words.Max(word => word.VersionDate);
        }
        catch (FormatException)
        {
            words = [];
            lastUpdate = null;
        }

        Log.Info($"Retrieve words from file, {words.Count} words loaded");
        foreach (var word in words.Where(word => word.Id is not null))
        {
            loadedWords[word.Id] = word;
        }
    }

    private void SetDefaultWords()
    {
        foreach (var word in BuiltInWords.Create())
        {
            if (loadedWords.TryAdd(word.Id, word))
            {
                builtIn.Add(word);
                word.onSetWord += OnServerTexts;
            }
        }
    }

    // The first store holds the built-in words themselves, so the server's texts of such a key arrive in that very object,
    // which from then on is the server's word and no longer gives way to the shipped one.
    private void OnServerTexts(Word word)
    {
        builtIn.Remove(word);
        word.onSetWord -= OnServerTexts;
    }

    private void CheckWords()
    {
        Log.Info("ManagerWords: Starting getting words");
        App.RequiredClient.RequestAction(new GetWordsAction(lastUpdate), OnGetWordsSuccess, OnGetWordsError);
    }

    private void OnGetWordsSuccess()
    {
        if (App.WordModel is not { } store)
        {
            return;
        }

        Log.Info($"OnGetWordsSuccess() {store.Count} words in model");
        foreach (var word in store.Elements.ToList())
        {
            if (!loadedWords.ContainsKey(word.Id))
            {
                onAddWord?.Invoke(word);
            }

            Follow(word);
        }

        SaveWords();
        Follow(store);
        loadedStores.Add(store);
        LoadState = LoadState.LanguageLoaded;
        Log.Info("ManagerWords: Words Loaded");
        onSetLoaded?.Invoke();
    }

    private void OnGetWordsError(IReadOnlyList<string> codes)
    {
        LogErrors("Word manager error: ", codes);
        CheckWords();
    }

    private void Follow(Word word)
    {
        if (loadedWords.TryGetValue(word.Id, out var former))
        {
            former.onSetWord -= OnSetWord;
        }

        word.onSetWord -= OnSetWord;
        word.onSetWord += OnSetWord;
        loadedWords[word.Id] = word;
    }

    private void Follow(WordModel? store)
    {
        if (store is not null && !followedStores.ContainsKey(store))
        {
            var handlers = followedStores[store] = (word => OnAddWord(store, word), word => OnRemoveWord(store, word));
            store.onAddElement += handlers.Added;
            store.onRemoveElement += handlers.Removed;
        }
    }

    private void OnAddWord(WordModel store, Word word)
    {
        Log.Info("OnAddWord " + word.Id);
        Follow(word);
        if (loadedStores.Contains(store))
        {
            SaveWords();
        }

        onAddWord?.Invoke(word);
    }

    private void OnRemoveWord(WordModel store, Word word)
    {
        loadedWords.Remove(word.Id);
        word.onSetWord -= OnSetWord;
        if (loadedStores.Contains(store))
        {
            SaveWords();
        }

        onRemoveWord?.Invoke(word);
    }

    private void OnSetWord(Word word)
    {
        Log.Info($"OnSet word {word.Id} {word[LanguageCode.EN]}");
        SaveWords();
    }

    private void SaveWords() => ManagerPersistentData.Instance?.SaveWords([.. loadedWords.Values]);

    private void UnfollowStores()
    {
        foreach (var (store, handlers) in followedStores)
        {
            store.onAddElement -= handlers.Added;
            store.onRemoveElement -= handlers.Removed;
        }

        followedStores.Clear();
        loadedStores.Clear();
    }
}
