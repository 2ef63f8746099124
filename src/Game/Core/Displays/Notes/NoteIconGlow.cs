namespace Vantoro.Fennick;

/// <summary>A glow over the organiser button, at whose brightest the icon can be swapped unseen.</summary>
public sealed class NoteIconGlow : ManagedBehaviour
{
    private const float FadeSeconds = 0.85f;

    [Authored] private CanvasGroup? _canvasGroup;
    private Routine? _pulse;

    /// <summary>A pulse that is cut short by the next one never calls back.</summary>
    public void PulseGlow(Action? onMaxGlow)
    {
        _pulse?.Stop();
        _pulse = GameManager.Instance.StartRoutine(Pulse(_canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>(), onMaxGlow));
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private static IEnumerator Pulse(CanvasGroup glow, Action? onMaxGlow)
    {
        glow.BlocksRaycasts = true;
        yield return glow.FadeTo(1, FadeSeconds, onMaxGlow);
        yield return glow.FadeTo(0, FadeSeconds);
        glow.BlocksRaycasts = false;
    }
}
