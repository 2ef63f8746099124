namespace Vantoro.Fennick;

/// <summary>Shows the signs of sleep over a child who sleeps in its own bed.</summary>
public sealed class SleepController : ManagedBehaviour
{
    [Authored] private SceneObject _sleepParticles = null!;

    protected override void Update()
    {
        if (IsLoaded && Game.IsReady() && !DialogueService.Instance.IsActive())
            _sleepParticles.SetActive(ChildProperties.Interaction == InteractionState.Sleeping
                && ChildProperties.Away is AwayState.InBed or AwayState.Ill);
    }
}
