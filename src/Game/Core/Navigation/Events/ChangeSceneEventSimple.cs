namespace Vantoro.Fennick.Model;

/// <summary>Carries a scene name to its observers and does nothing itself.</summary>
public sealed class ChangeSceneEventSimple : ObserveableGameEvent<IChangeSceneEvent>, IChangeSceneEvent
{
    [SceneName] public string SceneName { get; set; } = "";
}
