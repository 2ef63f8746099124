namespace Vantoro.Fennick.Model;

/// <summary>What observers of a <see cref="SwitchSceneEvent"/> listen for.</summary>
public interface ISwitchSceneEvent;

/// <summary>Adds a scene and then announces it as the current screen.</summary>
public sealed class SwitchSceneEvent : AddSceneEvent, ISwitchSceneEvent
{
    protected override void OnAddedSceneReady(string scene)
    {
        base.OnAddedSceneReady(scene);
        InvokingBehaviour.Broadcast<ChangedScreen>(scene);
    }
}
