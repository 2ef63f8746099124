/*
 * Keeps one address per season and picks among them by the global Season property. Both records
 * read that property through KnownSeason, so a picture and a template asked for at the same time
 * agree on the season.
 */
namespace Vantoro.Fennick;

/// <summary>The address of a picture for each season.</summary>
public sealed record SeasonAddressableSprite
{
    public string? springSprite { get; set; }
    public string? summerSprite { get; set; }
    public string? autumnSprite { get; set; }
    public string? winterSprite { get; set; }

    public string? GetSprite() => For(KnownSeason());

    public bool HasSprite(Season season) => !string.IsNullOrEmpty(For(season));

    internal static Season KnownSeason()
    {
        var season = GlobalProperties.Get("Season", Season.Summer);
        // A number that is no member of the enum would match no season in For and leave the
        // picture blank, so it is logged and read as summer.
        if (Enum.IsDefined(season))
            return season;
        Log.Error(TRVKCategory.Game, $"Season has for some reason an unknown value of {season}");
        return Season.Summer;
    }

    /// <summary>
    /// A season without an arm gives null, which HasSprite reports as false, just as it does for an
    /// empty address.
    /// </summary>
    private string? For(Season season) => season switch
    {
        Season.Spring => springSprite,
        Season.Summer => summerSprite,
        Season.Autumn => autumnSprite,
        Season.Winter => winterSprite,
        _ => null,
    };
}

/// <summary>The address of a template for each season.</summary>
public sealed record SeasonAddressablePrefab
{
    public string? springPrefab { get; set; }
    public string? summerPrefab { get; set; }
    public string? autumnPrefab { get; set; }
    public string? winterPrefab { get; set; }

    /// <summary>
    /// Summer shares the default arm, so a value without an arm of its own gets the summer
    /// template, where For would give null.
    /// </summary>
    public string? GetPrefab() => SeasonAddressableSprite.KnownSeason() switch
    {
        Season.Spring => springPrefab,
        Season.Autumn => autumnPrefab,
        Season.Winter => winterPrefab,
        _ => summerPrefab,
    };
}
