/*
 * Plays the closing screens as one sequence and then hands control to the player. OnAwake hides
 * the groups and locks the button, StartModal fades them through in turn, and only the end of that
 * sequence unlocks the button. A tap then runs Leave, which fades the end screen and calls Finish.
 */
namespace Vantoro.Fennick;

/// <summary>Thanks the player at the end of the demo, and waits for a tap.</summary>
public sealed class ModalPanelEndOfDemo : AnimatedModal
{
    [Authored] private CanvasGroup _panelGroup = null!;
    [Authored] private CanvasGroup _thanksForPlayingGroup = null!;
    [Authored] private CanvasGroup _endScreenGroup = null!;
    [Authored] private Button _endScreenButton = null!;
    [Authored] public TweenSettings FadeSettings { get; private set; } = new();
    [Authored, Bounds(0)] private float _textDuration = 2.5f;

    public void BindButtons(Action? onCompleted) => SetupBindings(onCompleted);

    /// <summary>
    /// With the default text duration the pauses add up to 4.5 seconds, on top of four fades.
    /// </summary>
    public override void StartModal() => new Sequence()
        .Append(Fade(_panelGroup, 1f))
        .Append(Fade(_thanksForPlayingGroup, 1f))
        .AppendInterval(_textDuration)
        .Append(Fade(_thanksForPlayingGroup, 0f))
        .Append(Fade(_endScreenGroup, 1f))
        .AppendInterval(2f)
        .SetTarget(this)
        .OnComplete(() => _endScreenButton.Interactable = true);

    protected override void OnAwake()
    {
        base.OnAwake();
        _endScreenButton.Interactable = false;
        _panelGroup.Alpha = _thanksForPlayingGroup.Alpha = _endScreenGroup.Alpha = 0f;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _endScreenButton.OnClick.Add(Leave);
    }

    private void Leave()
    {
        // Locked again at once, so that a second tap cannot start another fade and call Finish
        // twice.
        _endScreenButton.Interactable = false;
        Fade(_endScreenGroup, 0f).OnComplete(Finish);
    }

    private Tween Fade(CanvasGroup group, float alpha) => FadeSettings.Apply(group.TweenFade(alpha, FadeSettings.Duration));
}
