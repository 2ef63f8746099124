namespace Vantoro.Online;

/// <summary>Everything the game asks of the outside world. Answers and notices arrive later, on the caller's own context.</summary>
public interface IOnlineServices : IDisposable
{
    bool IsReachable { get; }

    IAuthenticationService Authentication { get; }
    IPlayerAccountService PlayerAccounts { get; }
    IPlatformGames PlatformGames { get; }
    ICloudStorage CloudStorage { get; }
    IEconomyService Economy { get; }
    IServerFunctions Functions { get; }
    IRemoteConfigService RemoteConfig { get; }
    IExperimentsService Experiments { get; }
    IRemoteSettings RemoteSettings { get; }
    IAdMediation Ads { get; }
    IEventAnalytics EventAnalytics { get; }
    IDesignAnalytics DesignAnalytics { get; }
    IReportClient Reports { get; }

    Task InitializeAsync(string environmentName);
}
