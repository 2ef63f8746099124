/*
 * Turns neglected needs into critical flags held in the global properties. Each Need watches its
 * level properties and the period of the day: an empty level books a check two periods ahead, and
 * the flag is raised if the level is still empty then. HasCriticalNeeds reads those flags. The
 * service also creates the hobby handler on awaking and initializes it once the game has loaded,
 * before the needs start watching.
 */
using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick;

/// <summary>Watches the child's needs: one that stays empty for two periods turns critical, until it is half met again.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class ChildService : Service<ChildService>
{
    public const string LiskaName = "Liska";
    public const string OrrinName = "Orrin";

    /// <summary>
    /// Each entry has a flag, a way to read the level, and the properties whose changes prompt a
    /// new reading. Cleanliness is read as one value although three properties feed the watch.
    /// </summary>
    private readonly Need[] _needs =
    [
        new("IsUncomfortable", () => GlobalProperties.Get(Comfort, 0), Comfort),
        new("IsFilthy", () => FennickProperty.Cleanliness, CleanlinessBody, CleanlinessClothes, CleanlinessFace),
        new("IsStarving", () => GlobalProperties.Get(StomachFull, 0), StomachFull),
    ];

    public SceneEvent OnCriticalNeedsUpdated { get; } = new();
    public HobbyHandler HobbyHandler { get; private set; } = null!;
    public bool NeedsAffectBattery { get; set; } = true;

    /// <summary>
    /// The conditions here only mute the answer; the flags themselves are still raised and cleared.
    /// </summary>
    public bool HasCriticalNeeds() =>
        NeedsAffectBattery && GameManager.Instance.HasCompletedPrologue() && Array.Exists(_needs, need => need.IsCritical);

    /// <summary>No other trait is higher; several may share the lead.</summary>
    public bool IsDominantTrait(Trait trait) =>
        trait.GetValue() is var value and not Trait.Unknown && FennickRules.Get<Trait>().TrueForAll(other => other.GetValue() <= value);

    protected override void OnAwake()
    {
        base.OnAwake();
        HobbyHandler = GetOrCreateComponent<HobbyHandler>();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        HobbyHandler.InitializeHandler();
        foreach (var need in _needs)
            need.Watch(this);
    }

    private sealed class Need(string flag, Func<int> level, params string[] properties)
    {
        private const int RecoveredLevel = 50;
        private TimeOfDayPeriod _nextEvaluation;

        public bool IsCritical => GlobalProperties.Get(flag, false);

        private static TimeOfDayPeriod Period => GlobalProperties.Get(GameTimeProperties.PeriodOfDay, TimeOfDayPeriod.Undefined);

        public void Watch(Component owner)
        {
            // Drops a check booked before this load.
            _nextEvaluation = TimeOfDayPeriod.Undefined;
            foreach (var property in properties)
                owner.Watch(property, OnLevelChanged);
            owner.Watch(GameTimeProperties.PeriodOfDay, OnPeriodChanged);
        }

        private void OnLevelChanged()
        {
            // A critical need at 49 stays critical and at 50 recovers. One that is not critical
            // books a check at 0, and another change at 0 books it afresh from the current period.
            if (IsCritical && level() >= RecoveredLevel)
                GlobalProperties.Set(flag, false);
            else if (!IsCritical && level() < 1)
                _nextEvaluation = TwoPeriodsAhead();
        }

        private void OnPeriodChanged()
        {
            if (_nextEvaluation == TimeOfDayPeriod.Undefined || _nextEvaluation != Period)
                return;

            _nextEvaluation = TimeOfDayPeriod.Undefined;
            // The level is read again, since it may have been filled after the check was booked.
            if (level() < 1)
                GlobalProperties.Set(flag, true);
        }

        private static TimeOfDayPeriod TwoPeriodsAhead()
        {
            var periods = GameTimeService.OrderedPeriods;
            // Wraps past the end of the day: with four periods, index 3 gives (3 + 2) % 4 = 1.
            if (Array.IndexOf(periods, Period) is var index and >= 0)
                return periods[(index + 2) % periods.Length];

            Log.Warning(TRVKCategory.Game, " Child Service : Could not find the current major period in the list.");
            return TimeOfDayPeriod.Morning;
        }
    }
}
