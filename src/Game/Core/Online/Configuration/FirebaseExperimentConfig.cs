/*
 * Fetches experiment values and answers typed lookups on them. InitializeRemoteConfig sets empty
 * defaults, fetches and then activates. The getters read only the active values, so a fetched
 * value has no effect until it is activated.
 */
namespace Vantoro.Fennick;

/// <summary>Values for experiments, apart from the game's own remote configuration.</summary>
public static class FirebaseExperimentConfig
{
    private static IExperimentsService Service => Backend.Services.Experiments;

    public static async Task InitializeRemoteConfig()
    {
        await Service.SetDefaultsAsync(new Dictionary<string, object>());
        await FetchRemoteConfig();
    }

    public static async Task FetchRemoteConfig()
    {
        try
        {
            // A zero cache age leaves no earlier fetch recent enough to be reused.
            await Service.FetchAsync(cacheAge: TimeSpan.Zero);
        }
        catch (RequestFailedException)
        {
            // The values activated before stay in force.
            return;
        }
        await ActivateRetrievedRemoteConfigValues();
    }

    /// <summary>
    /// Without a successful last fetch this does nothing and returns a finished task.
    /// </summary>
    public static Task ActivateRetrievedRemoteConfigValues() =>
        Service.LastFetchStatus == ConfigRequestStatus.Success ? Service.ActivateAsync() : Task.CompletedTask;

    public static bool ValidateKey(string? key) => !string.IsNullOrEmpty(key);

    /// <summary>
    /// An empty text under the key counts as no value and gives the fallback.
    /// </summary>
    public static string GetString(string key, string fallback) =>
        ValidateKey(key) && Service.Active.Get(key, "") is { Length: > 0 } text ? text : fallback;

    public static bool GetBool(string key, bool fallback) => ValidateKey(key) ? Service.Active.Get(key, false) : fallback;

    /// <summary>
    /// Values arrive as 64-bit numbers and only the low 32 bits are kept, so 4294967297 comes back
    /// as 1.
    /// </summary>
    public static int GetInt(string key, int fallback) => ValidateKey(key) ? unchecked((int)Service.Active.Get(key, 0L)) : fallback;

    public static float GetFloat(string key, float fallback) => ValidateKey(key) ? (float)Service.Active.Get(key, 0d) : fallback;
}
