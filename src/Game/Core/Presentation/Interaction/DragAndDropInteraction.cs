/*
 * Lets objects be dragged onto one target and reports how each drop went. Setup takes the
 * draggables, the target and an owner, works out whether the target is on a canvas, and subscribes
 * to the draggables. When a drag begins, that object becomes the current one and a routine on the
 * owner moves it to the pointer each frame, sees the release and judges the drop. The result goes
 * out through OnSuccess or OnFailure. Setup replaces those two events, so listeners have to be
 * added after it.
 */
namespace Vantoro.Fennick;

/// <summary>Whether a drag takes place in the world or on a canvas.</summary>
public enum InteractionMode
{
    None,
    Sprite,
    UI,
}

/// <summary>Makes the dragged one of some objects follow the pointer, and judges whether it was dropped on the target.</summary>
public sealed class DragAndDropInteraction : EditableScriptableObject<DragAndDropInteraction>, IInitialise
{
    [Authored] private bool loggingEnabled;
    private ManagedBehaviour? _owner;
    private SceneObject? _targetObject;
    private List<DraggableInteraction> _draggableObjects = [];
    private DraggableInteraction? _currentDraggable;
    private Collider? _currentDraggableCollider2D;
    private Vector2 _lastTouchPosition;
    private RectTransform? _targetRectTransform;
    private Collider? _targetObjectCollider2D;
    private List<Collider> _dragObjectCollider2D = [];
    private Transform? _draggingParent;
    private InteractionMode _interactionMode;
    private Routine? _drag;

    [Authored] public bool ResetDraggableOnFailure { get; set; } = true;
    [Authored] public bool ResetOtherDraggablesOnSuccess { get; set; } = true;
    [Authored] public bool SnapOnTarget { get; set; } = true;
    [Authored] public bool SnapToTargetRotation { get; set; } = true;
    [Authored] public bool SnapToTargetScale { get; set; } = true;
    [Authored] public bool OverrideScaleOnDrag { get; set; }

    /// <summary>How much larger a dragged thing grows; far beyond a few times, it covers the screen.</summary>
    [Authored, Bounds(0.1, 4)] public float OverrideScaleMultiplier { get; set; } = 1;

    public bool Initialised { get; set; }
    public SceneEvent<DraggableInteraction> OnDragObject { get; } = new();
    public SceneEvent<DraggableInteraction> OnSuccess { get; private set; } = new();
    public SceneEvent<DraggableInteraction> OnFailure { get; private set; } = new();
    /// <summary>
    /// Hands out a new list at each read, so changing that list does not change which objects are
    /// managed.
    /// </summary>
    public List<DraggableInteraction> DraggableObjects => [.. _draggableObjects];

    /// <summary>
    /// On a canvas the pointer's screen position is used as it is; in the world the main camera
    /// converts it and z is set to 0. Without a main camera, or before Setup has chosen a mode, the
    /// result is the zero vector.
    /// </summary>
    private Vector3 InteractionPosition => _interactionMode switch
    {
        InteractionMode.Sprite => Camera.Main?.ScreenToWorld(Input.PointerPosition).WithZ(0) ?? Vector3.Zero,
        InteractionMode.UI => Input.PointerPosition.WithZ(0),
        _ => Vector3.Zero,
    };

    public void Setup(
        IEnumerable<DraggableInteraction>? dragInteractions, SceneObject? target, ManagedBehaviour? owner,
        Transform? draggableParentObject = null)
    {
        // Done before the arguments are checked, so a call with no draggables or a dead target
        // still ends the previous setup and leaves Initialised false.
        Reset();
        if (dragInteractions?.ToList() is not { Count: > 0 } draggables || !target.IsAlive() || !owner.IsAlive())
            return;
        (_draggableObjects, _targetObject, _owner, _draggingParent) = (draggables, target, owner, draggableParentObject);
        _interactionMode = target.GetInParent<Canvas>(includeInactive: true) is null ? InteractionMode.Sprite : InteractionMode.UI;
        if (_interactionMode == InteractionMode.UI)
        {
            (_targetRectTransform, Initialised) = (target.RectTransform, true);
        }
        else
        {
            _targetObjectCollider2D = target.Get<Collider>();
            _dragObjectCollider2D = [.. draggables.Select(TouchingCollider).OfType<Collider>()];
            // Each draggable must yield a trigger collider under a rigid body, since drops in the
            // world are judged by contact. With three draggables and two such colliders, 2 is not
            // 3 and the whole setup is refused before any event is subscribed.
            Initialised = _targetObjectCollider2D is not null && _dragObjectCollider2D.Count == draggables.Count;
        }
        if (!Initialised)
        {
            Log.Error(TRVKCategory.Game, $"DragAndDropInteraction {Name} was not properly initialized");
            return;
        }

        foreach (var draggable in draggables)
        {
            draggable.OnDragBegin.Add(OnDragBegin);
            draggable.OnDragEnd.Add(OnDragEnd);
        }
    }

    /// <summary>
    /// The routine is stopped first, so it cannot run on against cleared fields. New OnSuccess and
    /// OnFailure objects drop the old listeners, while OnDragObject keeps its own.
    /// </summary>
    public void Reset()
    {
        _drag?.Stop();
        foreach (var draggable in _draggableObjects)
        {
            draggable.OnDragBegin.Remove(OnDragBegin);
            draggable.OnDragEnd.Remove(OnDragEnd);
        }

        (_owner, _targetObject, _currentDraggable, _currentDraggableCollider2D, _interactionMode) =
            (null, null, null, null, InteractionMode.None);
        (_targetRectTransform, _targetObjectCollider2D, _dragObjectCollider2D) = (null, null, []);
        (OnSuccess, OnFailure) = (new(), new());
        Initialised = false;
    }

    public void ResetDraggableObjects()
    {
        foreach (var draggable in _draggableObjects.Where(draggable => draggable.IsAlive()))
            draggable.ResetToStartingValues();
    }

    public void SnapInteractionToTarget(DraggableInteraction draggable) =>
        SnapInteractionToTarget(draggable, SnapOnTarget, SnapToTargetRotation, SnapToTargetScale);

    public void SnapInteractionToTarget(DraggableInteraction draggable, bool position, bool rotation, bool scale)
    {
        if (_targetObject?.Transform is not { } target)
            return;
        if (position)
            draggable.Transform.Position = target.Position;
        if (rotation)
            draggable.Transform.Rotation = target.Rotation;
        if (scale)
            draggable.Transform.LocalScale = target.LocalScale;
    }

    /// <summary>
    /// Resetting comes before placing, because the reset covers each living draggable, the dropped
    /// one included; in the other order it would send that one back to its start. Listeners are
    /// told last and see the final placement.
    /// </summary>
    public void SimulateSuccessfulDrop(DraggableInteraction draggable, bool notify)
    {
        if (ResetOtherDraggablesOnSuccess)
            ResetDraggableObjects();
        else if (OverrideScaleOnDrag)
            draggable.ResetScale();

        if (SnapOnTarget)
            SnapInteractionToTarget(draggable);
        else
            draggable.Transform.Position = InteractionPosition;
        if (notify)
            OnSuccess.Invoke(draggable);
    }

    public void OnDragBegin(DraggableInteraction draggable)
    {
        if (loggingEnabled)
            Log.Temporary("DragAndDrop", $"Drag begin for interactable {draggable.Name}");
        (_currentDraggable, _currentDraggableCollider2D) = (draggable, draggable.Get<Collider>());
        if (_draggingParent is not null)
            draggable.Transform.SetParent(_draggingParent);
        if (OverrideScaleOnDrag)
            draggable.Transform.LocalScale *= OverrideScaleMultiplier;
        OnDragObject.Invoke(draggable);
        // The routine outlives a single drop and waits for the next draggable, so it is started
        // only when none is running.
        if (_drag is not { IsRunning: true })
            _drag = _owner?.StartRoutine(FollowPointer());
    }

    public void OnDragEnd(DraggableInteraction draggable) => _currentDraggable = null;

    public override void OnInitialise()
    {
        base.OnInitialise();
        Reset();
    }

    private IEnumerator FollowPointer()
    {
        _lastTouchPosition = Vector2.Zero;
        while (true)
        {
            if (_currentDraggable.OrNull() is { } draggable)
            {
                draggable.Transform.Position = InteractionPosition;
                if (!Input.PointerHeld)
                {
                    // Stored before Drop, since the canvas test in IsOverTarget reads this field
                    // and not the live pointer.
                    _lastTouchPosition = Input.PointerPosition;
                    Drop(draggable);
                }
            }

            yield return null;
        }
    }

    private void Drop(DraggableInteraction draggable)
    {
        // Judged before the fields are cleared, because the test in the world needs the current
        // draggable's collider.
        bool isOverTarget = IsOverTarget();
        (_currentDraggable, _currentDraggableCollider2D) = (null, null);
        if (isOverTarget)
        {
            SimulateSuccessfulDrop(draggable, true);
            return;
        }

        if (ResetDraggableOnFailure)
            draggable.ResetToStartingValues();
        else if (OverrideScaleOnDrag)
            draggable.ResetScale();
        OnFailure.Invoke(draggable);
    }

    /// <summary>
    /// A canvas drop counts when the release point is inside the target's rectangle, whatever the
    /// size of the draggable; a drop in the world counts when the two colliders touch, wherever the
    /// pointer is.
    /// </summary>
    private bool IsOverTarget() => _interactionMode == InteractionMode.UI
        ? _targetRectTransform?.ContainsScreenPoint(_lastTouchPosition) == true
        : _targetObjectCollider2D is { } target && _currentDraggableCollider2D?.IsTouching(target) == true;

    /// <summary>A draggable's collider, when it is a trigger that its body moves.</summary>
    private static Collider? TouchingCollider(DraggableInteraction draggable) =>
        draggable.Get<Collider>() is { IsTrigger: true } collider && draggable.GetInParent<RigidBody>(includeInactive: true) is not null
            ? collider
            : null;
}
