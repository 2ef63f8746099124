namespace Vantoro.Fennick;

/// <summary>Sets a canvas group's opacity and input, at once or by a fade.</summary>
public sealed class CanvasCommand : AbstractCommandHandler
{
    /// <summary>The one key of this handler, which runs the handler itself.</summary>
    public const string SetKey = "Canvas/Set";

    private const string AwayStateProperty = "ChildAwayState";

    [Authored, Bounds(0, 1)] private float _alpha;
    [Authored] private bool _interactable;
    [Authored] private bool _blocksRaycast;
    [Authored] private CanvasGroup _group = null!;
    [Authored] private bool _fade;
    [Authored, Bounds(0)] private float _fadeTime;
    private ControlToken? _controlToken;

    protected override CommandTable CreateCommandList() => new() { [SetKey] = this };

    protected override void RunInternal()
    {
        if (_fade)
        {
            _controlToken = new ControlToken();
            GlobalProperties.Register(AwayStateProperty, OnAwayStateChanged);
            GameManager.Instance.StartRoutine(_group.FadeTo(_alpha, _fadeTime, OnComplete, _controlToken));
        }
        else
        {
            _group.Alpha = _alpha;
        }

        _group.Interactable = _interactable;
        _group.BlocksRaycasts = _blocksRaycast;
    }

    // A child who comes back must not go on fading away.
    private void OnAwayStateChanged(GameProperty property)
    {
        if (property.Get<AwayState>() == AwayState.Available && _alpha == 0)
            _controlToken?.Abort = true;
    }

    private void OnComplete()
    {
        _controlToken = null;
        GlobalProperties.Deregister(AwayStateProperty, OnAwayStateChanged);
    }
}
