namespace Vantoro.Fennick;

/// <summary>Quits the game.</summary>
public sealed class ExitGame : Component, IRun
{
    public void Run() => App.Quit();
}
