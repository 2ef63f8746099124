/*
 * Checks the scene's references, builds one ActivityShooting from them and reuses it for later
 * games. Play stores the speed and calls Run, which starts a game unless one is running, while
 * Close and OnDestroy drop a running game.
 */
namespace Vantoro.Fennick;

/// <summary>Opens a game of the shooting gallery, a developer's prototype played with the mouse.</summary>
public sealed class ShootingGalleryActivityHandler : AbstractActivityHandler
{
    [Authored] private ShootingBallsQueue? shootingBallsQueue;
    [Authored] private List<SceneObject> shootingTargets = [];
    [Authored] private TextLabel? scoreText;
    [Authored] private TextLabel? ballsLeftText;
    [Authored] private SceneObject? aimIndicator;
    [Authored] private Transform? slingShotPoint;
    [Authored] private SceneEvent? OnStartedActivity = new();
    [Authored] private SceneEvent? OnFinishedActivity = new();
    [Authored] private SceneObject? stall;
    private bool _isInitialized;

    public ActivityShooting? Shooting => Activity as ActivityShooting;

    public override void Run()
    {
        if (!CheckComponents() || Activity is { IsRunning: true })
            return;

        // The record is built once; StartActivity in ActivityShooting resets its counts for each
        // game.
        if (!_isInitialized)
            InitializeActivity();
        if (_isInitialized)
            StartActivity();
    }

    /// <summary>For the gallery's buttons: the targets' speed, 1 or 2, then a game.</summary>
    public void Play(int difficulty)
    {
        // Stored before Run, because the game reads the speed from this property a frame after it
        // starts.
        GlobalProperties.Set("ActivityDifficulty", difficulty);
        Run();
    }

    public void Show() => stall?.SetActive(true);

    /// <summary>Puts the stall away; a game in the middle of being played is dropped as if it had never begun.</summary>
    public void Close()
    {
        if (Activity is { IsRunning: true } running)
        {
            // Stop puts the targets and listeners back, then the service is told to cancel the
            // activity by name rather than to stop it as finished.
            running.Stop();
            ActivityService.Instance.CancelActivity(running.Name);
        }

        stall?.SetActive(false);
    }

    public override bool CheckComponents()
    {
        if (ActivityType.Length > 0 && aimIndicator is not null && shootingTargets.Count > 0 && slingShotPoint is not null
            && scoreText is not null && ballsLeftText is not null && OnStartedActivity is not null && OnFinishedActivity is not null
            && shootingBallsQueue is not null)
            return true;

        Log.Error(TRVKCategory.Activity, "ShootingGallery : Required components are not correctly set up.", this);
        // Forces a new record to be built at the next run that passes the check, since the old one
        // may hold outdated references.
        _isInitialized = false;
        return false;
    }

    public override void InitializeActivity()
    {
        // Relies on CheckComponents having passed, as Run ensures. The slingshot's position is
        // read once here, so moving it later does not move the aim.
        Activity = new ActivityShooting(this, shootingBallsQueue!, aimIndicator!, slingShotPoint!.Position, scoreText!, ballsLeftText!,
            shootingTargets, OnStartedActivity!, OnFinishedActivity!);
        _isInitialized = true;
    }

    protected override void OnDestroy()
    {
        // Leaving the scene drops a running game, but while the game is shutting down the services
        // are left alone.
        if (Game.IsReady() && !App.IsQuitting)
            Close();

        base.OnDestroy();
    }
}
