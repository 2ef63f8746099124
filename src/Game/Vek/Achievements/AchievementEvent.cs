/*
 * Announces an unlocked achievement without storing it: the event's properties ask
 * AchievementService whenever they are read.
 */
using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Tells which achievement was unlocked.</summary>
public interface IAchievementEvent : IObserveableGameEvent
{
    IAchievement? UnlockedAchievement { get; }
    string? UnlockedAchievementID { get; }
}

/// <inheritdoc cref="IAchievementEvent"/>
public sealed class AchievementEvent : ObserveableGameEvent<IAchievementEvent>, IAchievementEvent
{
    public const string EventName = "AchievementUnlocked";

    /// <summary>
    /// Looked up on each read, so an event that is kept can later give a different achievement, or
    /// null.
    /// </summary>
    [JsonIgnore] public IAchievement? UnlockedAchievement => AchievementService.GetLastUnlockedAchievement();
    [JsonIgnore] public string? UnlockedAchievementID => UnlockedAchievement?.Name;

    /// <summary>
    /// Holds the event back until the service that its properties read from is set up.
    /// </summary>
    public override bool CanInvoke() => AchievementService.Instance.IsSetup;

    protected override void OnInitialise() => Name = EventName;
}
