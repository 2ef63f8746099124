/*
 * Answers script calls about the child: her hobbies, the buffs on her mood and the interactions
 * open with her. Hobby methods look the name up through FindHobby, which logs a miss, and then
 * fall back to doing nothing, false or 0. Buffs go through ChildMood, which throws when there is
 * no child to act on.
 */
namespace Vantoro.Fennick;

public sealed partial class MacroHandler
{
    /// <summary>
    /// Throws when no Character is found or it has no mood matrix, so callers never see null.
    /// </summary>
    internal static CharacterMoodMatrix ChildMood =>
        Game.Find<Character>()?.MoodMatrix ?? throw new InvalidOperationException("No child is loaded");

    public static void ActivateHobby(string hobbyName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Articy instruction to activate hobby {hobbyName}");
        FindHobby(hobbyName, TRVKCategory.Hobby)?.Activate();
    }

    public void ImproveHobby(string hobbyName, int experience) => FindHobby(hobbyName, TRVKCategory.Hobby)?.Improve(experience);

    public void UpgradeHobby(string hobbyName)
    {
        // Asks CanUpgradeHobby first, so the level is raised only when the hobby itself allows it.
        if (FindHobby(hobbyName, TRVKCategory.Hobby) is { } hobby && hobby.CanUpgradeHobby())
        {
            hobby.UpgradeHobbyLevel();
        }
    }

    public void GiveUpHobby(string hobbyName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Articy instruction to give up hobby {hobbyName}");
        FindHobby(hobbyName)?.GiveUp();
    }

    public bool IsHobbyActive(string hobbyName) => FindHobby(hobbyName) is { IsActive: true };

    public bool CanUpgradeHobby(string hobbyName) => FindHobby(hobbyName)?.CanUpgradeHobby() ?? false;

    public bool HasGivenUpOnHobby(string hobbyName) => FindHobby(hobbyName)?.HasGivenUpHobby() ?? false;

    /// <summary>
    /// An unknown hobby counts as 0 experience, the same answer as for one without any, so only the
    /// log tells them apart.
    /// </summary>
    public int GetTotalHobbyExp(string hobbyName) => FindHobby(hobbyName) is { } hobby ? HobbyHandler.Instance.GetTotalHobbyExp(hobby) : 0;

    public int GivenUpHobbyCount(string hobbyName) => FindHobby(hobbyName)?.GetGivenUpCount() ?? 0;

    /// <summary>
    /// Counts over the hobbies together, whereas the overload above takes a single one by name.
    /// </summary>
    public int GivenUpHobbyCount() => HobbyHandler.Instance.GetGivenUpTotalCount();

    public bool IsAnyHobbyActive() => HobbyHandler.Instance.IsAnyHobbyActive();

    public string GetActiveHobby() => HobbyHandler.Instance.GetCurrentActiveHobbyName();

    public void AddBuff(string buffName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Adding buff \"{buffName}\"");
        ChildMood.AddBuff(buffName);
    }

    public void RemoveBuff(string buffName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Removing buff \"{buffName}\"");
        ChildMood.RemoveBuff(buffName);
    }

    public void AddInteraction(string dialogueName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Adding interaction '{dialogueName}'");
        ChildInteractionService.Instance.AddInteraction(dialogueName);
    }

    public void RemoveInteraction(string interactionName)
    {
        Log.Verbose(TRVKCategory.Articy, $"Removing interaction '{interactionName}'");
        ChildInteractionService.Instance.RemoveInteractionByName(interactionName);
    }

    /// <summary>
    /// The category only decides where a miss is logged: TRVKCategory.Hobby from the methods that
    /// pass it, Articy from the others. Find records "FindHobby" as the calling member.
    /// </summary>
    private static Hobby? FindHobby(string name, TRVKCategory? category = null) =>
        Find<Hobby>(name, category ?? TRVKCategory.Articy, $"Unable to find hobby by name {name}");
}
