/*
 * Checks small interface controls by loading them from YAML, driving them with simulated input or
 * direct calls, and reading the result after simulated time has run. SmallControlTests works in a
 * headless World: Load puts one object under a canvas and steps one frame, and Swipe plays a
 * pointer gesture into the same world. LoadedControlTests holds a started TestGame instead, for
 * controls tried in larger scenes, some of which follow global properties. xUnit builds the class
 * anew for each test case, so a world or game serves one case and Dispose ends it.
 */
using Vantoro.Engine;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;
using Vantoro.Fennick.NarrowScreens;

namespace Vantoro.Fennick.Tests;

public sealed class SmallControlTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows fence in the limits from both sides: 60 units in 0.2 seconds count, while 40 units
    /// or 0.4 seconds do not. The two axes are judged separately, so (60, 60) is heard as Right and
    /// Up, and (-70, -55) as Left and Down. The expected text also fixes the order, horizontal
    /// before vertical.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0.2f, "Right")]
    [InlineData(60, 0, 0.4f, "")]
    [InlineData(40, 0, 0.2f, "")]
    [InlineData(60, 60, 0.2f, "Right Up")]
    [InlineData(-70, -55, 0.1f, "Left Down")]
    public void OnlyAQuickLongSwipeCounts(float dx, float dy, float seconds, string expected)
    {
        var swipes = Load<SwipeManager>("{ name: Pad, SwipeManager: {} }");
        List<string> heard = [];
        swipes.OnSwipeLeft.Add(() => heard.Add("Left"));
        swipes.OnSwipeRight.Add(() => heard.Add("Right"));
        swipes.OnSwipeUp.Add(() => heard.Add("Up"));
        swipes.OnSwipeDown.Add(() => heard.Add("Down"));
        swipes.StartSwipeListener();

        Swipe(new Vector2(900, 500), new Vector2(dx, dy), seconds);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ASwipeIsNotHeardWhileNotListening()
    {
        var swipes = Load<SwipeManager>("{ name: Pad, SwipeManager: {} }");
        var heard = 0;
        swipes.OnSwipeRight.Add(() => heard++);

        // Both swipes are longer and quicker than one that counts in the test above, so only the
        // listening state can keep the number at 0. The first comes before listening has begun,
        // the second after it has been stopped.
        Swipe(new Vector2(900, 500), new Vector2(200, 0), 0.1f);
        swipes.StartSwipeListener();
        swipes.StopSwipeListener();
        Swipe(new Vector2(900, 500), new Vector2(200, 0), 0.1f);

        Assert.Equal(0, heard);
    }

    [Theory]
    [InlineData(3, "pencil", 0)]
    [InlineData(4, null, 1)]
    public void ASheetLoaderShowsThePictureAtItsPlaceOrSaysThereIsNone(int index, string? picture, int errors)
    {
        var loader = Load<ImageSpritesheetLoader>($"{{ name: Picture, Image: {{ enabled: false }}, ImageSpritesheetLoader: {{ image: ., imageIndex: {index}, resource: OptionPictures }} }}");
        var image = loader.Get<Image>()!;

        loader.LoadImage();

        // The part after '#' in the path is the picture's name; with no sprite the whole
        // null-conditional chain gives null, which the second row expects. The image starts
        // disabled and must be enabled by LoadImage even when the index has no picture.
        Assert.Equal((picture, true), (image.Sprite?.Path.Split('#')[1], image.Enabled));
        Assert.Equal(errors, _world.Log.Count(entry => entry.Message.Contains("Unable to load image at index 4")));
        loader.UnloadImage();
        Assert.Equal((null, false), (image.Sprite, image.Enabled));
    }

    /// <summary>
    /// The limit lies between 4:3 (about 1.33), which is narrow, and 1.45, which already is not.
    /// </summary>
    [Theory]
    [InlineData(4f / 3, AspectRatioAdapter.AspectRatio.Narrow)]
    [InlineData(1.45f, AspectRatioAdapter.AspectRatio.Undefined)]
    [InlineData(16f / 9, AspectRatioAdapter.AspectRatio.Undefined)]
    public void OnlyANearlySquareScreenCountsAsNarrow(float ratio, AspectRatioAdapter.AspectRatio expected) =>
        Assert.Equal(expected, AspectRatioAdapter.ClassOf(ratio));

    /// <summary>
    /// The size stays at 10.55 up to 16:9 and at 8 from 21:9 on. Between them it falls: 19.5:9 is
    /// halfway between 2.0 and 21:9, and its size 8.67 is halfway between 9.34 and 8.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 10.55f)]
    [InlineData(16f / 9, 10.55f)]
    [InlineData(2.0f, 9.34f)]
    [InlineData(19.5f / 9, 8.67f)]
    [InlineData(21f / 9, 8f)]
    [InlineData(3.0f, 8f)]
    public void TheCameraZoomsInOnWiderScreensAndNoFurtherThanTheWidest(float aspect, float size)
    {
        var adapter = Load<CameraAspectRatioAdapter>("{ name: View, Camera: { orthographicSize: 4 }, CameraAspectRatioAdapter: {} }");
        Assert.Equal(size, adapter.CalculateContentSize(aspect), 0.01f);
        // One frame is enough for the component to replace the authored size of 4 without being
        // called.
        _world.Step(1);
        Assert.Equal(10.55f, adapter.Get<Camera>()!.OrthographicSize, 0.01f);
    }

    [Fact]
    public void AProgressBarShowsAFractionFromTheNextFrameAndRefusesOthers()
    {
        var bar = Load<ProgressBar>("{ name: Meter, rect: { size: [400, 30] }, Slider: {}, ProgressBar: { type: Slider } }");
        var slider = bar.Get<Slider>()!;

        bar.SetProgress(0.4f);
        // SetProgress does not move the slider itself; the value arrives with the next frame, so a
        // reader in the same frame still sees the old one.
        Assert.NotEqual(0.4f, slider.Value);
        _world.Step(1);
        Assert.Equal(0.4f, slider.Value);

        // 1.5 lies outside 0 to 1, so it is logged and dropped, not clamped: the slider keeps 0.4
        // and does not go to 1.
        bar.SetProgress(1.5f);
        _world.Step(1);
        Assert.Equal(0.4f, slider.Value);
        Assert.Contains(_world.Log, entry => entry.Message.Contains("expects a float value as a percentage between 0 and 1, but got: 1.5"));
    }

    [Fact]
    public void TheArrowsStepRoundTheOptions()
    {
        var arrows = Load<NextPreviousDropdown>("""
            name: Kind
            NextPreviousDropdown: { dropdown: Choice }
            children: [{ name: Choice, rect: { size: [300, 60] }, Dropdown: { options: [One, Two, Three] } }]
            """);
        var dropdown = arrows.GetInChildren<Dropdown>()!;
        List<int> seen = [];
        // From the first option, Previous wraps round to the last, index 2. The three Next steps
        // then give 0, 1 and 2, so both ends of the list are crossed.
        foreach (var step in new Action[] { arrows.PreviousDropdownOption, arrows.NextDropdownOption, arrows.NextDropdownOption, arrows.NextDropdownOption })
        {
            step();
            seen.Add(dropdown.Value);
        }

        Assert.Equal([2, 0, 1, 2], seen);
    }

    [Fact]
    public void ASwapListShowsTheFrameItIsGivenAndIgnoresOnesItLacks()
    {
        var swap = Load<SpriteSwapList>("{ name: Tail, SpriteRenderer: {}, SpriteSwapList: { spriteList: [UI/Icons#back, UI/Icons#next] } }");
        var renderer = swap.Get<SpriteRenderer>()!;
        _world.Step(2);
        Assert.EndsWith("#back", renderer.Sprite?.Path);

        swap.ChangeSprite(1);
        _world.Step(1);
        // The list has two entries, so index 5 is out of range and the picture chosen by index 1
        // must remain.
        swap.ChangeSprite(5);
        _world.Step(1);

        Assert.EndsWith("#next", renderer.Sprite?.Path);
    }

    /// <summary>One object, on a canvas.</summary>
    private T Load<T>(string yaml) where T : Component
    {
        // Later lines of the YAML are indented by four spaces to line up with the text after "  -
        // ", which keeps a multi-line object inside one child entry. The step lets the new
        // components start before the caller uses them.
        var scene = Scenes.LoadText("- name: Canvas\n  Canvas: {}\n  children:\n  - " + yaml.ReplaceLineEndings("\n    "));
        _world.Step(1);
        return scene.Roots[0].GetInChildren<T>(true)!;
    }

    /// <summary>
    /// The frame after Press lets the press be noticed at the starting point before time runs. The
    /// pointer jumps to its end just before Release, so the listener has to work from the two end
    /// points and the time between. Two more frames let the result arrive.
    /// </summary>
    private void Swipe(Vector2 from, Vector2 by, float seconds)
    {
        _world.Input.Move(from);
        _world.Input.Press();
        _world.Step(1);
        _world.Run(seconds);
        _world.Input.Move(from + by);
        _world.Input.Release();
        _world.Step(2);
    }
}

public sealed class LoadedControlTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("[UI/Icons#back]", "back back back back")]
    [InlineData("[UI/Icons#back, UI/Icons#next]", "next back next back")]
    public void EachSwitchShowsAnotherPictureWhenThereIsOne(string pictures, string expected)
    {
        Scenes.LoadText($$"""
            - name: Veil
              Canvas: {}
              children: [{ name: Flicker, Image: {}, ShadowEffect: { imageList: {{pictures}}, switchImageTime: 0.5 } }]
            """);
        var image = SceneObject.Find("Flicker")!.Get<Image>()!;
        // Pictures switch every 0.5 seconds, so samples at 0.8, 1.3, 1.8 and 2.3 seconds fall well
        // between switches. The first sample comes after one switch, which is why two pictures
        // begin with "next".
        _game.Run(0.8f);

        List<string> seen = [];
        for (var i = 0; i < 4; i++)
        {
            seen.Add(image.Sprite!.Path[(image.Sprite.Path.IndexOf('#') + 1)..]);
            _game.Run(0.5f);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void ADividedRoomKeepsItsViewElsewhereAndShowsTheMiddleOnComingIntoTheBedroom()
    {
        Scenes.LoadText("""
            - name: Views
              Canvas: {}
              DividedRoomCanvasHandler: { leftCanvas: Left, middleCanvas: Middle, rightCanvas: Right }
              children:
              - { name: Left, CanvasGroup: { alpha: 0, blocksRaycasts: false } }
              - { name: Middle, CanvasGroup: {} }
              - { name: Right, CanvasGroup: { alpha: 0, blocksRaycasts: false } }
            """);
        _game.Run(0.1f);
        var views = SceneObject.Find("Views")!;
        (float, bool) State(string name) => views.Transform.Find(name)!.Get<CanvasGroup>() is { } group ? (group.Alpha, group.BlocksRaycasts) : default;

        views.Get<DividedRoomCanvasHandler>()!.ShowLeftCanvas();
        // The change of view takes time, so it is given 0.7 seconds to finish. The checks after
        // setting Place run no frames: the return to the middle must be complete as soon as the
        // property is set.
        _game.Run(0.7f);
        Assert.Equal([(1f, true), (0f, false)], [State("Left"), State("Middle")]);

        GlobalProperties.Set("Place", "Kitchen");
        Assert.Equal((1f, true), State("Left"));
        GlobalProperties.Set("Place", "Bedroom");
        Assert.Equal([(0f, false), (1f, true), (0f, false)], [State("Left"), State("Middle"), State("Right")]);
    }

    [Fact]
    public void TheDecorationGridTakesAsManyColumnsAsItsWidthHasRoomFor()
    {
        Scenes.LoadText("""
            - name: WidthTestFrame
              Canvas: {}
              VerticalLayout: {}
              children:
              - name: Window
                rect: { size: [1000, 400] }
                children:
                - name: WidthTestGrid
                  rect: { size: [1000, 400] }
                  ExpandedDecorationPanel: { fitType: FixedColumns, columns: 2, cellSize: [150, 150], spacing: [10, 10], padding: 20 0 0 0 }
                  ExpandedPanelWidthAdapter: {}
            """);
        _game.Run(0.1f);

        // Six cells of 150 with five gaps of 10 need 950 of the 1000 units; a seventh would need
        // 1110. The authored 2 columns must therefore have been replaced.
        Assert.Equal(6, SceneObject.Find("WidthTestGrid")!.Get<ExpandedDecorationPanel>()!.Columns);
    }
}
