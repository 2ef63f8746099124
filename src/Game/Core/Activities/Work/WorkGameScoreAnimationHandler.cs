namespace Vantoro.Fennick;

/// <summary>The ticks and crosses that rise from the trays.</summary>
public sealed class WorkGameScoreAnimationHandler : Component
{
    private const float RiseSeconds = 0.75f;

    [Authored] private List<SpriteRenderer> _scoreAnimObjects = [];
    [Authored] private Transform _animationTarget = null!;
    [Authored] private Sprite _errorSprite = null!;
    [Authored] private Sprite _correctSprite = null!;
    private readonly HashSet<SpriteRenderer> _scoreAnimObjectsUsed = [];

    public int GetFirstAvailableScoreObject() => _scoreAnimObjects.FindIndex(marker => !_scoreAnimObjectsUsed.Contains(marker));

    public void PlayPointAnimation(int value, Vector3 dropPosition)
    {
        if (_scoreAnimObjects.ElementAtOrDefault(GetFirstAvailableScoreObject()) is not { } marker)
            return;

        _scoreAnimObjectsUsed.Add(marker);
        marker.Sprite = value < 1 ? _errorSprite : _correctSprite;
        marker.Color = Color.White;
        marker.Transform.Position = new Vector3(dropPosition.X, Transform.Position.Y, 0);
        marker.Transform.TweenMoveY(_animationTarget.Position.Y, RiseSeconds);
        marker.TweenFade(0, RiseSeconds).OnComplete(() => _scoreAnimObjectsUsed.Remove(marker));
    }

    public void HideAllScoreAnimationObjects() => _scoreAnimObjects.ForEach(marker => marker.Sprite = null);
}
