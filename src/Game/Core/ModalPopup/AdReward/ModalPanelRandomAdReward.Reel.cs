namespace Vantoro.Fennick;

// The strip of cards: it cruises, slows down over one more loop, and stops on the chosen card.
public sealed partial class ModalPanelRandomAdReward
{
    [Authored] private Image _adRewardVisualPrefab = null!;
    [Authored] public Transform RewardParent { get; private set; } = null!;
    [Authored] public Transform FirstPrefabInstantiationPosition { get; private set; } = null!;
    [Authored] public Transform LoopLimitTransform { get; private set; } = null!;
    [Authored] public Transform FinalPrizePosition { get; private set; } = null!;
    [Authored] private float _cruiseSpeed = 2200f;
    [Authored] private float _minSpeed = 1300f;
    [Authored] private float _itemSpacing = 700f;
    [Authored, Bounds(0)] private float _minSpinTime = 0.5f;
    [Authored, Bounds(0)] private float _returnDuration = 0.1f;
    [Authored] private float _overshootDistance = 60f;

    private readonly List<Transform> _prizeObjects = [];

    // The card at the strip's left end, where the next card to wrap round goes.
    private int _lastObjectIndex;

    private void LayOutCards()
    {
        foreach (var reward in _possibleAdRewards)
        {
            var card = _adRewardVisualPrefab.Instantiate(RewardParent);
            card.Sprite = reward.Sprite;
            // Each card says how much it is worth, so the player knows what the reel is choosing between.
            card.GetInChildren<TextLabel>()?.Text = AmountOf(reward);
            card.Transform.Position = FirstPrefabInstantiationPosition.Position - Vector3.UnitX * (_itemSpacing * _prizeObjects.Count);
            card.Transform.LocalScale = new Vector3(reward.Scale);
            _lastObjectIndex = _prizeObjects.Count;
            _prizeObjects.Add(card.Transform);
        }
    }

    private IEnumerator Spin(Transform chosen)
    {
        for (float spun = Time.Delta; spun < _minSpinTime; spun += Time.Delta)
        {
            Advance(_cruiseSpeed);
            yield return null;
        }

        var tracked = _prizeObjects[_lastObjectIndex];
        for (bool looped = false; !looped;)
        {
            float loopLeft = Maths.Clamp01((LoopLimitTransform.Position.X - tracked.Position.X) / (_itemSpacing * _prizeObjects.Count));
            looped = Advance(Maths.Lerp(_minSpeed, _cruiseSpeed, loopLeft * loopLeft)) == tracked;
            yield return null;
        }

        // A card that is already past the stop goes round once more, or the strip would jump back to it.
        while (chosen.Position.X > FinalPrizePosition.Position.X && Advance(_minSpeed) != chosen) yield return null;
        while (chosen.Position.X < FinalPrizePosition.Position.X + _overshootDistance)
        {
            Advance(_minSpeed);
            yield return null;
        }
    }

    private IEnumerator StartSettle(Transform chosen)
    {
        float stop = RewardParent.Position.X + FinalPrizePosition.Position.X - chosen.Position.X;
        yield return RewardParent.TweenMoveX(stop, _returnDuration).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>Moves the strip on by a frame, and answers the card that wrapped round to its left end, if one did.</summary>
    private Transform? Advance(float speed)
    {
        RewardParent.Position += Vector3.UnitX * (speed * Time.Delta);
        foreach (var (index, card) in _prizeObjects.Index())
        {
            if (card.Position.X <= LoopLimitTransform.Position.X) continue;
            card.Position = _prizeObjects[_lastObjectIndex].Position - Vector3.UnitX * _itemSpacing;
            _lastObjectIndex = index;
            return card;
        }

        return null;
    }
}
