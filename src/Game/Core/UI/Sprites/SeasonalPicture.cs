/*
 * Follows the game's season property and has a subclass show the matching picture. Once the game
 * is loaded, OnGameLoaded registers PropertyChanged and calls it once by hand, so the current
 * season is shown without waiting for a change. SeasonalSprites narrows this down to choosing one
 * of four sprites for ChangeImage.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a picture for each season.</summary>
public abstract class SeasonalPicture : ManagedBehaviour
{
    private const string SeasonProperty = "Season";

    public void PropertyChanged(GameProperty property)
    {
        if (!this.IsAlive()) return;

        var season = property.Get<Season>();
        // Keeps undefined values away from Show, where Pick would use them as an index.
        if (Enum.IsDefined(season)) Show(season);
        else Log.Error(TRVKCategory.Game, $"Season has for some reason an unknown value of {season}", this);
    }

    protected abstract void Show(Season season);

    /// <summary>
    /// The season's number is the index, so the values must be passed from spring to winter, in the
    /// order of the enum; a number past the last one throws.
    /// </summary>
    protected static T Pick<T>(Season season, params ReadOnlySpan<T> fromSpringToWinter) => fromSpringToWinter[(int)season];

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (GlobalProperties.Instance[SeasonProperty] is not { } property)
        {
            Log.Error(TRVKCategory.Game, $"{GetType().Name} {Name} has invalid property Season", this);
            return;
        }

        GlobalProperties.Register(SeasonProperty, PropertyChanged);
        PropertyChanged(property);
    }
}

/// <summary>A seasonal picture that holds its four sprites itself.</summary>
public abstract class SeasonalSprites : SeasonalPicture
{
    [Authored] private Sprite? _springSprite;
    [Authored] private Sprite? _summerSprite;
    [Authored] private Sprite? _autumnSprite;
    [Authored] private Sprite? _winterSprite;

    public abstract void ChangeImage(Sprite? picture);

    protected override void Show(Season season) => ChangeImage(Pick(season, _springSprite, _summerSprite, _autumnSprite, _winterSprite));
}
