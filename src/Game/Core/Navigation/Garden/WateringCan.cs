namespace Vantoro.Fennick;

/// <summary>Tells a pot that the can has finished pouring.</summary>
public sealed class WateringCan : Component
{
    [Authored] private IPlantAnimationListener _activityController = null!;

    public void OnWateringCanAnimationEnded() => _activityController.OnWateringAnimationFinished();
}
