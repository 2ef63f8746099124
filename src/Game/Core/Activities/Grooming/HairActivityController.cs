namespace Vantoro.Fennick;

/// <summary>Stroking a tool through the child's hair. It costs time only when a stroke changed something.</summary>
public abstract class HairActivityController : DragOverActivityController, IGoalCompleted
{
    [Authored] private AudioCommand? _combHairAudioCommand;
    private bool _hasChangedHair;

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        _hasChangedHair = WasActivityStarted = false;
        RunInternal();
    }

    public override void StopActivity()
    {
        WasActivityStarted &= _hasChangedHair;
        base.StopActivity();
    }

    public void GoalCompleted(string goalName)
    {
        if (!goalName.EqualsInvariant(GetType().Name))
            return;

        _combHairAudioCommand?.Run();
        _hasChangedHair |= Stroke();
    }

    /// <summary>Does what one stroke does, and says whether the hair changed.</summary>
    protected abstract bool Stroke();
}
