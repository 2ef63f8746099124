namespace Vantoro.Fennick;

/// <summary>Drives an animator's lighting by the period, and picks it up where it was when the player steps back from a close-up.</summary>
public sealed class DaytimeListener : ManagedBehaviour
{
    private const string DayLightingAnimatorParam = "DayLighting";

    private static readonly string[] _subPlaces = ["KitchenTable", "KitchenCounter", "BedroomCloset", "BathroomTub", "BathroomSink"];

    // Shared, because the light carries over from one room's listener to the next.
    private static int _disableAnimHash = -1;
    private static int _latestAnimHash;
    private static string _place = "";

    [Authored] private Animator _animator = null!;
    private bool _applicationIsQuitting;
    private bool _reEnableState;

    private static string Place => GlobalProperties.Get(GameTimeProperties.Place, "");

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += ShowPeriod;
    }

    protected override void Update() => _latestAnimHash = _animator.CurrentState.FullPathHash;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_applicationIsQuitting && Game.IsReady())
            (_disableAnimHash, _place) = (_latestAnimHash, Place);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_reEnableState)
            return;

        if ((!_subPlaces.Contains(Place) && _subPlaces.Contains(_place)) || Place == "BedroomBed")
            _animator.Play(_disableAnimHash, 0f);
        else
            _animator.Play(_latestAnimHash, 1f);
        _place = Place;
        ShowPeriod();
    }

    // Everything is switched off as the game closes, which is no reason to remember the light.
    protected override void OnQuit() => _applicationIsQuitting = true;

    private void ShowPeriod()
    {
        var period = GameTimeService.Instance.PeriodOfDay;
        var index = GameTimeService.GetPeriodIndex(period);
        Log.PrintIf(TRVKCategory.Time, LogVerbosity.Error, index < 0, $"No daytime lighting implemented for period: {period}", SceneObject);
        _animator.SetInteger(DayLightingAnimatorParam, Math.Max(index, 0));
        _reEnableState = true;
    }

    [WorldReset]
    private static void ResetStatics() => (_disableAnimHash, _latestAnimHash, _place) = (-1, 0, "");
}
