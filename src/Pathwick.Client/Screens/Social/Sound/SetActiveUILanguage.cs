using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Hands the selected language to the language widgets of its object, now and at every change of the choice.</summary>
public sealed class SetActiveUILanguage(SetActiveUILanguage.Target target = SetActiveUILanguage.Target.This) : BoundBehaviour
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var settings = UserSettings.Current;
        subscriptions.Follow(h => settings.onChangeSelectedLanguage += h, h => settings.onChangeSelectedLanguage -= h, () =>
        {
            var widgets = target == Target.ThisAndDescendants
                ? Node.FindAllBelow<UILanguage>(includeInactive: false)
                : Node.FindAll<UILanguage>();
            widgets.ForEach(widget => widget.Language = settings.SelectedLanguage);
        });
    }
}
