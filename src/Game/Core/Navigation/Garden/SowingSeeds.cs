namespace Vantoro.Fennick;

/// <summary>Tells a pot that the seeds have fallen.</summary>
public sealed class SowingSeeds : Component
{
    [Authored] private IPlantAnimationListener _activityController = null!;

    public void OnSowingAnimationEnded()
    {
        _activityController.OnSowingAnimationEnded();
        SceneObject.SetActive(false);
    }
}
