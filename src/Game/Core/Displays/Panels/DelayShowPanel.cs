namespace Vantoro.Fennick;

/// <summary>Fades a panel in slowly, and lets it take input only once it is all there.</summary>
public sealed class DelayShowPanel : Component
{
    [Authored] private CanvasGroup _panelToShow = null!;
    [Authored, Bounds(0)] private int _fadeDuration = 2;

    [Authored] public SceneEvent OnTransitionFinished { get; private set; } = new();

    public void Run() => _panelToShow.TweenFade(1, _fadeDuration).OnComplete(() =>
    {
        _panelToShow.SetTakesInput(true);
        OnTransitionFinished.Invoke();
    });
}
