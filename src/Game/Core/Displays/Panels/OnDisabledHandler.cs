namespace Vantoro.Fennick;

/// <summary>Tells the scene when its object is switched off.</summary>
public sealed class OnDisabledHandler : Component
{
    [Authored] private SceneEvent eventOnDisable = new();

    protected override void OnDisable() => eventOnDisable.Invoke();
}
