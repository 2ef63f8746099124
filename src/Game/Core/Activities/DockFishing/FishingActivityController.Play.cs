namespace Vantoro.Fennick;

public sealed partial class FishingActivityController
{
    /// <summary>The stick moves the rod at once; the float is sent the same move, to follow a moment later.</summary>
    private void HandleFishingRod(Vector3 input)
    {
        var (x, y) = (input.X, input.Y);
        var rod = _fishingRod.Transform;
        var position = rod.LocalPosition;
        var step = resolutionFactorX * (Time.Delta * speed * RodStepFactor);

        var newX = position.X + x * step;
        var maxX = MaxPositionX.LocalPosition.X;
        if ((x > 0 && newX > maxX + MathF.Abs(newX - _floater.Transform.LocalPosition.X)) || newX < -maxX)
            (newX, x) = (position.X, 0);

        var newY = position.Y + y * step;
        if (newY > MaxPositionY.LocalPosition.Y || newY < MinPositionY.LocalPosition.Y)
            (newY, y) = (position.Y, 0);

        var travel = Time.Delta * speed * resolutionFactorX;
        storedPositions.Add(new Vector3(x * travel, y * travel, 0));
        rod.LocalPosition = new Vector3(newX, newY, position.Z);
        rod.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, x * MathF.PI / 180);
    }

    /// <summary>While the stick moves the float keeps a few frames behind; let go, it catches up a move a frame.</summary>
    private void MoveFloat()
    {
        var isSteering = _joystick.IsMovingJoystick;
        var isBehind = storedPositions.Count > FloatLagSeconds / Math.Max(Time.Delta, 1e-4f);
        if (storedPositions.Count == 0 || (!isBehind && isSteering))
            return;

        var move = storedPositions[0];
        storedPositions.RemoveAt(0);
        var floater = _floater.Transform;
        var at = floater.LocalPosition;
        var (centre, half) = (PlayArea.LocalPosition, PlayArea.Rect.Size * PlayArea.LocalScale.XY() / 2);
        if (MathF.Abs(at.X + move.X - centre.X) > half.X)
            move.X = 0;
        if (MathF.Abs(at.Y + move.Y - centre.Y) > half.Y)
            move.Y = 0;
        floater.LocalPosition = at + move;
    }

    private void GatherCatchTime()
    {
        if (IsNearFish() && _joystick.IsMovingJoystick)
        {
            CatchingProgress += Time.Delta;
            if (CatchingProgress - _lastAnimationStartedTime > TimeBetweenAnimations)
            {
                _floaterAnimator?.SetTrigger("Shake");
                _lastAnimationStartedTime = CatchingProgress;
            }
        }

        if (CatchingProgress > TIME_REQUIRED_CATCH)
            CatchSomething();
    }

    public void CatchSomething()
    {
        EndPlay();
        _isCatching = true;
        App.Closing += LandOnClosing;
        var type = _fishCatchingChance > Rng.Range(0, 100) ? FishingRewardType.Fish : FishingRewardType.Trash;
        var loot = GetRandomLoot(type);
        if (loot is null)
        {
            // A lake with nothing of the kind drawn still ends the game, just empty-handed.
            Log.Warning(TRVKCategory.GameItem, $"No loot of type {type} to catch at {SceneObject.Name}", this);
            PlayCatchAnimation(FishingRewardType.Fish);
            return;
        }

        if (FennickRules.Get<GameItem>(loot.ItemName) is not { } item)
        {
            Log.Error(TRVKCategory.GameItem, $"Was unable to get valid GameItem by name {loot.ItemName}", this);
            PlayCatchAnimation(FishingRewardType.Fish);
            return;
        }

        _caughtItemDisplay?.GameItem = item;
        if (loot.OverrideFishVisual is { } picture && Get<SpriteRenderer>() is { } own)
        {
            SimpleResourceHandler.MarkAssetForUnload(own.Sprite, SceneObject);
            own.Sprite = picture;
        }

        GlobalProperties.Set("LastItemFished", item.Name);
        PlayCatchAnimation(type);
        if (type == FishingRewardType.Fish)
            Inventories.Player?.AddItem(item);
    }

    /// <summary>The entries of a kind weighed against each other; a draw at the very top of the weights takes the first.</summary>
    public FishingReward? GetRandomLoot(FishingRewardType selectedRewardType)
    {
        var entries = _lootList.FindAll(entry => entry.RewardType == selectedRewardType);
        if (entries.Count <= 1)
            return entries.FirstOrDefault();

        var draw = Rng.Range(0, entries.Sum(entry => entry.LootProbability));
        var sum = 0f;
        foreach (var entry in entries)
        {
            sum += entry.LootProbability;
            if (sum > draw)
                return entry;
        }

        return entries[0];
    }

    /// <summary>Puts everything away and back where it began; the float forgets the moves it had still to make.</summary>
    private void EndPlay()
    {
        _onFinishFishing.Invoke();
        _isActivityRunning = false;
        _fishAI.StopFishBehaviour();
        foreach (var hidden in new[] { _fish, _fishingLine, _floater, _fishingRod })
            hidden.SetActive(false);
        _childLine?.Hide();
        Live2DManager.Instance.Live2DController?.RemoveParam(Live2DParameterKeys.FishingRod_LineOut);
        _closeUp.ForEach(static part => part.SetActive(false));
        (CatchingProgress, _lastAnimationStartedTime) = (0, 0);
        if (_isSetUp)
        {
            _fishingRod.Transform.Position = _startPositionFishingRod;
            _fishingRod.Transform.Rotation = _startRotationFishingRod;
            _floater.Transform.Position = _startPositionFloater;
            _floater.Transform.Rotation = _startRotationFloater;
        }

        storedPositions.Clear();
        _joystick.DeactivateJoystick();
        _allActivitiesPanel?.SetActive(true);
    }

    private void PlayCatchAnimation(FishingRewardType type)
    {
        var picture = _fishCaughtImage.Transform;
        picture.LocalScale = Vector3.One;
        picture.Position = _fish.Transform.Position;
        _fishCaughtImage.SetActive(true);
        var sequence = type == FishingRewardType.Trash
            ? new Sequence()
                .Append(picture.TweenScale(1, 0.5f)).Join(picture.TweenMove(_tweenTransformMiddle.Position, 0.5f))
                .Append(picture.TweenScale(0, 1)).Join(picture.TweenMove(_tweenTransformGarbageEnd.Position, 1))
            : new Sequence()
                .Append(picture.TweenMove(_tweenTransformMiddle.Position, 1))
                .Append(picture.TweenScale(0, 1)).Join(picture.TweenMove(_tweenTransformCorner.Position, 1));
        Sfx.Play(type == FishingRewardType.Trash ? "SFX/Fishing_Catch_Boot" : "SFX/Fishing_Catch_Fish");
        sequence.OnComplete(() => ActivityService.Instance.StartRoutine(FinishCatch())).SetTarget(this);
    }

    /// <summary>Hosted by the activity service, so it outlives the fishing things it has just hidden.</summary>
    private IEnumerator FinishCatch()
    {
        try
        {
            _childLine?.PutRodAway();
            ChildProperties.Away = AwayState.Available;
            yield return Wait.Seconds(0.1f);
            GameManager.Instance.TryRunPrompt(Prompts.FishingAtLake, willQueueIfBusy: false);
            Hud.Show(ActivityService.Instance);
            SoundService.Instance.PlayMusicForCurrentPlace();
            GameManager.Instance.TryPlayActivityPrompt(ActivityName);
            ChargeCatch();
        }
        finally
        {
            if (this.IsAlive())
                _fishCaughtImage.SetActive(false);
            _isCatching = false;
            App.Closing -= LandOnClosing;
        }
    }

    /// <summary>
    /// Closed while the catch is still flying home, the game charges it at once: nothing is saved between the catch and
    /// its charge, and the charge's own save then holds the fish with its time, as it would have a moment later.
    /// </summary>
    private void LandOnClosing()
    {
        App.Closing -= LandOnClosing;
        if (!_isCatching)
            return;
        ChildProperties.Away = AwayState.Available;
        ChargeCatch();
    }

    private void ChargeCatch()
    {
        _isCatching = false;
        ActivityService.Instance.RunActivity(ActivityName);
    }

    /// <summary>Splashes a ring out from under the float, which fades and is gone in half a second.</summary>
    public void PlayWaterSplashAnimation()
    {
        if (waterEffect is null)
            return;

        var splash = waterEffect.Instantiate(Transform);
        splash.Transform.Position = _floater.Transform.Position;
        splash.SetActive(true);
        var children = splash.Transform.Children;
        if (children.Count < 2)
        {
            splash.Destroy();
            return;
        }

        var (first, second) = (children[0], children[1]);
        first.TweenScale(new Vector3(1, 0.5f, 1), 0.75f);
        if (first.Get<SpriteRenderer>() is { } firstSprite)
            firstSprite.TweenFade(0, 0.75f);
        if (second.Get<SpriteRenderer>() is { } secondSprite)
            secondSprite.TweenFade(0, 0.75f).SetDelay(0.25f);
        second.TweenScale(new Vector3(0.7f, 0.35f, 0.7f), 0.25f).SetDelay(0.25f).OnComplete(() => splash.Destroy());
        Sfx.Play("SFX/Fishing_Water_Movement");
    }
}
