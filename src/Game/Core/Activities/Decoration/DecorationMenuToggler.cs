namespace Vantoro.Fennick;

/// <summary>What the buttons of the decoration mode call.</summary>
public sealed class DecorationMenuToggler : Component
{
    /// <summary>Shown only in the <see cref="_places"/> that have something to decorate, and not in the middle of an activity.</summary>
    [Authored] private SceneObject? _openButton;
    [Authored] private List<string> _places = [];

    private static DecorationService Service => DecorationService.Instance;

    private bool IsOffered =>
        Game.IsReady() && _places.Contains(GameTimeService.Instance.Place) && !ActivityService.Instance.IsAnyActivityStarted();

    /// <summary>A room that has just been switched to registers its spots a frame later.</summary>
    private static bool HasSpots => Game.FindAll<DecorationSpot>()
        .Any(spot => spot.Navigation.Equals(GameTimeService.Instance.Place, StringComparison.OrdinalIgnoreCase));

    private bool CanOpen =>
        IsOffered && HasSpots && !Navigation.IsNavigationSwitchInProgress() && !DialogueService.Instance.IsDialogueRunning();

    public void Toggle()
    {
        if (Service.IsDecorationActive || Service.IsRenovationActive)
            Service.CloseMenu();
        else if (CanOpen)
            Service.OpenMenu();
    }

    public void SwitchDecorationMode() => Service.SwitchDecorationMode();

    public void DeselectItem() => Service.DeselectItem();

    protected override void Update() => _openButton?.SetActive(IsOffered);
}
