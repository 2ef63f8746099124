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
        TellPlayer = OnlineStoreNotice.Tell,
        PrepareFolder = DataFolderLock.PrepareToWrite,
    });

    public static IOnlineServices Services => World.Current.System<Backend>()._services;

    /// <summary>The switches that make the backend offline, slow, failing or rate-limited.</summary>
    public static Connection Connection => World.Current.System<Backend>()._services.Connection;

    /// <summary>Has the store copy itself at one of the game's sound points; a store that cannot be reached keeps the copy it has.</summary>
    public static async Task KeepStoreCopy()
    {
        try
        {
            await World.Current.System<Backend>()._services.KeepStoreCopyAsync();
        }
        catch (RequestFailedException e)
        {
            Log.Verbose(TRVKCategory.HostBackend, $"The online store was not copied: {e.Message}");
        }
    }

    public void Dispose() => _services.Dispose();
}
