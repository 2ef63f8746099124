namespace Vantoro.Fennick;

/// <summary>A weight that is greatest when a trait has a given value.</summary>
public sealed class ChildTraitWeight
{
    public string TraitName { get; set; } = "";
    [Bounds(0, 100)] public int TargetValue { get; set; }
    [Bounds(0)] public int Weight { get; set; }

    public float ComputeWeight() =>
        GlobalProperties.Contains(TraitName) ? (100 - Math.Abs(TargetValue - GlobalProperties.Get(TraitName, 0))) / 100f * Weight : 0f;
}
