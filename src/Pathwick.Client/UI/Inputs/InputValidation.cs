namespace Pathwick.Client.UI.Inputs;

/// <summary>The characters that a text field accepts, each judged with the text before it and what follows it.</summary>
public static class InputValidation
{
    private const string FileNameRefused = ":/\\<>|^*;\"`\t\n";

    /// <summary>The character as the field takes it, or the null character when the field refuses it.</summary>
    public static char Validate(UIInputExtended.Validation mode, string text, int position, char character) => mode switch
    {
        UIInputExtended.Validation.Integer => IsDigit(character) || character == '-' && position == 0 && !text.Contains('-') ? character : '\0',
        UIInputExtended.Validation.Float => IsDigit(character)
            || character == '-' && position == 0 && !text.Contains('-')
            || character == '.' && !text.Contains('.') ? character : '\0',
        UIInputExtended.Validation.Alphanumeric => character is >= 'A' and <= 'Z' or >= 'a' and <= 'z' || IsDigit(character) ? character : '\0',
        UIInputExtended.Validation.Username => character is >= 'A' and <= 'Z' ? (char)(character - 'A' + 'a')
            : character is >= 'a' and <= 'z' || IsDigit(character) ? character : '\0',
        UIInputExtended.Validation.Name => Name(text, position, character),
        UIInputExtended.Validation.FileName => FileNameRefused.Contains(character) ? '\0' : character,
        _ => character,
    };

    private static bool IsDigit(char character) => character is >= '0' and <= '9';

    private static char Name(string text, int position, char character)
    {
        var before = position > 0 ? text[position - 1] : ' ';
        var after = position < text.Length ? text[position] : '\n';
        if (char.IsLetter(character))
        {
            return char.IsLower(character) && before == ' ' ? char.ToUpperInvariant(character)
                : char.IsUpper(character) && before is not ' ' and not '\'' ? char.ToLowerInvariant(character)
                : character;
        }

        if (character == '\'')
        {
            return before is not ' ' and not '\'' && after != '\'' && !text.Contains('\'') ? character : '\0';
        }

        return character == ' ' && position > 0 && before is not ' ' and not '\'' && after is not ' ' and not '\'' ? character : '\0';
    }
}
