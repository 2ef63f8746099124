namespace Vantoro.Fennick;

/// <summary>Turns the carousel of an inventory display one step: three items move on and a fourth comes in.</summary>
public sealed class TweenTripleDisplayNext : AbstractTweenTripleDisplay
{
    private const float Overshoot = 1.1f;

    [Authored] private TweenTripleDisplayNext? _oppositeDirectionTween;
    [Authored] private ItemInventoryDisplay _inventoryDisplay = null!;
    [Authored] private float _duration;
    [Authored] private float _secondMiddleScaleDuration;
    [Authored] private int _itemOffset;
    [Authored] private Transform _placeholderLeft = null!;
    [Authored] private Transform _placeholderMiddle = null!;
    [Authored] private Transform _placeholderRight = null!;
    [Authored] private Transform _placeholderBottom = null!;
    [Authored] private Transform _placeholderBottom2 = null!;
    [Authored] private Transform _leftItem = null!;
    [Authored] private Transform _middleItem = null!;
    [Authored] private Transform _rightItem = null!;
    [Authored] private Transform _utilityItem = null!;
    [Authored] private SpriteRenderer? _middleImage;
    [Authored("ARC_HEIGHT")] private float _arcHeight = 2;
    private Placement[] _start = [];

    [Authored] public SceneEvent OnStartTweenEvents { get; private set; } = new();
    [Authored] public SceneEvent OnEndTweenEvents { get; private set; } = new();

    public override void ResetTween()
    {
        if (FullSequence is { IsPlaying: true })
            FullSequence.Complete();
    }

    public override void RunTween(Action? tweenFinishedCallback)
    {
        OnStartTweenEvents.Invoke();
        ForceKill();
        _oppositeDirectionTween?.ForceKill();
        _inventoryDisplay.StartTransition();
        PrepareTween();
        var finish = tweenFinishedCallback + OnEndTweenEvents.Invoke + _inventoryDisplay.StopTransition;
        if (_utilityItem.GetInChildren<ItemDisplay>() is not { } incoming)
        {
            GiveUp(LogVerbosity.Error, $"Unable to get ItemDisplay for utility item {_utilityItem}", finish);
            return;
        }

        _middleImage?.Enabled = false;
        _utilityItem.Position = _placeholderBottom2.Position;
        incoming.GameItem = _inventoryDisplay.GetItemAtIndexOffset(_itemOffset);
        var (middleSize, sideSize) = (_middleItem.LocalScale, _rightItem.LocalScale);
        RunAndRestore(
            new Sequence()
                .Append(Arc(_rightItem, _middleItem)).Join(Resize(_rightItem, middleSize * Overshoot))
                .Join(Arc(_middleItem, _placeholderLeft)).Join(Resize(_middleItem, sideSize))
                .Join(Arc(_leftItem, _placeholderBottom))
                .Join(Arc(_utilityItem, _placeholderRight))
                .Append(_rightItem.TweenScale(middleSize, _secondMiddleScaleDuration)),
            finish);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_oppositeDirectionTween is null)
        {
            Log.Warning(TRVKCategory.Tween,
                $"TweenTripleDisplayNext {Name} doesn't have opposite set up, can cause issue if both directions are pressed simultaneously");
        }
    }

    protected override void StoreTweenObjectValues() => _start = [new(_leftItem), new(_middleItem), new(_rightItem), new(_utilityItem)];

    // The display then shows the new items in the old places.
    protected override void ResetTweenObjectValues()
    {
        foreach (var placement in _start)
            placement.Restore();
        _middleImage?.Enabled = true;
    }

    private Tween Resize(Transform item, Vector3 size) => item.TweenScale(size, _duration).SetEase(Ease.Linear);

    private Tween Arc(Transform item, Transform to)
    {
        var centre = new Vector3(_placeholderMiddle.Position.X, _placeholderRight.Position.Y, 0);
        return item.DoMoveCircular(to.Position, centre, _arcHeight, _duration).SetEase(Ease.Linear);
    }
}
