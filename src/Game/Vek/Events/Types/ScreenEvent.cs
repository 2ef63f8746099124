namespace Vek.Events;

/// <summary>Loads a scene and makes it the place where the player is.</summary>
public sealed class ScreenEvent : AddSceneEvent
{
    protected override void OnAddedSceneReady(string sceneName)
    {
        GameTimeService.Instance.UpdateArea(sceneName);
        base.OnAddedSceneReady(sceneName);
    }
}
