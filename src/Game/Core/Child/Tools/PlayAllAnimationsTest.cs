namespace Vantoro.Fennick;

/// <summary>A development aid that plays every motion of its model in turn.</summary>
public sealed class PlayAllAnimationsTest : Component
{
    protected override void Start() => StartRoutine(PlayAll(Get<Live2DModel>()!));

    private static IEnumerator PlayAll(Live2DModel model)
    {
        foreach (var clip in model.MotionData.Motions)
        {
            model.PlayAnimation(clip, isLoop: false, animationPriority: 3);
            EngineLog.Info($"motion : {clip.Name}");
            yield return Wait.Seconds(4f);
        }
    }
}
