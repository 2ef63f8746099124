namespace Vantoro.Fennick;

public sealed partial class IceFishingActivityController
{
    private const int MotionPriority = 2;

    // The catch flies off and the game ends with it; a player who leaves the ice meanwhile has had the game put away as the
    // place went, so the flight goes with the place rather than ending a game that is no longer there.
    private void PlayResult()
    {
        var caught = _fishCaughtImage.Transform;
        caught.LocalScale = Vector3.One;
        caught.Position = _tweenTransformStart.Position;
        var meter = FishCatchingProgress;
        if (meter > FIRST_REWARD_PROGRESS)
        {
            SetChildAvailable(2f);
            Live2DManager.Instance.Live2DController?.SetModelMotion("FishingRod_CatchFish", MotionPriority);
            var isBig = meter > SECOND_REWARD_PROGRESS;
            var fish = isBig ? Char : Trout;
            GameInventory.Player.AddItem(fish);
            GlobalProperties.Set("LastItemFished", fish, true);
            _fishCaughtImage.Sprite = isBig ? _BigSuccessFishSprite : _fishSprite;
            _floaterAnimator.SetTrigger(isBig ? "BigSuccess" : "SmallSuccess");
            _fishCaughtImage.SceneObject.SetActive(true);
            var scale = isBig ? 3f : 1f;
            new Sequence()
                .Append(caught.TweenMove(_tweenTransformMiddle.Position, 1))
                .Join(caught.TweenScale(scale, 1))
                .AppendInterval(0.5f)
                .Append(caught.TweenScale(0, 1))
                .Join(caught.TweenMove(_tweenTransformEnd.Position, 1))
                .SetTarget(this)
                .OnComplete(TerminateActivity);
            return;
        }

        GlobalProperties.Set("LastItemFished", "", true);
        SetChildAvailable(1.5f);
        _floaterAnimator.SetTrigger("Fail");
        Live2DManager.Instance.Live2DController?.SetModelMotion("FishingRod_BiteLoop", MotionPriority);
        _fishCaughtImage.Sprite = _shoeSprite;
        new Sequence()
            .Append(caught.TweenMove(_tweenTransformMiddle.Position, 0.5f))
            .AppendInterval(0.5f)
            .Append(caught.TweenMove(_tweenTransformGarbageEnd.Position, 0.5f))
            .SetTarget(this)
            .OnComplete(TerminateActivity);
    }

    // A mark lights at its level exactly, and bounces as it changes.
    private void ShowMeter(float value)
    {
        _slider.Value = value;
        Mark(_firstRewardImage, value >= FIRST_REWARD_PROGRESS, 14, 12);
        Mark(_secondRewardImage, value >= SECOND_REWARD_PROGRESS, 22, 20);
    }

    private static void Mark(Image mark, bool isLit, float litScale, float dimmedScale)
    {
        var color = isLit ? Lit : Dimmed;
        if (mark.Color == color)
            return;
        mark.Transform.TweenScale(isLit ? litScale : dimmedScale, 0.1f).SetEase(Ease.InOutBounce);
        mark.Color = color;
    }
}
