using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Turns the pointer into hover, press, click, drag and scroll events on what lies under it, and keeps the selection.</summary>
public sealed class UIEvents : WorldSystem
{
    private const float DragThreshold = 10;
    private const float DoubleTapSeconds = 0.35f;

    private readonly Stage _stage = new(canvasesOnly: true);
    private readonly PointerEvent _pointer = new();
    private readonly List<SceneObject> _hits = [];
    private List<SceneObject> _hovered = [];
    private List<SceneObject> _wasHovered = [];
    private SceneObject? _selected;
    private SceneObject? _clickable;
    private double _pressedAt = double.MinValue;
    private bool _isDown;
    private bool _wasOverUI;
    private int _stillScopes;
    private bool _isGatheredForScope;

    public static bool IsPointerOverUI => TopHit(Input.PointerPosition) is not null;

    /// <summary>While off, nothing is hovered and presses reach nothing.</summary>
    public static bool Enabled
    {
        get => !Current.IsOff;
        set => Current.IsOff = !value;
    }

    /// <summary>The widget that was pressed last, and has the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => Current._selected.OrNull();
        set => Current.Select(value);
    }

    /// <summary>Saves a second search in the input phase. A press or release may have changed what is there, so those look again.</summary>
    internal static bool CoversPointer => Input.PointerDown || Input.PointerUp ? IsPointerOverUI : Current._wasOverUI;

    private static UIEvents Current => World.Current.System<UIEvents>();

    private bool IsOff { get; set; }

    /// <summary>Every interface object under a point of the screen, topmost first.</summary>
    public static List<SceneObject> Raycast(Vector2 point) => [.. Current.Cast(point)];

    public static SceneObject? TopHit(Vector2 point) => Current.Cast(point) is [var top, ..] ? top : null;

    /// <summary>Whether the topmost interface object at the point is this one or lies inside it.</summary>
    public static bool IsTopAt(SceneObject root, Vector2 point) => root.ActiveInHierarchy && TopHit(point) is { } top && top.Transform.IsChildOf(root.Transform);

    /// <summary>
    /// Until the scope ends, casts reuse one gathering of what is on screen: for many questions about what lies where, asked
    /// while nothing changes. The world must not step inside it.
    /// </summary>
    public static StillScope WhileStill()
    {
        Current._stillScopes++;
        return new(Current);
    }

    public readonly struct StillScope(UIEvents events) : IDisposable
    {
        public void Dispose()
        {
            if (--events._stillScopes == 0)
                events._isGatheredForScope = false;
        }
    }

    /// <summary>The nearest object, from this one upwards, with an enabled handler of the kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target)
    {
        for (target = target.OrNull(); target is not null; target = target.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsActiveAndEnabled: true } and T)
                    return target;
            }
        }

        return null;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        // Raw, as a press kept by a surface over the game still works the surface's own widgets.
        var input = World.Current.Input;
        _pointer.Delta = input.Position - _pointer.Position;
        _pointer.Position = input.Position;
        _pointer.Scroll = input.ScrollDelta;
        var widget = TopHit(_pointer.Position);
        _wasOverUI = widget is not null;
        _pointer.Hit = IsOff ? null : input.KeptBy is { } keeper ? (widget is not null && keeper.Holds(widget) ? widget : null) : widget ?? ColliderAt(_pointer.Position);
        Hover();
        if (_isDown)
            Drag();

        if (_isDown && !input.IsHeld)
            Release();

        if (input.WentDown)
            Press();

        if (_pointer.Scroll != Vector2.Zero)
            Send<IScrollHandler>(HandlerOf<IScrollHandler>(_pointer.Hit), static (handler, e) => handler.OnScroll(e));
    }

    private static SceneObject? ColliderAt(Vector2 point) => Physics.PointQuery(Camera.Main.ScreenToWorld(point))?.SceneObject;

    private List<SceneObject> Cast(Vector2 point)
    {
        _hits.Clear();
        if (!_isGatheredForScope)
            _stage.Gather();
        _isGatheredForScope = _stillScopes > 0;
        Cast(_stage.Overlays, point);
        Cast(_stage.InWorld, point);
        return _hits;
    }

    private void Cast(DrawList list, Vector2 point)
    {
        for (var i = list.Entries.Length - 1; i >= 0; i--)
        {
            if (list.Entries[i].Item is Canvas canvas)
                canvas.Raycast(point, _hits);
            else if (list.Entries[i].Item is SortingGroup group)
                Cast(group.Members, point);
        }
    }

    private void Hover()
    {
        (_hovered, _wasHovered) = (_wasHovered, _hovered);
        _hovered.Clear();
        for (var over = _pointer.Hit; over is not null; over = over.Transform.Parent?.SceneObject)
            _hovered.Add(over);

        foreach (var left in _wasHovered)
        {
            if (!_hovered.Contains(left))
                Send<IPointerExitHandler>(left, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var entered in _hovered)
        {
            if (!_wasHovered.Contains(entered))
                Send<IPointerEnterHandler>(entered, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        var hit = _pointer.Hit;
        var isRepeat = Time.RealElapsed - _pressedAt < DoubleTapSeconds
            && Vector2.Distance(_pointer.Position, _pointer.PressPosition) < 3 * DragThreshold;
        (_isDown, _pressedAt, _clickable) = (true, Time.RealElapsed, HandlerOf<IPointerClickHandler>(hit));
        _pointer.ClickCount = isRepeat ? _pointer.ClickCount + 1 : 1;
        _pointer.PressPosition = _pointer.Position;
        _pointer.Pressed = HandlerOf<IPointerDownHandler>(hit) ?? _clickable ?? HandlerOf<IPointerUpHandler>(hit);
        _pointer.Dragged = HandlerOf<IDragHandler>(hit) ?? HandlerOf<IBeginDragHandler>(hit);
        Select(HandlerOf<ISelectHandler>(hit));
        Send<IPointerDownHandler>(_pointer.Pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag()
    {
        if (_pointer.Dragged is null || _pointer.Delta == Vector2.Zero)
            return;

        if (!_pointer.IsDragging)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold)
                return;

            _pointer.IsDragging = true;
            Send<IBeginDragHandler>(_pointer.Dragged, static (handler, e) => handler.OnBeginDrag(e));

            // Scrolling a list by one of its buttons must not click that button.
            if (_pointer.Pressed != _pointer.Dragged)
            {
                Send<IPointerUpHandler>(_pointer.Pressed, static (handler, e) => handler.OnPointerUp(e));
                _pointer.Pressed = _clickable = null;
            }
        }

        Send<IDragHandler>(_pointer.Dragged, static (handler, e) => handler.OnDrag(e));
    }

    private void Release()
    {
        Send<IPointerUpHandler>(_pointer.Pressed, static (handler, e) => handler.OnPointerUp(e));
        if (_clickable == HandlerOf<IPointerClickHandler>(_pointer.Hit))
            Send<IPointerClickHandler>(_clickable, static (handler, e) => handler.OnPointerClick(e));

        if (_pointer.IsDragging)
        {
            Send<IDropHandler>(HandlerOf<IDropHandler>(_pointer.Hit), static (handler, e) => handler.OnDrop(e));
            Send<IEndDragHandler>(_pointer.Dragged, static (handler, e) => handler.OnEndDrag(e));
        }

        _isDown = _pointer.IsDragging = false;
        _clickable = _pointer.Pressed = _pointer.Dragged = null;
    }

    private void Select(SceneObject? target)
    {
        if (target == _selected)
            return;

        (var previous, _selected) = (_selected, target);
        Send<IDeselectHandler>(previous, static (handler, e) => handler.OnDeselect(e));
        Send<ISelectHandler>(target, static (handler, e) => handler.OnSelect(e));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;

            try
            {
                call(handler, _pointer);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, target);
            }
        }
    }
}
