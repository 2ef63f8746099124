namespace Vek;

/// <summary>After every update, takes the turn about one world axis out of its object's rotation.</summary>
public abstract class ConstrainAxis(int axis) : Component
{
    protected override void LateUpdate()
    {
        var rotation = Transform.Rotation;
        rotation[axis] = 0f;
        Transform.Rotation = rotation == default ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }
}

/// <summary>Stops its object turning about x.</summary>
public sealed class ConstrainXAxis() : ConstrainAxis(0);

/// <summary>Stops its object turning about y.</summary>
public sealed class ConstrainYAxis() : ConstrainAxis(1);

/// <summary>Stops its object turning about z.</summary>
public sealed class ConstrainZAxis() : ConstrainAxis(2);
