namespace Vantoro.Fennick;

/// <summary>The whole field as a trigger: whatever leaves it is out.</summary>
public sealed class BallActivityOutOfBounds : Component, ITriggerExit
{
    [Authored] private BallActivityController _ballActivityController = null!;

    public void OnTriggerExit(Collider other) => _ballActivityController.WentOutOfBounds(other);
}
