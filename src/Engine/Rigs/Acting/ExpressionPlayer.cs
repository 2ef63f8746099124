namespace Vantoro.Engine.Rigs;

/// <summary>Lays one of the repertoire's expressions over the motions, wherever they are not acting themselves.</summary>
public sealed class ExpressionPlayer : Component, IRigStep
{
    private readonly MotionTrack _track = new(fadeSeconds: 0.5f);

    /// <summary>Null when the rig has no repertoire.</summary>
    public IReadOnlyList<RigMotion>? Expressions => Get<RigModel>()?.Repertoire?.Expressions;

    /// <summary>The expression that the figure starts with.</summary>
    [Authored] public string Resting { get; set; } = "Neutral";

    public RigMotion? Current => _track.Current;

    /// <summary>An index outside the list shows no expression.</summary>
    public int CurrentIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Expressions?.ElementAtOrDefault(value) is { } expression)
                _track.Play(expression, loop: true);
            else
                _track.Stop();
        }
    } = -1;

    int IRigStep.ExecutionOrder => RigStepOrder.Expressions;

    public void Settle() => _track.Settle();

    protected override void OnCreate()
    {
        if (CurrentIndex < 0)
            CurrentIndex = Expressions?.Select(expression => expression.Name).ToList().IndexOf(Resting) ?? -1;
        Settle();
    }

    void IRigStep.Apply(RigModel model, float seconds)
    {
        _track.Advance(seconds);
        _track.AddTo(model, yieldsToClaims: true);
    }
}
