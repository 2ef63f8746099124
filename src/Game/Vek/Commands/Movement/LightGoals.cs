namespace Vek.Commands;

/// <summary>Changes a light over time, and reports to the object of the component that it runs on.</summary>
public abstract class AbstractLightGoal(ManagedBehaviour behaviour, Light2D? light, float time) : AbstractGoalCommand
{
    private readonly ManagedBehaviour _behaviour = behaviour;
    private readonly Light2D? _light = light;
    private readonly float _time = time;
    private Routine? _change;

    public override bool CanRun() => _light.IsAlive();

    /// <summary>Leaves the light as far as it has come, and reports nothing.</summary>
    public override void Cancel()
    {
        base.Cancel();
        _behaviour.StopRoutine(_change);
        _change = null;
    }

    /// <returns>What to do in each frame, given the share of the time that has passed.</returns>
    protected abstract Action<float> Begin(Light2D light);

    protected override void RunInternal()
    {
        _behaviour.StopRoutine(_change);
        _change = _behaviour.StartRoutine(Progression.Over(_time, Begin(_light!), () =>
        {
            _change = null;
            _behaviour.DispatchToSelf<GoalCompleted>(GetType().Name);
        }));
    }
}

/// <summary>Fades a light to an intensity.</summary>
public sealed class FadeLightIntensityCommand(ManagedBehaviour behaviour, Light2D? light, float intensity, float time)
    : AbstractLightGoal(behaviour, light, time)
{
    private readonly float _intensity = intensity;

    protected override Action<float> Begin(Light2D light)
    {
        var start = light.Intensity;
        return share => light.Intensity = float.Lerp(start, _intensity, share);
    }
}

/// <summary>Fades a light to a colour.</summary>
public sealed class FadeLightColorCommand(ManagedBehaviour behaviour, Light2D? light, Color color, float time) : AbstractLightGoal(behaviour,
    light, time)
{
    private readonly Color _color = color;

    protected override Action<float> Begin(Light2D light)
    {
        var start = light.Color;
        return share => light.Color = Color.Lerp(start, _color, share);
    }
}

/// <summary>Fades a light to a share of the way between two intensities, staying between them.</summary>
public sealed class LightFadePrecent(ManagedBehaviour behaviour, Light2D? light, float value, float time, Vector2 minMax)
    : AbstractLightGoal(behaviour, light, time)
{
    private readonly float _value = value;
    private readonly Vector2 _minMax = minMax;

    protected override Action<float> Begin(Light2D light)
    {
        var start = _minMax.X == _minMax.Y ? _value : (light.Intensity - _minMax.X) / (_minMax.Y - _minMax.X);
        return share => light.Intensity = Maths.Lerp(_minMax.X, _minMax.Y, float.Lerp(start, _value, share));
    }
}

/// <summary>Jumps between random intensities at random intervals of up to <c>speed</c> seconds; without end when given no time.</summary>
public class LightFlickerRandom(ManagedBehaviour behaviour, Light2D? light, Vector2 minMax, float time, float speed)
    : AbstractLightGoal(behaviour, light, time > 0f ? time : float.PositiveInfinity)
{
    private readonly Vector2 _minMax = minMax;
    private readonly float _speed = speed;

    protected Vector2 MinMax => _minMax;

    protected virtual float NextLevel(float level) => Rng.Range(_minMax.X, _minMax.Y);

    protected override Action<float> Begin(Light2D light)
    {
        var (untilChange, level) = (Rng.Range(0f, _speed), Rng.Range(_minMax.X, _minMax.Y));
        return _ =>
        {
            if ((untilChange -= Time.Delta) < 0f)
                (untilChange, level) = (Rng.Range(0f, _speed), NextLevel(level));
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
