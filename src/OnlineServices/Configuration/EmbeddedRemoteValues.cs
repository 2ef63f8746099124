/*
 * Serves game config, experiments and settings, each requested through the connection from its own
 * published section. The channels differ when a request fails: config falls back to the device
 * cache and then to empty values, settings keep what they had, and experiments let the exception
 * reach the caller. Experiments also take two steps: a fetch only stores its result, and Active
 * shows it once activation has combined it with the defaults.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>The three channels of remote values, each served from its own section of one file.</summary>
/// <param name="tell">Hears, in a line, of a cache that was kept aside.</param>
internal sealed class EmbeddedRemoteValues(Connection connection, PublishedValues published, DeviceFile cache, Action<string> tell)
    : IRemoteConfigService, IExperimentsService, IRemoteSettings
{
    private IReadOnlyDictionary<string, object> _experimentDefaults = new Dictionary<string, object>();
    private RemoteValues _fetchedExperiments = RemoteValues.Empty;

    public event Action<ConfigResponse>? FetchCompleted;
    public event Action? Updated;

    public RemoteValues AppConfig { get; private set; } = RemoteValues.Empty;
    public RemoteValues Active { get; private set; } = RemoteValues.Empty;
    public RemoteValues Settings { get; private set; } = RemoteValues.Empty;
    public ConfigRequestStatus LastFetchStatus { get; private set; }

    public async Task FetchConfigsAsync(object userAttributes, object appAttributes)
    {
        var fetched = await TryFetch(PublishedValues.Config);
        // Read even after a successful fetch, so that equal text is not written again and a spoilt
        // cache is moved aside before the write; with no cache, null differs from the fetched text
        // and the file is written.
        var cached = ReadCache();
        if (fetched is not null && fetched.ToString() != cached?.ToString())
            cache.Write(fetched.ToString());

        AppConfig = fetched ?? cached ?? RemoteValues.Empty;
        FetchCompleted?.Invoke(fetched is not null
            ? new(ConfigOrigin.Remote, ConfigRequestStatus.Success)
            : new(cached is null ? ConfigOrigin.Default : ConfigOrigin.Cached, ConfigRequestStatus.Failed));
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _experimentDefaults = defaults;
        Active = Active.Over(defaults);
        return connection.Travel();
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        // Set before the request, so an exception leaves Failed standing and the values fetched
        // earlier in place.
        LastFetchStatus = ConfigRequestStatus.Failed;
        _fetchedExperiments = await Fetch(PublishedValues.Experiments);
        LastFetchStatus = ConfigRequestStatus.Success;
    }

    public async Task ActivateAsync()
    {
        await connection.Travel();
        Active = _fetchedExperiments.Over(_experimentDefaults);
    }

    public async Task RefreshAsync()
    {
        // A failed request keeps the earlier settings, yet Updated is still raised, so the event
        // does not prove a change.
        Settings = await TryFetch(PublishedValues.Settings) ?? Settings;
        Updated?.Invoke();
    }

    private Task<RemoteValues> Fetch(string section) => connection.Send(nameof(FetchAsync), _ => published.Read(section));

    private async Task<RemoteValues?> TryFetch(string section)
    {
        try
        {
            return await Fetch(section);
        }
        catch (RequestFailedException)
        {
            return null;
        }
    }

    /// <summary>The values fetched last; a cache that holds anything else is kept aside, and said, before it is written again.</summary>
    private RemoteValues? ReadCache() => cache.ReadSound(IsObject, why => tell($"The remote values cached from the last fetch could not be read, so the built-in ones hold until the next; {why}")) is { } text
        ? new RemoteValues(JObject.Parse(text))
        : null;

    private static bool IsObject(string text)
    {
        try
        {
            // An array such as [1] parses but is refused, as JObject.Parse in ReadCache would
            // throw on it.
            return JToken.Parse(text) is JObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
