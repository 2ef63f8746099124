namespace Vantoro.Engine.Rigs;

/// <summary>Offsets of parameters from their resting values, as curves over time. An expression is one that never ends.</summary>
public sealed class RigMotion : EngineObject
{
    private const string UnclaimedGroup = "free";

    private readonly (int Parameter, Formula Offset)[] _curves;
    private readonly int[] _claimed;

    internal RigMotion(string name, float length, IEnumerable<(int Parameter, Formula Offset)> curves, Skeleton skeleton)
    {
        (Name, Length, _curves) = (name, length, [.. curves]);
        var groups = _curves.Select(curve => skeleton.Parameters[curve.Parameter].Group).Where(group => group != UnclaimedGroup).ToHashSet();
        _claimed = [.. Enumerable.Range(0, skeleton.Parameters.Count).Where(index => groups.Contains(skeleton.Parameters[index].Group))];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public override string ToString() => Name;

    /// <summary>Takes a share of every group that the motion moves, so that a laugh replaces a scowl instead of mixing with it.</summary>
    internal void Claim(RigModel model, float weight)
    {
        foreach (var parameter in _claimed)
            model.Claims[parameter] += weight;
    }

    internal void AddTo(RigModel model, float time, float weight, bool yieldsToClaims)
    {
        var clock = model.Clock;
        (clock[0], clock[1]) = (time, time / Length);
        foreach (var (parameter, offset) in _curves)
            model.Variables[parameter] += offset(clock) * weight * (yieldsToClaims ? Maths.Clamp01(1 - model.Claims[parameter]) : 1);
    }
}
