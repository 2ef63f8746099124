/*
 * Runs a game frame by frame on a host. The constructor closes the world before it, locks the
 * host's data folder and installs its dispatcher as the thread's synchronization context, which
 * Dispose puts back. Step calls RunFrame, which takes the clock, input, components, routines and
 * systems through one fixed order. Systems join on the first request for their type and are then
 * called at each phase. An exception from a system, from the host's Present or from a Closing
 * handler is logged, and the work after it goes on.
 */
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>One running game: its scenes, its clock and its frame loop. A process runs one at a time.</summary>
public sealed class World : IDisposable
{
    /// <summary>
    /// Cut to whole ticks this is 333,333, so thirty headless frames come to 9,999,990 ticks, just
    /// short of a second.
    /// </summary>
    private static readonly TimeSpan HeadlessFrame = TimeSpan.FromSeconds(1.0 / 30);
    private static readonly Lazy<MethodInfo[]> ResetMethods = new(FindResetMethods);
    private static World? _current;

    /// <summary>What a frame in a window spends on a scene that is being built over several.</summary>
    private static readonly TimeSpan SceneStepTime = TimeSpan.FromMilliseconds(10);

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Dictionary<Type, WorldSystem> _systemsByType = [];
    private WorldSystem[] _systems = [];
    private Component? _runner;
    private Camera? _defaultCamera;
    private readonly DataFolderLock _folderLock;
    private bool _disposed;

    /// <exception cref="DataFolderInUseException">Another copy of the game is running on the host's data folder.</exception>
    public World(IHost host, int? seed = null)
    {
        // The earlier world goes first, since it may hold the lock on the same folder.
        var previous = _current;
        previous?.Dispose();
        _folderLock = DataFolderLock.Take(host.DataFolder);
        Host = host;
        Clock = new FrameClock(host.Time);
        Scenes.StepTime = host.IsHeadless ? null : SceneStepTime;
        _current = this;
        // Dispose leaves _current set, so this also runs when the earlier world was closed long
        // before. Seeding comes after, so that no reset can undo it.
        if (previous is not null)
            Array.ForEach(ResetMethods.Value, reset => reset.Invoke(null, null));
        if (seed is { } value)
            Rng.Seed(value);
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>
    /// Stays true while Dispose is at work, since _disposed is set last; Current goes on returning
    /// a closed world.
    /// </summary>
    public static bool Exists => _current is { _disposed: false };

    public IHost Host { get; }

    /// <summary>Everything logged so far; kept by headless worlds only.</summary>
    public List<LogEntry> Log { get; } = [];

    public IEnumerable<LogEntry> Errors => Log.Where(entry => entry.Kind >= LogKind.Error);

    public InputState Input { get; } = new();

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; internal set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Raised as the game is closed, before anything is told it quits: the last moment everything still runs.</summary>
    public event Action? Closing;

    /// <summary>A host for routines that belong to no object.</summary>
    public Component Runner => _runner ??= new SceneObject("Engine", null, Scenes.Permanent, active: true).Add<RoutineRunner>();

    internal FrameClock Clock { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal Dispatcher Dispatcher { get; } = new();

    internal SceneList Scenes { get; } = new();

    internal Camera DefaultCamera => _defaultCamera ??= new SceneObject("Default camera", null, Scenes.Templates, active: false).Add<Camera>();

    /// <summary>A fresh world with no window; the way to start every test.</summary>
    public static World CreateHeadless(string? dataFolder = null, int seed = 1) => new(new HeadlessHost(dataFolder), seed);

    public T System<T>() where T : WorldSystem
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var system = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        _systemsByType[typeof(T)] = system;
        // A new array takes the old one's place, so a loop in RunSystems that is under way keeps
        // its own, and a system made during a phase first runs in the next. Systems of equal Order
        // keep the order they were made in.
        _systems = [.. _systems.Append(system).OrderBy(static other => other.Order)];
        return system;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            (Host as HeadlessHost)?.Advance(HeadlessFrame);
            RunFrame();
            (Host as HeadlessHost)?.EndFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FixedDelta));

    /// <returns>False when the time ran out first.</returns>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        // Counts down by one, so 2.5 frames' worth of time allows three. The condition is asked
        // before each frame and once more at the end, so it should change nothing itself.
        for (var frames = seconds / Time.FixedDelta; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        // These releases are queued, and take effect when the next frames read their input.
        if (!focused)
            Input.ReleaseAll();
        NotifyAll(Callbacks.Focus, focused);
    }

    /// <summary>
    /// Unlike SetFocused, this notifies on each call, even when the value is the same.
    /// </summary>
    public void SetPaused(bool paused) => NotifyAll(Callbacks.AppPaused, paused);

    public void Dispose()
    {
        // IsQuitting also stops a Quit callback that calls Dispose again.
        if (_disposed || IsQuitting)
            return;
        RaiseClosing();
        IsQuitting = true;
        NotifyAll(Callbacks.Quit);
        // Scenes close before the systems are disposed, and the folder lock goes before a headless
        // host deletes its temporary folder.
        Scenes.CloseAll();
        foreach (var system in _systems)
            (system as IDisposable)?.Dispose();
        _folderLock.Dispose();
        (Host as HeadlessHost)?.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _disposed = true;
    }

    private void RunFrame()
    {
        Clock.BeginFrame();
        // Needs the clock's new time, as presses and releases are clamped to it.
        Input.BeginFrame(Clock.RealElapsed);
        RunSystems(FramePhase.Input);
        // May run several times in a frame or not at all; the input read above stays the same
        // throughout.
        while (Clock.TryFixedStep())
        {
            Components.Run(Callbacks.FixedUpdate);
            RunSystems(FramePhase.Physics);
            Routines.Run(WaitKind.FixedStep);
        }

        Scenes.RunPending();
        Components.RunStarts();
        Components.Run(Callbacks.Update);
        Routines.Run(WaitKind.Frames);
        Clock.FireTimers();
        Dispatcher.Drain();
        RunSystems(FramePhase.Animation);

        // What this frame created starts before it is first drawn.
        Components.RunStarts();
        Components.Run(Callbacks.LateUpdate);
        RunSystems(FramePhase.Rig);
        RunSystems(FramePhase.Layout);
        Present();
        Routines.Run(WaitKind.EndOfFrame);
        RunSystems(FramePhase.EndOfFrame);
        Components.RunDestruction();
    }

    private void RunSystems(FramePhase phase)
    {
        foreach (var system in _systems)
        {
            try
            {
                system.Run(phase);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void Present()
    {
        try
        {
            Host.Present();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void RaiseClosing()
    {
        // Handlers are called one by one, as a plain invocation would stop at the first that
        // throws.
        foreach (var handler in Closing?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void NotifyAll(Callbacks callback, bool flag = false)
    {
        // Walks a copy, so that a callback may open or close roots.
        foreach (var root in Scenes.AllRoots.ToArray())
            root.NotifyTree(callback, flag);
    }

    /// <summary>
    /// Instance methods are left out because the constructor invokes these without a target.
    /// </summary>
    private static MethodInfo[] FindResetMethods() => [.. TypeCatalog.MethodsMarked<WorldResetAttribute>().Where(method => method.IsStatic)];

    private sealed class RoutineRunner : Component;
}
