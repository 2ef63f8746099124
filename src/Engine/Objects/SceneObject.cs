using System.Reflection;

namespace Vantoro.Engine;

/// <summary>A named node of a scene: a transform, ordered children and ordered components.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    // Replaced rather than changed, so a callback may add or remove components while they are being walked.
    private Component[] _components;
    private Scene _scene;
    private bool _dying;

    public SceneObject(string name = "Object", Transform? parent = null) : this(name, parent, Scenes.Active, active: true) { }

    internal SceneObject(string name, Transform? parent, Scene scene, bool active)
    {
        Name = name;
        ActiveSelf = true;
        RectTransform = new RectTransform { SceneObject = this };
        _components = [RectTransform];
        // A child lives in its parent's scene, whichever scene was active when it was made.
        _scene = parent?.SceneObject.Scene ?? scene;
        Transform.Link(parent);
        if (!active)
            return;
        RefreshActivity();
        parent?.SceneObject.Notify(Callbacks.ChildrenChanged);
    }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform => RectTransform;

    /// <summary>The same component as <see cref="Transform"/>. Every object has a rectangle; outside a canvas it is simply empty.</summary>
    public RectTransform RectTransform { get; }

    public bool ActiveSelf
    {
        get;
        internal set
        {
            if (field != value)
                Arrangement.Changed();
            field = value;
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene of the top-level object; an invalid one for templates.</summary>
    public Scene Scene => Transform.Root.SceneObject._scene;

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// The components as they are now, for the walks made every frame, which an interface would slow. A component added or
    /// removed meanwhile is in the next walk, not this one.
    /// </summary>
    internal ReadOnlySpan<Component> ComponentsNow => _components;

    internal Scene OwnScene { get => _scene; set => _scene = value; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        if (type.IsInstanceOfType(RectTransform))
            return RectTransform;
        var component = Attach(type);
        component.Reconcile();
        return component;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    /// <summary>Calls the named method on every component that has it, with the argument if the method takes one.</summary>
    /// <returns>Whether any component had the method.</returns>
    public bool SendMessage(string method, object? argument = null)
    {
        var heard = false;
        foreach (var component in _components)
        {
            var candidates = TypeCatalog.Methods(component.GetType(), method);
            var target = candidates.FirstOrDefault(m => m.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
                ?? candidates.FirstOrDefault(m => m.GetParameters() is []);
            if (target is null)
                continue;
            heard = true;
            try
            {
                target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, target.GetParameters() is [] ? [] : [argument], null);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, component);
            }
        }

        return heard;
    }

    /// <summary>Copies this template or live object, with references inside the copy pointing at the copy.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Cloner.Copy(this, parent).Awaken();

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Cloner.Copy(this, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy.Awaken();
    }

    /// <summary>Moves a top-level object to the scene that is never unloaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is null)
            Scenes.Move(this, World.Current.Scenes.Permanent);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Components.DestroyLater(this);

    public void Destroy(float seconds) => World.Current.Runner.Delay(seconds, Destroy);

    public void DestroyNow()
    {
        if (_dying)
            return;
        var parent = Transform.Parent;
        _dying = true;
        RefreshActivity();
        parent?.ChangeLook();
        Retire();
        Transform.Unlink();
        MarkDestroyed();
        parent?.SceneObject.Notify(Callbacks.ChildrenChanged);
    }

    internal Component Attach(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.SceneObject = this;
        _components = [.. _components, component];
        Transform.ChangeLook();
        Arrangement.Changed();
        return component;
    }

    internal void Detach(Component component)
    {
        _components = Array.FindAll(_components, other => other != component);
        Transform.ChangeLook();
        Arrangement.Changed();
    }

    /// <summary>Brings an object that was built dormant to life.</summary>
    internal SceneObject Awaken()
    {
        RefreshActivity();
        Transform.Parent?.SceneObject.Notify(Callbacks.ChildrenChanged);
        return this;
    }

    /// <summary>Sets the whole subtree's flags before any callback runs, so each callback sees the final state.</summary>
    internal void RefreshActivity()
    {
        Transform.ChangeLook();
        if (RefreshFlags())
            Reconcile();
    }

    internal bool RefreshFlags()
    {
        var active = ActiveSelf && !_dying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? _scene.IsValid);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.RefreshFlags();
        return true;
    }

    internal void Reconcile()
    {
        foreach (var component in _components)
            component.Reconcile();
        foreach (var child in Transform.SnapshotChildren())
            child.SceneObject.Reconcile();
    }

    internal void Notify(Callbacks callback, bool flag = false)
    {
        if (!ActiveInHierarchy)
            return;
        foreach (var component in _components)
            component.Call(callback, flag);
    }

    internal void NotifyTree(Callbacks callback, bool flag = false)
    {
        Notify(callback, flag);
        foreach (var child in Transform.SnapshotChildren())
            child.SceneObject.NotifyTree(callback, flag);
    }

    private void Retire()
    {
        _dying = true;
        foreach (var component in _components)
            component.Retire();
        foreach (var child in Transform.SnapshotChildren())
        {
            if (child.Parent == Transform)
                child.SceneObject.Retire();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = _dying = true;
        foreach (var component in _components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}

public static class ComponentCopying
{
    /// <summary>Copies the component's whole object and gives the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component
    {
        var index = original.SceneObject.Components.TakeWhile(other => other != original).Count();
        var copy = Cloner.Copy(original.SceneObject, parent);
        var counterpart = (T)copy.Components[index];
        copy.Awaken();
        return counterpart;
    }
}
