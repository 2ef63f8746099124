/*
 * Indexes the activity rules by label, for cost and membership lookups. One pass builds both
 * dictionaries, either on first use or when ActivityService's OnGameLoaded rebuilds them, so later
 * changes to an activity's cost or labels do not show until the next rebuild.
 */
namespace Vantoro.Fennick;

public sealed partial class ActivityService
{
    private Dictionary<string, int>? _cachedActivityLabelCosts;
    private Dictionary<string, List<Activity>>? _cachedLabelActivityPairing;

    /// <summary>The cost of each activity by its name, and the cheapest cost by label.</summary>
    public IReadOnlyDictionary<string, int> CachedActivityLabelCosts => _cachedActivityLabelCosts ?? CacheCostAndLabels().Costs;

    public IReadOnlyDictionary<string, List<Activity>> CachedLabelActivityPairings =>
        _cachedLabelActivityPairing ?? CacheCostAndLabels().Pairings;

    /// <summary>
    /// A known label returns the cached list itself, so callers must not change it; an unknown one
    /// gives a new empty list.
    /// </summary>
    public List<Activity> GetActivitiesFromLabel(string label) => CachedLabelActivityPairings.GetValueOrDefault(label) ?? [];

    public List<Activity> GetActivitiesFromLabel(Activity activity) => GetActivitiesFromLabel(activity.Name);

    public bool IsLabel(string activityOrLabel) => CachedLabelActivityPairings.ContainsKey(activityOrLabel);

    private (Dictionary<string, int> Costs, Dictionary<string, List<Activity>> Pairings) CacheCostAndLabels()
    {
        var costs = new Dictionary<string, int>();
        var pairings = new Dictionary<string, List<Activity>>();
        foreach (var activity in FennickRules.Get<Activity>())
        {
            costs.TryAdd(activity.Name, activity.Cost);
            foreach (var label in activity.LabelList.Distinct())
            {
                // Keeps the lowest cost: activities at 3, 1 and 2 leave the label at 1.
                costs[label] = Math.Min(activity.Cost, costs.GetValueOrDefault(label, int.MaxValue));
                pairings.TryAdd(label, []);
                pairings[label].Add(activity);
            }
        }

        (_cachedActivityLabelCosts, _cachedLabelActivityPairing) = (costs, pairings);
        return (costs, pairings);
    }
}
