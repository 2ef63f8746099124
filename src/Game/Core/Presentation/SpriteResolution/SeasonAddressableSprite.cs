namespace Vantoro.Fennick;

/// <summary>The address of a picture for each season.</summary>
public sealed record SeasonAddressableSprite
{
    public string? SpringSprite { get; set; }
    public string? SummerSprite { get; set; }
    public string? AutumnSprite { get; set; }
    public string? WinterSprite { get; set; }

    public string? GetSprite() => For(KnownSeason());

    public bool HasSprite(Season season) => !string.IsNullOrEmpty(For(season));

    internal static Season KnownSeason()
    {
        var season = GlobalProperties.Get("Season", Season.Summer);
        if (Enum.IsDefined(season))
            return season;
        Log.Error(TRVKCategory.Game, $"Season has for some reason an unknown value of {season}");
        return Season.Summer;
    }

    private string? For(Season season) => season switch
    {
        Season.Spring => SpringSprite,
        Season.Summer => SummerSprite,
        Season.Autumn => AutumnSprite,
        Season.Winter => WinterSprite,
        _ => null,
    };
}

/// <summary>The address of a template for each season.</summary>
public sealed record SeasonAddressablePrefab
{
    public string? SpringPrefab { get; set; }
    public string? SummerPrefab { get; set; }
    public string? AutumnPrefab { get; set; }
    public string? WinterPrefab { get; set; }

    public string? GetPrefab() => SeasonAddressableSprite.KnownSeason() switch
    {
        Season.Spring => SpringPrefab,
        Season.Autumn => AutumnPrefab,
        Season.Winter => WinterPrefab,
        _ => SummerPrefab,
    };
}
