/*
 * Turns the framework's creation, start and session messages into hooks that subclasses override.
 * Each message method does its own bookkeeping around the hook, such as setting ids, pausing
 * routines or guarding against a second load, so a subclass that overrides the message instead of
 * the hook must call the base. Start registers the component first, then runs the hooks, and calls
 * GameLoaded itself if a session is already running. The flag _hasRunGameLoaded keeps OnGameLoaded
 * to one run until PostGameReset or ExpectNewSession clears it.
 */
namespace Vek;

/// <summary>
/// The base of game components. Its hooks run in a fixed order: <see cref="OnAwake"/> on creation; at first run
/// <see cref="OnRegister"/> and <see cref="OnStart"/>; and <see cref="OnGameLoaded"/> once in each session.
/// </summary>
public abstract partial class ManagedBehaviour : AbstractBehaviour, IManagedBehaviour, IUnique, IManagedCoroutine, IGameReset
{
    private SceneObject? _sceneRoot;
    private string? _typeName;
    private string? _cachedPath;
    private bool _hasRunGameLoaded;

    public SceneObject GameObject => SceneObject;
    public RectTransform RectTransform => SceneObject.RectTransform;
    public string TypeName => _typeName ??= GetType().FullName!;
    /// <summary>
    /// Reverse turns the order of GetParents round, so steps Door, Hall become /Hall/Door. The text
    /// is built on first read and kept, so a later rename or move of the object does not show in
    /// it.
    /// </summary>
    public string Path => _cachedPath ??= string.Concat(Transform.GetParents().Select(step => "/" + step.Name).Reverse());
    public string ComponentPath => $"{Path}/{TypeName}";
    public bool IsComparable => false;

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    public virtual string GameObjectName
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether a session is running.</summary>
    public virtual bool IsGameLoaded => Game.HasInstance && Game.Instance.IsLoaded;

    /// <summary>Whether <see cref="OnGameLoaded"/> has run in this session.</summary>
    public virtual bool IsLoaded => _hasRunGameLoaded;

    /// <summary>
    /// A search that finds nothing leaves the field null, so the next read searches again and may
    /// log its warning again.
    /// </summary>
    public SceneObject? SceneRoot => _sceneRoot = _sceneRoot.OrNull() ?? FindSceneRoot();

    public int GetInstanceID() => InstanceId;

    public override void GameLoaded()
    {
        if (IsLoaded)
            return;
        OnGameLoaded();
        // Set only after the hook returns: inside OnGameLoaded, IsLoaded is still false, and a
        // hook that throws leaves the component open to another attempt.
        _hasRunGameLoaded = true;
    }

    public override void Paused()
    {
        PauseCoroutine();
        OnPaused();
    }

    public override void Resumed()
    {
        ResumeCoroutine();
        OnResumed();
    }

    public override void Copied()
    {
        // A copy gets a fresh id whatever it held before, so that it does not share one with its
        // source. This comes before OnCopied, so the hook already sees the new id.
        if (this is ISerialisable serialisable)
            serialisable.PersistantInstanceID = Serialisable.NewGUID(serialisable, this);
        OnCopied();
    }

    public override void Selected()
    {
        // Here an id that is already valid is kept, because replacing it would break whatever
        // refers to the object by it. Only a missing or malformed one is filled in.
        if (this is ISerialisable serialisable && !Serialisable.IsGUID(serialisable.PersistantInstanceID))
            serialisable.PersistantInstanceID = Serialisable.NewGUID(serialisable, this);
        OnSelected();
    }

    public virtual void PreGameReset() { }

    public virtual void PostGameReset() => _hasRunGameLoaded = false;

    public virtual void Refresh() { }

    /// <summary>For authoring tools: puts the component back to its starting values.</summary>
    public void ResetInEditor() => OnReset();

    [MenuMethod("Get Name")]
    public void CopyNameToClipboard() => App.Clipboard = GameObjectName;

    [MenuMethod("Get Instance ID")]
    public void CopyInstanceIDToClipboard() => App.Clipboard = InstanceId.ToString();

    [MenuMethod("Get Persistant ID")]
    public void CopyPersistantIDToClipboard()
    {
        // A component without a persistent id, or with a null one, leaves the clipboard as it was.
        if (this is IPersistant { PersistantInstanceID: { } id })
            App.Clipboard = id;
    }

    /// <summary>The menu sends a game-loaded message of its own, which must not stand in for the next session's.</summary>
    internal void ExpectNewSession() => _hasRunGameLoaded = false;

    protected override void OnCreate() => OnAwake();

    protected override void Start()
    {
        // Registration comes before the hooks, so OnRegister and OnStart can rely on the component
        // being known to Game and its object being in the dispatch group.
        RegisterWithSession();
        OnRegister();
        OnStartInternal();
        OnStart();
        // A component that starts in the middle of a session may have missed the message, so it
        // loads itself here, after OnStart. If the message did arrive earlier, the check in
        // GameLoaded makes this call do nothing.
        if (IsGameLoaded)
            GameLoaded();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnRegister() { }

    protected virtual void OnStart() { }

    protected virtual void OnGameLoaded() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnCopied() { }

    protected virtual void OnSelected() { }

    protected virtual void OnReset() { }

    private void RegisterWithSession()
    {
        Game.Register<ManagedBehaviour>(this);
        MessageManager.Instance.AddToDispatchGroup(SceneObject);
        // An object with a tag of its own also joins a group named after that tag.
        if (Tag is not (null or "" or SceneObject.Untagged))
            MessageManager.Instance.AddDispatchGroup(Tag, SceneObject);
    }

    private SceneObject? FindSceneRoot()
    {
        if (SceneObject.IsAlive())
            return AbstractSceneRoot.FindAbove(SceneObject, LogVerbosity.Warning);
        Log.Warning(TRVKCategory.Game, "Game Object has not been instantiated yet.");
        return null;
    }
}
