using System;
using System.Globalization;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Text;
using Tovek.Games.Data;

namespace Pathwick.Client.UI.Labels;

/// <summary>The text widget of every screen: shows a word by its key, kept in the user's language, or a text set directly.</summary>
public sealed class UILabelExtended : Label
{
    /// <summary>The word key that the label shows; the text given at creation until a screen sets another.</summary>
    public string key = "";

    /// <summary>Localises the text given at creation by itself once the client exists.</summary>
    public bool localize;

    public bool isLocalizing;
    public Word? word;

    private string[] givenParameters = [];
    private bool waitsForClient;
    private ManagerWords? announcer;
    private ILanguageSource? languageSource;

    /// <summary>Raised after each localisation has set the text.</summary>
    public event Action? onLocalize;

    /// <summary>The values inserted into the translation by position; never null.</summary>
    public string[] parameters
    {
        get => givenParameters;
        set => givenParameters = value ?? [];
    }

    /// <summary>The largest font size at which the text is printed; 0 keeps the layout that the label has.</summary>
    public int maxFontSize
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, LargestFontSize);
            if (value != field)
            {
                field = value;
                Refit();
            }
        }
    } = 30;

    public void Localize(string? newKey, params string[] newParameters)
    {
        key = newKey ?? "";
        parameters = newParameters;
        Localize();
    }

    /// <summary>Shows the current key with the current parameters in the selected language, and follows its word from then on.</summary>
    public void Localize()
    {
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        if (!isLocalizing)
        {
            isLocalizing = true;
            announcer = ManagerWords.Instance;
            announcer?.onAddWord += OnAddWord;
            languageSource = SelectedLanguage.Source;
            languageSource?.onChangeSelectedLanguage += OnSetLanguage;
        }

        Unbind();
        word = TovekLocalization.GetWord(key);
        word?.onSetWord += OnSetWord;
        Localize(SelectedLanguage.Current);
    }

    public void Localize(LanguageCode language)
    {
        TovekLocalization.TryLocalize(key, language, parameters, out var localized);
        Text = localized;
        onLocalize?.Invoke();
    }

    public void OnSetClient()
    {
        StopWaiting();
        Localize();
    }

    public void OnAddWord(Word added)
    {
        if (string.Equals(added.Id, key, StringComparison.Ordinal))
        {
            Localize();
        }
    }

    public void OnSetWord(Word changed) => Localize(SelectedLanguage.Current);

    public void OnSetLanguage() => Localize(SelectedLanguage.Current);

    /// <summary>For a slider: its value in fixed-point notation.</summary>
    public void ShowValue(float value) => Text = value.ToString("F", CultureInfo.CurrentCulture);

    /// <summary>For a slider: its value as a whole percentage.</summary>
    public void ShowPercentage(float value) => Text = $"{MathF.Round(value * 100)}%";

    /// <summary>For a choice list: its current entry.</summary>
    public void ShowChoice(string entry) => Text = entry;

    protected override void Fit()
    {
        if (maxFontSize > 0)
        {
            FitFrom(Math.Min(FontSize, maxFontSize));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        key = Text;
        if (localize)
        {
            waitsForClient = true;
            App.onSetClient += OnSetClient;
            if (App.Client is not null)
            {
                OnSetClient();
            }
        }
    }

    protected override void OnDestroyed()
    {
        if (isLocalizing)
        {
            announcer?.onAddWord -= OnAddWord;
            languageSource?.onChangeSelectedLanguage -= OnSetLanguage;
            (announcer, languageSource, isLocalizing) = (null, null, false);
        }

        Unbind();
        StopWaiting();
        base.OnDestroyed();
    }

    private void Unbind()
    {
        word?.onSetWord -= OnSetWord;
        word = null;
    }

    private void StopWaiting()
    {
        if (waitsForClient)
        {
            waitsForClient = false;
            App.onSetClient -= OnSetClient;
        }
    }
}
