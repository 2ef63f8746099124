namespace Vantoro.Fennick;

/// <summary>Starts a <see cref="ClickActivity"/>.</summary>
public sealed class ClickActivityStarter : AbstractActivityHandler
{
    [Authored] private SceneObject targetGameObject = null!;

    public override void Run() => StartActivity();

    public override void StartActivity()
    {
        // A second start would orphan the running record, and nothing could stop it any more.
        if (Activity is { IsRunning: true })
            return;

        if (!CheckComponents())
        {
            Log.Error(TRVKCategory.Activity, $"{Name} has no object to show for {ActivityType}, so it does not start", this);
            return;
        }

        InitializeActivity();
        base.StartActivity();
    }

    public override void InitializeActivity() => Activity = new ClickActivity(this, targetGameObject);

    /// <summary>Whether the object that the activity shows until it is done is there.</summary>
    public override bool CheckComponents() => targetGameObject.IsAlive();

    /// <summary>Ends the activity with its time cost, as the space bar does, for a player who has only a pointer.</summary>
    public void Finish()
    {
        if (Activity is { IsRunning: true })
            ActivityService.Instance.StopActivity(Activity);
    }

    protected override void OnDestroy()
    {
        // Leaving the room takes the routine that would have stopped it; the rest of the day must not wait for it.
        if (Activity is { IsRunning: true } running && Game.IsReady() && !App.IsQuitting)
        {
            running.Stop();
            ActivityService.Instance.CancelActivity(running.Name);
        }

        base.OnDestroy();
    }
}
