using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Social.Settings;

/// <summary>Closes the language list when the user side gives way to another section, as the back key makes it, so that the list neither stays over that section nor greets the next visit.</summary>
internal sealed class CloseLanguagesWithSettings : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var settings = UserSettings.Current;
        subscriptions.FollowMainSection(section =>
        {
            if (section != MainSection.User && settings.LanguagesVisible)
            {
                settings.LanguagesVisible = false;
            }
        });
    }
}
