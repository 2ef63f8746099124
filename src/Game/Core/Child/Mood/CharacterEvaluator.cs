namespace Vantoro.Fennick;

/// <summary>Adds up, each frame, how hard the active buffs push one emotional state.</summary>
public sealed class CharacterEvaluator : ManagedBehaviour
{
    public const float MaxStrength = 10f;

    [Authored] private CharacterState? _state;
    [Authored] private float _baseStrength;
    private float _strength;
    private readonly Dictionary<string, float> _debugValues = [];
    private float _dominance;

    /// <summary>The last contribution of each buff, by name.</summary>
    public Dictionary<string, float> DebugValues => _debugValues;

    /// <summary>This frame's sum so far, kept to tenths.</summary>
    public float Dominance
    {
        get => _dominance;
        set => _dominance = ToTenths(value);
    }

    /// <summary>The part of a buff's life for which an influence counts.</summary>
    public static float GetInfluenceEnd(IBuff buff, BuffInfluencer influence) =>
        Math.Clamp(influence.Duration, 0f, buff.Duration) / buff.Duration;

    public CharacterState GetState() => _state ??= Get<CharacterState>()!;
    public string GetStateName() => GetState().Name;
    public float GetStrength() => _strength;
    public void SetBaseStrength(float value) => _baseStrength = Math.Clamp(value, 0f, MaxStrength);
    public void RemoveBuffFromDebugValues(IBuff buff) => DebugValues.Remove(buff.Name);

    /// <summary>Adds every influence that the buff has on this state, each once.</summary>
    public void ApplyBuff(IBuff buff)
    {
        float? total = null;
        foreach (var influence in buff.Influences)
        {
            if (influence.State != GetState().StateID || influence.IsZero)
                continue;

            var contribution = Contribution(buff, influence);
            Dominance += contribution;
            total = (total ?? 0f) + contribution;
        }

        if (total is { } sum)
            DebugValues[buff.Name] = sum;
    }

    /// <summary>Ends the frame: the sum becomes the strength.</summary>
    public void UpdateDominance()
    {
        _strength = Math.Clamp(_baseStrength + Dominance, 0f, MaxStrength);
        Dominance = 0f;
    }

    private static float Contribution(IBuff buff, BuffInfluencer influence)
    {
        var progress = buff.GetProgress();
        if (progress > GetInfluenceEnd(buff, influence))
            return 0f;

        var share = influence.HasCurve ? ToTenths(Maths.Clamp01(influence.Curve?.Evaluate(progress) ?? 0f)) : 1f;
        var amount = Math.Clamp(share * influence.Amount, -MaxStrength, MaxStrength);
        Log.PrintIf(TRVKCategory.Buff, LogVerbosity.VeryVerbose, !influence.HasCurve,
            $"{buff.Name} has progressed '{progress}'  influence has amount: '{amount}");
        return amount;
    }

    private static float ToTenths(float value) => (int)(value * 10f) / 10f;
}
