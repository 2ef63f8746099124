/*
 * Counts opened boxes and stops the activity when the count reaches the length of the list.
 * StartActivity asks TryStart first, while ForceStartActivity goes ahead unless the activity is
 * already running. BoxOpened counts calls, not particular boxes, so it should be called once for
 * each.
 */
namespace Vantoro.Fennick;

/// <summary>Unpacking as one activity that ends when every box of a list has been opened.</summary>
public sealed class UnpackingActivityController : ActivityController, IGlobalActivityController
{
    [Authored] private List<SceneObject> _movingBoxes = [];
    private int _boxesOpened;

    public delegate void OnUnpackingActivityStarted();

    public event OnUnpackingActivityStarted? OnUnpackingStarted;

    public bool IsUnpacking() => IsActivityRunning;

    public override void StartActivity()
    {
        if (TryStart())
            ForceStartActivity();
    }

    public void ForceStartActivity()
    {
        if (IsActivityRunning)
            return;

        // Raised before the running flag is set, so a listener that asks IsUnpacking still gets
        // false.
        OnUnpackingStarted?.Invoke();
        _boxesOpened = 0;
        IsActivityRunning = true;
    }

    public void BoxOpened(string sceneName)
    {
        if (++_boxesOpened >= _movingBoxes.Count)
            StopActivity();
    }

    public override void StopActivity()
    {
        IsActivityRunning = false;
        TryStop();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
