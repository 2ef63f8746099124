/*
 * Brings in a scene by name and then sets off follow-up events. CanInvoke turns down an event with
 * no scene name or no loaded scene service. InvokeInternal then goes to OnAddedSceneReady, at once
 * or as the callback of a load. Subclasses override that method to add work around the
 * announcement.
 */
namespace Vek;

/// <summary>An event that brings a scene in.</summary>
public interface IAddSceneEvent : IGameEvent
{
    string SceneName { get; }
}

/// <summary>Loads a scene beside the open ones, then fires its <see cref="OnReady"/> events.</summary>
public class AddSceneEvent : GameEvent, IAddSceneEvent
{
    [SceneName] public string SceneName { get; set; } = Undefined;
    public List<string> OnReady { get; init; } = [];

    public override bool CanInvoke()
    {
        if (IsNullOrUndefined(SceneName))
            return Refuse($"AddSceneEvent '{SceneName}' was not specified in GameEvent: '{Name}'");
        return (SceneService.HasInstance && SceneService.Instance.IsLoaded)
            || Refuse($"AddSceneEvent '{Name}' could not load scene, because the service wasn't loaded yet.");
    }

    protected override bool InvokeInternal()
    {
        // A scene that is already open is not loaded again, yet its ready events still fire.
        if (SceneService.IsSceneLoaded(SceneName))
            OnAddedSceneReady(SceneName);
        else
            (InvokingBehaviour ?? SceneService.Instance).StartRoutine(SceneService.LoadScene(SceneName, OnAddedSceneReady));
        // True means that the load was started; OnReady may fire later, from the callback.
        return true;
    }

    protected virtual void OnAddedSceneReady(string sceneName)
    {
        Log.Verbose(TRVKCategory.Event, $"Added scene: {sceneName} invoking ready events");
        MessageManager.BroadcastStatic<SceneLoaded>(sceneName);
        OnReady.ForEach(name => GameEventService.Fire(name, InvokingBehaviour));
    }
}
