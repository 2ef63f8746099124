/*
 * Starts a routine on the activity service that waits out dialogue and story book before it sets
 * the mood to Sleeping.
 */
namespace Vantoro.Fennick;

/// <summary>The child drops off once the talking and the bedtime story are over.</summary>
public sealed class SleepingState() : CharacterInteractionState(InteractionState.Sleeping)
{
    private Routine? _fallingAsleep;

    public override void StartState() => _fallingAsleep = ActivityService.Instance.StartRoutine(FallAsleep());

    /// <summary>
    /// Leaving the mode early ends the wait, so the mood is not set afterwards.
    /// </summary>
    protected override void OnStopped() => _fallingAsleep?.Stop();

    private static IEnumerator FallAsleep()
    {
        yield return Wait.Seconds(1f);
        yield return Wait.While(() => DialogueService.Instance.IsDialogueRunning() || GlobalProperties.Get("CanReadStoryBook", false));
        GlobalProperties.Set(ChildProperties.MoodName, Mood.Sleeping, true);
    }
}
