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

    private bool CanOpen => IsOffered && !Navigation.IsNavigationSwitchInProgress() && !DialogueService.Instance.IsDialogueRunning();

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
