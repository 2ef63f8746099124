/*
 * Checks the keepsakes binder: sliding between its leaves, its tabs, its switchable contents and
 * the pages it fills from the player's inventory. The constructor instantiates the binder and
 * clicks its sign, so every test starts with it open. Clicking the sign again fills the pages
 * anew, which the last two tests use after adding an item.
 */
using SlidingBinder = Vantoro.Fennick.SlidingBinder;

namespace Vantoro.Fennick.Tests;

public sealed class KeepsakesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();
    private readonly SceneObject _keepsakes;

    public KeepsakesTests()
    {
        _keepsakes = Resources.Load<SceneObject>("Books/Keepsakes")!.Instantiate();
        _game.Run(0.1f);
        SceneObject.Find("KeepsakesSign")!.Get<Button>()!.OnClick.Invoke();
        _game.Run(0.5f);
    }

    private static Transform Leaves => SceneObject.Find("Leaves")!.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnArrowKeyDuringASlideIsIgnoredAndTheNextOneSlidesBack()
    {
        var atLeft = Leaves.Position.X;

        // The slide is 0.2 seconds old when Left is pressed, and by 0.7 seconds it must have ended
        // at the right. A Left that was obeyed or queued would have moved the leaves off that
        // mark.
        Press(Key.Right);
        _game.Run(0.2f);
        Press(Key.Left);
        _game.Run(0.5f);
        var atRight = Leaves.Position.X;
        Press(Key.Left);
        _game.Run(0.6f);

        Assert.Equal(SceneObject.Find("RightLeafInView")!.Transform.Position.X, atRight, 1);
        Assert.Equal(SceneObject.Find("LeftLeafInView")!.Transform.Position.X, Leaves.Position.X, 1);
        Assert.Equal(atLeft, Leaves.Position.X, 0);
    }

    [Fact]
    public void ADisabledTabIgnoresThePointerButNotItsGroup()
    {
        var tabs = SceneObject.Find("Tabs")!.Get<VavezirTabGroup>()!;
        var town = SceneObject.Find("TownTab")!.Get<VavezirTabButton>()!;
        List<string> heard = [];
        town.OnTabSelected.Add(() => heard.Add("selected"));
        town.OnTabDeselected.Add(() => heard.Add("deselected"));

        // Disabling shuts out the pointer: neither hovering nor tapping may change the sprite or
        // raise an event. The group's own calls below still reach the tab, and showing the first
        // page deselects it.
        town.SetEnabled(false);
        _game.World.Input.Move(town.Transform.ScreenCenter());
        _game.Run(0.2f);
        _game.World.Input.Tap(town.Transform.ScreenCenter());
        _game.Run(0.2f);
        Assert.Equal("tabIdle", SpriteOf(town));
        Assert.Empty(heard);

        tabs.OnTabSelected(town);
        tabs.DisplayFirstPage();
        Assert.Equal(["selected", "deselected"], heard);
    }

    [Fact]
    public void TheRightLeafShowsOneContentAtATime()
    {
        var layout = SceneObject.Find("SummerRight")!.Get<SlidingBinder.VavezirPageLayout>()!;
        var photos = SceneObject.Find("SummerPhotos")!.Get<CanvasGroup>()!;
        var drawings = SceneObject.Find("SummerDrawings")!.Get<CanvasGroup>()!;

        layout.SetContentIndex(0);
        Assert.Equal((1f, 0f), (photos.Alpha, drawings.Alpha));

        layout.SetContentIndex(1);
        Assert.Equal((0f, 1f), (photos.Alpha, drawings.Alpha));
    }

    [Fact]
    public void ReopeningTheBinderReplacesItsPagesAndShowsWhatHasBeenFoundSince()
    {
        Inventories.Player!.AddItem("HiddenDrawingHouses");
        SceneObject.Find("KeepsakesSign")!.Get<Button>()!.OnClick.Invoke();
        _game.Run(0.2f);

        var mix = SceneObject.Find("Mix")!;
        // Pages left over from the first opening would make a second child here.
        Assert.Single(mix.Transform.Children);
        Assert.Equal("houses", SpriteOf(mix.GetInChildren<BookPagePopulater>()!.SceneObject.Transform.Find("ThirdPicture")!));
    }

    [Fact]
    public void APageSpawnedWhileItsLeafIsPutAwayIsFilledAllTheSame()
    {
        var errorsAtStart = _game.World.Errors.Count();
        Inventories.Player!.AddItem("HiddenDrawingHouses");
        var leaf = SceneObject.Find("SummerPhotos")!;
        // The page is spawned under an inactive leaf, and its picture is checked once the leaf is
        // active again.
        leaf.SetActive(false);
        SceneObject.Find("KeepsakesSign")!.Get<Button>()!.OnClick.Invoke();
        _game.Run(0.2f);
        leaf.SetActive(true);
        _game.Run(0.2f);

        var mix = SceneObject.Find("Mix")!;
        Assert.Equal("houses", SpriteOf(mix.GetInChildren<BookPagePopulater>()!.SceneObject.Transform.Find("ThirdPicture")!));
        Assert.Empty(_game.World.Errors.Skip(errorsAtStart).Select(e => e.Message));
    }

    /// <summary>
    /// Gives what follows the last '#' of the sprite's path, the whole path if it has none, or
    /// "none" without an image or sprite.
    /// </summary>
    private static string SpriteOf(Component part) => part.Get<Image>()?.Sprite?.Path.Split('#')[^1] ?? "none";

    /// <summary>
    /// Both events are sent with no game time between them; the caller must run the game for them
    /// to take effect.
    /// </summary>
    private void Press(Key key)
    {
        _game.World.Input.PressKey(key);
        _game.World.Input.ReleaseKey(key);
    }
}
