/*
 * Holds the progress of a single hobby level: experience gathered up to a threshold, and whether
 * the level is active or completed. The owning Hobby decides when to activate and complete it, and
 * passes its save data in and out.
 */
namespace Vantoro.Fennick;

/// <summary>One level of a hobby, filled by practice.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class HobbyLevel : ArticyRule, ISerializableRule<HobbyLevelSaveData>
{
    public HobbyLevel() { }

    public HobbyLevel(HobbyLevelDataHolder holder) : base(holder) => ExperienceToLevelUp = holder.PointsToLevelUp;

    public bool IsActive { get; set; }
    public bool IsCompleted { get; set; }
    public int CurrentExperience { get; set; }
    [Bounds(0)] public int ExperienceToLevelUp { get; set; }

    public override bool IsValidAsCondition() => IsActive;
    public void Activate() => IsActive = true;
    public void Deactivate() => IsActive = false;
    public void Complete() => (IsActive, IsCompleted) = (false, true);
    /// <summary>
    /// Equality is enough for practice, because IncreaseExperience stops exactly at the threshold.
    /// </summary>
    public bool IsExperienceFull() => CurrentExperience == ExperienceToLevelUp;
    /// <summary>
    /// With a threshold of 10, 8 plus 5 gives 10 and the surplus is lost; a negative bonus stops at
    /// 0.
    /// </summary>
    public void IncreaseExperience(int experienceBonus) =>
        CurrentExperience = Math.Clamp(CurrentExperience + experienceBonus, 0, ExperienceToLevelUp);
    public bool CanSave() => CurrentExperience > 0 || IsActive || IsCompleted;
    public HobbyLevelSaveData Serialize() => new(IsActive, IsCompleted, CurrentExperience);

    public bool Deserialize(HobbyLevelSaveData data)
    {
        (IsActive, IsCompleted, CurrentExperience) = data;
        return true;
    }
}
