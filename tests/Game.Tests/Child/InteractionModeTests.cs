using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick.Tests;

/// <summary>The child's interaction modes in the whole game, with its scenes as they are built.</summary>
public sealed class InteractionModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OfQuickChangesOfModeOnlyTheLatestStarts()
    {
        // The modes sit under the child's mind, and her rig stands in a spot of its own.
        Interaction = InteractionState.Autonomous;
        _game.Run(1f);
        var spot = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!;

        // Leaving that mode fades her spot out over half a second, and she is called back.
        Interaction = InteractionState.PlayingGuitar;
        Interaction = InteractionState.Sleeping;
        Assert.False(GlobalProperties.Get<bool>("IsSleeping"));
        _game.Run(0.3f);
        Assert.InRange(spot.Alpha, 0.05f, 0.95f);
        _game.Run(2f);

        Assert.Equal((true, AwayState.Available), (GlobalProperties.Get<bool>("IsSleeping"), Away));
        Assert.Equal(1f, Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!.Alpha);
    }
}
