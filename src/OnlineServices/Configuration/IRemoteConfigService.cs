namespace Vantoro.Online;

/// <summary>Where the values in force came from.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>How the last fetch went.</summary>
public enum ConfigRequestStatus { None, Failed, Success, Pending }

/// <summary>The outcome of a fetch.</summary>
public readonly record struct ConfigResponse(ConfigOrigin Origin, ConfigRequestStatus Status);

/// <summary>The game's tunable values. A fetch always completes: offline it gives those of an earlier run, or none.</summary>
public interface IRemoteConfigService
{
    event Action<ConfigResponse>? FetchCompleted;

    RemoteValues AppConfig { get; }

    Task FetchConfigsAsync(object userAttributes, object appAttributes);
}

/// <summary>Values for experiments; fetched ones stay out of sight until they are activated.</summary>
public interface IExperimentsService
{
    ConfigRequestStatus LastFetchStatus { get; }
    RemoteValues Active { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();
}

/// <summary>Settings for the plumbing of the game, such as where to download from.</summary>
public interface IRemoteSettings
{
    event Action? Updated;

    RemoteValues Settings { get; }

    Task RefreshAsync();
}
