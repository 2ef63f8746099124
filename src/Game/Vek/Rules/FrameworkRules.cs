namespace Vek;

/// <summary>The first data the game reads: events, goals, achievements, notification settings and languages.</summary>
public sealed class FrameworkRules : GameRules<FrameworkRules>
{
    protected override string LoadingLine => "Loading rules FrameworkRules with definition ";

    protected override IReadOnlyList<Type> RecordTypes { get; } =
        [typeof(IGameEvent), typeof(IGoal), typeof(IAchievement), typeof(INotificationConfig), typeof(ILocalizationLanguage)];
}
