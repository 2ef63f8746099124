namespace Vantoro.Fennick;

/// <summary>A canvas that can be lifted above the others.</summary>
public interface IOverlayCanvas
{
    Canvas TargetCanvas { get; }
    int GetOverlaySortOrder { get; }

    void ShowOverlay();

    void HideOverlay();
}

/// <summary>Lifts a canvas above the others while an overlay shows.</summary>
public abstract class AbstractOverlayCanvas : ManagedBehaviour, IOverlayCanvas
{
    [Authored] private Canvas _targetCanvas = null!;
    [Authored] private int _overlaySortOrder = 5;

    private int _startingCanvasSortOrder;

    [Authored] public SceneEvent OnShowEvent { get; private set; } = new();
    [Authored] public SceneEvent OnHideEvent { get; private set; } = new();
    public virtual Canvas TargetCanvas => _targetCanvas;
    public virtual int GetOverlaySortOrder => _overlaySortOrder;

    public virtual void ShowOverlay()
    {
        TargetCanvas.SortingOrder = GetOverlaySortOrder;
        OnShowEvent.Invoke();
    }

    public virtual void HideOverlay()
    {
        TargetCanvas.SortingOrder = _startingCanvasSortOrder;
        OnHideEvent.Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _startingCanvasSortOrder = TargetCanvas.SortingOrder;
    }
}

/// <summary>The overlay canvas of the main menu.</summary>
public sealed class OverlayMainMenuCanvas : AbstractOverlayCanvas;
