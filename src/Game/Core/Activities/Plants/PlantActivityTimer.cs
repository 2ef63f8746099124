/*
 * Counts its interval down in Update and, at zero, writes the time that the controller reports.
 * When no wait is left it has the controller check the pot again, which reopens the button.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The countdown over a pot: hours and minutes to the next watering, refreshed once a minute.</summary>
public sealed class PlantActivityTimer : ManagedBehaviour
{
    [Authored] private TextLabel _text = null!;
    [Authored] private PlantActivityController _controller = null!;
    [Authored, Bounds(0.01)] private float _interval = 60;
    private float _timer;

    protected override void Update()
    {
        if (!Game.IsReady())
            return;
        if (_timer <= 0)
        {
            _timer = _interval;
            RefreshCountdown();
        }

        _timer -= Time.Delta;
    }

    protected override void OnDisable()
    {
        // Starting from zero makes the countdown refresh on the first update after it is shown
        // again.
        _timer = 0;
        base.OnDisable();
    }

    private void RefreshCountdown()
    {
        if (_controller.TimeUntilWatering() is not { } left)
            return;
        // Whole hours and minutes, rounded down: 2 h 59 min 40 s shows as 02:59.
        _text.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", (int)left.TotalHours, left.Minutes);
        if (left <= TimeSpan.Zero)
            _controller.CheckIfPlantIsInteractable();
    }
}
