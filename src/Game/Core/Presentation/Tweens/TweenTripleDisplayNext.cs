/*
 * Animates one step of the carousel and then puts the transforms back, so that the same four items
 * serve for the next step. RunTween stops both directions, starts the display's transition, loads
 * the incoming item into the utility item and builds one sequence of arcs and resizes.
 * StoreTweenObjectValues and ResetTweenObjectValues keep and restore the placements around it.
 */
namespace Vantoro.Fennick;

/// <summary>Turns the carousel of an inventory display one step: three items move on and a fourth comes in.</summary>
public sealed class TweenTripleDisplayNext : AbstractTweenTripleDisplay
{
    /// <summary>
    /// With a middle size of 2, the right item grows to 2.2 on its way and then settles back to 2.
    /// </summary>
    private const float Overshoot = 1.1f;

    [Authored, Peers] private TweenTripleDisplayNext? oppositeDirectionTween;
    [Authored] private ItemInventoryDisplay inventoryDisplay = null!;
    [Authored, Bounds(0)] private float _duration;
    [Authored, Bounds(0)] public float SecondMiddleScaleDuration { get; private set; }
    [Authored] private int itemOffset;
    [Authored] private Transform placeholderLeft = null!;
    [Authored] private Transform placeholderMiddle = null!;
    [Authored] private Transform placeholderRight = null!;
    [Authored] private Transform placeholderBottom = null!;
    [Authored] private Transform placeholderBottom2 = null!;
    [Authored] private Transform leftItem = null!;
    [Authored] private Transform middleItem = null!;
    [Authored] private Transform rightItem = null!;
    [Authored] private Transform utilityItem = null!;
    [Authored] private SpriteRenderer? middleImage;
    [Authored("ARC_HEIGHT")] private float _arcHeight = 2;
    /// <summary>
    /// Empty until StoreTweenObjectValues has run; restoring before that moves nothing.
    /// </summary>
    private Placement[] _start = [];

    [Authored] public SceneEvent OnStartTweenEvents { get; private set; } = new();
    [Authored] public SceneEvent OnEndTweenEvents { get; private set; } = new();

    public override void ResetTween()
    {
        // A playing sequence is completed, not dropped; a missing or stopped one is left alone.
        if (_fullSequence is { IsPlaying: true })
            _fullSequence.Complete();
    }

    public override void RunTween(Action? tweenFinishedCallback)
    {
        OnStartTweenEvents.Invoke();
        ForceKill();
        // Both directions are stopped before the transition starts and before sizes are read
        // below, since a running tween would still be changing them.
        oppositeDirectionTween?.ForceKill();
        inventoryDisplay.StartTransition();
        PrepareTween();
        // Both ways out below are given this chain, so a step that gives up also carries the call
        // that ends the display's transition. The order is the caller's callback, the end event,
        // then StopTransition.
        var finish = tweenFinishedCallback + OnEndTweenEvents.Invoke + inventoryDisplay.StopTransition;
        if (utilityItem.GetInChildren<ItemDisplay>() is not { } incoming)
        {
            GiveUp(LogVerbosity.Error, $"Unable to get ItemDisplay for utility item {utilityItem}", finish);
            return;
        }

        middleImage?.Enabled = false;
        utilityItem.Position = placeholderBottom2.Position;
        // The utility item is the fourth one: it enters from placeholderBottom2 and ends on the
        // right, so it must show its new item before it moves.
        incoming.GameItem = inventoryDisplay.GetItemAtIndexOffset(itemOffset);
        // Both sizes are taken before the sequence changes them.
        var (middleSize, sideSize) = (middleItem.LocalScale, rightItem.LocalScale);
        RunAndRestore(
            new Sequence()
                .Append(Arc(rightItem, middleItem)).Join(Resize(rightItem, middleSize * Overshoot))
                .Join(Arc(middleItem, placeholderLeft)).Join(Resize(middleItem, sideSize))
                .Join(Arc(leftItem, placeholderBottom))
                .Join(Arc(utilityItem, placeholderRight))
                .Append(rightItem.TweenScale(middleSize, SecondMiddleScaleDuration)),
            finish);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (oppositeDirectionTween is null)
        {
            // The tween still runs without an opposite, as RunTween skips a null one.
            Log.Warning(TRVKCategory.Tween,
                $"TweenTripleDisplayNext {Name} doesn't have opposite set up, can cause issue if both directions are pressed simultaneously");
        }
    }

    protected override void StoreTweenObjectValues() => _start = [new(leftItem), new(middleItem), new(rightItem), new(utilityItem)];

    // The display then shows the new items in the old places.
    protected override void ResetTweenObjectValues()
    {
        foreach (var placement in _start)
            placement.Restore();
        middleImage?.Enabled = true;
    }

    private Tween Resize(Transform item, Vector3 size) => item.TweenScale(size, _duration).SetEase(Ease.Linear);

    private Tween Arc(Transform item, Transform to)
    {
        // The four arcs share one centre, with X from the middle placeholder and Y from the right
        // one. With the middle at (0, 3) and the right at (4, 1) it is (0, 1, 0).
        var centre = new Vector3(placeholderMiddle.Position.X, placeholderRight.Position.Y, 0);
        return item.DoMoveCircular(to.Position, centre, _arcHeight, _duration).SetEase(Ease.Linear);
    }
}
