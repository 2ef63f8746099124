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
            if (Input.KeyDown(Key.Space))
                ActivityService.Instance.StopActivity(this);
            yield return null;
        }
    }
}
