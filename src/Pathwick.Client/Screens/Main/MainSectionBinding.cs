using System;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Main;

/// <summary>Lets a binding follow the focused section of the main screen.</summary>
public static class MainSectionBinding
{
    public static void FollowMainSection(this Subscriptions subscriptions, Action<MainSection> show)
    {
        var main = App.Controls.Main;
        subscriptions.Follow(h => main.onSetFocusedSection += h, h => main.onSetFocusedSection -= h, () => show(main.FocusedSection));
    }
}
