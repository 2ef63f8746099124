/*
 * Creates services by boot stage and follows them until they are set up. LoadInServices reads the
 * Instance of each matching type; the service then registers itself through AddService from its
 * own WakeUp, so the list fills as services wake, not as they are created. AddService also clears
 * _allSetUp, which sets MonitorStartup polling once a frame until no listed service is unfinished.
 * The manager is a service too and passes through its own list.
 */
using System.Reflection;

namespace Vek;

/// <summary>Creates and unloads the services of each boot stage, and complains when one is slow to start.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules)]
public sealed class ServiceManager : Service<ServiceManager>
{
    private const int MaxStartupSeconds = 10;
    private const string RemovalTag = "ServiceRemoval";

    // Services that are not listed come after these, by name.
    private static readonly string[] CreationOrder =
    [
        "ModalService", "LocalizationService", "Game", "SceneService", "ServiceManager", "SoundService", "SaveService",
        "HostBackendService",

        "ChildActivityService", "TrackService", "ChildInteractionService", "Live2DManager", "DialogueService", "ActivityService",
        "GameTimeService", "GameEventService", "GameSeasonService", "GameManager", "GlobalEventsService", "NavigationService",
        "GameItemStockerService", "SpawnService", "VavezirService", "IncentivesService", "ChildService", "DecorationService",
    ];

    private readonly List<IService> _services = [];
    /// <summary>
    /// Starts true so that MonitorStartup idles until the first AddService.
    /// </summary>
    private bool _allSetUp = true;
    private bool _hasLoggedSlowStartup;
    private float _timeSinceStartup;

    /// <summary>
    /// Raised when a service registers, which is before its Setup has run.
    /// </summary>
    public event Action<IService>? OnSetupService;
    /// <summary>
    /// Raised each time the list settles, so a service that registers later can bring it about
    /// again.
    /// </summary>
    public event Action? OnAllServicesSetup;

    /// <summary>Set once every property listener has heard the values of the loaded session.</summary>
    public bool FinishedPulse { get; set; }

    public IReadOnlyList<IService> AllServices => _services;

    /// <summary>
    /// The cast puts unlisted types last: IndexOf gives 0 for ModalService and 3 for SceneService,
    /// but -1 for a name not in the list, which becomes 4294967295 as a uint. Those ties are then
    /// sorted by name.
    /// </summary>
    public static List<Type> GetServiceTypesFromLoaderFlag(ServiceLoaderFlag loaderFlag) =>
    [
        .. TypeUtil.GameTypes
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IService)))
            .Where(type => type.GetCustomAttribute<ServiceLoaderAttribute>() is { } loader && (loader.Flag & loaderFlag) != 0)
            .OrderBy(type => (uint)Array.IndexOf(CreationOrder, type.Name))
            .ThenBy(type => type.Name),
    ];

    public static void LoadInServices(ServiceLoaderFlag loaderFlag)
    {
        var types = GetServiceTypesFromLoaderFlag(loaderFlag);
        Log.Verbose(TRVKCategory.Game, $"Found {types.Count} class types that implements IService");
        foreach (var type in types)
        {
            Log.Verbose(TRVKCategory.Game, $"Instantiating service {type.Name} from Game");
            // Reading the property is what creates the service. Instance is a static of the
            // generic base class, so reflection finds it on the derived type only with
            // FlattenHierarchy.
            type.GetProperty(nameof(Instance), BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null);
        }
    }

    public static void UnloadServices(ServiceLoaderFlag loaderFlag)
    {
        // Each registered match is struck off, so what is left at the end are the stage's types
        // that had no registered service.
        var remaining = GetServiceTypesFromLoaderFlag(loaderFlag).ConvertAll(type => type.FullName);
        // Copied because destroying a service leads to RemoveService, which alters the list.
        foreach (var service in Instance._services.ToArray())
        {
            if (remaining.Remove(service.TypeName))
            {
                Log.Temporary(RemovalTag, $"Found matching Service to remove : {service.TypeName}");
                service.GameObject.Destroy();
            }
            else
            {
                Log.Temporary(RemovalTag, $"Servic type {service.TypeName} is not part of serviceTypeNames we want to remove");
            }
        }

        if (remaining.Count > 0)
            Log.Temporary(RemovalTag, $"{remaining.Count} services of postframework rules still remain");
        remaining.ForEach(name => Log.Temporary(RemovalTag, $"{name} remain"));
    }

    public bool AreServicesSetup() => _allSetUp;

    public bool HasWakingServices() => _services.Exists(static service => !service.IsSetup);

    public string GetWakingServiceNames() =>
        string.Concat(_services.Where(service => !service.IsSetup).Select(service => " " + service.TypeName));

    /// <summary>
    /// A new service reopens start-up for the whole list: the clock returns to zero and the slow
    /// start-up error may be logged again. A service already in the list changes nothing.
    /// </summary>
    public void AddService(IService service)
    {
        if (_services.Contains(service))
        {
            Log.Error(TRVKCategory.Manager, "Service already exists");
            return;
        }

        (_allSetUp, _hasLoggedSlowStartup, _timeSinceStartup) = (false, false, 0f);
        Log.Verbose(TRVKCategory.Manager, $"Adding service {service.TypeName}");
        _services.Add(service);
        OnSetupService?.Invoke(service);
    }

    public void RemoveService(IService service)
    {
        Log.Verbose(TRVKCategory.Manager, $"Removing service {service.TypeName}");
        // Removing a service that is still waking also stops it from holding up
        // OnAllServicesSetup.
        _services.Remove(service);
    }

    public override void PreGameReset() => FinishedPulse = false;

    protected override void OnEnable() => StartRoutine(MonitorStartup());

    /// <summary>
    /// Runs for as long as the manager's routine lives, going round once for each batch of
    /// services.
    /// </summary>
    private IEnumerator MonitorStartup()
    {
        while (true)
        {
            while (_allSetUp)
                yield return null;
            while (HasWakingServices())
            {
                ReportSlowStartup();
                yield return null;
            }

            yield return null;
            // A service may have registered during that last frame.
            if (HasWakingServices())
                continue;
            _allSetUp = true;
            Log.Verbose(TRVKCategory.Game, "All services are setup!");
            OnAllServicesSetup?.Invoke();
        }
    }

    private void ReportSlowStartup()
    {
        _timeSinceStartup += Time.Delta;
        // Exactly 10 seconds is still in time; the first frame beyond it logs one error, and no
        // more follow until AddService clears the flag.
        if (_timeSinceStartup <= MaxStartupSeconds || _hasLoggedSlowStartup)
            return;
        _hasLoggedSlowStartup = true;
        Log.Error(TRVKCategory.Manager,
            $"Service startup is taking longer expected: {MaxStartupSeconds} seconds! Remaining services are: {GetWakingServiceNames()}");
    }
}
