namespace Vantoro.Fennick.Tests.UI;

public sealed class NoticePlaceTests : IDisposable
{
    // A hint card hung in the upper right, where the notes and the task bar rest, as a game's card can be.
    private const string Board = """
        - name: Board
          children:
          - name: Hint
            template: Activities/Parts/Hint
            ActivityHint: { lines: [{ text: Guitar.Hint.Start }] }
            overrides: { Card: { rect: { anchor: top-right, position: [-560, -200] } } }
        """;

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private static NotePanel Notes => Game.Find<NotePanel>()!;
    private static VavezirTaskNotification Bar => Game.Find<VavezirTaskNotification>()!;

    [Fact]
    public void TheNoteAndTheTaskBarStandClearOfACardAndOfEachOther()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var (note, bar) = (Notes.Transform.ScreenBounds(), Shown());
        Scenes.LoadText(Board);
        _game.Run(1);
        var card = SceneObject.Find("Board/Hint/Card")!.Transform.ScreenBounds();
        Assert.True(card.Overlaps(note) || card.Overlaps(bar));

        Notes.QueueNotification("Note", "Vavezir_NewBadge");
        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Notes.HasActivateNotification && Bar.ShownBar is not null, 20).Run(1.5f);

        (note, bar) = (Notes.Transform.ScreenBounds(), Bar.ShownBar!.Transform.ScreenBounds());
        Assert.False(card.Overlaps(note), $"{note} covers {card}");
        Assert.False(card.Overlaps(bar), $"{bar} covers {card}");
        Assert.False(note.Overlaps(bar), $"{note} covers {bar}");
    }

    // A button that reaches from the bar's place far down the right of the screen leaves nowhere clear near the corner.
    [Fact]
    public void TheTaskBarStaysNearItsCornerRatherThanGoFarToStayClear()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var rest = Shown();
        Scenes.LoadText("""
            - name: Board
              Canvas: {}
              children:
              - { name: Tall, rect: { anchor: top-right, pivot: [1, 1], position: [0, -200], size: [900, 640] }, Image: {}, Button: {} }
            """);
        _game.Run(1);
        var tall = SceneObject.Find("Board/Tall")!.Transform.ScreenBounds();
        Assert.True(tall.Overlaps(rest) && tall.Min.Y < Screen.Height * 0.4f);

        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);

        var bar = Bar.ShownBar!.Transform.ScreenBounds();
        Assert.True(bar.Min.Y >= Screen.Height * 0.4f, $"{bar} is far below its corner");
        Assert.Equal(rest.Center.Y, bar.Center.Y, 1f);
    }

    // A notice that is out looks again a few times a second: the look moves nothing, and costs no memory once warm.
    [Fact]
    public void LookingAgainMovesNothingAndAllocatesNothing()
    {
        Scenes.LoadText(Board);
        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);
        var rect = Bar.ShownBar!.RectTransform;
        var (shown, card) = (rect.AnchoredPosition, SceneObject.Find("Board/Hint/Card")!);
        var clear = NoticePlace.Clear(rect, shown, card);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = NoticePlace.Clear(rect, shown, card);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(clear, again);
        Assert.Equal(shown, rect.AnchoredPosition);
        Assert.Equal(0, allocated);
    }

    // Where the bar comes to rest, measured while it is away.
    private static Rect Shown()
    {
        var bar = Game.Find<VavezirTaskNotification>()!;
        var rect = bar.Transform.Find("Bar")!;
        var away = rect.Position;
        rect.Position = bar.ActivePositionTransform.Position;
        var bounds = rect.ScreenBounds();
        rect.Position = away;
        return bounds;
    }
}
