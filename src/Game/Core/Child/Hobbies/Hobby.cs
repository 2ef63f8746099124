/*
 * Tracks whether a pastime is the child's current one and moves it through an ordered chain of
 * HobbyLevel rules. Practice goes to the current level through Improve; once that is full,
 * UpgradeHobbyLevel completes it and activates the next. Activate goes through HobbyHandler to
 * switch the other hobbies off, and GiveUp records the event in a history shared by all hobbies.
 * Level progress lives in the level rules, and is saved and restored through the hobby.
 */
namespace Vantoro.Fennick;

/// <summary>A pastime with a chain of levels. The child has one at a time.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Hobby : ArticyRule, ISerializableRule<HobbySaveData>
{
    private List<HobbyLevel>? _cachedHobbyLevels;

    public Hobby() { }

    public Hobby(HobbyDataHolder holder) : base(holder) =>
        (HobbyLevelNames, HobbyGameItem) = (holder.HobbyLevelSOs.Names(), holder.HobbyGameItem_SO.NameOrEmpty());

    public bool IsActive { get; set; }
    [RuleName<GameItem>] public string HobbyGameItem { get; set; } = "";
    [RuleName<HobbyLevel>, Distinct("the level after it is that level again, and the levels after it are never reached")]
    [Rising(nameof(HobbyLevel.ExperienceToLevelUp), Called = "pointsToLevelUp", Happens = "a later level would take fewer points than one before it")]
    public List<string> HobbyLevelNames { get; set; } = [];

    private static ExecutionHistory GiveUps => GameManager.Instance.ExecutionHistoryHandler.GiveUpHobbiesHistory;

    public override bool IsValidAsCondition() => IsActive;
    public void Deactivate() => IsActive = false;
    public bool HasGivenUpHobby() => GiveUps.HasExecuted(Name);
    public int GetGivenUpCount() => GiveUps.GetTotalExecutions(Name);
    /// <summary>
    /// The names are resolved on the first call and the list is kept, so later changes to
    /// HobbyLevelNames do not show in it.
    /// </summary>
    public List<HobbyLevel> GetAllHobbyLevels() => _cachedHobbyLevels ??= FennickRules.GetMany<HobbyLevel>(HobbyLevelNames);
    public List<HobbyLevel> GetCompletedLevels() => GetAllHobbyLevels().FindAll(level => level.IsCompleted);
    public HobbyLevel? GetFirstLevel() => GetAllHobbyLevels().FirstOrDefault();
    public HobbyLevel? GetLastLevel() => GetAllHobbyLevels().LastOrDefault();
    /// <summary>
    /// Counts from 1, so the second level gives 2; a hobby without levels gives -1.
    /// </summary>
    public int GetCurrentLevelNum() => GetCurrentLevel() is { } level ? GetAllHobbyLevels().IndexOf(level) + 1 : -1;
    public void Improve(int experience) => GetCurrentLevel()?.IncreaseExperience(experience);
    public bool CanUpgradeHobby() => GetCurrentLevel() is { } level && level != GetLastLevel() && level.IsExperienceFull();
    /// <summary>
    /// True once the last level has become active, whether or not its experience is full.
    /// </summary>
    public bool IsFullyUpgraded() => GetLastLevel() is { IsActive: true };

    public void Activate()
    {
        if (IsActive)
            return;

        // This hobby is switched off with the rest, so its own flag must be set afterwards.
        HobbyHandler.Instance.DeactiveAllHobbies();
        IsActive = true;
    }

    public void GiveUp()
    {
        // A hobby that is not active adds nothing to the count, so giving up twice in a row counts
        // once.
        if (IsActive)
            GiveUps.IncrementHistory(Name);
        Deactivate();
    }

    /// <summary>The first level becomes current when none is.</summary>
    public HobbyLevel? GetCurrentLevel()
    {
        // Asking has a side effect: when no level is active, the first is activated, so even the
        // query methods built on this can change state.
        var current = GetAllHobbyLevels().Find(level => level.IsActive) ?? GetFirstLevel();
        current?.Activate();
        return current;
    }

    /// <summary>The last level is followed by itself.</summary>
    public HobbyLevel? GetNextHobbyLevel(HobbyLevel? level) =>
        GetAllHobbyLevels().IndexOf(level!) is var index and >= 0 ? GetAllHobbyLevels().GetBoundIndex(index + 1) : null;

    public void UpgradeHobbyLevel()
    {
        if (!CanUpgradeHobby() || GetCurrentLevel() is not { } current)
            return;

        // Completing clears the active flag before the next level takes it, which leaves one level
        // for GetCurrentLevel to find. The next is found by position, so the cleared flag does not
        // matter.
        current.Complete();
        GetNextHobbyLevel(current)?.Activate();
    }

    public bool CanSave() => true;

    /// <summary>
    /// Levels with no experience that are neither active nor completed are left out.
    /// </summary>
    public HobbySaveData Serialize() =>
        new(IsActive, GetAllHobbyLevels().Where(level => level.CanSave()).ToDictionary(level => level.Name, level => level.Serialize()));

    public bool Deserialize(HobbySaveData data)
    {
        IsActive = data.IsActive;
        // Missing level data counts as an empty set, and a saved name with no matching rule is
        // skipped.
        foreach (var (name, level) in data.HobbyLevelSaveDatas ?? [])
            FennickRules.Get<HobbyLevel>(name)?.Deserialize(level);
        return true;
    }
}
