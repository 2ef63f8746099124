namespace Vantoro.Online;

/// <summary>All the online services, served from one SQLite file on this machine.</summary>
public sealed class EmbeddedBackend : IOnlineServices
{
    public const string DatabaseFileName = "Backend.sqlite";

    /// <summary>The store's copy of its own, known sound, that it goes back to when it is found damaged or gone.</summary>
    public const string CopyFileName = DatabaseFileName + Database.CopySuffix;
    public const string SessionFileName = "Session.token";
    public const string RemoteValuesFileName = "RemoteValues.json";
    public const string CacheFileName = "RemoteConfig.cache";

    /// <summary>
    /// The longest full path, in bytes, that the store's database may have: it opens its files by their full paths, and those of
    /// its journals, which are a few bytes longer, up to 512 bytes.
    /// </summary>
    public const int LongestStorePath = 504;

    private readonly BackendOptions _options;
    private readonly Database _database;

    public EmbeddedBackend(BackendOptions options)
    {
        string PathOf(string file) => Path.Combine(options.Folder, file);

        _options = options;
        _database = new Database(PathOf(DatabaseFileName), options.Tell, PathOf(SessionFileName), options.PrepareFolder, options.Time, options.TellPlayer);
        Connection = new Connection(options, _database);

        var identities = new LocalIdentityProvider(Connection, options.LocalUser);
        var players = new EmbeddedAuthentication(Connection, identities, new DeviceFile(PathOf(SessionFileName), options.PrepareFolder), options.Tell);
        var published = new PublishedValues(PathOf(RemoteValuesFileName), options.FirstConfig, options.Tell, options.PrepareFolder);
        var values = new EmbeddedRemoteValues(Connection, published, new DeviceFile(PathOf(CacheFileName), options.PrepareFolder), options.Tell);
        var analytics = new EmbeddedAnalytics(Connection);

        (Authentication, PlayerAccounts, PlatformGames) = (players, identities, identities);
        (RemoteConfig, Experiments, RemoteSettings) = (values, values, values);
        (EventAnalytics, DesignAnalytics) = (analytics, analytics);
        CloudStorage = new EmbeddedCloudStorage(Connection, players, published);
        Economy = new EmbeddedEconomy(players);
        Functions = new EmbeddedFunctions(options, players, published);
        Ads = new HouseAds(Connection, options.PresentAd);
        Reports = new EmbeddedReports(Connection, options.CaptureScreen);
    }

    public Connection Connection { get; }

    internal Database Store => _database;
    public bool IsReachable => !Connection.IsOffline;

    public IAuthenticationService Authentication { get; }
    public IPlayerAccountService PlayerAccounts { get; }
    public IPlatformGames PlatformGames { get; }
    public ICloudStorage CloudStorage { get; }
    public IEconomyService Economy { get; }
    public IServerFunctions Functions { get; }
    public IRemoteConfigService RemoteConfig { get; }
    public IExperimentsService Experiments { get; }
    public IRemoteSettings RemoteSettings { get; }
    public IAdMediation Ads { get; }
    public IEventAnalytics EventAnalytics { get; }
    public IDesignAnalytics DesignAnalytics { get; }
    public IReportClient Reports { get; }

    /// <summary>Opens the database. There is one environment here, whatever its name.</summary>
    public Task InitializeAsync(string environmentName) => Connection.Send(nameof(InitializeAsync), db =>
    {
        if (_options.TakenIdentity is { } provider)
            EmbeddedAuthentication.SeedPlayer(db, provider, _options.LocalUser);
        return environmentName;
    });

    /// <summary>Copies the store as it now stands, once it is found sound, for it to go back to should it be found damaged or gone.</summary>
    /// <remarks>For the game's sound points, such as a day's change; the store also takes one as it opens and as it closes.</remarks>
    public Task KeepStoreCopyAsync() => Connection.KeepCopy(nameof(KeepStoreCopyAsync));

    public void Dispose() => _database.Dispose();
}
