/*
 * Keeps a badge's name and up to three higher levels, read from the level 2, 3 and 4 upgrades.
 * Levels gather in a list that Import does not empty, so AddLevel guards against repeats.
 */
namespace Vantoro.Fennick;

/// <summary>A badge and its higher levels.</summary>
public sealed class BadgeDataHolder : FKArticyScriptableObject
{
    public ArticyLocalizedString badgeName { get; set; } = new();
    public List<BadgeLevelDataUtility> badgeLevels { get; set; } = [];
    public GenderedAssetReferenceSprite badgeSprite { get; set; } = new();

    private void AddLevel(BadgeLevelFeature level)
    {
        // Skips unnamed levels and keys already listed. Importing the same three levels twice
        // leaves three, but a changed key adds a fourth and triggers the error in Import.
        if (level.Name.Text is not "" && !badgeLevels.Exists(known => known.badgeLevelName.LocaKey == level.Name.Key))
        {
            badgeLevels.Add(new(new ArticyLocalizedString(level.Name)) { badgeLevelSprite = StoryValues.Sprite(level.Image) });
        }
    }

    protected override bool Import(ContentObject source) => Read<VavezirBadge_PropertiesFeature>(source, feature =>
    {
        badgeName = new ArticyLocalizedString(feature.BadgeName);
        // The upgrades sit on the badge's template, so the source must be an ArticyBadge or this
        // cast throws.
        var levels = ((ArticyBadge)source).Template;
        AddLevel(levels.VavezirBadgeLevel2Upgrade);
        AddLevel(levels.VavezirBadgeLevel3Upgrade);
        AddLevel(levels.VavezirBadgeLevel4Upgrade);
        if (badgeLevels.Count > 3)
        {
            Log.Error(TRVKCategory.Editor, $"Badge {Name} has more than 3 levels (renamed name?), should be cleared up", this);
        }
    });
}
