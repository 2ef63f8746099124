/*
 * Keeps a light in step with the period of the day and the quality setting. Both events, and the
 * first load, lead to UpdateLightForMajorPeriod, which picks a parameter set and applies it at
 * once or over time. Both ways go through BlendTo, which returns a function of progress: the
 * immediate one calls it once with 1, and the tween drives it from 0 to 1. OnAwake must have found
 * the light before any of this runs.
 */
namespace Vantoro.Fennick;

/// <summary>Changes a light with the period of the day. Night keeps the evening's light.</summary>
public sealed class LightTintHandler : ManagedBehaviour
{
    private Light2D _light2D = null!;
    private Tween? _transition;

    [Authored, Bounds(0)] public float TweenDuration { get; set; } = 3;
    [Authored] public LightTintParameters MorningTint { get; set; } = new();
    [Authored] public LightTintParameters NoonTint { get; set; } = new();
    [Authored] public LightTintParameters AfternoonTint { get; set; } = new();
    [Authored] public LightTintParameters EveningTint { get; set; } = new();

    // A period with no low-quality set uses its full one.
    [Authored] public LightTintParameters? MorningTint_LowQuality { get; set; }
    [Authored] public LightTintParameters? NoonTint_LowQuality { get; set; }
    [Authored] public LightTintParameters? AfternoonTint_LowQuality { get; set; }
    [Authored] public LightTintParameters? EveningTint_LowQuality { get; set; }

    private static bool IsFullQuality => AppSettings.GetPlayerPref("QualityOptions", 1) == 1;

    public void MajorPeriodChanged(TimeOfDayPeriod period) => UpdateLightForMajorPeriod(IsActiveAndEnabled);

    public void QualitySettingsChanged(bool quality)
    {
        if (!_light2D.IsAlive())
            return;
        // At low quality a light that is not global is switched off, though its parameters are
        // still updated below.
        _light2D.Enabled = quality || _light2D.Kind == LightKind.Global;
        UpdateLightForMajorPeriod(false);
    }

    public void UpdateLightForMajorPeriod(bool playTransition)
    {
        var period = GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined);
        var (full, low) = period switch
        {
            TimeOfDayPeriod.Morning => (MorningTint, MorningTint_LowQuality),
            TimeOfDayPeriod.Noon => (NoonTint, NoonTint_LowQuality),
            TimeOfDayPeriod.Afternoon => (AfternoonTint, AfternoonTint_LowQuality),
            TimeOfDayPeriod.Evening => (EveningTint, EveningTint_LowQuality),
            _ => (null, null),
        };
        // Outside the four periods both sets are null, so the light stays untouched and a
        // transition already under way runs on to its end.
        if ((IsFullQuality ? full : low ?? full) is not { } tint)
            return;
        // Morning is set at once even when a transition is asked for.
        if (playTransition && period != TimeOfDayPeriod.Morning)
            SetLightParametersTransition(tint);
        else
            SetLightParameters(tint);
    }

    public void SetLightParameters(LightTintParameters tint) => BlendTo(tint)(1);

    /// <summary>
    /// BlendTo runs while the arguments are evaluated, so it ends the old tween before the field is
    /// overwritten with the new one.
    /// </summary>
    public void SetLightParametersTransition(LightTintParameters tint) =>
        _transition = Tween.Value(0f, 1f, TweenDuration, BlendTo(tint)).SetTarget(_light2D);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!TryGet(out _light2D!))
            Destroy();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        GameTimeService.Instance.OnMajorPeriodChanged += MajorPeriodChanged;
        VavezirService.Instance.OnQualitySettingChange += QualitySettingsChanged;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        QualitySettingsChanged(IsFullQuality);
    }

    /// <summary>Ends any running transition, and gives a function that takes the light from how it is now (0) to the tint (1).</summary>
    private Action<float> BlendTo(LightTintParameters tint)
    {
        _transition?.Kill();
        var light = _light2D;
        // The overlap mode has no halfway state, so it switches at the start of a transition.
        light.Overlap = tint.OverlapOperation;
        // Starting values are captured once, outside the returned function. From intensity 1 to 3,
        // an amount of 0.5 then gives 2 however many steps came before; reading the light afresh
        // in each step would compound the change.
        var (position, rotation, color, intensity) = (Transform.Position, Transform.Rotation, light.Color, light.Intensity);
        var (radius, angle) = (new Vector2(light.InnerRadius, light.OuterRadius), new Vector2(light.InnerAngle, light.OuterAngle));
        var falloff = light.Falloff;
        return amount =>
        {
            if (tint.Moves)
                Transform.Position = Vector3.Lerp(position, tint.Position, amount);
            if (tint.Turns)
                Transform.Rotation = Quaternion.Slerp(rotation, Maths.Euler(tint.Rotation), amount);
            light.Color = Color.Lerp(color, tint.Color, amount);
            light.Intensity = float.Lerp(intensity, tint.Intensity, amount);
            if (light.Kind != LightKind.Point)
                return;
            // Inner and outer values travel as the X and Y of one vector, so each pair blends in a
            // single call.
            var (radii, angles) = (Vector2.Lerp(radius, tint.Radius, amount), Vector2.Lerp(angle, tint.InnerOuterSpotAngle, amount));
            (light.InnerRadius, light.OuterRadius, light.InnerAngle, light.OuterAngle) = (radii.X, radii.Y, angles.X, angles.Y);
            light.Falloff = float.Lerp(falloff, tint.FallOffStrength, amount);
        };
    }
}
