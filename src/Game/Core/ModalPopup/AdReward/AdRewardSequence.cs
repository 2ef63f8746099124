/*
 * Picks the next prize from the position saved in the player preferences and saves the position
 * that follows. If tokens are due but cannot be granted, a random prize of another type takes
 * their place and the sequence still moves on. Each failure is logged and returns null with the
 * saved position unchanged.
 */
namespace Vantoro.Fennick;

/// <summary>Deals advertisement prizes from fixed sequences; the position is kept between runs.</summary>
public static class AdRewardSequence
{
    public const string ListPreference = "AdRewardList";
    public const string StepPreference = "AdRewardStep";

    /// <summary>
    /// The numbers are matched with the candidates' RewardID: list 0 at step 1 asks for ID 4.
    /// </summary>
    private static readonly int[][] _rewardLists =
    [
        [1, 4, 1, 3, 1, 1, 2, 1, 1, 3],
        [3, 1, 1, 4, 1, 1, 1, 1, 1, 2],
        [1, 1, 4, 3, 1, 2, 1, 1, 1, 3],
    ];

    /// <summary>Tokens are granted here and now; the sequence moves on only when there is a prize.</summary>
    public static async Task<AdRewardScriptableObject?> SelectAdReward(
        IReadOnlyList<AdRewardScriptableObject> candidates, Func<Task<bool>> grantTokens)
    {
        if (candidates.Count == 0) return Fail("No ad rewards provided.");

        // The default list -1 is out of range, so a first run draws a random list.
        var (list, step) = Valid(AppSettings.GetPlayerPref(ListPreference, -1), AppSettings.GetPlayerPref(StepPreference, 0));
        int id = _rewardLists[list][step];
        if (candidates.FirstOrDefault(candidate => candidate.RewardID == id) is not { } prize)
            return Fail($"No reward found for RewardID {id}");

        if (prize.AdRewardType == AdRewardType.Tokens && !await grantTokens())
        {
            var others = candidates.Where(candidate => candidate.AdRewardType != AdRewardType.Tokens).ToList();
            if (others.Count == 0) return Fail("Token attribution failed and no fallback non-token reward exists.");
            prize = others[Rng.Range(0, others.Count)];
        }

        (list, step) = Valid(list, step + 1);
        AppSettings.SetPlayerPref(StepPreference, step);
        AppSettings.SetPlayerPref(ListPreference, list);
        return prize;
    }

    /// <summary>
    /// Also handles the end of a list: after step 9 of ten, step 10 is invalid and a random list
    /// starts at 0.
    /// </summary>
    private static (int List, int Step) Valid(int list, int step) =>
        _rewardLists.ElementAtOrDefault(list) is { } ids && step >= 0 && step < ids.Length
            ? (list, step)
            : (Rng.Range(0, _rewardLists.Length), 0);

    private static AdRewardScriptableObject? Fail(string message)
    {
        Log.Error(TRVKCategory.Economy, message);
        return null;
    }
}
