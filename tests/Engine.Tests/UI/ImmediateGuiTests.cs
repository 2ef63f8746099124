/*
 * Drives the immediate-mode Gui through a real scene: a test hands its layout to Lay, sends
 * pointer and key input through World.Input, steps the world and looks at what the layout's own
 * variables became. The constructor loads the scene and subscribes once to Gui.Layout, and that
 * handler calls whatever _layout holds at the time. Layouts place windows from the top left, while
 * input and hit tests count from the bottom left, so ScreenPoint converts between them. Gui.Locate
 * already answers in screen points.
 */
using Vantoro.Engine.UI;
using Vantoro.Engine.UI.Immediate;

namespace Vantoro.Engine.Tests;

public sealed class ImmediateGuiTests : StageTest
{
    /// <summary>
    /// Starts as an empty layout so that frames stepped before Lay have something to call.
    /// </summary>
    private Action _layout = () => { };

    public ImmediateGuiTests()
    {
        // Under fills the screen on a canvas sorted below the Gui, so any point the Gui does not
        // take is seen to fall through to it.
        Load("[{ name: Gui, Canvas: { sortingOrder: 100 }, GuiSurface: {} }, { name: Behind, Canvas: {}, children: [{ name: Under, rect: stretch, Image: {} }] }]");
        Gui.Layout += () => _layout();
    }

    [Fact]
    public void AButtonIsClickedByATapAndTheWindowTakesThePointerOnlyOverItself()
    {
        var clicks = 0;
        // The layout runs again on each frame, so a count, unlike a flag, also catches a single
        // tap reported as a click on two frames.
        Lay(() =>
        {
            Gui.SetNextWindowPos(new Vector2(100, 100));
            Gui.Begin("Tools");
            if (Gui.Button("Press me"))
                clicks++;
            Gui.End();
        });

        TapText("Press me");
        Assert.Equal(1, clicks);
        // Flipped, this is the Gui point (150, 150), inside the window that starts at (100, 100).
        // The next point is far to its right, so the pointer falls through to Under.
        Assert.IsType<GuiShield>(UIEvents.TopHit(new Vector2(150, Screen.Height - 150))?.Get<GuiShield>());
        Assert.Equal("Under", UIEvents.TopHit(new Vector2(1800, 100))?.Name);
        Assert.True(Gui.Shows("Tools"));
    }

    [Fact]
    public void ListenersThatShowNothingCostNothingAFrame()
    {
        Gui.Layout += static () => { };
        // These frames get first-time allocations out of the way, so that the ten measured next
        // show only the steady cost, which must be exactly zero bytes.
        World.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void FoldingHidesTheBodyAndTheCloseBoxClearsItsFlag()
    {
        var (open, drawn) = (true, false);
        // End is called whether or not Begin returned true; only the body depends on the result,
        // which is false while the window is folded.
        Lay(() =>
        {
            Gui.SetNextWindowPos(new Vector2(200, 200));
            drawn = Gui.Begin("Folding", ref open);
            if (drawn)
                Gui.Text("Inside");
            Gui.End();
        });

        Assert.True(drawn);
        // The fold box is a square one line high at the left end of the title bar, so its middle
        // is half a line in from the window's corner both ways.
        Tap(ScreenPoint(new Vector2(200 + (GuiStyle.LineHeight / 2), 200 + (GuiStyle.LineHeight / 2))));
        Assert.False(drawn);
        Assert.False(Gui.Shows("Inside"));
        // A folded window still has its title bar to press, so its one shield must stay active.
        Assert.Equal(1, Shields());

        // The window is 640 wide when no size is set, which puts the middle of the close box half
        // a line short of x = 840.
        Tap(ScreenPoint(new Vector2(200 + 640 - (GuiStyle.LineHeight / 2), 200 + (GuiStyle.LineHeight / 2))));
        Assert.False(open);
    }

    [Fact]
    public void TheOtherButtonOnTheTitleBarOpensItsMenuAndAChoiceShutsIt()
    {
        var chosen = 0;
        Lay(() =>
        {
            Gui.SetNextWindowPos(new Vector2(200, 200));
            Gui.Begin("Menus", WindowFlags.MenuBar);
            if (Gui.BeginTitleBarContextMenu())
            {
                if (Gui.MenuItem("Close Console"))
                    chosen++;
                Gui.EndPopup();
            }

            Gui.End();
        });

        Assert.False(Gui.Shows("Close Console"));
        // The title bar starts at y = 200, so 210 is on it, and 400 is well away from the boxes at
        // its two ends.
        World.Input.Move(ScreenPoint(new Vector2(400, 210)));
        World.Input.SecondaryPress();
        World.Step(3);
        TapText("Close Console");
        World.Step();
        Assert.Equal(1, chosen);
        Assert.False(Gui.Shows("Close Console"));
    }

    [Fact]
    public void ATextFieldTakesTypingWithinItsLimitAndGivesTheKeyboardBackOnEnter()
    {
        var (title, filter) = ("", "");
        Lay(() =>
        {
            Gui.Begin("Fields");
            Gui.InputText("Title", ref title, 5, unit: TextLimit.Characters);
            // With no unit given the limit counts UTF-8 bytes. An é takes two, so five bytes hold
            // two of them and the third, which would need a sixth byte, is refused whole.
            Gui.InputText("Filter", ref filter, 5);
            Gui.End();
        });

        TapText("Title");
        World.Input.Type("ééééééé");
        World.Step(2);
        Assert.Equal("ééééé", title);
        Assert.True(Input.IsTyping);

        // Backspace leaves four of the five letters, which shows that the field still had the
        // keyboard until Enter gave it up.
        World.Input.PressKey(Key.Backspace);
        World.Input.ReleaseKey(Key.Backspace);
        World.Input.PressKey(Key.Enter);
        World.Input.ReleaseKey(Key.Enter);
        World.Step(3);
        Assert.Equal("éééé", title);
        Assert.False(Input.IsTyping);

        TapText("Filter");
        World.Input.Type("ééé");
        World.Step(2);
        Assert.Equal("éé", filter);
    }

    /// <summary>
    /// In bytes, aé needs 1 + 2 = 3, so a limit of 2 keeps only the a. Counted in characters, the
    /// thumb and its skin tone are one letter though they are two code points, so a limit of 1
    /// keeps both and drops the x.
    /// </summary>
    [Theory]
    [InlineData("abc", 2, TextLimit.Bytes, "ab")]
    [InlineData("aé", 2, TextLimit.Bytes, "a")]
    [InlineData("aé", 2, TextLimit.Characters, "aé")]
    [InlineData("👍🏽x", 1, TextLimit.Characters, "👍🏽")]
    [InlineData("", 0, TextLimit.Bytes, "")]
    public void AFittedTextNeverCutsALetter(string text, int limit, TextLimit unit, string fitted) =>
        Assert.Equal(fitted, Gui.Fit(text, limit, unit));

    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData("lots", 0.5f)]
    [InlineData("", 0.5f)]
    [InlineData("7", 1f)]
    public void ASliderTakesATypedNumberAndIgnoresText(string typed, float expected)
    {
        // Halfway along the range, so a typed text that is ignored (0.5 stays) can be told from
        // one that is taken or from 7, which is held to the upper end, 1.
        var value = 0.5f;
        Lay(() =>
        {
            Gui.Begin("Slider");
            Gui.SliderFloat("Amount", ref value, 0, 1);
            Gui.End();
        });

        var point = Gui.Locate("Amount")!.Value;
        // A tap with Control held opens the slider for typing; without it the tap would set the
        // value from where it landed.
        World.Input.PressKey(Key.Control);
        Tap(point);
        World.Input.ReleaseKey(Key.Control);
        // Empties the field of the number it opens with, so that the typed text stands alone. In
        // the empty case nothing is left when Enter comes, and the value must stay.
        for (var i = 0; i < 6; i++)
            World.Input.PressKey(Key.Backspace);
        World.Input.Type(typed);
        World.Input.PressKey(Key.Enter);
        World.Step(10);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void ATabComesForwardWhenClickedOrForcedAndAComboPicksAnEntry()
    {
        var (force, choice) = (false, "One");
        string? open = null;
        Lay(() =>
        {
            Gui.Begin("Tabs");
            if (Gui.BeginTabBar("Bar"))
            {
                // BeginTabItem returns true only for the tab in front, so open ends each frame as
                // that tab's name. Forcing applies to First alone, to pull it back after Second
                // was clicked.
                foreach (var tab in new[] { "First", "Second" })
                {
                    if (Gui.BeginTabItem(tab, force && tab == "First" ? TabItemFlags.SetSelected : TabItemFlags.None))
                    {
                        open = tab;
                        Gui.EndTabItem();
                    }
                }

                Gui.EndTabBar();
            }

            if (Gui.BeginCombo("Choice", choice))
            {
                foreach (var entry in new[] { "One", "Two", "Three" })
                {
                    if (Gui.Selectable(entry, entry == choice))
                        choice = entry;
                }

                Gui.EndCombo();
            }

            Gui.End();
        });

        Assert.Equal("First", open);
        TapText("Second");
        Assert.Equal("Second", open);
        force = true;
        World.Step();
        Assert.Equal("First", open);

        TapText("Choice");
        World.Step();
        TapText("Three");
        World.Step();
        Assert.Equal("Three", choice);
        // Two is not the choice and appears nowhere else in the layout, so only a list still open
        // could show it.
        Assert.False(Gui.Shows("Two"));
    }

    [Fact]
    public void AWindowDraggedToItsSmallestStillDrawsAndAFailingLayoutLeavesTheFrameWhole()
    {
        var fail = true;
        Lay(() =>
        {
            Gui.SetNextWindowPos(new Vector2(300, 300));
            Gui.Begin("Small");
            Gui.Text("A long line that will not fit in a small window at all");
            if (Gui.BeginChild("Region", new Vector2(0, 200), border: true))
                Gui.Text("Deep");
            // Thrown with both the child region and the window still open, so the Gui has to close
            // them itself for the next frame to start clean.
            if (fail)
                throw new InvalidOperationException("boom");
            Gui.EndChild();
            Gui.End();
        });

        Assert.NotEmpty(World.Errors);
        // Clears out the expected errors, so that the last assertion counts only those raised
        // while the window is resized.
        World.Log.RemoveAll(entry => entry.Kind >= LogKind.Error);
        fail = false;
        // Just inside the window's lower right corner, where it is taken hold of to resize it.
        World.Input.Move(ScreenPoint(new Vector2(300 + 636, 300 + 556)));
        World.Input.Press();
        World.Step();
        // This is the Gui's (0, 0), up and left of the window's own corner at (300, 300), so the
        // drag asks for less than no size and the smallest size has to hold.
        World.Input.Move(new Vector2(0, Screen.Height));
        World.Step(3);
        World.Input.Release();
        World.Step(2);
        Assert.True(Gui.Shows("Small"));
        Assert.Empty(World.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowFollowsOnlyWhatThePointerDoesAfterItsTitleBarIsPressed(bool jumpedThere)
    {
        Lay(() =>
        {
            // This runs on every frame, yet the window must stay where it is dragged, so the
            // position given here may not pull it back.
            Gui.SetNextWindowPos(new Vector2(100, 100));
            Gui.Begin("Tools");
            Gui.Text("Body");
            Gui.End();
        });
        var title = Gui.Locate("Tools")!.Value;

        // A finger lands on the bar from far away, within one frame; a mouse glides there first.
        World.Input.Move(new Vector2(1700, 200));
        World.Step();
        if (!jumpedThere)
        {
            World.Input.Move(title);
            World.Step();
        }

        // When the pointer jumped, this move and the press fall in one frame. The long way from
        // (1700, 200) must not count as dragging; only the (60, -40) that comes after the press
        // may.
        World.Input.Move(title);
        World.Input.Press();
        World.Step();
        World.Input.Move(title + new Vector2(60, -40));
        World.Step();
        World.Input.Release();
        World.Step(2);

        Assert.Equal(title + new Vector2(60, -40), Gui.Locate("Tools")!.Value);
    }

    /// <summary>
    /// Flips y, as the Gui counts down from the top: on a screen 1080 high, (200, 200) becomes
    /// (200, 880).
    /// </summary>
    private static Vector2 ScreenPoint(Vector2 gui) => new(gui.X, Screen.Height - gui.Y);

    /// <summary>
    /// Counts the active children of the Gui object, which are the shields that catch the pointer
    /// for its windows.
    /// </summary>
    private static int Shields() => SceneObject.Find("Gui")!.Transform.SnapshotChildren().Count(child => child.SceneObject.ActiveSelf);

    /// <summary>
    /// Swaps the layout and steps two frames, so that its windows have been laid out and can be
    /// located before the test sends any input.
    /// </summary>
    private void Lay(Action layout)
    {
        _layout = layout;
        World.Step(2);
    }

    /// <summary>
    /// Fails with the missing text named, rather than on a null point, when the layout does not
    /// show it.
    /// </summary>
    private void TapText(string text)
    {
        var point = Gui.Locate(text);
        Assert.True(point is not null, $"\"{text}\" is not shown.");
        Tap(point!.Value);
    }

    /// <summary>
    /// Hides the inherited Tap in favour of one that takes a screen point and steps two frames, so
    /// callers can check the outcome at once.
    /// </summary>
    private new void Tap(Vector2 screenPoint)
    {
        World.Input.Tap(screenPoint);
        World.Step(2);
    }
}
