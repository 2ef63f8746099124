namespace Vantoro.Fennick;

/// <summary>
/// Covers the window in the splash's own colour from the first frame, under the boot screens, while the game loads what they
/// need; it goes as soon as a session starts loading, since it would hide the rooms.
/// </summary>
public sealed class BootCurtain : Component
{
    protected override void Update()
    {
        if (Game.HasInstance && Game.Instance.ActiveGameState is ActiveGameState.LoadingInGame or ActiveGameState.GameStarted)
            SceneObject.Destroy();
    }
}
