using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Brings up the ball bench, where every swipe throws the ball and the log says how hard.</summary>
[CommandPrefix("ball.")]
public static class CustomBallBenchCommands
{
    private const string Field = "BallBenchField";

    [Command("bench", Description = "Lays the ball bench over the game: swipe anywhere to throw the ball.")]
    public static string Bench()
    {
        if (!Scenes.Open.Any(scene => scene.Name == Field))
            Scenes.LoadAsync(Field);
        return "The ball bench is out: swipe anywhere to throw.";
    }
}
