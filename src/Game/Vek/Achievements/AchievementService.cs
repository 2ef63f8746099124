namespace Vek.Achievements;

/// <summary>Keeps track of unlocked achievements, and of those that still have to be reported.</summary>
[ServiceLoader(ServiceLoaderFlag.None)]
public sealed class AchievementService : Service<AchievementService>
{
    private const float RetrySeconds = 20f;
    private const float RequestSeconds = 3f;

    private readonly List<string> _unprocessed = [];
    private readonly List<string> _unlocked = [];

    public IAchievement? LastUnlockedAchievement => FrameworkRules.Get<IAchievement>(_unlocked.FindFirst());

    public static IAchievement? GetLastUnlockedAchievement() => Instance.LastUnlockedAchievement;

    public static bool IsUnlocked(string id) => FrameworkRules.Get<IAchievement>(id)?.IsUnlocked ?? false;

    public override void OnShutdown() => Log.PrintIf(TRVKCategory.Achievement, LogVerbosity.Error, _unprocessed.Count > 0,
        $"Found previously unlocked achievements have not been saved remotely: {string.Join(", ", _unprocessed)}");

    protected override void OnSetup()
    {
        StartRoutine(WatchUnprocessed());
        StartRoutine(FindUnsynchronised());
    }

    // No platform takes achievement reports, so whatever is listed stays listed until shutdown.
    private IEnumerator WatchUnprocessed()
    {
        while (true)
            yield return Wait.Seconds(_unprocessed.Count == 0 ? RetrySeconds : RequestSeconds);
    }

    private IEnumerator FindUnsynchronised()
    {
        foreach (var achievement in FrameworkRules.Get<IAchievement>())
        {
            if (achievement.IsUnlocked)
            {
                Log.Verbose(TRVKCategory.Game, $"Cloud is not synched for the achivement '{achievement.Name}'");
                _unprocessed.Add(achievement.Name);
            }

            yield return null;
        }
    }
}

/// <summary>The place for a platform's achievement tools; no platform has any.</summary>
public static class AchievementPlatformTools;
