/*
 * Turns press and release on a collider into BodyMessage broadcasts. Update watches a held press:
 * past the first delay it sends StartDrag, then Drag at intervals until the release. The release
 * sends EndDrag if a drag had begun and Click if not.
 */
namespace Vantoro.Fennick;

/// <summary>Tells the child when one of their colliders is tapped, or held long enough to be a tickle or a ruffle.</summary>
public sealed class Live2DChildRaycasting : ManagedBehaviour, IColliderPointer
{
    [Authored] private BodyPart _bodyPart;
    [Authored, Bounds(0)] private float _delayBeforeDrag = 0.5f;
    [Authored, Bounds(0)] private float _dragIterationDelay = 0.1f;
    private bool _isHeld;
    private bool _isDragging;
    private float _mouseDownTime;
    private float _previousDragTime;

    public void OnColliderDown()
    {
        Log.Verbose(TRVKCategory.Game, $"OnMouseDown body part {_bodyPart}");
        (_isHeld, _isDragging, _mouseDownTime) = (true, false, Time.Elapsed);
    }

    public void OnColliderUp()
    {
        Log.Verbose(TRVKCategory.Game, $"OnMouseUp body part {_bodyPart}");
        // Must be sent before the reset below, which clears the flag that it reads.
        Send(_isDragging ? BodyInputType.EndDrag : BodyInputType.Click);
        (_isHeld, _isDragging, _mouseDownTime, _previousDragTime) = (false, false, 0, 0);
    }

    protected override void Update()
    {
        if (!_isHeld)
            return;
        // With the default delays, a press at 10.0 s sends StartDrag at about 10.5 and the first
        // Drag at about 10.6. A release at 10.3 is a click.
        if (!_isDragging && Time.Elapsed - _mouseDownTime >= _delayBeforeDrag)
        {
            _isDragging = true;
            Send(BodyInputType.StartDrag);
        }
        else if (_isDragging && Time.Elapsed - _previousDragTime >= _dragIterationDelay)
        {
            Send(BodyInputType.Drag);
        }
    }

    // A rig hidden in mid-press never hears the release.
    protected override void OnDisable() => _isHeld = _isDragging = false;

    private void Send(BodyInputType input)
    {
        // StartDrag sets this too, so the first Drag waits a full interval after it.
        _previousDragTime = Time.Elapsed;
        Message.Custom<BodyMessage>().Broadcast(_bodyPart, input);
    }
}
