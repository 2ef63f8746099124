namespace Vantoro.Fennick;

/// <summary>Turns presses on its collider into events that a scene can bind.</summary>
public class SpriteEventTrigger : ManagedBehaviour, IColliderPointer, IEndDragHandler
{
    private bool _wasEndedEarly;

    [Authored] public bool ListenToInputs { get; set; } = true;
    [Authored] public SceneEvent BeginDrag { get; private set; } = new();
    [Authored] public SceneEvent EndDrag { get; private set; } = new();
    [Authored] public SceneEvent OnMouseDownEvent { get; private set; } = new();
    [Authored] public SceneEvent OnMouseUpEvent { get; private set; } = new();

    protected bool IsDragging { get; private set; }

    public void SetInputsEnabled(bool enabled) => ListenToInputs = enabled;

    public void OnColliderDown()
    {
        _wasEndedEarly = false;
        if (ListenToInputs)
            OnMouseDownEvent.Invoke();
    }

    public void OnColliderHeld()
    {
        if (!ListenToInputs || IsDragging)
            return;
        IsDragging = true;
        BeginDrag.Invoke();
    }

    public void OnColliderUp()
    {
        // A drag already ended for the finger is over, and lifting it is no tap.
        if (_wasEndedEarly)
            _wasEndedEarly = false;
        else
            Release();
    }

    /// <summary>Ends a drag as if the finger had been lifted.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Release();
        _wasEndedEarly = true;
    }

    private void Release()
    {
        var ending = IsDragging ? EndDrag : OnMouseUpEvent;
        IsDragging = false;
        if (ListenToInputs)
            ending.Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Get<Collider>() is null)
            Log.Error(TRVKCategory.Game, $"Collider on SpriteEventTrigger was null, it will not work properly : {SceneObject.Name}", this);
    }
}
