namespace Vantoro.Fennick;

/// <summary>On the float's animated object: the shake's keyframe asks the game for a splash.</summary>
public sealed class FloaterRippleAnimation : ManagedBehaviour
{
    [Authored] private FishingActivityController? _fishingActivityController;

    public void PlayRippleAnimation() => _fishingActivityController?.PlayWaterSplashAnimation();
}
