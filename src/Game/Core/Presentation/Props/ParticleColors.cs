namespace Vantoro.Fennick;

/// <summary>The colours that cooking and crafting particles take over their lives.</summary>
public abstract class AbstractParticleColors : Asset
{
    private static readonly float[] Samples = [0f, 0.25f, 0.5f, 0.75f, 1f];

    public abstract Color Evaluate(float time);

    /// <summary>The colours as an emitter draws them, one for each particle; an emitter's own colours would win over a single one.</summary>
    public virtual Gradient ToGradient() => new(Array.ConvertAll(Samples, time => new GradientKey(time, Evaluate(time))));
}

/// <summary>The same colours for either child.</summary>
public sealed class SingleParticleColors : AbstractParticleColors
{
    [Authored] public Gradient ColorGradient { get; private set; } = null!;

    public override Color Evaluate(float time) => ColorGradient.Evaluate(time);

    public override Gradient ToGradient() => ColorGradient;
}

/// <summary>The chosen child's favourite colours.</summary>
public class ChildDependentParticleColors : AbstractParticleColors
{
    [Authored] public Gradient OrrinColorGradient { get; private set; } = null!;
    [Authored] public Gradient LiskaColorGradient { get; private set; } = null!;

    public override Color Evaluate(float time) => ToGradient().Evaluate(time);

    public override Gradient ToGradient() => Live2DManager.Instance.ChildIsOrrin() ? OrrinColorGradient : LiskaColorGradient;
}

/// <summary>The short name that settings files may use for <see cref="ChildDependentParticleColors"/>.</summary>
public sealed class ParticleColors : ChildDependentParticleColors;
