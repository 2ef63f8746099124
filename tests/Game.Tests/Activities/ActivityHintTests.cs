namespace Vantoro.Fennick.Tests;

public sealed class ActivityHintTests : IDisposable
{
    // A tall thing with a box drawn in front of its lower half, as a guitar stands behind a moving box.
    private const string Corner = """
        - name: Corner
          children:
          - { name: Guitar, pixel: [960, 600], SpriteRenderer: { sortingLayer: Effects, sortingOrder: 90 }, BoxCollider: { size: [2, 6] } }
          - { name: Box, pixel: [960, 640], SpriteRenderer: { sortingLayer: Effects, sortingOrder: 91 }, BoxCollider: { size: [4, 3] } }
          - name: Hint
            template: Activities/Parts/Hint
            ActivityHint: { lines: [{ text: Guitar.Hint.Start, from: Guitar }] }
        """;

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHandTapsTheThingAndNotWhatStandsBeforeIt()
    {
        Scenes.LoadText(Corner);
        _game.Run(1.5f);

        var hand = SceneObject.Find("Corner/Hint/Hand")!;
        var tapped = Physics.PointQuery(Camera.Main!.ScreenToWorld(hand.Transform.Position.XY()));
        Console.WriteLine($"hand {hand.Transform.Position} guitar {SceneObject.Find("Corner/Guitar")!.Get<Collider>()!.Bounds} box {SceneObject.Find("Corner/Box")!.Get<Collider>()!.Bounds} w {Camera.Main!.ScreenToWorld(hand.Transform.Position.XY())}");
        Assert.True(hand.Get<Image>()!.Enabled);
        Assert.Equal("Guitar", tapped?.SceneObject.Name);
    }

    [Fact]
    public void OneHintIsUpAtATimeAndTheNextWaitsForItsTurn()
    {
        Scenes.LoadText(Corner + "\n" + """
              - name: Other
                template: Activities/Parts/Hint
                ActivityHint: { lines: [{ text: Plants.Hint.Sow, from: Box }] }
            """);
        _game.Run(1.5f);

        var hints = SceneObject.FindAll<ActivityHint>();
        var shown = hints.Where(hint => hint.ShownCard is not null).ToList();
        Assert.Single(shown);
        Assert.Single(hints, hint => hint.Transform.Find("Hand")!.SceneObject.Get<Image>()!.Enabled);

        shown[0].SceneObject.SetActive(false);
        _game.Run(0.5f);
        Assert.Single(hints, hint => hint.ShownCard is not null);
        Assert.DoesNotContain(shown[0], hints.Where(hint => hint.ShownCard is not null));
    }
}
