namespace Vantoro.Fennick;

/// <summary>Something the child might want to do, with the reasons that speak for it.</summary>
public sealed class ChildAction : Asset
{
    [Authored, Bounds(0, 1)] public float activationThreshold { get; set; }
    [Authored] public ChildActivityKey activityKey { get; set; }
    [Authored, Distinct("the score is weighed by it twice, and the list counts as longer than it is")] public List<Consideration> considerations { get; set; } = [];

    public float Score
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>Wants are only weighed and shown; the child does not act on them.</summary>
    public void Execute() { }
}
