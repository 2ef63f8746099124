/*
 * Evaluate finds the first key later than the time and blends from the key before it, so keys must
 * be in ascending time.
 */
namespace Vantoro.Engine;

public record struct GradientKey(float Time, Color Color);

/// <summary>Colours blended over 0 to 1; white when it has no keys.</summary>
public sealed class Gradient(params GradientKey[] keys)
{
    public Gradient() : this([]) { }

    public GradientKey[] Keys { get; set; } = keys;

    public Color Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            // Before the first key InverseLerp clamps to 0, which holds the first colour.
            if (time < Keys[i].Time)
                return Color.Lerp(Keys[i - 1].Color, Keys[i].Color, Maths.InverseLerp(Keys[i - 1].Time, Keys[i].Time, time));
        }

        return Keys.Length > 0 ? Keys[^1].Color : Color.White;
    }
}
