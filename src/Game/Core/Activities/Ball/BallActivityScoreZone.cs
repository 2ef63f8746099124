namespace Vantoro.Fennick;

/// <summary>A band above the ground; the ball scores by rising into it from below.</summary>
public sealed class BallActivityScoreZone : Component, ITriggerEnter
{
    [Authored] private BallActivityController _ballActivityController = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Position.Y < Transform.Position.Y)
            _ballActivityController.GoodRebound(other);
    }
}
