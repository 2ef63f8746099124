/*
 * Works out a rectangle and a local position from anchors, pivot, anchored position and size
 * delta, relative to the parent's rectangle. Setters store through Change, which ignores an equal
 * value and otherwise marks this transform and those below it stale. Nothing is computed until
 * Rect, LocalPosition or a matrix is read: Refresh then calls RefreshShape, which reads the
 * parent's Rect and so brings the ancestors up to date first. The cached anchor point and
 * rectangle therefore hold good only after Refresh.
 */
namespace Vantoro.Engine;

/// <summary>A transform with a rectangle, anchored within its parent's.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private float _depth;
    private Vector2 _anchorPoint;
    private Rect _rect;

    internal RectTransform() { }

    /// <summary>What layout last measured the object to ask for, across and down, at which look and size.</summary>
    internal (int Look, Vector2 Size, UI.LayoutSize Measured)? MeasuredAcross, MeasuredDown;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>
    /// Moving one offset passes the other's current value along, so the opposite edge stays where
    /// it is.
    /// </summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    public Vector2 OffsetMax { get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>
    /// Solves for the size delta that gives this size under the present anchors: in a parent 200
    /// wide with anchors 0 and 1, a width of 150 stores -50.
    /// </summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin); }

    public override Vector3 LocalPosition
    {
        get
        {
            Refresh();
            return new Vector3(_anchorPoint + _anchoredPosition, _depth);
        }
        set
        {
            // The anchor point subtracted next may be stale until this runs.
            Refresh();
            AnchoredPosition = value.XY() - _anchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    /// <summary>
    /// Empty without a parent, so the size is then just the size delta and the anchor point is
    /// zero.
    /// </summary>
    private Rect ParentRect => Parent?.SceneObject.RectTransform.Rect ?? default;

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        // The span needs room for four corners.
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <param name="camera">Null on an overlay canvas, where a world unit is a screen pixel.</param>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera = null) =>
        InverseTransformPoint(camera?.ScreenToWorld(screenPoint) ?? screenPoint.WithZ(0)).XY();

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null) => Rect.Contains(ScreenToLocal(screenPoint, camera));

    /// <summary>Fills the parent's rectangle.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// Copies the anchored values rather than LocalPosition, so the copy is laid out afresh against
    /// its own parent.
    /// </summary>
    internal void CopyFrom(RectTransform other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other._anchorMin, other._anchorMax, other._pivot);
        (AnchoredPosition, SizeDelta) = (other._anchoredPosition, other._sizeDelta);
        (LocalRotation, LocalScale) = (other.LocalRotation, other.LocalScale);
        Change(ref _depth, other._depth);
    }

    /// <summary>
    /// With a parent from -100 to 100 across, anchors 0 and 1, pivot 0.5 and a size delta of -20,
    /// the width is 180, the anchor point 0 and the rectangle runs from -90 to 90.
    /// </summary>
    private protected override void RefreshShape()
    {
        var parent = ParentRect;
        var span = _anchorMax - _anchorMin;
        var size = parent.Size * span + _sizeDelta;
        _anchorPoint = parent.Min + parent.Size * (_anchorMin + span * _pivot);
        _rect = new Rect(-size * _pivot, size);
    }

    /// <summary>
    /// Inverse of the offset getters: offsets 10 and -10 with pivot 0.5 give a size delta of -20
    /// and an anchored position of 0.
    /// </summary>
    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * _pivot);
}
