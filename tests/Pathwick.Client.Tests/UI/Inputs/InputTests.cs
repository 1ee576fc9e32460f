/*
 * Checks a text field from the key press to the value, the label that shows it and the saved
 * preference. A test sets up the field, then builds it into the stage together with its label and,
 * for typing, gives it the keyboard. Characters and keys go in through the stage's input, and a
 * frame runs before the value is read. The label begins with a localization key, which serves as
 * the field's default text.
 */
using System;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Tests.UI.Localization;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Testing;
using static Pathwick.Client.UI.Inputs.UIInputExtended;

namespace Pathwick.Client.Tests.UI.Inputs;

public sealed class InputTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UILabelExtended label = new() { Text = "Base_Popup_Username_Input", Width = 300, Height = 40, MaxLines = 1 };
    private readonly UIInputExtended field;

    public InputTests() => field = new UIInputExtended { savedAs = "Nickname" };

    public void Dispose()
    {
        // The language source is static and outlives the stage, so it is emptied here to keep it
        // from reaching the next test.
        SelectedLanguage.Use(() => null);
        test.Dispose();
    }

    /// <summary>
    /// Characters that do not fit are dropped, and some are changed. Username lowers the case, a
    /// minus counts only at the front, and Float keeps its first point. Name drops the leading
    /// space, the second space and the second apostrophe, and raises a letter after a space but not
    /// after an apostrophe.
    /// </summary>
    [Theory]
    [InlineData(Validation.Username, "User_12", "user12")]
    [InlineData(Validation.Integer, "-1-2-", "-12")]
    [InlineData(Validation.Float, "-1.2.3", "-1.23")]
    [InlineData(Validation.Alphanumeric, "a_b 1", "ab1")]
    [InlineData(Validation.Name, " john  o''neil", "John O'neil")]
    [InlineData(Validation.FileName, "a:b/c*d", "abcd")]
    [InlineData(Validation.None, "a:b", "a:b")]
    public void Typed_characters_pass_the_field_s_validation(Validation validation, string typed, string value)
    {
        field.validation = validation;
        Select();

        foreach (var character in typed)
        {
            test.Stage.Input.Type(character);
        }

        test.Frame();
        Assert.Equal(value, field.value);
    }

    [Fact]
    public void Editing_keeps_to_the_limit_submits_on_return_and_an_emptied_field_shows_its_default_and_forgets_its_value()
    {
        var (changes, submits) = (0, 0);
        field.characterLimit = 4;
        field.onChange.Add(() => changes++);
        field.onSubmit.Add(() => submits++);
        Select();

        foreach (var character in "Pathwick")
        {
            test.Stage.Input.Type(character);
        }

        test.Stage.Input.Strike(TextKey.Backspace);
        test.Stage.Input.Strike(TextKey.Return);
        test.Frame();
        // Four letters fit the limit and make four changes, and the backspace makes the fifth. The
        // letters beyond the limit and the return key make none.
        Assert.Equal(("Pat", 5, 1), (field.value, changes, submits));
        Assert.Equal("Pat", test.Stage.Preferences.GetText("Nickname"));

        // The keyboard is released first, so that the default text is checked on a field nobody is
        // editing.
        test.Stage.Keyboard.Selected = null;
        field.value = "";

        Assert.Equal("Base_Popup_Username_Input", label.Text);
        Assert.False(test.Stage.Preferences.Contains("Nickname"));
    }

    [Fact]
    public void After_a_language_change_the_field_waits_in_the_new_language_and_keeps_showing_a_typed_value()
    {
        var settings = new ChosenLanguage();
        SelectedLanguage.Use(() => settings);
        test.Attach(new ManagerWords());
        Build();
        label.Localize();

        settings.Choose(LanguageCode.ES);
        var waiting = label.Text;
        // The typed value covers the default while the language changes again. Emptying the field
        // afterwards must show the default in English, not the Spanish one that was last visible.
        field.value = "Ana";
        settings.Choose(LanguageCode.EN);
        var typed = label.Text;
        field.value = "";

        Assert.Equal(("Nombre de usuario", "Ana", "Username"), (waiting, typed, label.Text));
    }

    private void Build()
    {
        // The label is assigned before the field is attached, so the field finds it when it starts
        // and can take its text as the default.
        field.label = label;
        test.Attach(new SceneObject("Field", new TouchArea(), field, new SceneObject("Label", label)));
        test.Frame();
    }

    private void Select()
    {
        Build();
        test.Stage.Keyboard.Selected = field.Node;
    }
}
