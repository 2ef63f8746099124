namespace Vantoro.Fennick;

/// <summary>An activity that shows an object until the space bar is pressed.</summary>
public sealed class ClickActivity(ManagedBehaviour host, SceneObject target) : StartableActivity
{
    private readonly ManagedBehaviour _managedBehaviour = host;
    private readonly SceneObject _targetObject = target;

    public override void Start()
    {
        Log.Verbose(TRVKCategory.Activity, "start of activity");
        IsRunning = true;
        _targetObject.SetActive(true);
        _managedBehaviour.StartRoutine(StopOnSpace());
    }

    public override void Stop()
    {
        Log.Verbose(TRVKCategory.Activity, "end of activity");
        _targetObject.SetActive(false);
        IsRunning = false;
    }

    private IEnumerator StopOnSpace()
    {
        while (IsRunning)
        {
            // A space typed into a note is not the space bar said to the cup.
            if (Input.KeyDown(Key.Space) && !Input.IsKeyboardTaken)
                ActivityService.Instance.StopActivity(this);
            yield return null;
        }
    }
}
