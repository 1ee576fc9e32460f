using System.Globalization;
using Tovek.Engine.Text;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Names its language in that language itself, in capitals, whatever language the user reads.</summary>
public sealed class UILabelLanguage : UILanguage
{
    public override LanguageCode Language
    {
        get => base.Language;
        set
        {
            base.Language = value;
            Node.Require<Label>().Text = LanguageInfo.GetLanguage(value).NativeName.ToUpper(CultureInfo.InvariantCulture);
        }
    }
}
