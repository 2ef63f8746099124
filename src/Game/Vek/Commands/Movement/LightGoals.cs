namespace Vek;

/// <summary>Changes a light over time, and reports to the object of the component that it runs on.</summary>
public abstract class AbstractLightGoal(ManagedBehaviour behaviour, Light2D? light, float time) : AbstractGoalCommand
{
    public override bool CanRun() => light.IsAlive();

    /// <returns>What to do in each frame, given the share of the time that has passed.</returns>
    protected abstract Action<float> Begin(Light2D light);

    protected override void RunInternal() =>
        behaviour.StartRoutine(Progression.Over(time, Begin(light!), () => behaviour.DispatchToSelf<GoalCompleted>(GetType().Name)));
}

/// <summary>Fades a light to an intensity.</summary>
public sealed class FadeLightIntensityCommand(ManagedBehaviour behaviour, Light2D? light, float intensity, float time)
    : AbstractLightGoal(behaviour, light, time)
{
    protected override Action<float> Begin(Light2D light)
    {
        var start = light.Intensity;
        return share => light.Intensity = float.Lerp(start, intensity, share);
    }
}

/// <summary>Fades a light to a colour.</summary>
public sealed class FadeLightColorCommand(ManagedBehaviour behaviour, Light2D? light, Color color, float time) : AbstractLightGoal(behaviour,
    light, time)
{
    protected override Action<float> Begin(Light2D light)
    {
        var start = light.Color;
        return share => light.Color = Color.Lerp(start, color, share);
    }
}

/// <summary>Fades a light to a share of the way between two intensities, staying between them.</summary>
public sealed class LightFadePrecent(ManagedBehaviour behaviour, Light2D? light, float value, float time, Vector2 minMax)
    : AbstractLightGoal(behaviour, light, time)
{
    protected override Action<float> Begin(Light2D light)
    {
        var start = minMax.X == minMax.Y ? value : (light.Intensity - minMax.X) / (minMax.Y - minMax.X);
        return share => light.Intensity = Maths.Lerp(minMax.X, minMax.Y, float.Lerp(start, value, share));
    }
}

/// <summary>Jumps between random intensities at random intervals of up to <c>speed</c> seconds; without end when given no time.</summary>
public class LightFlickerRandom(ManagedBehaviour behaviour, Light2D? light, Vector2 minMax, float time, float speed)
    : AbstractLightGoal(behaviour, light, time > 0f ? time : float.PositiveInfinity)
{
    protected Vector2 MinMax => minMax;

    protected virtual float NextLevel(float level) => Rng.Range(minMax.X, minMax.Y);

    protected override Action<float> Begin(Light2D light)
    {
        var (untilChange, level) = (Rng.Range(0f, speed), Rng.Range(minMax.X, minMax.Y));
        return _ =>
        {
            if ((untilChange -= Time.Delta) < 0f)
                (untilChange, level) = (Rng.Range(0f, speed), NextLevel(level));
            light.Intensity = level;
        };
    }
}

/// <summary>A flicker between exactly the lowest and the highest intensity.</summary>
public sealed class LightFlickerStructured(ManagedBehaviour behaviour, Light2D? light, Vector2 minMax, float time, float speed)
    : LightFlickerRandom(behaviour, light, minMax, time, speed)
{
    protected override float NextLevel(float level) => level == MinMax.X ? MinMax.Y : MinMax.X;
}
