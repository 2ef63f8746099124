/*
 * Runs a started game with a small scene of its own to check what becomes of a canvas group's fade
 * when the ChildAwayState global changes partway through.
 */
namespace Vantoro.Fennick.Tests;

public sealed class RoomComponentTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only the fade to 0 is held by the child's return: half of its one second has run, so alpha
    /// stays near 0.5, while the fade to 0.1 goes on to its target.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.1f, 0.1f)]
    public void ACanvasFadingOutStopsWhereItIsWhenTheChildComesBack(float target, float expected)
    {
        GlobalProperties.Set("ChildAwayState", AwayState.InStore);
        Scenes.LoadText($$"""
            - name: Veil
              Canvas: {}
              CanvasGroup: {}
              CanvasCommand: { runCommand: {{CanvasCommand.SetKey}}, group: ., alpha: {{target}}, fade: true, fadeTime: 1 }
            """);
        _game.Run(0.1f);
        var veil = SceneObject.Find("Veil")!;
        veil.Get<CanvasCommand>()!.Run();
        Assert.False(veil.Get<CanvasGroup>()!.Interactable);

        _game.Run(0.5f);
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        _game.Run(1.5f);

        Assert.Equal(expected, veil.Get<CanvasGroup>()!.Alpha, 0.1f);
    }
}
