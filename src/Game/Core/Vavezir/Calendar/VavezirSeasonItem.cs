namespace Vantoro.Fennick;

/// <summary>One of the coming weeks, shown as its season.</summary>
public sealed class VavezirSeasonItem : Component
{
    /// <summary>One for each <see cref="Season"/>.</summary>
    [Authored] private List<Sprite> _sprites = [];

    [Authored] private Image _icon = null!;

    public static Season GetSeasonValue(int index) => GameSeasonService.Instance.CalculateSeasonForWeek(index);

    public void SetupItem(int index)
    {
        _icon.Sprite = _sprites.ElementAtOrDefault((int)GetSeasonValue(index));
        _icon.Color = _icon.Sprite is null ? Color.Clear : Color.White;
    }
}
