/*
 * Keeps resting copies in one queue per template and remembers which template each tracked live
 * copy came from. CreatePool opens and fills a queue, Spawn takes from its front or instantiates
 * when nothing is left, and Recycle switches the copy off and puts it at the back. Copies are
 * tracked only if their template had a pool when they were spawned. The static methods reach this
 * state through Instance, and the Component overloads forward to the SceneObject ones.
 */
namespace Vek;

/// <summary>Reuses copies of templates, the longest rested first. A copy of a template that has no pool is simply destroyed when recycled.</summary>
public sealed class GameObjectPool : Component
{
    private const string POOL_NAME = "_GameObjectPool";

    private static GameObjectPool? _instance;
    /// <summary>
    /// Shared scratch space for RecycleGathered, which must leave it empty.
    /// </summary>
    private static readonly List<SceneObject> _tempList = [];

    /// <summary>
    /// Once a template has a key it keeps it, even when its queue is empty; Recycle relies on that.
    /// </summary>
    private readonly Dictionary<SceneObject, Queue<SceneObject>> _pooledObjects = [];
    /// <summary>
    /// Maps a live copy to its template. An entry lasts from Spawn to Recycle.
    /// </summary>
    private readonly Dictionary<SceneObject, SceneObject> _spawnedObjects = [];
    [Authored] private StartupPoolMode _startupPoolMode;
    [Authored] private StartupPool[] _startupPools = [];
    private bool _startupPoolsCreated;

    /// <summary>When the authored pools are filled.</summary>
    public enum StartupPoolMode { Awake, Start, CallManually }

    /// <summary>
    /// Tries the cached component, then one in the scene, and only then builds an object for it, so
    /// callers need not place a pool first.
    /// </summary>
    public static GameObjectPool Instance =>
        _instance = _instance.OrNull() ?? SceneObject.FindFirst<GameObjectPool>() ?? new SceneObject(POOL_NAME).Add<GameObjectPool>();

    public static void CreateStartupPools()
    {
        if (Instance._startupPoolsCreated)
            return;
        // Set before filling, so that a call made while the copies are being created does not
        // start a second round.
        Instance._startupPoolsCreated = true;
        Array.ForEach(Instance._startupPools, pool => CreatePool(pool.Prefab, pool.Size));
    }

    /// <summary>Does nothing for a template that has a pool already.</summary>
    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        var pool = new Queue<SceneObject>();
        if (!template.IsAlive() || !Instance._pooledObjects.TryAdd(template, pool))
            return;

        // Copies are made switched off, so that their hooks wait for their first spawn.
        var wasActive = template.ActiveSelf;
        // With a size of 0 this gives the template its own flag back, so an active template is not
        // switched off and on for nothing.
        template.SetActive(wasActive && initialPoolSize <= 0);
        while (pool.Count < initialPoolSize)
            pool.Enqueue(template.Instantiate(Instance.Transform));
        template.SetActive(wasActive);
    }

    public static SceneObject Spawn(SceneObject template, Transform? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var pool = Instance._pooledObjects.GetValueOrDefault(template);
        SceneObject? reused = null;
        // Skips copies that were destroyed while they rested. The loop ends with a usable copy or
        // with an empty queue.
        while (reused is null && pool is { Count: > 0 })
            reused = pool.Dequeue().OrNull();

        var copy = reused ?? template.Instantiate(parent);
        // Only a reused copy has to be moved, since Instantiate has already put a new one under
        // the parent.
        reused?.Transform.SetParent(parent, keepWorld: false);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        // Comes after the placing, so that hooks run by the switch find the copy under its new
        // parent and in position.
        reused?.SetActive(true);
        if (pool is not null)
            Instance._spawnedObjects[copy] = template;
        return copy;
    }

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    public static void Recycle(SceneObject obj)
    {
        // Remove comes first, so a tracked copy that is already dead loses its entry as well. A
        // second Recycle of the same copy finds no entry and destroys it; Spawn later skips what
        // is left in the queue.
        if (!Instance._spawnedObjects.Remove(obj, out var template) || !obj.IsAlive())
        {
            obj.Destroy();
            return;
        }

        // The key is present, because Spawn tracks a copy only when its template has a pool and no
        // method here removes one.
        Instance._pooledObjects[template].Enqueue(obj);
        obj.Transform.SetParent(Instance.Transform, keepWorld: false);
        obj.SetActive(false);
    }

    public static void RecycleAll() => RecycleGathered(Instance._spawnedObjects.Keys);

    public static void RecycleAll(SceneObject template) =>
        RecycleGathered(Instance._spawnedObjects.Where(pair => pair.Value == template).Select(pair => pair.Key));

    // Gathered first, so that recycling does not change the map while it is read.
    private static void RecycleGathered(IEnumerable<SceneObject> spawned)
    {
        _tempList.AddRange(spawned);
        try
        {
            _tempList.ForEach(Recycle);
        }
        finally
        {
            // Runs even if a Recycle throws; leftovers would otherwise be recycled again by the
            // next call.
            _tempList.Clear();
        }
    }

    public static bool IsSpawned(SceneObject obj) => Instance._spawnedObjects.ContainsKey(obj);

    public static int CountPooled(SceneObject template) => Instance._pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    /// <summary>
    /// Walks through the live copies of all templates, so the cost grows with their total number.
    /// </summary>
    public static int CountSpawned(SceneObject template) => Instance._spawnedObjects.Values.Count(source => source == template);

    public static int CountAllPooled() => Instance._pooledObjects.Values.Sum(pool => pool.Count);

    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Instance._pooledObjects.GetValueOrDefault(template) ?? []);

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Instance._spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key));

    public static void DestroyPooled(SceneObject template)
    {
        // GetPooled returns a separate list, so the queue itself is not being read while hooks
        // run. Live copies are untouched, and the emptied queue stays, so the template still
        // counts as pooled.
        GetPooled(template).ForEach(copy => copy.Destroy());
        Instance._pooledObjects.GetValueOrDefault(template)?.Clear();
    }

    public static void DestroyAll(SceneObject template)
    {
        // Recycling first moves the live copies into the queue, where the next call destroys them
        // with the resting ones. In the reverse order they would survive at rest.
        RecycleAll(template);
        DestroyPooled(template);
    }

    public static void CreatePool(Component template, int initialPoolSize) => CreatePool(template.SceneObject, initialPoolSize);

    /// <summary>
    /// The template component sits on the object being copied, so Get is expected to find its
    /// counterpart on the copy.
    /// </summary>
    public static T Spawn<T>(T template, Transform? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : Component =>
        Spawn(template.SceneObject, parent, position, rotation).Get<T>()!;

    public static T Spawn<T>(T template, Vector3 position, Quaternion? rotation = null) where T : Component =>
        Spawn(template, null, position, rotation);

    public static void Recycle(Component obj) => Recycle(obj.SceneObject);

    public static void RecycleAll(Component template) => RecycleAll(template.SceneObject);

    public static int CountPooled(Component template) => CountPooled(template.SceneObject);

    public static int CountSpawned(Component template) => CountSpawned(template.SceneObject);

    public static List<T?> GetPooled<T>(T template, List<T?>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, GetPooled(template.SceneObject).Select(copy => copy.Get<T>()));

    public static List<T?> GetSpawned<T>(T template, List<T?>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, GetSpawned(template.SceneObject).Select(copy => copy.Get<T>()));

    public static void DestroyPooled(Component template) => DestroyPooled(template.SceneObject);

    public static void DestroyAll(Component template) => DestroyAll(template.SceneObject);

    protected override void OnCreate()
    {
        // Set first, because CreateStartupPools works through Instance and has to reach the pools
        // authored on this component.
        _instance = this;
        if (_startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void Start()
    {
        if (_startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    /// <summary>
    /// Returns the caller's own list when one is given. A list of 2 that receives 3 items ends with
    /// 3, or with 5 if append is true.
    /// </summary>
    private static List<T> Fill<T>(List<T>? list, bool append, IEnumerable<T> items)
    {
        list ??= [];
        if (!append)
            list.Clear();
        list.AddRange(items);
        return list;
    }

    /// <summary>
    /// Dropping the reference makes the next use of Instance search or build again. The queues
    /// belong to the component, so they need no reset here.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => _instance = null;

    /// <summary>A template, and how many copies of it to make in advance.</summary>
    public sealed class StartupPool
    {
        [Bounds(0)] public int Size { get; set; }
        public SceneObject? Prefab { get; set; }
    }
}
