/*
 * Instantiates the splash prefab that fits the outcome under ParticleParent, then leaves a routine
 * to destroy it when its emitter stops. OnEndAnimationFinished is a separate path that passes the
 * end of the closing animation on to the controller.
 */
namespace Vantoro.Fennick;

/// <summary>Makes the splashes of ice fishing and clears each away once it has played.</summary>
public sealed class IceFishingWaterSplashAnimationHandler : Component
{
    public enum WaterSplashType
    {
        Bite,
        Fail,
        Success,
        BigSuccess,
    }

    [Authored] public Transform ParticleParent { get; set; } = null!;
    [Authored] public SceneObject WaterSplashBitePrefab { get; set; } = null!;
    [Authored] public SceneObject WaterSplashFailPrefab { get; set; } = null!;
    [Authored] public SceneObject WaterSplashSuccessPrefab { get; set; } = null!;
    [Authored] public SceneObject WaterSplashBigSuccessPrefab { get; set; } = null!;
    [Authored] public IIceFishingAnimationListener ActivityController { get; set; } = null!;

    public void TriggerAnimation(WaterSplashType splashType)
    {
        // Success has no arm of its own and takes the default.
        var template = splashType switch
        {
            WaterSplashType.Bite => WaterSplashBitePrefab,
            WaterSplashType.Fail => WaterSplashFailPrefab,
            WaterSplashType.BigSuccess => WaterSplashBigSuccessPrefab,
            _ => WaterSplashSuccessPrefab,
        };
        // The routine is hosted by ActivityService, so the clean-up does not depend on this
        // component staying active.
        if (template.Instantiate(ParticleParent).Get<ParticleEmitter>() is { } splash)
            ActivityService.Instance.StartRoutine(DestroyOnceStopped(splash));
    }

    public void OnEndAnimationFinished() => ActivityController.OnEndAnimationFinished();

    private static IEnumerator DestroyOnceStopped(ParticleEmitter splash)
    {
        // The wait also ends if the splash is destroyed elsewhere, hence the OrNull before
        // destroying it.
        yield return Wait.While(() => splash.IsAlive() && splash.IsPlaying);
        splash.OrNull()?.SceneObject.Destroy();
    }
}
