namespace Vantoro.Fennick;

/// <summary>Highlights the way to the place of an activity.</summary>
public sealed class NavigationIndicator : InteractableIndicator
{
    public override bool IsInteractable() =>
        Activity is not null && FennickRules.Get<INavigation>(Activity.Navigation, false)?.IsUnlocked() == true;
}
