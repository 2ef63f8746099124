namespace Vek;

/// <summary>The timing that gradual goals share.</summary>
internal static class Progression
{
    /// <summary>Applies the share of time passed, 0 to 1, at once and then each frame; finishes on the frame after the last.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, Action finished)
    {
        var elapsed = 0f;
        do
        {
            elapsed += Time.Delta;
            apply(seconds > 0f ? Maths.Clamp01(elapsed / seconds) : 1f);
            yield return null;
        }
        while (elapsed < seconds);
        finished();
    }
}
