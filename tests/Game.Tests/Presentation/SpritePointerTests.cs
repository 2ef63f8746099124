/*
 * Plays mouse input through a headless world to test clicks on a sprite button and drag and drop,
 * for world objects and canvas images alike. The constructor loads one scene holding every object,
 * and Drag then performs each gesture as separate simulation steps. Outcomes are read straight
 * after Drag returns, so whatever a release causes must be finished within its last steps.
 */
using Vantoro.Engine;
using Vantoro.Engine.Rendering;

namespace Vantoro.Fennick.Tests;

public sealed class SpritePointerTests : IDisposable
{
    /// <summary>
    /// Screen points tied to the scene below: moving or resizing its objects can leave OnNothing on
    /// something or OnCanvas off the images.
    /// </summary>
    private static readonly Vector2 OnButton = new(960, 540), OnNothing = new(300, 300), OnCanvas = new(1800, 1000);

    private readonly World _world = World.CreateHeadless();
    private readonly SpriteButton _button;
    private int _clicks;

    /// <summary>
    /// The world is made by a field initialiser, so it exists before the scene loads, and two steps
    /// pass before any input arrives.
    /// </summary>
    public SpritePointerTests()
    {
        Scenes.LoadText("""
            - { name: Camera, tag: MainCamera, Camera: {}, InputManager: {} }
            - { name: Button, SpriteRenderer: {}, BoxCollider: { size: [2, 2] }, SpriteButton: {} }
            - { name: Berry, pixel: [400, 200], BoxCollider: { size: [1, 1], isTrigger: true }, RigidBody: { kind: Kinematic }, DraggableInteraction: {} }
            - { name: Basket, pixel: [1400, 800], BoxCollider: { size: [3, 3] } }
            - name: Canvas
              Canvas: {}
              children:
              - { name: Slot, rect: { anchor: top-right, size: [300, 200] }, Image: {} }
              - { name: Card, rect: { anchor: bottom-right, size: [200, 200] }, Image: {}, DraggableInteraction: {} }
            """);
        _button = SceneObject.FindFirst<SpriteButton>()!;
        _button.OnClick.Add(() => _clicks++);
        _world.Step(2);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The count carries on through the test: only the first of three drags adds to it, and the
    /// press on the disabled button leaves it at 1.
    /// </summary>
    [Fact]
    public void OnlyAPressAndAReleaseOnTheSameButtonClickIt()
    {
        Drag(OnButton, OnButton);
        Drag(OnNothing, OnButton);
        Drag(OnButton, OnNothing);
        Assert.Equal(1, _clicks);

        _button.SetInteractable(false);
        Drag(OnButton, OnButton);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AReleaseOverTheInterfaceCancelsThePress()
    {
        Drag(OnButton, OnCanvas);
        Assert.Equal((0, Color.White), (_clicks, _button.Get<SpriteRenderer>()!.Color));
    }

    [Theory]
    [InlineData("Berry", "Basket", true)]
    [InlineData("Berry", "Basket", false)]
    [InlineData("Card", "Slot", true)]
    [InlineData("Card", "Slot", false)]
    public void ADragWithTheMouseIsJudgedOnRelease(string thing, string place, bool hits)
    {
        var (draggable, target) = (SceneObject.Find(thing)!.Get<DraggableInteraction>()!, SceneObject.Find(place)!);
        // The start is read before the drag, because a miss must bring the thing back there.
        var (rule, outcomes, start) = (new DragAndDropInteraction(), new List<bool>(), draggable.Transform.Position);
        rule.Setup([draggable], target, _button);
        rule.OnSuccess.Add(_ => outcomes.Add(true));
        rule.OnFailure.Add(_ => outcomes.Add(false));

        Drag(draggable.Transform.ScreenCenter(), hits ? target.Transform.ScreenCenter() : OnNothing);

        // Comparing the whole list also catches a second callback or both kinds firing.
        Assert.Equal([hits], outcomes);
        Assert.InRange(Vector3.Distance(hits ? target.Transform.Position : start, draggable.Transform.Position), 0, 0.01f);
    }

    /// <summary>
    /// The steps after each input let the press be handled at the first point before the pointer
    /// moves, and the move before the release.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        _world.Input.Move(from);
        _world.Input.Press();
        _world.Step(2);
        _world.Input.Move(to);
        _world.Step(3);
        _world.Input.Release();
        _world.Step(3);
    }
}
