namespace Vantoro.Fennick;

/// <summary>How an influence swells or fades over a buff's life.</summary>
public sealed class ScriptableCurve : Asset
{
    [Authored] public Curve Curve { get; private set; } = null!;

    /// <summary>Buffs find their curves by name, so the one it was loaded under stays.</summary>
    public override string Name
    {
        get => base.Name;
        set => base.Name = base.Name.Length == 0 || base.Name == value
            ? value
            : throw new InvalidOperationException("Can't rename this object at runtime");
    }

    public float Evaluate(float progress)
    {
        if (progress is >= 0f and <= 1f)
            return Curve.Evaluate(progress);

        Log.Error(TRVKCategory.Utility, $"Curve '{Name}' failed to evaluate, since Progress was invalid: {progress}");
        return 0f;
    }
}
