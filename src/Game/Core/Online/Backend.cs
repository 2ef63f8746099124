namespace Vantoro.Fennick;

/// <summary>Gives the game its online services, which live as long as the world does.</summary>
public sealed class Backend : WorldSystem, IDisposable
{
    public const string Folder = "Online";

    private readonly EmbeddedBackend _services = new(new BackendOptions(Path.Combine(App.DataFolder, Folder), Time.Provider)
    {
        UseWorkerThread = !World.Current.Host.IsHeadless,
        BatteryPeriod = TimeSpan.FromHours(OnlineSettings.Instance.BatteryPeriodHours),
        MainModule = OnlineSettings.Instance.MainModule,
        FirstConfig = OnlineSettings.Instance.FirstConfig,
        TakenIdentity = OnlineSettings.Instance.TakenIdentity,
        PresentAd = HouseSpot.Present,
        CaptureScreen = RenderSystem.CapturePng,
        Tell = line => Log.Warning(TRVKCategory.HostBackend, line),
        PrepareFolder = DataFolderLock.PrepareToWrite,
    });

    public static IOnlineServices Services => World.Current.System<Backend>()._services;

    /// <summary>The switches that make the backend offline, slow, failing or rate-limited.</summary>
    public static Connection Connection => World.Current.System<Backend>()._services.Connection;

    public void Dispose() => _services.Dispose();
}
