namespace Vantoro.Fennick;

/// <summary>One reason for the child to want something: the mean of some properties, from 0 to 1.</summary>
public sealed class Consideration : Asset
{
    [Authored] public List<Parameter> parameters { get; set; } = [];
    [Authored] public string considerationName { get; set; } = "";
    [Authored] public Curve? modificationCurve { get; set; }

    public float Score { get; private set; }

    public float ScoreConsideration() => parameters.Count == 0 ? 0f : Score = Maths.Clamp01(parameters.Sum(ValueOf) / parameters.Count);

    private static float ValueOf(Parameter parameter)
    {
        GlobalProperties.TryGetGameProperty(parameter.ParameterName, out var property, errorIfMissing: false);
        float? value = property?.Value switch
        {
            bool flag => flag ? 1f : 0f,
            float share => share,
            _ => null,
        };
        return (parameter.IsValueInverted ? 1f - value : value) ?? 0f;
    }

    /// <summary>A boolean or decimal property.</summary>
    public record struct Parameter(string ParameterName, bool IsValueInverted);
}
