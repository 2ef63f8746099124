namespace Vantoro.Fennick;

/// <summary>The child wanders off by itself, and fades from where it stood when it is called back.</summary>
public sealed class AutonomousState() : CharacterInteractionState(InteractionState.Autonomous)
{
    private const float FadeSeconds = 0.5f;

    private Live2DPanel? _currentPanel;

    public override void StartState()
    {
        EngineLog.Info("Starting state : autonomous ");
        ChildProperties.Away = AwayState.Autonomous;
    }

    public override IEnumerator StopState()
    {
        EngineLog.Info("stopping state : autonomous ");
        if ((_currentPanel ??= GetInParent<Live2DPanel>(includeInactive: true))?.Get<SpriteRendererGroup>() is { } panel)
            yield return Tween.Value(panel.Alpha, 0f, FadeSeconds, alpha => panel.Alpha = alpha);
    }
}
