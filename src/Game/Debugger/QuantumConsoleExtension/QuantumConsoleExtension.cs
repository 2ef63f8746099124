using TRVK.Debugger;
using Vantoro.Fennick.DevTools;
using Vantoro.Fennick.SRDebuggerRelated;

namespace Vantoro.Fennick;

/// <summary>
/// Registers the option groups with the console, so that their marked methods run as commands: the framework stage when it
/// starts, fresh game-stage groups each time a game has loaded, which are taken out again before the session is reset.
/// </summary>
public sealed class QuantumConsoleExtension : ManagedBehaviour
{
    private List<AbstractDebuggerOptionsGroup> _allOptionContainers = [];
    private readonly List<AbstractDebuggerOptionsGroup> _loadedOptionContainers = [];

    public IReadOnlyList<AbstractDebuggerOptionsGroup> AllOptionContainers => _allOptionContainers;

    public IReadOnlyList<AbstractDebuggerOptionsGroup> LoadedOptionContainers => _loadedOptionContainers;

    public void LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag wantedFlag)
    {
        foreach (var group in DebuggerExtensionsUtility.GetDebuggerOptionsGroupWithServiceLoaderFlag(wantedFlag))
        {
            Log.Temporary("Test", $"Loading option container {group.GetType().Name} into the console's registry");
            CommandRegistry.RegisterObject(group.GetType(), group);
            _loadedOptionContainers.Add(group);
        }
    }

    /// <summary>Left in, the groups of an ended session would still answer commands about a game that is gone.</summary>
    public void UnloadContainersWithServiceLoaderFlag(ServiceLoaderFlag flag)
    {
        foreach (var group in _loadedOptionContainers.ToList().Where(group => group.GetServiceLoaderFlag() == flag))
        {
            CommandRegistry.DeregisterObject(group.GetType(), group);
            _loadedOptionContainers.Remove(group);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _allOptionContainers = DebuggerExtensionsUtility.GetOptionContainers();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostFrameworkRules);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (!SRDebuggerExtension.IsSessionLoading)
            return;

        UnloadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostGameRules);
        LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostGameRules);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        UnloadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostGameRules);
    }
}
