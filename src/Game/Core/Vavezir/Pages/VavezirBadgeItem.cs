namespace Vantoro.Fennick;

/// <summary>A badge at the level it has reached. The tab builds its later pages before they are turned to, so a badge is
/// read once its page is seen rather than when it is set up.</summary>
public sealed class VavezirBadgeItem : Component, IIViewableItems
{
    [Authored] private GenderedSpriteSwapper spriteSwapper = null!;
    [Authored] private LocalizedText localizedName = null!;
    private string? ruleName;

    public void SetupItem(Payload payload)
    {
        ruleName = payload.ruleName;
        spriteSwapper.AssignSprite(payload.imageAddress);
        localizedName.AssignArticyLocalization(payload.Name);
    }

    /// <summary>Holds the badge up close when it is tapped.</summary>
    public void ShowDetail()
    {
        if (!string.IsNullOrWhiteSpace(ruleName) && FennickRules.Get<Badge>(ruleName) is { } badge)
            ModalService.Instance.ShowModal(new ModalSpawnerBadge(badge));
    }

    public void SetViewed()
    {
        if (!string.IsNullOrWhiteSpace(ruleName))
            FennickRules.Get<Badge>(ruleName)?.FlagAsRead();
    }

    /// <summary>A badge as its current level shows it.</summary>
    public readonly record struct Payload(GenderedAssetAddressSprite? imageAddress, ArticyLocalizedString? Name, string ruleName)
    {
        public static Payload Of(Badge badge)
        {
            var level = badge.GetCurrentBadgeLevel();
            return new(level.badgeLevelSprite, level.badgeLevelName, badge.Name);
        }
    }
}
