namespace Vantoro.Fennick;

/// <summary>The card between two days: night turns to morning while the date rolls on.</summary>
public sealed class ModalPanelDayTransition : AnimatedModal
{
    [Authored] private TweenDay2DayGraphics _tweenDay2DayGraphics = null!;
    [Authored] private TweenDay2Day _tweenDay2Day = null!;
    [Authored] private BasicPanel _tweenPanel = null!;

    private bool _waitingOnTweens;
    private bool _hidesWorld;

    public void SetupDate(int dayNum) => _tweenDay2Day.InitializeDate(dayNum);

    public override void StartModal()
    {
        _tweenPanel.OnEnabledCallback.Add(OnTweenPanelEnabled);
        _tweenPanel.DisableInstant();
        _tweenPanel.Enable();
        _tweenDay2DayGraphics.PrepareTween();
        _tweenDay2Day.PrepareTween();
    }

    protected override void LateUpdate()
    {
        if (!_waitingOnTweens || !_tweenDay2DayGraphics.IsCompleted || !_tweenDay2Day.IsCompleted) return;
        _waitingOnTweens = false;

        // The sky has just put itself back to night, and that must not be drawn.
        SceneObject.SetActive(false);
        Finish();
    }

    protected override void OnDisable()
    {
        if (_hidesWorld)
            RenderSystem.IsWorldHidden = _hidesWorld = false;
    }

    /// <summary>The card has faded in, and its skies hide the room until it closes.</summary>
    private void OnTweenPanelEnabled()
    {
        RenderSystem.IsWorldHidden = _hidesWorld = true;
        _onStartTweenCallback?.Invoke();
        _waitingOnTweens = true;
        _tweenDay2DayGraphics.RunTween(null);
        _tweenDay2Day.RunTween(null);
    }
}
