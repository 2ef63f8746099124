/*
 * Works over all the Hobby rules at once to find the active one, switch them all off or total
 * their figures; the state itself stays in the hobbies, their levels and the execution history.
 */
namespace Vantoro.Fennick;

/// <summary>Answers questions about all the hobbies together.</summary>
public sealed class HobbyHandler : BaseServiceHandler
{
    public static HobbyHandler Instance => ChildService.Instance.HobbyHandler;

    private static List<Hobby> Hobbies => FennickRules.Get<Hobby>();

    public void DeactiveAllHobbies() => Hobbies.ForEach(hobby => hobby.Deactivate());
    /// <summary>
    /// Relies on GetCurrentLevel activating the first level where none is active.
    /// </summary>
    public void VerifyAllHobbiesHaveActiveLevels() => Hobbies.ForEach(hobby => hobby.GetCurrentLevel());
    public Hobby? GetCurrentActiveHobby() => Hobbies.Find(hobby => hobby.IsActive);
    public bool IsAnyHobbyActive() => GetCurrentActiveHobby() is not null;
    public string GetCurrentActiveHobbyName() => GetCurrentActiveHobby()?.Name ?? "";
    public int GetGivenUpTotalCount() => GameManager.Instance.ExecutionHistoryHandler.GiveUpHobbiesHistory.GetAllTotalExecutions();

    /// <summary>
    /// Completed levels count at their full price: 10 and 20 completed with 5 in the current level
    /// make 35.
    /// </summary>
    public int GetTotalHobbyExp(Hobby hobby) =>
        (hobby.GetCurrentLevel()?.CurrentExperience ?? 0) + hobby.GetCompletedLevels().Sum(level => level.ExperienceToLevelUp);
}
