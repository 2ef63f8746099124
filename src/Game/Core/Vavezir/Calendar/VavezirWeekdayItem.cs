/*
 * Fills one day tile from its offset in days. SetupItem turns the offset into a game day, asks the
 * season service for its weekday and season, and uses both to pick from the authored lists.
 * GetPinsForDay then supplies the pins for the icon slots. Nothing here listens for changes, so a
 * new day or hobby shows after another SetupItem.
 */
namespace Vantoro.Fennick;

/// <summary>One of the coming days: its name, its season's colour, and a pin for each hobby that meets on it.</summary>
public sealed class VavezirWeekdayItem : Component
{
    /// <summary>
    /// The order here is the slot order: guitar comes before handball, but handball alone takes the
    /// first slot.
    /// </summary>
    private static readonly (string Hobby, PinType Pin)[] HobbyPins = [("H_Guitar", PinType.Hobby_Guitar), ("H_Handball", PinType.Hobby_Handball)];

    [Authored] private List<Color> seasonColors = [];
    [Authored] private List<Sprite> seasonSprites = [];
    [Authored] private List<Sprite> frameSprites = [];
    [Authored] private Dictionary<PinType, Sprite> pinSprites = [];
    [Authored] private Image frame = null!;
    [Authored] private Image seasonIcon = null!;
    [Authored] private TextLabel label = null!;
    [Authored] private LocalizedText localizedText = null!;
    [Authored] private List<Image> pinIcons = [];
    [Authored] private Color _weekdayColor = Color.Black;
    [Authored] private Color _weekendColor = Color.White;

    public enum PinType
    {
        None,
        Hobby_Football,
        Hobby_Handball,
        Hobby_Guitar,
        Task_Work,
    }

    /// <summary>
    /// One shared bit is enough; the value need not hold the whole mask.
    /// </summary>
    public static bool BitmaskContains(DayInformation value, DayInformation validMask) => (value & validMask) != 0;

    public static List<PinType> GetPinsForDay(DayOfWeek weekday) =>
        BitmaskContains(GameTimeService.WeekInformation[(int)weekday], DayInformation.HobbyDay)
            ? [.. HobbyPins.Where(entry => FennickRules.Get<Hobby>(entry.Hobby)?.IsActive == true).Select(entry => entry.Pin)]
            : [];

    /// <param name="index">Days from today.</param>
    public void SetupItem(int index)
    {
        var day = GameTimeService.Instance.Day + index;
        var weekday = GameSeasonService.Instance.CalculateDayInWeek(day);
        var season = (int)GameSeasonService.Instance.CalculateSeasonForDay(day);
        // The remainder lets a short list repeat over the week: with two sprites, weekday 3 takes
        // sprite 1.
        if (frameSprites.Count > 0)
            frame.Sprite = frameSprites[(int)weekday % frameSprites.Count];
        // A season without a colour keeps the frame's present one, whereas a missing season sprite
        // below becomes null.
        if (season < seasonColors.Count)
            frame.Color = seasonColors[season];

        localizedText.AssignHostLocalizationKey(LocalizationService.GetDayLocalizationKey(day));
        label.Color = weekday is DayOfWeek.Saturday or DayOfWeek.Sunday ? _weekendColor : _weekdayColor;
        seasonIcon.Sprite = seasonSprites.ElementAtOrDefault(season);
        // Marks where a later week begins; today's tile goes without it even on a Monday.
        seasonIcon.Enabled = index > 0 && weekday == DayOfWeek.Monday;

        var pins = GetPinsForDay(weekday);
        foreach (var (slot, icon) in pinIcons.Index())
        {
            // A slot beyond the last pin looks up None, and without a sprite for that the icon is
            // hidden.
            icon.Sprite = pinSprites.GetValueOrDefault(pins.ElementAtOrDefault(slot));
            icon.SceneObject.SetActive(icon.Sprite is not null);
        }
    }
}
