/*
 * Builds the row of balls for a game and feeds them to the activity one by one. SetUpQueue has to
 * name the activity and the slingshot point first, InitializeBallQueue then fills the row, and
 * each Dequeue rolls one ball up and hands it over through SetActiveBall.
 */
namespace Vantoro.Fennick;

/// <summary>The shooting gallery's five balls, waiting in a row to be rolled up to the slingshot one at a time.</summary>
public sealed class ShootingBallsQueue : ManagedBehaviour
{
    private const float QueueScale = 0.25f;
    private const float ActiveScale = 1.5f;
    private const float StepSeconds = 0.5f;

    [Authored] private SceneObject ballPrefab = null!;
    [Authored] private List<Transform> QueuePositions = [];
    private Queue<SceneObject>? ballsQueue;
    private Vector3 _activePosition;
    private ActivityShooting? _activityShooting;

    public int Waiting => ballsQueue?.Count ?? 0;

    public void SetUpQueue(ActivityShooting activity, Vector3 activePosition) => (_activityShooting, _activePosition) = (activity, activePosition);

    public void InitializeBallQueue()
    {
        ballsQueue ??= new Queue<SceneObject>();
        // Destroys balls left waiting by a game that ended early, so the new row does not stand on
        // top of them.
        while (ballsQueue.TryDequeue(out var left))
            left.Destroy();
        // Fewer positions than balls gives a shorter row, since one ball is made per position.
        foreach (var spot in QueuePositions.Take(ActivityShooting.NUMBER_OF_BALLS_PER_GAME))
        {
            var ball = ballPrefab.Instantiate(Transform);
            ball.Transform.Position = spot.Position;
            ball.Transform.LocalScale = ballPrefab.Transform.LocalScale * QueueScale;
            ball.SetActive(true);
            ballsQueue.Enqueue(ball);
        }
    }

    /// <summary>Rolls the first ball up to the slingshot, where it becomes the one in play.</summary>
    public void Dequeue()
    {
        // Does nothing before the row is built or once it is empty.
        if (ballsQueue is null || !ballsQueue.TryDequeue(out var ball))
            return;

        new Sequence()
            .Append(ball.Transform.TweenMove(_activePosition, StepSeconds))
            .Join(ball.Transform.TweenScale(ActiveScale, StepSeconds))
            .OnComplete(() =>
            {
                // The ball is handed over only when the half-second roll is done, so it cannot be
                // grabbed on the way, and not if it was destroyed meanwhile.
                if (ball.IsAlive())
                    _activityShooting?.SetActiveBall(ball);
            })
            .SetTarget(this);
    }

    public void MoveOneStep() => Dequeue();

    public void ResetPositions() { }
}
