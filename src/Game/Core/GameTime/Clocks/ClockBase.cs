namespace Vantoro.Fennick;

/// <summary>What the clock layouts share: following game time, and flashing when something takes longer than there is.</summary>
public abstract class ClockBase : ManagedBehaviour
{
    protected const float FadeSeconds = 0.5f;

    [Authored] private Sprite? RedGlow;
    [Authored] private string TimeWarningAudio = "SFX/RoomDeny";

    protected static GameTimeService GameTime => GameTimeService.Instance;

    /// <summary>Shows the present time without animation.</summary>
    public abstract void ForceUpdate();

    protected abstract void OnDayTimeChanged();

    protected virtual void OutOfTimeTriggered() { }

    /// <summary>The entry for the present period from a list of four; none from a shorter list.</summary>
    protected static T? GetCorrectIconForCurrentPeriod<T>(List<T> entries) =>
        entries.Count >= GameTimeService.OrderedPeriods.Length
            ? entries.ElementAtOrDefault(GameTimeService.GetPeriodIndex(GameTime.PeriodOfDay))
            : default;

    /// <summary>A glow that swells and dies away, with a sound.</summary>
    protected static Sequence Flash(Image glow, Sprite? sprite, string sound, float scale, Action? atBrightest = null)
    {
        var flash = new Sequence();
        flash.AppendCallback(() =>
        {
            glow.Sprite = sprite;
            AudioManager.Controller.PlayAudioEvent(sound, true);
        });
        flash.Append(glow.TweenFade(1f, FadeSeconds)).Join(glow.Transform.TweenScale(new Vector3(scale), FadeSeconds));
        flash.AppendCallback(() => atBrightest?.Invoke());
        flash.Append(glow.TweenFade(0f, FadeSeconds)).Join(glow.Transform.TweenScale(Vector3.One, FadeSeconds));
        return flash;
    }

    protected Sequence Warn(Image glow, float scale) => Flash(glow, RedGlow, TimeWarningAudio, scale);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTime.OnGameTimeChanged += OnDayTimeChanged;
        GameEventService.AddListener("Utility/OutOfTimeWarning", OnOutOfTime);

        // A new game sets its first morning without telling anyone.
        this.Watch(GameTimeProperties.PeriodOfDay, () =>
        {
            if (!Game.IsReady())
                ForceUpdate();
        });
        ForceUpdate();
    }

    private void OnOutOfTime()
    {
        if (this.IsAlive())
            OutOfTimeTriggered();
    }
}
