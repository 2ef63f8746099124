/*
 * Unlocks a badge on the first UnlockOrUpgrade call and raises it one level on later ones, until
 * the last level is reached. Both routes end in Reach, which sets the level, marks the badge
 * unread and announces it. Loading a save sets the same state directly, without events or notes.
 */
namespace Vantoro.Fennick;

/// <summary>The name and picture of a badge at one level.</summary>
public readonly record struct BadgeLevel(ArticyLocalizedString? badgeLevelName, GenderedAssetAddressSprite? badgeLevelSprite);

/// <summary>A badge, earned once and then raised level by level.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Badge : Vavezir, ISerializableRule<BadgeSaveData>
{
    private const float DuplicateCallSeconds = 1f;

    /// <summary>
    /// Negative infinity makes the first call's time difference infinite, so it is never taken for
    /// a duplicate, even at time 0.
    /// </summary>
    private float _lastRunTime = float.NegativeInfinity;

    public Badge() { }

    public Badge(BadgeDataHolder holder) : base(holder)
    {
        (BadgeName, BadgeSprite) = (holder.badgeName, new(holder.badgeSprite));
        // The badge's own name and picture go in first, so a holder with 2 further levels gives 3
        // entries, numbered 0 to 2.
        BadgeLevels =
        [
            new(BadgeName, BadgeSprite),
            .. holder.badgeLevels.Select(level => new BadgeLevel(level.badgeLevelName, new(level.badgeLevelSprite))),
        ];
    }

    public ArticyLocalizedString BadgeName { get; set; } = new();
    public GenderedAssetAddressSprite BadgeSprite { get; set; } = new();

    /// <summary>Level 0 is the badge itself.</summary>
    public List<BadgeLevel> BadgeLevels { get; set; } = [];

    public int CurrentLevel { get; set; }

    public override bool IsValidAsCondition() => IsUnlocked;
    /// <summary>
    /// With 3 entries, levels 0 and 1 can rise and level 2 cannot. An empty list gives false.
    /// </summary>
    public bool CanUpgrade() => CurrentLevel < BadgeLevels.Count - 1;
    /// <summary>
    /// A level outside the list gives a BadgeLevel whose name and sprite are both null.
    /// </summary>
    public BadgeLevel GetCurrentBadgeLevel() => BadgeLevels.ElementAtOrDefault(CurrentLevel);
    public void FlagAsRead() => MarkRead();

    public void UnlockOrUpgrade()
    {
        if (Time.Elapsed - _lastRunTime < DuplicateCallSeconds)
        {
            Log.Info(TRVKCategory.Vavezir, "Two consecutive Unlock/Upgrade badge calls detected. Ignoring duplicate call");
            return;
        }

        // Stamped for accepted calls, not ignored ones, so a stream of repeats cannot keep
        // extending the one-second window.
        _lastRunTime = Time.Elapsed;
        if (!IsUnlocked)
        {
            MarkUnlocked();
            Reach(0, "Vavezir_NewBadge");
        }
        else if (CanUpgrade())
        {
            Log.Info(TRVKCategory.Vavezir, $"Upgrading Badge {Name} from {CurrentLevel} to {CurrentLevel + 1}");
            Reach(CurrentLevel + 1, "Vavezir_UpdatedBadge");
        }
    }

    public bool CanSave() => IsUnlocked;

    public BadgeSaveData Serialize() => new(IsUnlocked, CurrentLevel, IsRead);

    public bool Deserialize(BadgeSaveData data)
    {
        (IsUnlocked, CurrentLevel, IsRead) = data;
        return true;
    }

    /// <summary>
    /// State is set before the events fire, so listeners see the new level and the unread mark.
    /// </summary>
    private void Reach(int level, string note)
    {
        (CurrentLevel, IsRead) = (level, false);
        Fire(DataUpdated);
        Fire("Vavezir/BadgeUpdated");
        QueueNote(note);
    }
}
