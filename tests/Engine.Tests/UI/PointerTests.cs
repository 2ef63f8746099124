/*
 * Checks which object the pointer finds and which events it then gets. Some tests send taps and
 * drags and listen for the result; others ask UIEvents directly for what lies at a point. Much of
 * the search rests on things remembered between looks, such as the canvases, their roots and what
 * can be hit within them. The tables of steps therefore make one change after another on the same
 * scene and ask again each time, so their order matters.
 */
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

public sealed class PointerTests : StageTest
{
    /// <summary>
    /// Being invisible does not matter in either role: a group at alpha 0 can still be clicked, and
    /// a cover at alpha 0 still stops the click. A cover lets it through when it has nothing to
    /// hit, is no raycast target, or is sorted beneath the button.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("alpha: 0", "", true)]
    [InlineData("interactable: false", "", false)]
    [InlineData("blocksRaycasts: false", "", false)]
    [InlineData("", "Image: {}", false)]
    [InlineData("", "Image: {}, CanvasGroup: { alpha: 0 }", false)]
    [InlineData("", "Image: { raycastTarget: false }", true)]
    [InlineData("", "Image: {}, Canvas: { overrideSorting: true, sortingOrder: -1 }", true)]
    public void AClickReachesAButtonUnlessSomethingStopsIt(string group, string cover, bool clicks)
    {
        // Cover comes after Group and so lies on top of it. Label fills the button, so the tap
        // lands on the label and has to find its way up to the Button on its parent.
        LoadOnCanvas($$"""
            - name: Group
              CanvasGroup: { {{group}} }
              children: [{ name: Ok, rect: { size: 100 }, Button: {}, children: [{ name: Label, rect: stretch, TextLabel: {} }] }]
            - { name: Cover, rect: stretch, {{cover}} }
            """);
        var clicked = false;
        Find<Button>("Ok").OnClick.Add(() => clicked = true);
        Tap("Ok");
        Assert.Equal(clicks, clicked);
    }

    /// <summary>
    /// The same order is expected from an image on a canvas and from a collider in the world.
    /// </summary>
    [Theory]
    [InlineData("[{ name: UI, Canvas: {}, children: [{ name: A, rect: { size: 100 }, Image: {} }] }]")]
    [InlineData("[{ name: UI, Canvas: {} }, { name: A, BoxCollider: { size: 2 } }]")]
    public void TheReleaseGoesToWhatWasPressedAndIsNoClickElsewhere(string scene)
    {
        Load(scene);
        var heard = SceneObject.Find("A")!.Add<Listener>().Heard;
        Drag(Vector2.Zero, new Vector2(500, 0));
        // A hears up and end although the pointer left it before the drag began, because both go
        // to what was pressed. There is no click, as the release came elsewhere.
        Assert.Equal(["enter", "down", "exit", "begin", "drag", "up", "end"], heard);
    }

    [Fact]
    public void ACameraCanvasFollowsTheCameraAndIsHitWhereItIsDrawn()
    {
        Load("""
            - { name: Camera, position: [30, 7], Camera: { orthographicSize: 5 } }
            - { name: UI, Canvas: { mode: Camera }, children: [{ name: A, rect: { anchor: right, size: 100 }, Image: {} }] }
            """);
        // A is 100 wide against the right edge, from 860 to 960 right of the centre, so 900 is on
        // it and 840 is not. The hit points below say the same from the left edge: 1870 is inside,
        // 1800 outside.
        Assert.Equal(["ffffff", "000000"], ColorsAt((900, 0), (840, 0)));
        Assert.Equal("A", UIEvents.TopHit(new Vector2(1870, 540))?.Name);
        Assert.Null(UIEvents.TopHit(new Vector2(1800, 540)));
    }

    [Fact]
    public void CastsWhileStillShareOneLookAndTheNextLookSeesWhatChanged()
    {
        Load("""
            - { name: Back, Canvas: {}, children: [{ name: A, rect: { size: 100 }, Image: {} }] }
            - { name: Front, Canvas: { sortingOrder: 1 }, children: [{ name: B, rect: { size: 100 }, Image: {} }] }
            """);
        var front = SceneObject.Find("Front")!;
        front.SetActive(false);
        var centre = new Vector2(960, 540);
        // Nothing may change within this scope, since its casts share one look. The miss between
        // two equal hits shows that one cast does not spoil the next.
        using (UIEvents.WhileStill())
        {
            Assert.Equal("A", UIEvents.TopHit(centre)?.Name);
            Assert.Null(UIEvents.TopHit(new Vector2(10, 10)));
            Assert.Equal("A", UIEvents.TopHit(centre)?.Name);
        }

        // Front is switched on only after the scope has ended, so the next cast has to look afresh
        // and find B on top.
        front.SetActive(true);
        Assert.Equal("B", UIEvents.TopHit(centre)?.Name);
    }

    [Fact]
    public void TheCanvasesFoundForOneLookAreFoundAgainAfterAnyChangeOfWhatIsWhere()
    {
        Load("""
            - { name: Back, Canvas: {}, children: [{ name: A, rect: { size: 100 }, Image: {} }] }
            - { name: Front, Canvas: { sortingOrder: 1 }, children: [{ name: B, rect: { size: 100 }, Image: {} }] }
            """);
        var (back, front) = (SceneObject.Find("Back")!, SceneObject.Find("Front")!);
        var canvas = front.Get<Canvas>()!;
        (Action Change, string Hit)[] steps =
        [
            (() => { }, "B"),
            (() => front.SetActive(false), "A"),
            (() => front.SetActive(true), "B"),
            (() => canvas.Enabled = false, "A"),
            (() => canvas.Enabled = true, "B"),
            (() => canvas.SortingOrder = -1, "A"),
            (() => canvas.SortingOrder = 1, "B"),
            (() => front.Transform.SetParent(back.Transform), "B"),
            (() => canvas.OverrideSorting = true, "B"),
            (() => canvas.SortingOrder = -1, "A"),
            (() => Scenes.LoadText("- { name: Top, Canvas: { sortingOrder: 2 }, children: [{ name: C, rect: { size: 100 }, Image: {} }] }", "More"), "C"),
            (() => SceneObject.Find("Top")!.DestroyNow(), "A"),
            (() => back.Get<Canvas>()!.DestroyNow(), "B"),
        ];

        var centre = new Vector2(960, 540);
        // Once Front is a child of Back, its sorting order counts only with OverrideSorting on: at
        // 1 it is above A, at -1 below. Top then covers both until it is destroyed. Losing Back's
        // canvas leaves A with none to be found on, and B is hit again.
        foreach (var (change, hit) in steps)
        {
            change();
            Assert.Equal(hit, UIEvents.TopHit(centre)?.Name);
            World.Step();
            // Asked again after a step, because a change has to show at once and also survive
            // whatever the frame refreshes.
            Assert.Equal(hit, UIEvents.TopHit(centre)?.Name);
        }
    }

    [Fact]
    public void ACanvasFindsItsOutermostCanvasAgainWheneverCanvasesComeGoOrMove()
    {
        // Middle starts without a canvas, so Inner is its own root until a parent brings one.
        Load("""
            - { name: Outer, Canvas: { mode: World } }
            - { name: Middle, children: [{ name: Inner, Canvas: {} }] }
            """);
        var (outer, middle) = (SceneObject.Find("Outer")!, SceneObject.Find("Middle")!);
        var inner = SceneObject.Find("Inner")!.Get<Canvas>()!;
        (Action Change, string Root)[] steps =
        [
            (() => { }, "Inner"),
            (() => middle.Transform.SetParent(outer.Transform), "Outer"),
            (() => middle.Add<Canvas>(), "Outer"),
            (() => outer.Get<Canvas>()!.DestroyNow(), "Middle"),
            (() => middle.Get<Canvas>()!.DestroyNow(), "Inner"),
            (() => outer.Add<Canvas>(), "Outer"),
            (() => inner.Transform.SetParent(null), "Inner"),
        ];

        // Adding a canvas to Middle changes nothing while Outer has one above it, but Middle
        // becomes the root once Outer's is destroyed. No frame is stepped in between, so Root must
        // be right as soon as the change is made.
        foreach (var (change, root) in steps)
        {
            change();
            Assert.Equal(root, inner.Root.Name);
            Assert.Equal(root == "Inner", inner.IsRoot);
        }
    }

    [Fact]
    public void WhatACanvasKeepsForItsSearchFollowsEveryChangeWithinIt()
    {
        // Clip is 50 wide and centred 300 to the right, while Front is set back by 300 to the
        // middle of the screen. Front is therefore wholly outside its parent, and switching the
        // Mask on cuts it off.
        LoadOnCanvas("""
            - { name: Back, rect: { size: 400 }, Image: {} }
            - name: Clip
              rect: { size: 50, position: [300, 0] }
              Mask: { enabled: false }
              CanvasGroup: {}
              children: [{ name: Front, rect: { size: 100, position: [-300, 0] }, Image: {} }]
            """);
        var (back, front, clip) = (SceneObject.Find("Back")!, SceneObject.Find("Front")!, SceneObject.Find("Clip")!);
        var image = front.Get<Image>()!;
        (Action Change, string Hits)[] steps =
        [
            (() => { }, "Front Back"),
            (() => image.RaycastTarget = false, "Back"),
            (() => image.RaycastTarget = true, "Front Back"),
            (() => image.Enabled = false, "Back"),
            (() => image.Enabled = true, "Front Back"),
            (() => clip.Get<CanvasGroup>()!.BlocksRaycasts = false, "Back"),
            (() => clip.Get<CanvasGroup>()!.BlocksRaycasts = true, "Front Back"),
            (() => clip.Get<Mask>()!.Enabled = true, "Back"),
            (() => clip.Get<Mask>()!.Enabled = false, "Front Back"),
            (() => front.Get<RectTransform>()!.AnchoredPosition = new Vector2(-100, 0), "Back"),
            (() => front.Get<RectTransform>()!.AnchoredPosition = new Vector2(-300, 0), "Front Back"),
            (() => back.Transform.SetAsLastSibling(), "Back Front"),
            (() => back.SetActive(false), "Front"),
            (() => front.DestroyNow(), ""),
        ];

        var centre = new Vector2(960, 540);
        // Hits are listed topmost first, so moving Back to last sibling turns the order round.
        foreach (var (change, hits) in steps)
        {
            change();
            Assert.Equal(hits, string.Join(" ", UIEvents.Raycast(centre).Select(hit => hit.Name)));
            // This point is within Back, which reaches 200 from the centre, but outside Front in
            // both its places. It shows that a change to Front leaves the rest of the canvas as it
            // was.
            Assert.Equal(back.ActiveSelf ? "Back" : "", string.Join(" ", UIEvents.Raycast(centre + new Vector2(150, 150)).Select(hit => hit.Name)));
        }
    }

    /// <summary>
    /// Writes down each pointer event in the order it arrives. It listens for clicks too, so that
    /// an unwanted one would show up in the list.
    /// </summary>
    private sealed class Listener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
