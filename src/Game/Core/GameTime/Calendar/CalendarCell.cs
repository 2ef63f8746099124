namespace Vantoro.Fennick;

/// <summary>One square of the month page.</summary>
public sealed class CalendarCell : Component
{
    [Authored] private TextLabel _textDay = null!;
    [Authored] private Image _activeImage = null!;
    [Authored] private Image _crossedImage = null!;

    /// <summary>0 for an empty square.</summary>
    public int Day { get; private set; }

    public void ClearAll() => (_textDay.Text, Day, _activeImage.Enabled, _crossedImage.Enabled) = ("", 0, false, false);
    public void SetDay(int day) => (_textDay.Text, Day) = ($"{day}", day);
    public void SetCrossedDay() => _crossedImage.Enabled = true;
    public void SetActiveDay() => _activeImage.Enabled = true;
}
