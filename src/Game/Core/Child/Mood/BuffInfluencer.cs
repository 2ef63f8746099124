/*
 * Holds the state, strength, days and optional curve of one influence, which CharacterEvaluator
 * turns into a contribution. The curve is saved by name and loaded on first use or by PostProcess.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>What a buff does to one emotional state.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuffInfluencer
{
    public const string CurveFolder = "Curves/";

    private ScriptableCurve? _curve;
    /// <summary>
    /// Tells a curve not yet looked up from one that was not found, so a missing curve is not
    /// loaded and logged again on each read.
    /// </summary>
    private bool _isCurveResolved;

    public BuffInfluencer() { }

    public BuffInfluencer(CharacterMode state, int amount, float duration, string curveName = "") =>
        (State, Amount, Duration, CurveName) = (state, amount, duration, curveName);

    /// <summary>
    /// Written even at its default, because Happy is 0 and would vanish from output that skips
    /// defaults.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public CharacterMode State { get; private set; }

    /// <summary>Days from the buff's start during which it counts.</summary>
    [JsonProperty, Bounds(0, Buff.MaxDuration)] public float Duration { get; private set; }

    /// <summary>The strength it lends the state, which no feeling goes beyond either way.</summary>
    [JsonProperty, Bounds(-CharacterEvaluator.MaxStrength, CharacterEvaluator.MaxStrength)] public int Amount { get; private set; }

    /// <summary>Empty for a constant amount.</summary>
    [JsonProperty("Curve")] public string CurveName { get; private set; } = "";

    public bool IsZero => Amount == 0 || Duration == 0f;
    /// <summary>
    /// Goes by the name alone: if the curve cannot be loaded, the evaluator counts 0, not the
    /// constant amount.
    /// </summary>
    public bool HasCurve => CurveName.Length > 0;

    public ScriptableCurve? Curve
    {
        get
        {
            if (!_isCurveResolved)
                PostProcess();
            return _curve;
        }
    }

    public static ScriptableCurve? LoadCurveByName(string name)
    {
        // Both cases return null, but only a name that fails to load is an error.
        if (name.Length == 0)
            return null;

        var curve = Resources.Load<ScriptableCurve>(CurveFolder + name);
        if (curve is null)
            Log.Error(TRVKCategory.Buff, $"Could not load curve from: {CurveFolder}{name}");
        return curve;
    }

    public void PostProcess() => (_curve, _isCurveResolved) = (LoadCurveByName(CurveName), true);

    public override string ToString() => $"{State} {Amount} for {Duration}d {CurveName}";
}
