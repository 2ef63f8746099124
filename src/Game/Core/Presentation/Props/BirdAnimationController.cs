namespace Vantoro.Fennick;

/// <summary>Has a garden bird peck, hop and turn every few seconds.</summary>
public sealed class BirdAnimationController : Component
{
    [Authored] private Animator _animator = null!;
    private Action[] _possibleActions = [];
    private float _startX;
    private bool _facesRight = true;
    private float _timeToNextAction;

    /// <summary>How far the bird may hop from where it landed.</summary>
    [Authored] public float MaxMovement { get; private set; } = 5;

    public bool IsAllowedToJump { get; private set; } = true;

    public void SetCanJump(bool canJump)
    {
        IsAllowedToJump = canJump;
        _possibleActions = canJump ? [Eat, Hop, Turn] : [Eat, Turn];
    }

    protected override void OnCreate() => (_startX, _possibleActions) = (Transform.Position.X, [Eat]);

    protected override void Start() => Rest();

    protected override void Update()
    {
        if ((_timeToNextAction -= Time.Delta) > 0)
            return;
        _animator.SetInteger("AnimationIndex", Rng.Range(1, 3));
        _possibleActions[Rng.Range(0, _possibleActions.Length)]();
        Rest();
    }

    protected override void OnDisable()
    {
        _animator.Play("Bird_IdleRIght_01", 1);
        _animator.Evaluate(0);
    }

    private void Rest() => _timeToNextAction = Rng.Range(2f, 6f);

    private void Eat() => _animator.SetTrigger("PlayEatingAnimation");

    private void Hop()
    {
        var offset = Transform.Position.X - _startX;
        if ((_facesRight ? offset : -offset) < MaxMovement)
            _animator.SetTrigger("Jump");
        else
            Eat();
    }

    private void Turn()
    {
        _facesRight = !_facesRight;
        _animator.SetTrigger("Turn");
    }
}
