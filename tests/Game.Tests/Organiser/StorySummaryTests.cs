/*
 * Checks the story summary in two halves. Arrange turns track payloads into the lines of the
 * summary's pages, with null names for filler lines, and StoryTrackEntry draws one payload on one
 * line. Storyline builds the payloads for the first half.
 */
using static Vantoro.Fennick.StoryTrackEntry;

namespace Vantoro.Fennick.Tests;

public sealed class StorySummaryTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Texts are the name and the track number, such as A0 and A1. The default active of -1 matches
    /// no track, so none is active.
    /// </summary>
    private static IEnumerable<Payload> Storyline(int index, string name, int tracks, TrackState state = TrackState._none, int active = -1) =>
        Enumerable.Range(0, tracks).Select(track => new Payload(index, track, name, new() { DefaultText = $"{name}{track}" }, state, track == active));

    [Fact]
    public void AStorylineThatWouldRunOverAPageStartsTheNextOne()
    {
        var lines = VavezirPageContent_TracksSummary.Arrange(Storyline(2, "B", 8).Concat(Storyline(1, "A", 3)));

        // A page holds ten lines here: A's 3 and B's 8 make 11, so 7 blanks fill up the first page
        // and B starts the second, 3 + 7 + 8 = 18. B is passed in first, which shows that the
        // index decides the order.
        Assert.Equal(18, lines.Count);
        Assert.Equal(["A", "A", "A", .. Enumerable.Repeat<string?>(null, 7), .. Enumerable.Repeat("B", 8)], lines.Select(line => line.storylineName));
    }

    /// <summary>
    /// A completed X beats a Y with an active track, an active Y beats an untouched X, and with no
    /// progress in either the first one given is listed.
    /// </summary>
    [Theory]
    [InlineData(TrackState.Completed, 1, "X")]
    [InlineData(TrackState._none, 1, "Y")]
    [InlineData(TrackState._none, -1, "X")]
    public void OfStorylinesSharingAPlaceOnlyTheOneWithProgressIsListed(TrackState stateOfX, int activeInY, string listed)
    {
        var lines = VavezirPageContent_TracksSummary.Arrange(Storyline(3, "X", 2, stateOfX).Concat(Storyline(3, "Y", 2, active: activeInY)));

        Assert.All(lines, line => Assert.Equal(listed, line.storylineName));
        Assert.Equal(2, lines.Count);
    }

    [Fact]
    public void ALineIsDrawnAsItsTrackStandsAndASurpriseKeepsItsPlaceholderUntilDone()
    {
        var line = Resources.Load<SceneObject>("Organiser/Parts/StoryLine")!.Instantiate();
        var entry = line.Get<StoryTrackEntry>()!;
        bool Shows(string part) => line.Transform.Find(part)!.SceneObject.ActiveSelf;
        // Read before the first SetupItem, while the label still has the prefab's text. The same
        // entry is then set up three times, so each state must also undo the one before it, as
        // when the lock goes out again.
        var placeholder = line.Transform.Find("Name")!.Get<TextLabel>()!.Text;

        entry.SetupItem(new(1, 0, "A", new() { DefaultText = "The move" }, hideNameUntilActive: true));
        Assert.Equal((false, true, false), (Shows("Lock"), Shows("Box"), Shows("Tick")));
        Assert.False(line.Transform.Find("Icon")!.Get<Image>()!.Enabled);

        entry.SetupItem(new(1, 0, "A", new() { DefaultText = "The move" }, TrackState.Locked, hideNameUntilActive: true));
        Assert.Equal((true, false, false), (Shows("Lock"), Shows("Box"), Shows("Tick")));
        Assert.Equal(placeholder, line.Transform.Find("Name")!.Get<TextLabel>()!.Text);

        entry.SetupItem(new(1, 0, "A", new() { DefaultText = "The move" }, TrackState.Completed, hideNameUntilActive: true));
        Assert.Equal((false, true, true), (Shows("Lock"), Shows("Box"), Shows("Tick")));
        Assert.Equal("The move", line.Transform.Find("Name")!.Get<TextLabel>()!.Text);
        line.DestroyNow();
    }
}
