namespace Vantoro.Engine.Rigs;

/// <summary>
/// Lays one of the repertoire's expressions over the motions, wherever they are not acting themselves. While a motion holds
/// its pose, the face shown with it holds too: an expression asked for meanwhile comes once the motion is let go.
/// </summary>
public sealed class ExpressionPlayer : Component, IRigStep
{
    private readonly MotionTrack _track = new(fadeSeconds: 0.5f);
    private int _shown = -1;

    /// <summary>Null when the rig has no repertoire.</summary>
    public IReadOnlyList<RigMotion>? Expressions => Get<RigModel>()?.Repertoire?.Expressions;

    /// <summary>The expression that the figure starts with.</summary>
    [Authored] public string Resting { get; set; } = "Neutral";

    public RigMotion? Current => _track.Current;

    /// <summary>The expression asked for. An index outside the list shows no expression.</summary>
    public int CurrentIndex
    {
        get;
        set
        {
            field = value;
            if (!IsHeld)
                Show(value);
        }
    } = -1;

    private bool IsHeld => Get<MotionPlayer>() is { IsHolding: true };

    int IRigStep.ExecutionOrder => RigStepOrder.Expressions;

    public void Settle() => _track.Settle();

    protected override void OnCreate()
    {
        if (CurrentIndex < 0)
            CurrentIndex = Expressions?.Select(expression => expression.Name).ToList().IndexOf(Resting) ?? -1;
        Settle();
    }

    private void Show(int index)
    {
        if (_shown == index)
            return;
        _shown = index;
        if (Expressions?.ElementAtOrDefault(index) is { } expression)
            _track.Play(expression, loop: true);
        else
            _track.Stop();
    }

    void IRigStep.Apply(RigModel model, float seconds)
    {
        if (_shown != CurrentIndex && !IsHeld)
            Show(CurrentIndex);
        _track.Advance(seconds);
        _track.AddTo(model, yieldsToClaims: true);
    }
}
