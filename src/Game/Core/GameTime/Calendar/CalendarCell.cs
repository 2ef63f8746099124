/*
 * Shows a day number with a cross and a note mark. SetDay leaves both marks alone and the other
 * setters only switch them on, so call ClearAll before filling a cell again.
 */
namespace Vantoro.Fennick;

/// <summary>One square of the month page.</summary>
public sealed class CalendarCell : Component
{
    [Authored] private TextLabel textDay = null!;
    [Authored] private Image activeImage = null!;
    [Authored] private Image crossedImage = null!;

    /// <summary>0 for an empty square.</summary>
    public int Day { get; private set; }

    public void ClearAll() => (textDay.Text, Day, activeImage.Enabled, crossedImage.Enabled) = ("", 0, false, false);
    public void SetDay(int day) => (textDay.Text, Day) = ($"{day}", day);
    public void SetCrossedDay() => crossedImage.Enabled = true;
    public void SetActiveDay() => activeImage.Enabled = true;
}
