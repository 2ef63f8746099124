namespace Vantoro.Fennick;

/// <summary>A badge at the level it has reached.</summary>
public sealed class VavezirBadgeItem : Component, IIViewableItems
{
    [Authored] private GenderedSpriteSwapper _spriteSwapper = null!;
    [Authored] private LocalizedText _localizedName = null!;
    private Badge? _badge;

    public void SetupItem(Badge badge)
    {
        _badge = badge;
        var level = badge.GetCurrentBadgeLevel();
        _spriteSwapper.AssignSprite(level.badgeLevelSprite);
        _localizedName.AssignArticyLocalization(level.badgeLevelName);
    }

    public void SetViewed() => _badge?.FlagAsRead();
}
