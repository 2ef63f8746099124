namespace Vantoro.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, called by the engine as the object lives and the frames pass.</summary>
public abstract partial class Component : EngineObject
{
    private bool _enabled = true;
    private bool _created;
    private bool _dying;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                SceneObject?.Transform.ChangeLook();
                Arrangement.Changed();
            }

            _enabled = value;
            if (SceneObject is not null)
                Reconcile();
        }
    }

    /// <summary>True from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>What the pointer's search of a canvas asks of the component, answered without testing its type against each kind.</summary>
    internal virtual UI.PointerRole PointerRole => UI.PointerRole.None;

    /// <summary>The per-frame lists that currently hold this component.</summary>
    internal Callbacks Listed { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>For a component that decides how its object is drawn, when something of that changes.</summary>
    private protected void LookChanged() => SceneObject?.Transform.ChangeLook();

    /// <summary>Sets a member that decides how the object is drawn; setting it to what it was changes nothing.</summary>
    private protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        LookChanged();
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? found) where T : class => SceneObject.TryGet(out found);

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetInParent<T>(includeInactive);

    public List<T> GetAllInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInParent<T>(includeInactive);

    /// <summary>Removes this component, and only it, at the end of the frame.</summary>
    public void Destroy() => World.Current.Components.DestroyLater(this);

    public void DestroyNow()
    {
        if (this is Transform || _dying)
            return;
        Retire();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Makes the callbacks heard so far agree with the flags, which any callback may change again.</summary>
    internal void Reconcile()
    {
        if (!_created && !_dying && SceneObject.ActiveInHierarchy)
        {
            _created = true;
            Call(Callbacks.Create);
        }

        var shouldRun = _created && _enabled && !_dying && SceneObject.ActiveInHierarchy;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                World.Current.Components.Enlist(this);
            Call(shouldRun ? Callbacks.Enable : Callbacks.Disable);
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Retire()
    {
        if (_dying)
            return;
        _dying = true;
        Reconcile();
        StopAllRoutines();
        Call(Callbacks.Destroy);
        StopAllRoutines();
    }

    internal void Call(Callbacks callback, bool flag = false)
    {
        if (!_created)
            return;
        try
        {
            switch (callback)
            {
                case Callbacks.Create: OnCreate(); break;
                case Callbacks.Enable: OnEnable(); break;
                case Callbacks.Start: Start(); break;
                case Callbacks.FixedUpdate: FixedUpdate(); break;
                case Callbacks.Update: Update(); break;
                case Callbacks.LateUpdate: LateUpdate(); break;
                case Callbacks.Disable: OnDisable(); break;
                case Callbacks.Destroy: OnDestroy(); break;
                case Callbacks.ParentChanged: OnParentChanged(); break;
                case Callbacks.ChildrenChanged: OnChildrenChanged(); break;
                case Callbacks.Focus: OnFocusChanged(flag); break;
                case Callbacks.AppPaused: OnAppPaused(flag); break;
                case Callbacks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
