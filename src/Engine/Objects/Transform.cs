namespace Vantoro.Engine;

/// <summary>An object's place in the hierarchy and in space: right is +x, up is +y, forward is +z.</summary>
public abstract partial class Transform : Component
{
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;
    private bool _hasChanged = true;
    private static int s_looks;

    private protected Transform() { }

    /// <summary>
    /// Changes whenever anything drawn at this object or below it may look different: a move, a change of size, a child
    /// come or gone, something shown or hidden, a colour, a text or how it is laid out. Whatever keeps a picture of the subtree,
    /// or what layout measured of it, keys it on this.
    /// </summary>
    internal int LookVersion { get; private set; }

    public abstract Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, signs kept.</summary>
    public Vector3 WorldScale
    {
        get => _parent is null ? _localScale : _parent.WorldScale * _localScale;
        set => LocalScale = _parent?.WorldScale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 EulerAngles { get => Maths.ToEuler(Rotation); set => Rotation = Maths.Euler(value); }

    public Vector3 LocalEulerAngles { get => Maths.ToEuler(_localRotation); set => LocalRotation = Maths.Euler(value); }

    /// <summary>Degrees anticlockwise about the depth axis.</summary>
    public float Angle { get => EulerAngles.Z; set => EulerAngles = EulerAngles.WithZ(value); }

    public float LocalAngle { get => LocalEulerAngles.Z; set => LocalEulerAngles = LocalEulerAngles.WithZ(value); }

    public Vector3 Right
    {
        get => TransformDirection(Vector3.UnitX);
        set => Rotation = Maths.Euler(0, 0, MathF.Atan2(value.Y, value.X) * Maths.RadToDeg);
    }

    public Vector3 Up { get => TransformDirection(Vector3.UnitY); set => Right = new Vector3(value.Y, -value.X, 0); }

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateTranslation(-Position);

    /// <summary>Set whenever this transform or one above it moves; cleared only by whoever watches it.</summary>
    public bool HasChanged
    {
        get => _hasChanged;
        set
        {
            Refresh();
            _hasChanged = value;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 local) => Position += TransformDirection(local);

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.Euler(eulerDegrees));

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    private protected abstract void RefreshShape();

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
        ChangeLook();
    }

    /// <summary>Tells whatever keeps a picture of this object, or of one above it, that the picture is out of date.</summary>
    internal void ChangeLook()
    {
        var version = ++s_looks;
        for (var transform = this; transform is not null && transform.LookVersion != version; transform = transform._parent)
            transform.LookVersion = version;
    }

    [WorldReset]
    private static void ResetLooks() => s_looks = 0;

    private protected void Refresh()
    {
        if (!_stale)
            return;
        _stale = false;
        RefreshShape();
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = LocalPosition;
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorld;
    }

    /// <summary>Counts every change of a transform anywhere, so that what was worked out from them can tell it is out of date.</summary>
    internal static int Changes { get; private set; }

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void Invalidate()
    {
        Changes++;
        _hasChanged = true;
        if (_stale && _children.TrueForAll(static child => child._stale))
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
