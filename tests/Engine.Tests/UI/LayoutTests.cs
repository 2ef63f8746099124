/*
 * Checks where layout groups put their children and when they do so again. The tests load a scene,
 * let World.Step or Layout.Rebuild lay it out, and read the resulting positions and sizes. Rebuild
 * lays out at once, whereas a step leaves it to the groups to notice a change, and the last test
 * plays the two against each other.
 */
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// Centres are measured from the middle of a 400 wide group, with y upwards. In the first case
    /// A is at -200 + 10 + 50 = -140 and 200 - 10 - 25 = 165, and each next child is 100 + 20
    /// further right. In the grid two cells take 150 + 20 + 150 = 320, a third would pass 400, so C
    /// starts the second row at 150 - 120 = 30.
    /// </summary>
    [Theory]
    [InlineData("HorizontalLayout: { padding: 10, spacing: 20 }", "-140,165 -20,165 100,165")]
    [InlineData("HorizontalLayout: { align: Center, reverse: true }", "100,0 0,0 -100,0")]
    [InlineData("VerticalLayout: { align: BottomRight, spacing: 10 }", "150,-55 150,-115 150,-175")]
    [InlineData("VerticalLayout: { expandWidth: true, expandHeight: true, padding: 0 50 }", "0,100 0,0 0,-100")]
    [InlineData("GridLayout: { cellSize: [150, 100], spacing: 20 }", "-125,150 45,150 -125,30")]
    public void GroupsPlaceTheirActiveChildren(string group, string centres)
    {
        // Hidden and Loose stand between the others to show that an inactive or ignored child
        // leaves no gap. B has its pivot in a corner, so placing it by pivot instead of by its
        // edges would put its centre wrong.
        LoadOnCanvas($$"""
            - name: Group
              rect: { size: 400 }
              {{group}}
              children:
              - { name: A, rect: { size: [100, 50] } }
              - { name: Hidden, active: false }
              - { name: B, rect: { size: [100, 50], pivot: [0, 1] } }
              - { name: Loose, rect: { size: 70 }, LayoutElement: { ignoreLayout: true } }
              - { name: C, rect: { size: [100, 50] } }
            """);
        var placed = "ABC".Select(name => SceneObject.Find($"{name}")!.Transform.ScreenCenter() - (Screen.Size / 2));
        Assert.Equal(centres.Split(), placed.Select(centre => $"{MathF.Round(centre.X)},{MathF.Round(centre.Y)}"));
    }

    [Fact]
    public void ABubbleHugsAShortLineWrapsALongOneAndLeavesItsChildAloneMeanwhile()
    {
        LoadOnCanvas("""
            - name: Bubble
              VerticalLayout: { padding: 20, controlWidth: true, controlHeight: true }
              ContentFitter: { horizontal: true, vertical: true }
              LayoutElement: { maxWidth: 340 }
              children: [{ name: Line, TextLabel: { text: Hello there } }]
            """);
        var (bubble, line) = (Find<RectTransform>("Bubble"), Find<TextLabel>("Line"));
        // Padding adds 20 on each side: 42 for the one line plus 40 makes a height of 82. The
        // longer text wraps at 340 wide and gets two lines, 84 + 40 = 124.
        Assert.Equal((new Vector2(MathF.Ceiling(line.PreferredWidth) + 40, 82), 1), (bubble.Size, line.LineCount));

        line.Text = "He likes to see who is coming.";
        Layout.Rebuild(bubble);
        Assert.Equal(new Vector2(340, 124), bubble.Size);

        World.Step();
        // Nothing the group lays out by has changed, so it must not run again and pull the child
        // back from where it was put by hand.
        line.RectTransform.AnchoredPosition = Vector2.One;
        World.Step();
        Assert.Equal(Vector2.One, line.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Each name picks an arm of the switch in the test below. "inner spacing" takes the default
    /// arm, so a new name needs an arm of its own or it will repeat that case.
    /// </summary>
    public static TheoryData<string> ChangesAtRunTime =>
    [
        "spacing", "padding", "alignment", "preferred width", "ignored", "text", "hidden", "order", "resized", "inner spacing",
    ];

    // A group that changed nothing since it last looked is passed over; any change that moves what it lays out must not be.
    [Theory]
    [MemberData(nameof(ChangesAtRunTime))]
    public void AGroupLaysOutAgainAfterAnyChangeOfWhatItLaysOut(string change)
    {
        // Inner gets its width from its own children, 20 + 5 + 20 = 45. A spacing of 60 makes it
        // 100, which the outer Row has to notice and move D for.
        LoadOnCanvas("""
            - name: Row
              rect: { size: [1000, 200] }
              HorizontalLayout: { spacing: 10, controlWidth: true, align: Top }
              children:
              - { name: A, rect: { size: [100, 50] }, LayoutElement: { preferredWidth: 100 } }
              - { name: B, rect: { size: [100, 50] }, LayoutElement: { preferredWidth: 100 } }
              - { name: C, rect: { size: [100, 50] }, TextLabel: { text: Hi, wrap: false } }
              - name: Inner
                HorizontalLayout: { spacing: 5, controlWidth: true }
                children: [{ LayoutElement: { preferredWidth: 20 } }, { LayoutElement: { preferredWidth: 20 } }]
              - { name: D, rect: { size: [100, 50] }, LayoutElement: { preferredWidth: 100 } }
            """);
        World.Step(2);
        var placed = "ABCD".Select(name => Find<RectTransform>($"{name}")).ToArray();
        var before = Placed(placed);

        Action act = change switch
        {
            "spacing" => () => Find<HorizontalLayout>("Row").Spacing = 40,
            "padding" => () => Find<HorizontalLayout>("Row").Padding = new Insets(30, 0, 0, 0),
            "alignment" => () => Find<HorizontalLayout>("Row").Alignment = Anchor.Right,
            "preferred width" => () => Find<LayoutElement>("B").PreferredWidth = 180,
            "ignored" => () => Find<LayoutElement>("A").IgnoreLayout = true,
            "text" => () => Find<TextLabel>("C").Text = "Hello there, and welcome",
            "hidden" => () => SceneObject.Find("A")!.SetActive(false),
            "order" => () => SceneObject.Find("C")!.Transform.SetAsFirstSibling(),
            "resized" => () => Find<RectTransform>("Row").SizeDelta = new Vector2(1200, 200),
            _ => () => Find<HorizontalLayout>("Inner").Spacing = 60,
        };
        act();
        World.Step();
        var after = Placed(placed);
        // A forced layout after the step must move nothing more, which proves that the step alone
        // had already brought the whole row up to date.
        Layout.Rebuild(Find<RectTransform>("Row"));

        // Guards the test itself: a change that moved nothing would pass the next check even if
        // the group had ignored it.
        Assert.NotEqual(before, after);
        Assert.Equal(Placed(placed), after);
    }

    /// <summary>
    /// Writes each x and width in whole units, leaving out y and height because the row lays out
    /// along x.
    /// </summary>
    private static string Placed(RectTransform[] rects) =>
        string.Join(" ", rects.Select(rect => $"{rect.AnchoredPosition.X:F0}:{rect.Size.X:F0}"));
}
