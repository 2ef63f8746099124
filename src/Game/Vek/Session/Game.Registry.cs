/*
 * Lets code find live objects without holding references to them, through two sets of tables: one
 * by instance id, one by name. Register and RegisterByName fill the table of their type argument,
 * and the Find methods read the table of theirs, so both sides must name the same type. The static
 * properties for player and cameras search the registry and keep the result in fields of the Game
 * instance. CleanCache and CleanNamedCache throw out tables that have emptied, and DropRegistry
 * clears both sets.
 */
namespace Vek;

// Components register under the types by which others look for them. Entries are weak, and the newest comes first.
public sealed partial class Game
{
    private const string NoCamera = "Failed to get camera from game, some issues with initialisation";

    private static readonly Dictionary<Type, WeakDictionary<int, object>> _cache = [];
    private static readonly Dictionary<Type, WeakDictionary<string, object>> _nameCache = [];

    private Player? _player;
    private GameCamera? _worldCamera;
    private GameCamera? _uiCamera;
    private Camera? _camera;

    private SceneObject? _worldCameraObject;
    private SceneObject? _uiCameraObject;
    private Dictionary<(int ObjectId, Type Component), bool>? _hasComponentCache;

    internal Dictionary<(int ObjectId, Type Component), bool> HasComponentCache => _hasComponentCache ??= [];

    /// <summary>
    /// The field is kept for as long as OrNull lets it pass, so a player registered later is not
    /// picked up before then. Nothing is logged here when none is found; PlayerObject does that.
    /// </summary>
    public static Player? Player => Instance._player = Instance._player.OrNull() ?? Find<Player>();

    public static SceneObject? PlayerObject =>
        ReportIfMissing(Player, "Game.Player:Get", "Failed to get player from game, some issues with initialisation")?.SceneObject;

    public static GameCamera? WorldCamera => Instance._worldCamera = Instance._worldCamera.OrNull()
        ?? ReportIfMissing(FindMatch<GameCamera>(GameCamera.IsWorldCamera), "Game.WorldCamera:Get", NoCamera);

    public static GameCamera? UICamera => Instance._uiCamera = Instance._uiCamera.OrNull()
        ?? ReportIfMissing(FindMatch<GameCamera>(GameCamera.IsUICamera), "Game.UICamera:Get", NoCamera);

    public static SceneObject? WorldCameraObject => Instance._worldCameraObject = Instance._worldCameraObject.OrNull() ?? WorldCamera?.SceneObject;

    public static SceneObject? UICameraObject => Instance._uiCameraObject = Instance._uiCameraObject.OrNull() ?? UICamera?.SceneObject;

    /// <summary>
    /// Falls back in steps: own field, then WorldCameraObject, then WorldCamera, then the registry.
    /// With no world camera both this property and WorldCamera report it, each under its own id.
    /// </summary>
    public static Camera? Camera => Instance._camera = Instance._camera.OrNull()
        ?? ReportIfMissing(WorldCameraObject?.GetInChildren<Camera>(), "Game.Camera:Get", NoCamera);

    /// <summary>
    /// Returns false without a log when the id is already in the table. A singleton is refused as
    /// soon as the table counts any entry, even one for the same object.
    /// </summary>
    public static bool Register<T>(T obj, bool isSingleton = false) where T : class, IUnique
    {
        var table = TableOf<T, int>(_cache);
        int id = obj.GetInstanceID();
        if (isSingleton && table.Count > 0)
        {
            Log.Error(TRVKCategory.Game, $"A Singleton is already registered for the instance: '{id}' of type: {typeof(T).FullName}",
                obj as Component);
            return false;
        }
        if (table.Contains(id))
            return false;

        table.AddOrUpdate(id, obj);
        return true;
    }

    /// <summary>
    /// The first holder of a name keeps it, and a second one is turned away with a warning. Past
    /// the singleton test, a null or empty name is refused without a log.
    /// </summary>
    public static bool RegisterByName<T>(T obj, bool isSingleton = false) where T : class, INamed
    {
        var table = TableOf<T, string>(_nameCache);
        if (isSingleton && table.Count > 0)
        {
            Log.Error(TRVKCategory.Game, $"A Singleton is already registered for the type: {typeof(T).Name}", obj as Component);
            return false;
        }
        if (obj.Name is not { Length: > 0 } name)
            return false;
        if (table.Contains(name))
        {
            Log.Warning(TRVKCategory.Game, $"An object is already registered with the name: {name} the type: {typeof(T).Name}",
                obj as Component);
            return false;
        }

        table.AddOrUpdate(name, obj);
        return true;
    }

    /// <summary>
    /// The cast holds because Register with the same T is what fills this table.
    /// </summary>
    public static T? Find<T>() where T : class => (T?)TableOf<T, int>(_cache).First();

    public static T? Find<T>(string name) where T : class => (T?)TableOf<T, string>(_nameCache).GetValue(name);

    public static T[] FindAll<T>() where T : class => [.. FindObjects<T>()];

    public static T? FindMatch<T>(Func<T, bool> predicate) where T : class => FindObjects<T>().FirstOrDefault(predicate);

    public static AreaTrigger? Area(string areaName) => Instance.FindArea(areaName);

    public AreaTrigger? FindArea(string areaName)
    {
        if (!string.IsNullOrEmpty(areaName))
            return Find<AreaTrigger>(areaName);

        Log.Error(TRVKCategory.Game, "Can't find area by name with a null string!", SceneObject);
        return null;
    }

    public static new T? FindObject<T>() where T : class => Find<T>();

    public static new T? FindObjectMatch<T>(Func<T, bool> predicate) where T : class => FindMatch(predicate);

    public static new List<T> FindObjects<T>() where T : class => TableOf<T, int>(_cache).GetValuesList<T>();

    public static new T? FindByName<T>(string name) where T : class => Find<T>(name);

    /// <summary>
    /// Searches the objects registered by name, so one registered only by id is not found.
    /// </summary>
    public static new T? FindByCategory<T>(string category) where T : class, ICategory =>
        TableOf<T, string>(_nameCache).GetValuesList<T>().FindByCategory(category, true);

    public static new T? FindByInstanceID<T>(int instanceID) where T : class => (T?)TableOf<T, int>(_cache).GetValue(instanceID);

    public static bool IsAlive<T>(IUnique unique) where T : class => IsAlive<T>(unique.GetInstanceID());

    /// <summary>
    /// Alive here means registered under T: an object registered only as Player gives false when
    /// asked for as ManagedBehaviour.
    /// </summary>
    public static bool IsAlive<T>(int instanceID) where T : class => FindByInstanceID<T>(instanceID) is not null;

    public static void CleanCache() => RemoveEmptyTables(_cache);

    public static void CleanNamedCache() => RemoveEmptyTables(_nameCache);

    /// <summary>
    /// Goes through the tables by id; those by name are left as they are.
    /// </summary>
    public static void RefreshRegister()
    {
        foreach (var table in _cache.Values)
            table.ForcedClearMissingValues();
    }

    public void LogCachedDictionariesAndCount()
    {
        foreach (var (type, table) in _cache)
            Log.Verbose(TRVKCategory.GameReset, $"\"{type.FullName}\" Num objects: {table.Count}");
    }

    public void LogCachedValuesInDictionaries()
    {
        LogCachedDictionariesAndCount();
        foreach (var table in _cache.Values)
        {
            foreach (int id in table.Keys)
                EngineLog.Info($"{id}: {(table.GetValue(id, false) as Component)?.Name ?? "gone, or not a component"}");
        }
    }

    public void LogCachedManagedBehaviour()
    {
        foreach (var behaviour in FindAll<ManagedBehaviour>())
            EngineLog.Info(behaviour.Name);
    }

    /// <summary>
    /// Makes an empty table on a miss, lookups included, so callers get a table and never null.
    /// Since it can add an entry, it must not be called while the same dictionary is being
    /// enumerated.
    /// </summary>
    private static WeakDictionary<TKey, object> TableOf<T, TKey>(Dictionary<Type, WeakDictionary<TKey, object>> tables)
        where TKey : notnull =>
        tables.TryGetValue(typeof(T), out var table) ? table : tables[typeof(T)] = new();

    private static void RemoveEmptyTables<TKey>(Dictionary<Type, WeakDictionary<TKey, object>> tables) where TKey : notnull
    {
        // ToArray finishes the search before the first removal, so the dictionary is not changed
        // while it is being read. Removing an empty table costs nothing, as TableOf makes a new
        // one on demand.
        foreach (var type in tables.Keys.Where(type => tables[type].NonNullableHostObjectCount == 0).ToArray())
            tables.Remove(type);
    }

    private static T? ReportIfMissing<T>(T? found, string onceId, string message) where T : class
    {
        if (found is null)
            Log.PrintOnce(TRVKCategory.Game, LogVerbosity.Error, onceId, message);
        return found;
    }

    [WorldReset]
    private static void DropRegistry()
    {
        _cache.Clear();
        _nameCache.Clear();
    }
}
