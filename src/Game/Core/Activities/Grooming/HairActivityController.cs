namespace Vantoro.Fennick;

/// <summary>Stroking a tool through the child's hair. It costs time only when a stroke changed something.</summary>
public abstract class HairActivityController : DragOverActivityController, IGoalCompleted
{
    [Authored] private AudioCommand? _combHairAudioCommand;

    /// <summary>Whether a stroke of this sitting changed the hair.</summary>
    protected abstract bool HasChangedHair { get; set; }

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        HasChangedHair = WasActivityStarted = false;
        RunInternal();
    }

    public override void StopActivity()
    {
        WasActivityStarted &= HasChangedHair;
        base.StopActivity();
    }

    public void GoalCompleted(string goalName)
    {
        if (!goalName.EqualsInvariant(GetType().Name))
            return;

        _combHairAudioCommand?.Run();
        HasChangedHair |= Stroke();
    }

    /// <summary>Does what one stroke does, and says whether the hair changed.</summary>
    protected abstract bool Stroke();
}
