/*
 * Plays a scratch card in a running game and checks how much of it a stroke wipes away and when it
 * counts as finished. The constructor builds a one-card scene, gives the card its picture and
 * counts finishes in _finished. Stroke then drags the pointer by offsets from Middle, and the
 * tests read ErasedShare and the mask.
 */
namespace Vantoro.Fennick.Tests;

public sealed class PaintCardTests : IDisposable
{
    private const string Board = """
        - name: Board
          Canvas: { sortingOrder: 40 }
          children:
          - name: Card
            rect: { size: [608, 428] }
            Image: {}
            Camera: {}
            PaintCard: { scratchSurfaceImageSource: ., eraseThreshold: 0.3, finishWhileScratching: false }
        """;

    private static readonly Vector2 Middle = new(960, 540);
    private readonly TestGame _game = TestGame.Started();
    private readonly PaintCard _card;
    private int _finished;

    public PaintCardTests()
    {
        Scenes.LoadText(Board);
        _game.Run(0.2f);
        _card = SceneObject.FindAll<PaintCard>().Single();
        _card.SetScratchSurfaceTexture(Sprite.Load("Items/Pictures#houseLines")!);
        _card.ResetProgress();
        _card.OnFinishedErasing.Add(() => _finished++);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStrokeBegunOffTheCardPaintsNothing()
    {
        // The card is 608 wide, so its left edge lies 304 from the middle: the press at -500
        // misses it, and the drag on to 290 must still leave no mark.
        Stroke(new Vector2(-500, 0), new Vector2(290, 0));

        Assert.Equal(0, _card.ErasedShare);
        Assert.Equal(0, _card.Mask!.Coverage());
    }

    [Fact]
    public void PaintingIsKeptInTheMaskAndFinishesOnlyOnceTheFingerLifts()
    {
        var heard = new List<float>();
        _card.ProgressChanged += heard.Add;

        Stroke(new Vector2(-290, 90), new Vector2(290, 90), lift: false);
        Stroke(new Vector2(290, -90), new Vector2(-290, -90), press: false, lift: false);
        // The share has reached the 0.3 threshold, yet nothing finishes while the finger is down,
        // since finishWhileScratching is false.
        Assert.InRange(_card.ErasedShare, 0.3f, 0.9f);
        Assert.Equal(0, _finished);

        _game.World.Input.Release();
        _game.Run(0.2f);
        Assert.Equal(1, _finished);
        Assert.False(_card.Enabled);
        Assert.Equal(_card.ErasedShare, _card.Mask!.Coverage());
        Assert.Equal(heard.Order(), heard);

        _card.ResetProgress();
        Assert.Equal((0f, 0f, true), (_card.ErasedShare, _card.Mask!.Coverage(), _card.Enabled));
    }

    /// <summary>
    /// With press false, the pointer must still be down from a stroke made with lift false.
    /// </summary>
    private void Stroke(Vector2 from, Vector2 to, bool press = true, bool lift = true)
    {
        var input = _game.World.Input;
        input.Move(Middle + from);
        _game.World.Step();
        if (press)
            input.Press();

        for (var step = 1; step <= 12; step++)
        {
            input.Move(Middle + Vector2.Lerp(from, to, step / 12f));
            _game.World.Step();
        }

        if (lift)
            input.Release();
        _game.World.Step(2);
    }
}
