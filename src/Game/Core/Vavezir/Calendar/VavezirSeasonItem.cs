namespace Vantoro.Fennick;

/// <summary>One of the coming weeks, shown as its season.</summary>
public sealed class VavezirSeasonItem : Component
{
    /// <summary>One for each <see cref="Season"/>.</summary>
    [Authored] private List<Sprite> sprites = [];

    [Authored] private Image icon = null!;

    public static Season GetSeasonValue(int index) => GameSeasonService.Instance.CalculateSeasonForWeek(index);

    public void SetupItem(int index)
    {
        icon.Sprite = sprites.ElementAtOrDefault((int)GetSeasonValue(index));
        icon.Color = icon.Sprite is null ? Color.Clear : Color.White;
    }
}
