namespace Vantoro.Fennick;

/// <summary>The ground of the ball field; tells the game of each bounce.</summary>
public sealed class BallActivityFloor : Component, ICollisionEnter
{
    [Authored] private BallActivityController _ballActivityController = null!;

    public void OnCollisionEnter(Collision collision) => _ballActivityController.TouchedFloor(collision, collision.Other);
}
