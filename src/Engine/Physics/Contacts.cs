namespace Vantoro.Engine;

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

public readonly record struct Collision(Collider Other, Vector2 RelativeVelocity);

public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Two solid shapes that touched have come apart, or one of them has gone.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collider other);
}

/// <summary>The pointer on the object's collider. Held and up go to the collider first pressed; a click needs the release there too.</summary>
public interface IColliderPointer
{
    void OnColliderDown() { }

    /// <summary>Every frame after the one of the press, until the release.</summary>
    void OnColliderHeld() { }

    void OnColliderUp() { }

    void OnColliderClick() { }

    void OnColliderEnter() { }

    void OnColliderExit() { }
}
