namespace Vantoro.Fennick;

/// <summary>An activity that shows an object until the space bar is pressed.</summary>
public sealed class ClickActivity(ManagedBehaviour host, SceneObject target) : StartableActivity
{
    public override void Start()
    {
        Log.Verbose(TRVKCategory.Activity, "start of activity");
        IsRunning = true;
        target.SetActive(true);
        host.StartRoutine(StopOnSpace());
    }

    public override void Stop()
    {
        Log.Verbose(TRVKCategory.Activity, "end of activity");
        target.SetActive(false);
        IsRunning = false;
    }

    private IEnumerator StopOnSpace()
    {
        while (IsRunning)
        {
            // A space typed into a note is not the space bar said to the cup.
            if (Input.KeyDown(Key.Space) && !Input.IsTyping)
                ActivityService.Instance.StopActivity(this);
            yield return null;
        }
    }
}
