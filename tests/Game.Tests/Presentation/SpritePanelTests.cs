/*
 * Drives a sprite panel in a headless world and checks its fades, its delayed requests and the
 * choice of progress sprite. The panel tests build one through Panel, then alternate requests with
 * stretches of simulated time, so each assertion depends on the seconds run so far.
 */
using Vantoro.Engine;
using Vantoro.Engine.Rendering;

namespace Vantoro.Fennick.Tests;

public sealed class SpritePanelTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("FadeOverTime", false)]
    [InlineData("Hide", true)]
    public void HidingFadesTheSpritesAndThenTheirColliders(string transition, bool staysActive)
    {
        var panel = Panel(transition);
        var sprite = panel.GetInChildren<SpriteRenderer>()!;
        panel.Disable();
        _world.Run(0.3f);
        Assert.InRange(sprite.Color.A, 0.3f, 0.7f);

        _world.Run(0.6f);
        Assert.Equal((0, false, staysActive), (sprite.Color.A, sprite.Get<Collider>()!.Enabled, panel.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The check falls at 1.2 s: the first request's one second is over and the second's five are
    /// not, so false means the later value was applied at the earlier time.
    /// </summary>
    [Fact]
    public void ASecondDelayedRequestKeepsTheFirstOnesTime()
    {
        var panel = Panel("Immediate");
        panel.SetEnabled(true, 1);
        _world.Run(0.8f);
        panel.SetEnabled(false, 5);
        _world.Run(0.4f);
        Assert.False(panel.TargetState);
    }

    [Fact]
    public void ADelayedRequestWorksAfterAnEarlierOneWasCutShort()
    {
        var panel = Panel("Hide");
        panel.SetEnabled(true, 1);
        // Disable must also drop the waiting request; otherwise it would still enable the panel at
        // 1 s.
        panel.Disable();
        _world.Run(2);
        Assert.False(panel.TargetState);

        panel.SetEnabled(true, 0.5f);
        _world.Run(1);
        Assert.True(panel.TargetState);
    }

    /// <summary>
    /// Five sprites share the range as four steps of 25 plus 100 alone: 99.9 gives 3, where five
    /// equal steps would give 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(25, 1)]
    [InlineData(99.9f, 3)]
    [InlineData(100, 4)]
    public void TheLastProgressSpriteIsKeptForOneHundred(float percentage, int stage) =>
        Assert.Equal(stage, ImageReplacementProgressSprite.StageAt(percentage, 5));

    private BasicSpritePanel Panel(string transition)
    {
        Scenes.LoadText($$"""
            - name: Panel
              SpriteRendererGroup: {}
              BasicSpritePanel: { transitionType: {{transition}}, transitionSpeed: 1 }
              children: [{ name: Thing, SpriteRenderer: {}, BoxCollider: { size: [1, 1] } }]
            """);
        _world.Run(0.5f);
        return SceneObject.FindFirst<BasicSpritePanel>()!;
    }
}
