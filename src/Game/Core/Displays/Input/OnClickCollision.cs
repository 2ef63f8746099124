namespace Vantoro.Fennick;

/// <summary>Logs presses on its collider, to check that they get there.</summary>
public sealed class OnClickCollision : Component, IColliderPointer
{
    public void OnColliderDown() => EngineLog.Info("Mouse down", this);
}
