/*
 * Gives each component type one instance, reached through Instance and recorded in
 * SingletonHelper. The record is made when FindInScenes meets the component or when it starts,
 * whichever is first; one that starts while another is recorded hides itself. Disabling,
 * destruction and quitting lead to ShutDown, which drops the record and calls OnShutdown.
 */
namespace Vek;

/// <summary>Told when it stops being the one instance of its type.</summary>
public interface ISingleton
{
    void OnShutdown();
}

/// <summary>A component reached by its type: found in the open scenes, else copied from its template, else made bare.</summary>
[CompiledAhead]
public abstract class Singleton<T> : ManagedBehaviour, ISingleton where T : Singleton<T>
{
    private const string TemplateFolder = "ServicePrefabs/";
    /// <summary>
    /// A static of a generic class exists once per T, so each singleton type has its own lock.
    /// </summary>
    private static readonly Lock Gate = new();

    [Authored] private bool _destroyOnDisable;
    [Authored] private bool _persistent;

    /// <summary>Null only once the application has quit.</summary>
    public static T Instance
    {
        get
        {
            lock (Gate)
            {
                if (!SingletonHelper.IsQuitting(typeof(T)))
                    return (T?)SingletonHelper.GetInstance(typeof(T)) ?? FindInScenes() ?? CreateInstance();

                EngineLog.Warning($"[Singleton] Instance ({typeof(T).Name}) was already destroyed on application quit, returning null.");
                return null!;
            }
        }
    }

    public static bool HasInstance => SingletonHelper.HasInstance(typeof(T));

    public virtual bool IsAvailable => true;

    private bool IsRegistered => SingletonHelper.IsRegistered(typeof(T), this);

    public static bool ValidateInstance() => HasInstance;

    public virtual void OnShutdown() { }

    protected override void OnAwake() => Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"OnAwake execute for Singleton {TypeName}");

    protected override void OnStart() => Log.Print(TRVKCategory.Manager, LogVerbosity.VeryVerbose, $"OnStart execute for Singleton {TypeName}");

    protected override void OnStartInternal()
    {
        if (HasInstance && !IsRegistered)
        {
            Log.Error(TRVKCategory.Singleton, $"A singleton ({this}) was a duplicate in the scene, hiding before registration", Instance);
            SceneObject.SetActive(false);
            return;
        }

        // Repeats the entry if FindInScenes made it already. Only a root object is then kept
        // across scenes; one with a parent is left where it is.
        SingletonHelper.SetInstance(typeof(T), this);
        if (_persistent && Transform.Parent is null)
            SceneObject.KeepAcrossScenes();
    }

    protected override void OnDisable()
    {
        if (!_destroyOnDisable)
            return;
        ShutDown("Cleaning up singleton on destroy: ");
        Destroy();
    }

    protected override void OnDestroy() => ShutDown("Cleaning up singleton on destroy: ");

    protected override void OnQuit()
    {
        // Must come before ShutDown, which removes the registration this test relies on. The mark
        // keeps Instance from creating a replacement while the application quits.
        if (IsRegistered)
            SingletonHelper.MarkIsQuitting(typeof(T));
        ShutDown("Cleaning up singleton on app quit: ");
    }

    private static T? FindInScenes()
    {
        if (SceneObject.FindFirst<T>() is not { } found)
            return null;
        // Registered at once, so that the component is not taken for a duplicate when it starts
        // later.
        SingletonHelper.SetInstance(typeof(T), found);
        Log.PrintIf(TRVKCategory.Singleton, LogVerbosity.Warning, !found.IsAvailable,
            $"Host Singleton instance '{typeof(T).FullName}'  was not available yet: {found.GameObjectName}");
        return found;
    }

    /// <summary>
    /// Falls back to a bare object if there is no template or it yields no T. The instance is not
    /// registered here; its own start or a later FindInScenes does that.
    /// </summary>
    private static T CreateInstance()
    {
        var name = typeof(T).Name;
        var created = Resources.Load<SceneObject>(TemplateFolder + name)?.Instantiate().Get<T>() ?? (T)new SceneObject(name).Add(typeof(T));
        created._persistent = true;
        created.SceneObject.KeepAcrossScenes();
        return created;
    }

    private void ShutDown(string line)
    {
        // Several endings can reach this for one object, as when OnDisable destroys it and
        // OnDestroy follows. The first removes the registration and later ones stop here, so
        // OnShutdown is not repeated; a hidden duplicate stops here too.
        if (!IsRegistered)
            return;
        Log.Verbose(TRVKCategory.Singleton, $"{line}{GameObjectName}");
        SingletonHelper.RemoveInstance(typeof(T));
        OnShutdown();
    }
}
