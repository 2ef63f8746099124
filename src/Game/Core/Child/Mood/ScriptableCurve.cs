namespace Vantoro.Fennick;

/// <summary>How an influence swells or fades over a buff's life.</summary>
public sealed class ScriptableCurve : Asset
{
    [Authored] public Curve Curve { get; private set; } = null!;

    public float Evaluate(float progress)
    {
        if (progress is >= 0f and <= 1f)
            return Curve.Evaluate(progress);

        Log.Error(TRVKCategory.Utility, $"Curve '{Name}' failed to evaluate, since Progress was invalid: {progress}");
        return 0f;
    }
}
