namespace Vantoro.Fennick;

/// <summary>Counts clicks on a button without involving the activity service.</summary>
public sealed class DummyActivityController : ActivityController
{
    /// <summary>How many clicks the prototype was meant to ask for; nothing holds it to them.</summary>
    public const int CLICK_AMOUNT_NEEDED = 3;

    [Authored] private Button? _buttonToClick;

    private int numberOfClicks;

    public int NumberOfClicks => numberOfClicks;

    public override void StartActivity()
    {
        InitializeActivity();
        IsActivityRunning = true;
    }

    public override void StopActivity()
    {
        IsActivityRunning = false;
        Log.Verbose(TRVKCategory.Activity, $"STOPPING ACTIVITY : {Name}", this);
        _buttonToClick?.SceneObject.SetActive(false);
    }

    public void InitializeActivity()
    {
        if (_buttonToClick is null)
        {
            _buttonToClick = GetInChildren<Button>(true);
            _buttonToClick?.OnClick.Add(IncreaseClickNumber);
        }

        _buttonToClick?.SceneObject.SetActive(true);
        numberOfClicks = 0;
    }

    public void IncreaseClickNumber()
    {
        Log.Verbose(TRVKCategory.Activity, $"number of clicks  : {numberOfClicks}", this);
        if (IsActivityRunning)
            numberOfClicks++;
    }
}
