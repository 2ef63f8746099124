/*
 * Compares the object's placement with a remembered one and reports the differences through flags,
 * deltas and virtual callbacks. Update runs the comparison only when the transform is marked as
 * changed and the game is loaded, and then calls OnUpdate in either case. Subclasses react by
 * overriding the callbacks. One that overrides OnAwake, OnRegister or Update must call the base
 * method to keep the snapshot, the registration or the detection.
 */
namespace Vek;

/// <summary>Notices how its object moves, turns and scales. The flags describe the last frame in which anything changed.</summary>
public class MoveableBehaviour : ManagedBehaviour
{
    /// <summary>
    /// Compared with a squared length, so the smallest change that counts is about 0.00001 units.
    /// </summary>
    private const float SmallestSquaredChange = 9.9999994e-11f;
    /// <summary>
    /// W is the cosine of half the angle turned, so this limit is reached at about 0.16 degrees.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    private (Vector3 Position, Quaternion Rotation, Vector3 LocalScale, Vector3 WorldScale) _last;

    public bool IsMoving { get; private set; }
    public bool IsRotating { get; private set; }
    public bool IsLocallyScaling { get; private set; }
    public bool IsGloballyScaling { get; private set; }
    public bool HasTransformChanged => IsMoving || IsRotating || IsGloballyScaling;

    public Vector3 DeltaPos { get; private set; }
    public Quaternion DeltaRot { get; private set; } = Quaternion.Identity;
    public Vector3 DeltaLocalScale { get; private set; }
    public Vector3 DeltaGlobalScale { get; private set; }

    public static bool IsMoveableMoving(MoveableBehaviour moveable) => moveable.IsMoving;

    internal static bool IsNotZero(Vector3 change) => change.LengthSquared() >= SmallestSquaredChange;

    protected override void OnAwake() => RememberPlacement();

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void Update()
    {
        // Only the deltas are reset when nothing changed; the flags keep their values from the
        // last report.
        if (!Transform.HasChanged)
        {
            (DeltaPos, DeltaRot, DeltaLocalScale, DeltaGlobalScale) = (default, Quaternion.Identity, default, default);
        }
        else
        {
            // Before the game is loaded the mark is cleared without a report and the snapshot
            // stays, so the first report afterwards covers the whole movement since then.
            Transform.HasChanged = false;
            if (IsGameLoaded)
                ReportChange();
        }
        OnUpdate();
    }

    protected virtual void OnUpdate() { }

    protected virtual void OnTransformChanged() { }

    protected virtual void OnPositionChanged(Vector3 delta) { }

    protected virtual void OnRotationChanged(Quaternion delta) { }

    protected virtual void OnLocalScaleChanged(Vector3 delta) { }

    protected virtual void OnGlobalScaleChanged(Vector3 delta) { }

    private void ReportChange()
    {
        IsMoving = IsNotZero(DeltaPos = Transform.Position - _last.Position);
        // Leads from the current rotation back to the remembered one, not forwards.
        IsRotating = (DeltaRot = Quaternion.Inverse(Transform.Rotation) * _last.Rotation).W <= SameRotationDot;
        IsLocallyScaling = IsNotZero(DeltaLocalScale = Transform.LocalScale - _last.LocalScale);
        IsGloballyScaling = IsNotZero(DeltaGlobalScale = Transform.WorldScale - _last.WorldScale);

        // Flags and deltas are all set before the first callback, so each callback can read the
        // complete change.
        if (IsMoving)
            OnPositionChanged(DeltaPos);
        if (IsRotating)
            OnRotationChanged(DeltaRot);
        if (IsLocallyScaling)
            OnLocalScaleChanged(DeltaLocalScale);
        if (IsGloballyScaling)
            OnGlobalScaleChanged(DeltaGlobalScale);
        // Taken after the specific callbacks, so adjustments they make to the transform become
        // part of the snapshot. Those made in OnTransformChanged come later and are measured
        // against it.
        RememberPlacement();
        OnTransformChanged();
    }

    private void RememberPlacement() => _last = (Transform.Position, Transform.Rotation, Transform.LocalScale, Transform.WorldScale);
}
