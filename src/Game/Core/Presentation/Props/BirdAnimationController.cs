/*
 * Runs a timer that, every two to six seconds, picks a random entry from a list of actions and
 * fires the matching animator trigger. SetCanJump rebuilds that list, and the facing that Turn
 * flips decides in Hop whether there is room left to jump. Rest restarts the timer after each
 * action.
 */
namespace Vantoro.Fennick;

/// <summary>Has a garden bird peck, hop and turn every few seconds.</summary>
public sealed class BirdAnimationController : Component
{
    [Authored] private Animator animator = null!;
    private Action[] _possibleActions = [];
    private float _startX;
    private Direction _directionFacing = Direction.Right;
    private float timer;
    private float nextActionTime;

    private enum Direction
    {
        Left,
        Right,
    }

    /// <summary>How far the bird may hop from where it landed.</summary>
    [Authored] public float MaxMovement { get; private set; } = 5;

    public bool IsAllowedToJump { get; private set; } = true;

    public void SetCanJump(bool canJump)
    {
        IsAllowedToJump = canJump;
        _possibleActions = canJump ? [Eat, Hop, Turn] : [Eat, Turn];
    }

    /// <summary>
    /// The starting X is the centre that Hop measures from. Eating is the one action until
    /// SetCanJump is called.
    /// </summary>
    protected override void OnCreate() => (_startX, _possibleActions) = (Transform.Position.X, [Eat]);

    protected override void Start() => Rest();

    protected override void Update()
    {
        if ((timer += Time.Delta) < nextActionTime)
            return;
        // The integer range leaves out its upper end, as the index below relies on, so this gives
        // 1 or 2.
        animator.SetInteger("AnimationIndex", Rng.Range(1, 3));
        _possibleActions[Rng.Range(0, _possibleActions.Length)]();
        Rest();
    }

    protected override void OnDisable()
    {
        animator.Play("Bird_IdleRIght_01", 1);
        animator.Evaluate(0);
    }

    private void Rest() => (timer, nextActionTime) = (0, Rng.Range(2f, 6f));

    private void Eat() => animator.SetTrigger("PlayEatingAnimation");

    private void Hop()
    {
        var offset = Transform.Position.X - _startX;
        // Distance counts only in the direction faced. With a limit of 5, a bird 6 to the left
        // eats while facing left, but once turned right its offset is -6 and it may hop back.
        if ((_directionFacing == Direction.Right ? offset : -offset) < MaxMovement)
            animator.SetTrigger("Jump");
        else
            Eat();
    }

    private void Turn()
    {
        _directionFacing = _directionFacing == Direction.Right ? Direction.Left : Direction.Right;
        animator.SetTrigger("Turn");
    }
}
