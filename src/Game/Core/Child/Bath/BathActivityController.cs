/*
 * Handles a bath started as an activity and one the child takes alone. In the first, the flag set
 * through SetWasActivityStarted decides whether stopping ends the activity or cancels it. In the
 * second, StartChildActivity runs the BatheAlone routine, which finishes through
 * StopChildActivity, where the sponge and curtains are put back.
 */
namespace Vantoro.Fennick;

/// <summary>Bathing the child with the sponge. It only costs time once the sponge has touched the child.</summary>
public sealed class BathActivityController : ActivityController
{
    private const int ScrubsByChild = 3;

    [Authored] private GoalActivityCommand goalActivityCommand = null!;
    [Authored] private AudioCommand? spongePickupAudioCommand;
    [Authored] private Transform _spongeItem = null!;
    [Authored] private SceneObject? _openedCurtainsObject;
    [Authored] private SceneObject? _closedCurtainsObject;
    private bool _wasActivityStarted;
    private Vector3 _initialPosition;
    private Routine? _childBath;

    public void SetWasActivityStarted(bool started) => _wasActivityStarted = started;
    public void ExecuteProcCommands() => goalActivityCommand.ExecuteProcCommands();
    public void InitializeChildActivity() => BathCurtains.SetDrawn(_openedCurtainsObject, _closedCurtainsObject, true);
    public void StartActivityFromService() => TryBegin();

    public override void StartActivity()
    {
        if (!TryBegin())
            return;

        spongePickupAudioCommand?.Run();
        goalActivityCommand.Run();
    }

    public override void StopActivity()
    {
        goalActivityCommand.Cancel();
        if (_wasActivityStarted && HasStartedActivity())
            TryStop();
        else
            CancelActivity();
    }

    public void StopActivityFromService()
    {
        if (_wasActivityStarted)
            Activities.TryStopActivityFromName(Name);
        else
            Activities.CancelActivity(Name);
    }

    public void StartChildActivity()
    {
        _spongeItem.Position = Transform.Position;
        _childBath = StartRoutine(BatheAlone());
    }

    /// <summary>
    /// Serves both an interruption from outside and the normal end of BatheAlone.
    /// </summary>
    public void StopChildActivity()
    {
        _childBath?.Stop();
        _spongeItem.Position = _initialPosition;
        BathCurtains.SetDrawn(_openedCurtainsObject, _closedCurtainsObject, false);
        ChildActivityService.Instance.StopChildActivity();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Has to be read before StartChildActivity moves the sponge, since StopChildActivity
        // returns it here.
        _initialPosition = _spongeItem.Position;
    }

    private bool TryBegin()
    {
        var started = TryStart();
        // A successful start clears the flag for the new bath; a refused one leaves it as it was.
        _wasActivityStarted &= !started;
        return started;
    }

    private IEnumerator BatheAlone()
    {
        // Three scrubs with a second after each make the bath last about three seconds.
        for (var i = 0; i < ScrubsByChild; i++)
        {
            ExecuteProcCommands();
            yield return Wait.Seconds(1f);
        }

        // Cleared first so that StopChildActivity does not stop the very routine that is calling
        // it.
        _childBath = null;
        StopChildActivity();
    }
}
