/*
 * Runs a timed sorting shift in which the player drags a coloured sheet onto a tray and is scored
 * for each drop. A shift begins through StartActivity or with the first drag, and
 * IsActivityRunning then gates dragging, dropping and pay. A drag goes from OnBeginDrag through
 * Update to OnEndDrag, which passes a touched tray to OnPaperDropped and then puts the sheet back.
 * StopActivity ends the shift with pay, OnActivityCancelledForDemo without it, and both go through
 * EndShift. OnAwake must have run first, since the other methods use the components it fetches.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A shift at the paper mill: drag each sheet to the tray of its colour until the clock runs down.</summary>
public sealed partial class WorkPaperActivity : ActivityController
{
    private const string TickingSound = "SFX/TRVK_Work_ClockTicking";
    private const string OutlineProperty = "_Show_Outline";
    private const float DropSeconds = 0.5f;

    [Authored] private TextLabel? _scoreText;
    [Authored] private Sprite _redPaper = null!;
    [Authored] private Sprite _bluePaper = null!;
    [Authored] private Sprite _greenPaper = null!;
    [Authored] private WorkGameScoreAnimationHandler _scoreAnimationHandler = null!;
    [Authored] private List<PaperCompanyWorkBox> _workBoxes = [];
    [Authored] private SpriteButton? _activityStarterButton;
    [Authored] private List<SceneObject> objectPoolDropAnimation = [];
    [Authored] private Transform? dropAnimationTranform;
    [Authored] private PaperActivityTimer _timer = null!;
    [Authored] private Phone? _phoneForDemo;
    [Authored] private SpriteRenderer? _paperStackRenderer;

    /// <summary>Kept on the tray that the sheet belongs in, for the hint to point at.</summary>
    [Authored] private Transform? _rightTrayMarker;

    [Authored] private int _pointsSuccess = 1;
    /// <summary>
    /// Held as a positive number and subtracted on a wrong drop.
    /// </summary>
    [Authored] private int _pointsFailure = 1;
    private SpriteEventTrigger _spriteEventTrigger = null!;
    private SpriteRenderer _paperSpriteRenderer = null!;
    private Collider _collider = null!;
    /// <summary>
    /// The sheet's resting place, recorded by the first ReleaseSheet and reused by each later one.
    /// </summary>
    private Vector3? _startPosition;
    /// <summary>
    /// Carries over from shift to shift, unlike _errors and _correct, which StartPaperActivity sets
    /// back to zero.
    /// </summary>
    private int _score;
    private int _errors;
    private int _correct;
    private bool _isBeingDragged;
    private PaperColor? _paperColor;
    /// <summary>
    /// Starts at -1, which matches no colour, so the first draw stands as it falls.
    /// </summary>
    private int _previousColorIndex = -1;

    [Authored] public SceneEvent OnStartDrag { get; private set; } = new();
    [Authored] public SceneEvent OnDragFail { get; private set; } = new();
    [Authored] public SceneEvent OnDragSuccess { get; private set; } = new();

    /// <summary>The colour of the sheet on the desk.</summary>
    public PaperColor? PaperColor { get => _paperColor; private set => _paperColor = value; }

    /// <summary>Lets the player leave the workplace again and closes it behind them.</summary>
    public static void ReleasePlayer()
    {
        Navigation.Find("Outside")?.Unlock();
        Navigation.Find("NavBar")?.Unlock();
        Navigation.Find("PaperCompany")?.Lock();
    }

    public override void StartActivity()
    {
        if (TryStart())
            StartPaperActivity();
    }

    public void StartPaperActivity()
    {
        // A second call during a shift would wipe the counts and restart the timer.
        if (IsActivityRunning)
            return;

        Navigation.Find("Outside")?.Lock();
        Navigation.Find("NavBar")?.Lock();
        Hud.Hide(this);
        Sfx.Play(TickingSound);
        // Comes before any dragging, so that the first shift records the resting place while the
        // sheet still lies there.
        ReleaseSheet();
        _moneyEarned = _errors = _correct = 0;
        IsActivityRunning = _paperSpriteRenderer.Enabled = _spriteEventTrigger.ListenToInputs = true;
        ShowStartButton(false);
        _timer.SceneObject.SetActive(true);
        _timer.StartTimer();
    }

    public override void StopActivity()
    {
        // Paid and let go before the time is charged, because charging it saves the game.
        if (IsActivityRunning)
        {
            EndShift();
            CalculateMoneyEarned();
            GlobalProperties.Add(CashProperty, _moneyEarned);
        }

        ReleasePlayer();
        TryStop();
        _scoreAnimationHandler.HideAllScoreAnimationObjects();
        StartRoutine(ShowEndPanel());
        ShowStartButton(true);
        _paperStackRenderer?.Material.SetFloat(OutlineProperty, 1);
    }

    public void OnTimesUp() => StopActivity();

    /// <summary>The school rings in the middle of the shift, which ends there and then without pay.</summary>
    public void OnActivityCancelledForDemo()
    {
        // Clears the running flag without calculating or adding any money, which is what makes
        // this ending unpaid.
        EndShift();
        Hud.Show(this);
        var phone = _phoneForDemo ?? Game.Find<Phone>(Phone.HomePhone);
        // Comparing with true makes a missing phone count as a call that did not ring.
        var isRinging = phone?.ReceivePhoneCall("BonjourThisIsTheSchool") == true;
        GlobalProperties.Set(Phone.InterruptsWorkProperty, isRinging);
        // With no call to lead on from here, the child is fetched directly, and the closing
        // navigation below runs at once.
        if (!isRinging)
            AutoPropertyHandler.FetchChildFromSchool();
        ReleasePlayer();
        TryStop();
        if (!isRinging)
            RunNavigationCommandsAtEndOfActivity();
    }

    public void OnBeginDrag()
    {
        // The first drag can itself start the shift. The flag is tested again afterwards because
        // TryStart may refuse, and then the sheet must stay put.
        if (!IsActivityRunning)
            StartActivity();
        if (!IsActivityRunning)
            return;

        OnStartDrag.Invoke();
        // Set only after StartActivity, whose ReleaseSheet would otherwise clear it again.
        _isBeingDragged = true;
        _paperSpriteRenderer.Color = Color.White.WithAlpha(0.7f);
    }

    public void OnEndDrag()
    {
        // When time runs out in mid-drag, EndShift clears both flags, so the later release of the
        // pointer ends here.
        if (!IsActivityRunning && !_isBeingDragged)
            return;

        // The first touching tray in list order wins if the sheet overlaps two. With no tray
        // touched, the sheet goes back without counting as an error.
        if (_workBoxes.Find(tray => tray.PolygonCollider.IsTouching(_collider)) is { } tray)
            OnPaperDropped(tray.PaperColor, tray.Transform.Position);
        // Must follow the drop, because the drop animation starts from where the sheet was let go.
        ReleaseSheet();
    }

    public void OnPaperDropped(PaperColor color, Vector3 dropPosition)
    {
        if (!IsActivityRunning)
            return;

        // The animation and the colour check both need the sheet just dropped, so they come before
        // SelectPaperColor replaces its sprite and colour.
        PlayDropAnimation(dropPosition);
        var isCorrect = color == PaperColor;
        (isCorrect ? ref _correct : ref _errors)++;
        (isCorrect ? OnDragSuccess : OnDragFail).Invoke();
        SelectPaperColor();
        Sfx.Play(isCorrect ? "SFX/TRVK_Work_GenPaper" : "SFX/TRVK_Work_FileFail");

        // With both point values at 1, a right drop gives 1 and a wrong one -1. The score has no
        // floor, so a wrong first drop takes it from 0 to -1.
        var change = isCorrect ? _pointsSuccess : -_pointsFailure;
        _score += change;
        ShowScore();
        _scoreAnimationHandler.PlayPointAnimation(change, dropPosition);
    }

    /// <summary>Lays out the next sheet, never in the colour of the last.</summary>
    public void SelectPaperColor()
    {
        var index = Rng.Range(0, 3);
        // A repeated draw moves on to the next colour, wrapping at the end: 2 after 2 becomes (2 +
        // 1) % 3 = 0.
        if (index == _previousColorIndex)
            index = (index + 1) % 3;
        _previousColorIndex = index;
        // The cast ties the order of the PaperColor values to the sprites chosen below, so the two
        // must change together.
        PaperColor = (PaperColor)index;
        _paperSpriteRenderer.Sprite = index switch { 0 => _redPaper, 1 => _bluePaper, _ => _greenPaper };
        _paperSpriteRenderer.Enabled = true;
        if (_workBoxes.Find(tray => tray.PaperColor == PaperColor) is { } rightTray)
            _rightTrayMarker?.Position = rightTray.Transform.Position;
    }

    public void RunNavigationCommandsAtEndOfActivity()
    {
        Navigation.Find("Outside")?.ChangeToNavigation();
        Hud.Show(this);
        ReleasePlayer();
        Activities.SetPreviousCostActivitySharedLabelsToNull();
        // Time is only moved forward; a day already in the afternoon or later is left as it is.
        if (GameTimeService.Instance.PeriodOfDay < TimeOfDayPeriod.Afternoon)
            GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Afternoon, 1, true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _collider = SceneObject.GetOrAdd<CircleCollider>();
        _spriteEventTrigger = SceneObject.GetOrAdd<SpriteEventTrigger>();
        _paperSpriteRenderer = SceneObject.GetOrAdd<SpriteRenderer>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowScore();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Listening before the shift starts is what allows a drag to start it.
        _spriteEventTrigger.ListenToInputs = true;
        SelectPaperColor();
        _paperStackRenderer?.Material.SetFloat(OutlineProperty, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Sfx.Stop(CountingSound);
        _spriteEventTrigger.ListenToInputs = false;
    }

    protected override void OnAbandoned()
    {
        Sfx.Stop(TickingSound);
        base.OnAbandoned();
        ReleasePlayer();
    }

    protected override void Update()
    {
        // The sheet follows the pointer in X and Y but keeps its own Z, and so its depth in the
        // scene.
        if (_isBeingDragged && IsActivityRunning)
            Transform.Position = Pointer.WorldPosition.WithZ(Transform.Position.Z);
    }

    private void EndShift()
    {
        // Hides the sheet and stops its input until StartPaperActivity or OnEnable turns them on
        // again.
        IsActivityRunning = _paperSpriteRenderer.Enabled = _spriteEventTrigger.ListenToInputs = false;
        ReleaseSheet();
        Sfx.Stop(TickingSound);
    }

    private void ReleaseSheet()
    {
        _isBeingDragged = false;
        _paperSpriteRenderer.Color = Color.White;
        // The first call stores the current position and so moves nothing; later calls return the
        // sheet there.
        Transform.Position = _startPosition ??= Transform.Position;
    }

    private void ShowScore() => _scoreText?.Text = _score.ToString(CultureInfo.InvariantCulture);

    private void ShowStartButton(bool isShown)
    {
        _activityStarterButton?.SetInteractable(isShown);
        _activityStarterButton?.SceneObject.SetActive(isShown);
    }

    private void PlayDropAnimation(Vector3 trayPosition)
    {
        // An inactive object counts as free. When the whole pool is in flight the animation is
        // skipped, but the drop still scores.
        if (objectPoolDropAnimation.Find(pooled => !pooled.ActiveSelf) is not { } copy)
            return;

        copy.SetActive(true);
        copy.Get<SpriteRenderer>()?.Sprite = _paperSpriteRenderer.Sprite;
        copy.Transform.SetParent(dropAnimationTranform ?? Transform.Parent);
        // Placed after the change of parent, so that the copy starts at the sheet's position
        // whatever the parent's own is.
        copy.Transform.Position = Transform.Position;
        copy.Transform.TweenMove(trayPosition, DropSeconds);
        // Both tweens last DropSeconds, so the copy vanishes as it arrives. It is then
        // deactivated, which frees it for the pool, and its scale is restored, since it would
        // otherwise stay at zero on its next use.
        copy.Transform.TweenScale(Vector3.Zero, DropSeconds).OnComplete(() =>
        {
            copy.SetActive(false);
            copy.Transform.LocalScale = Vector3.One;
        });
    }
}
