/*
 * Filters collider visits by tag and condition, then runs the authored commands, the subclass hook
 * and the event, in that order. Visits that arrive before loading are queued and replayed through
 * the same entry points, from GameLoaded or from a later Update. When tracking is on, visitors are
 * kept in a list that the inside checks and the stay commands read. Subclasses hook in through
 * OnEnter and OnExit, or override the trigger methods to add their own tests.
 */
namespace Vek;

/// <summary>Runs commands as objects with a tag enter, stay in and leave its collider, while its condition holds.</summary>
public partial class TriggerHandler : ManagedBehaviour, ITriggerCommand, ITriggerEnter, ITriggerExit
{
    private const string DefaultTag = "Player";

    /// <summary>
    /// Filled only while tracking is on; without tracking it stays empty, so the stay commands
    /// never run.
    /// </summary>
    private readonly List<SceneObject> _gameObjects = [];
    private readonly List<Collider> _initialEntrances = [];
    private readonly List<Collider> _initialExits = [];
    [Authored] private ConditionalOperator _condition;
    [Authored, GlobalProperty, PropertyName(Optional = true)] private string _conditionName = "";
    [Authored, ComparedWith("conditionName", "condition")] private GamePropertyConditionalValue? _is;
    [Authored] private List<CommandBehaviour?> _onEnterCommands = [];
    [Authored] private List<CommandBehaviour?> _onStayCommands = [];
    [Authored] private List<CommandBehaviour?> _onExitCommands = [];
    [Authored] private Collider? _collider;
    private GamePropertyCondition? _conditional;

    public event Action<SceneObject>? OnEntered;
    public event Action<SceneObject>? OnExited;

    [Authored] private bool _trackingObjects;
    [Authored] private string _onTag = DefaultTag;

    protected bool TrackingObjects
    {
        get => _trackingObjects;
        set => _trackingObjects = value;
    }

    protected string OnTag
    {
        get => _onTag;
        private set => _onTag = value;
    }

    /// <summary>
    /// A trigger with no condition name, or with no condition built on awake, passes.
    /// </summary>
    public bool ConditionsPass() =>
        _conditionName.Length == 0 || _conditional is null || GlobalProperties.Evaluate(_conditionName, _conditional);

    public bool IsTriggerable() => IsGameLoaded && ConditionsPass();

    public virtual bool Collides(Collider other) => OnTag == SceneObject.Untagged || other.SceneObject.Tag == OnTag;

    public ITriggerCommand? First() => _onEnterCommands.FindFirst() as ITriggerCommand;

    /// <summary>
    /// Runs the command directly, with no check of tag or condition and without tracking the
    /// target.
    /// </summary>
    public void Run(SceneObject? target) => First()?.Run(target);

    public bool HasPredefinedTarget() => First()?.HasPredefinedTarget() ?? false;

    public bool HasObjects() => LiveObjects().Count > 0;

    public List<SceneObject> GetObjects()
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Warning, !App.IsPlaying, "Cannot get dispatch object watch list before Application.Start");
        // Hands out a copy, because LiveObjects returns the tracked list itself and a caller could
        // otherwise change it.
        return [.. LiveObjects()];
    }

    public bool IsInside(SceneObject gameObject)
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, gameObject.Tag != OnTag,
            $"Object will never be inside of the trigger, since trigger is tracking the tag '{OnTag}' and the object is tagged as: '{gameObject.Tag}");
        return IsInside(gameObject.InstanceId);
    }

    /// <summary>
    /// The list holds scene objects, so a component is looked up by the id of its owner, not by its
    /// own.
    /// </summary>
    public bool IsInside(IUnique unique) => IsInside(unique is Component component ? component.SceneObject.InstanceId : unique.GetInstanceID());

    public bool IsInside(int instanceId)
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, !TrackingObjects,
            "Objects are not being tracked so they will never be inside of the trigger");
        return LiveObjects().Exists(inside => inside.InstanceId == instanceId);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // Queued unfiltered: tag and condition are judged at replay, so what counts is whether
        // they hold then, not on arrival.
        if (!IsLoaded)
            _initialEntrances.Add(other);
        else if (Collides(other) && IsTriggerable())
            Enter(other.SceneObject);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (!IsLoaded)
            _initialExits.Add(other);
        else if (Collides(other) && IsTriggerable())
            Exit(other.SceneObject);
    }

    public override void GameLoaded()
    {
        // The replay may still find the session not started and leave the queues alone; Update
        // then tries again.
        base.GameLoaded();
        ReplayEarlyVisits();
    }

    protected virtual void OnEnter(SceneObject gameObject) { }

    protected virtual void OnExit(SceneObject gameObject) { }

    protected override void OnAwake()
    {
        _conditional = GamePropertyConditionalValue.CreateIfSet(_conditionName, _condition, _is);
        if (OnTag is "" or SceneObject.Untagged)
        {
            Log.Warning(TRVKCategory.Game, $"No Tag is specified for the trigger of type '{TypeName}'... Disabling trigger component");
            Enabled = false;
        }

        _collider ??= Get<Collider>();
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Warning, _collider is { IsTrigger: false },
            $"Trigger's collider is not marked as a trigger on type '{TypeName}'. This will be misleading outside of playmode");
        _collider?.IsTrigger = true;
    }

    protected override void OnRegister() => Game.Register(this);

    protected override void OnReset()
    {
        (_collider = Get<Collider>())?.IsTrigger = true;
        // Only an empty tag is replaced; an authored one survives a reset.
        OnTag = OnTag.Length == 0 ? DefaultTag : OnTag;
    }

    protected override void Update()
    {
        ReplayEarlyVisits();
        // HasObjects also drops destroyed visitors, so the loop below starts from live ones.
        if (!Game.IsReady() || !HasObjects() || !IsTriggerable())
            return;
        foreach (var command in _onStayCommands)
        {
            // Each command runs for all visitors before the next command begins. Indexing lets a
            // command change the list as it runs, where a foreach would throw.
            for (var i = 0; i < _gameObjects.Count; i++)
                command.OrNull()?.RunFor(_gameObjects[i]);
        }
    }

    // The game-loaded message comes a moment before the session counts as started, so this may have to wait a frame or two.
    private void ReplayEarlyVisits()
    {
        if (_initialEntrances.Count + _initialExits.Count == 0 || !IsLoaded || !IsGameLoaded)
            return;
        // FindAll makes new lists without colliders destroyed during the wait, so clearing the
        // queues leaves these intact. The queues are emptied before the replay, or every later
        // Update would replay the same visits.
        var (entrances, exits) = (_initialEntrances.FindAll(other => other.IsAlive()), _initialExits.FindAll(other => other.IsAlive()));
        _initialEntrances.Clear();
        _initialExits.Clear();
        // Entrances go first, so an object that came and left during loading runs its enter
        // commands and then its exit commands. The calls are virtual, so a subclass's override
        // sees replayed visits too.
        entrances.ForEach(OnTriggerEnter);
        exits.ForEach(OnTriggerExit);
    }

    private List<SceneObject> LiveObjects()
    {
        _gameObjects.RemoveAll(static inside => !inside.IsAlive());
        return _gameObjects;
    }

    private void Enter(SceneObject visitor)
    {
        // Tracked before the commands run, so a command that asks whether the visitor is inside
        // gets yes.
        if (TrackingObjects)
            _gameObjects.AddOrUpdate(visitor);
        _onEnterCommands.RunAll(visitor);
        OnEnter(visitor);
        OnEntered?.Invoke(visitor);
    }

    private void Exit(SceneObject visitor)
    {
        // Removed before the commands run, so they no longer find the visitor inside. A visitor
        // that was never tracked, such as one that entered while the condition failed, only causes
        // a warning, and its exit commands still run.
        if (TrackingObjects && !_gameObjects.Remove(visitor))
        {
            Log.Warning(TRVKCategory.Game,
                $"'{TypeName}' trigger attempted to remove weak reference to object '{visitor.InstanceId}' but the reference does not exist");
        }

        _onExitCommands.RunAll(visitor);
        OnExit(visitor);
        OnExited?.Invoke(visitor);
    }
}
