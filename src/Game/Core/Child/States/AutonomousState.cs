namespace Vantoro.Fennick;

/// <summary>The child wanders off by itself, and fades from where it stood when it is called back.</summary>
public sealed class AutonomousState() : CharacterInteractionState(InteractionState.Autonomous)
{
    private const float FadeSeconds = 0.5f;

    private Live2DPanel? _currentPanel;

    /// <summary>
    /// The spot that shows the child: the mind and the body are separate objects, and the rig is moved from spot to spot, so
    /// the spot is the one above the rig, not above this state.
    /// </summary>
    private static Live2DPanel? ShownAt => Live2DManager.Instance.Live2DController?.GetLive2DModel()?.GetInParent<Live2DPanel>(includeInactive: true);

    public override void StartState()
    {
        EngineLog.Info("Starting state : autonomous ");
        ChildProperties.Away = AwayState.Autonomous;
        _currentPanel = ShownAt;
    }

    public override IEnumerator StopState()
    {
        EngineLog.Info("stopping state : autonomous ");
        if ((_currentPanel = ShownAt)?.Get<SpriteRendererGroup>() is { } panel)
            yield return Tween.Value(panel.Alpha, 0f, FadeSeconds, alpha => panel.Alpha = alpha);

        // Called back, she is where the player is again; the spot she is put in next shows her whole.
        if (ChildProperties.Away == AwayState.Autonomous)
            ChildProperties.Away = AwayState.Available;
    }
}
