namespace Vantoro.Fennick;

/// <summary>A glow over the organiser button, at whose brightest the icon can be swapped unseen.</summary>
public sealed class NoteIconGlow : ManagedBehaviour
{
    private const float FadeSeconds = 0.85f;

    [Authored] private CanvasGroup? _canvasGroup;
    private bool _isTransitioning;
    private Action? _callback;
    private Routine? _pulse;

    /// <summary>A pulse that is cut short by the next one never calls back.</summary>
    public void PulseGlow(Action? onMaxGlow)
    {
        if (_isTransitioning)
        {
            _pulse?.Stop();
            (_callback, _isTransitioning) = (null, false);
        }

        _callback = onMaxGlow;
        // The game manager runs it, so that the pulse goes on while the glow's own object is hidden.
        _pulse = GameManager.Instance.StartRoutine(Pulse(_canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>()));
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private IEnumerator Pulse(CanvasGroup glow)
    {
        _isTransitioning = true;
        glow.BlocksRaycasts = true;
        yield return glow.FadeTo(1, FadeSeconds, () => _callback?.Invoke());
        yield return glow.FadeTo(0, FadeSeconds);
        glow.BlocksRaycasts = false;
    }
}
