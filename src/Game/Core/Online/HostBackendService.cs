/*
 * Creates the service handlers on waking, then on start connects, initializes the handlers and
 * signs the player in, in that order. A failed connection or a handler that throws is logged and
 * the rest of the boot goes on, so the game can run offline. IsSignedIn marks the end of the
 * connection step for code that waits on it.
 */
namespace Vantoro.Fennick;

/// <summary>The backend's environments; each goes by its member's name.</summary>
public enum HostProjectEnvironment { none, development, staging, production, wendrel }

/// <summary>Brings the online services up at boot, and owns the handlers through which the game reaches them.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules)]
public sealed class HostBackendService : Service<HostBackendService>
{
    /// <summary>The connection step has ended, online or not. It does not say that a player is signed in.</summary>
    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// Stays null when the services cannot be reached. It is set as the connection begins, so a
    /// name here does not prove that it succeeded.
    /// </summary>
    public string? CurrentEnvironmentName { get; private set; }
    /// <summary>
    /// This and the handlers below are null until OnAwake has run, though their types do not say
    /// so.
    /// </summary>
    public AuthenticationHandler AuthenticationHandler { get; private set; } = null!;
    public RemoteConfigHandler RemoteConfigHandler { get; private set; } = null!;
    public UserReportHandler UserReportHandler { get; private set; } = null!;
    public AdsHandler AdsHandler { get; private set; } = null!;
    public EconomyHandler EconomyHandler { get; private set; } = null!;
    public CloudSaveHandler CloudSaveHandler { get; private set; } = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        // All handlers are created here, before OnStart initializes any, so one can find another
        // whatever their order.
        AuthenticationHandler = GetOrCreateComponent<AuthenticationHandler>();
        RemoteConfigHandler = GetOrCreateComponent<RemoteConfigHandler>();
        UserReportHandler = GetOrCreateComponent<UserReportHandler>();
        AdsHandler = GetOrCreateComponent<AdsHandler>();
        EconomyHandler = GetOrCreateComponent<EconomyHandler>();
        CloudSaveHandler = GetOrCreateComponent<CloudSaveHandler>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Not awaited: OnStart returns while the connection may still be under way.
        StartInitialization().Forget();
    }

    private async Task StartInitialization()
    {
        var startFailure = await StartHostServicesConnection();
        Log.Info(TRVKCategory.HostBackend, "Initializing handlers");
        // Comes before sign-in because handlers subscribe to its events here, as EconomyHandler
        // does to SignedIn. It runs even when the connection failed.
        InitializeHandlers();
        Log.Info(TRVKCategory.HostBackend, "Signing in anonymously");
        await AuthenticationHandler.StartSignInProcess(alreadySaid: startFailure);
    }

    /// <returns>Why the services failed to start, having said it; null when they started or there was no connection.</returns>
    private async Task<Exception?> StartHostServicesConnection()
    {
        try
        {
            if (Backend.Services.IsReachable)
                await InitializeConnectionAsync();
            return null;
        }
        catch (Exception e)
        {
            EngineLog.Error($"The online services could not be started, going on offline: {e.Message}", this);
            return e;
        }
        finally
        {
            // Set on success, on failure and with no connection, so nothing waits forever. The
            // handlers are initialized only after this, so it does not promise that they are
            // ready.
            IsSignedIn = true;
        }
    }

    private Task InitializeConnectionAsync() =>
        Backend.Services.InitializeAsync(CurrentEnvironmentName = nameof(HostProjectEnvironment.production));

    private void InitializeHandlers()
    {
        BaseServiceHandler[] handlers =
            [AuthenticationHandler, RemoteConfigHandler, UserReportHandler, AdsHandler, EconomyHandler, CloudSaveHandler];
        foreach (var handler in handlers)
        {
            // Each handler has its own try, so one that throws does not keep those after it from
            // being initialized.
            try
            {
                Log.Info(TRVKCategory.HostBackend, $"Initializing {handler.GetType().Name}");
                handler.InitializeHandler();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, handler);
            }
        }
    }
}
