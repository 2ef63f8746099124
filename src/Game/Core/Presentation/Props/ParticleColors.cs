namespace Vantoro.Fennick;

/// <summary>The colours that cooking and crafting particles take over their lives.</summary>
public abstract class AbstractParticleColors : Asset
{
    public abstract Color Evaluate(float time);
}

/// <summary>The same colours for either child.</summary>
public sealed class SingleParticleColors : AbstractParticleColors
{
    [Authored] public Gradient ColorGradient { get; private set; } = null!;

    public override Color Evaluate(float time) => ColorGradient.Evaluate(time);
}

/// <summary>The chosen child's favourite colours.</summary>
public class ChildDependentParticleColors : AbstractParticleColors
{
    [Authored] public Gradient OrrinColorGradient { get; private set; } = null!;
    [Authored] public Gradient LiskaColorGradient { get; private set; } = null!;

    public override Color Evaluate(float time) =>
        (Live2DManager.Instance.ChildIsOrrin() ? OrrinColorGradient : LiskaColorGradient).Evaluate(time);
}

/// <summary>The short name that settings files may use for <see cref="ChildDependentParticleColors"/>.</summary>
public sealed class ParticleColors : ChildDependentParticleColors;
