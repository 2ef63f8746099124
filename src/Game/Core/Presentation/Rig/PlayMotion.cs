/*
 * Finds a motion name by index and then its clip in the model's data, and plays it at forced
 * priority; a missing name or clip plays nothing.
 */
namespace Vantoro.Fennick;

/// <summary>Steps through a list of motions on the rig of its object.</summary>
public sealed class PlayMotion : Component
{
    [Authored, Live2DMotion] private List<string> motionsToPlay = [];
    private MotionPlayer? _motionController;

    [Authored] public int MotionIndexToPlay { get; set; }

    public void PlayCurrentMotion()
    {
        // Stepping past the end starts over: with three motions, index 2 becomes 3 and then 0.
        if (MotionIndexToPlay >= motionsToPlay.Count)
            MotionIndexToPlay = 0;
        PlayAnimationAtIndex();
    }

    public void PlayNextMotion()
    {
        MotionIndexToPlay++;
        PlayCurrentMotion();
    }

    public void PlayAnimationAtIndex()
    {
        if (motionsToPlay.ElementAtOrDefault(MotionIndexToPlay) is { } name
            && Get<Live2DModel>()?.MotionData?.GetMotionDictionary().GetValueOrDefault(name) is { } clip)
        {
            (_motionController ??= Get<MotionPlayer>())?.Play(clip, MotionPriority.Force);
        }
    }
}
