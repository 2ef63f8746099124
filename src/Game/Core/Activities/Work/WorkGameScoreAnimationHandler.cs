/*
 * Keeps a pool of markers, one of which rises and fades for each score shown. Two arrays run
 * parallel to _scoreAnimObjects, one for the markers in use and one for their renderers, so an
 * index means the same marker in all three. PlayPointAnimation claims the first free marker, and
 * the end of its fade frees it.
 */
namespace Vantoro.Fennick;

/// <summary>The ticks and crosses that rise from the trays.</summary>
public sealed class WorkGameScoreAnimationHandler : Component
{
    private const float RiseSeconds = 0.75f;

    [Authored] private List<SceneObject> _scoreAnimObjects = [];
    [Authored] private Transform _animationTarget = null!;
    [Authored] private Sprite _errorSprite = null!;
    [Authored] private Sprite _correctSprite = null!;
    private bool[] _scoreAnimObjectsUsed = [];
    private SpriteRenderer?[] _scoreAnimImages = [];

    public void InitializeScoreObjects()
    {
        _scoreAnimObjectsUsed = new bool[_scoreAnimObjects.Count];
        _scoreAnimImages = [.. _scoreAnimObjects.Select(marker => marker.Get<SpriteRenderer>())];
    }

    /// <summary>
    /// Gives -1 when every marker is in use or the arrays are not built yet.
    /// </summary>
    public int GetFirstAvailableScoreObject() => Array.IndexOf(_scoreAnimObjectsUsed, false);

    public void PlayPointAnimation(int value, Vector3 dropPosition)
    {
        var index = GetFirstAvailableScoreObject();
        // With no free marker, or one without a SpriteRenderer, the score is simply not shown.
        if (index < 0 || _scoreAnimImages[index] is not { } marker)
            return;

        // Comes before the placing below: it restores the starting height, which the new position
        // keeps, and the opacity that the last fade took away.
        ResetScoreObject(index);
        marker.Sprite = value < 1 ? _errorSprite : _correctSprite;
        marker.Transform.Position = new Vector3(dropPosition.X, marker.Transform.Position.Y, 0);
        _scoreAnimObjectsUsed[index] = true;
        marker.Transform.TweenMoveY(_animationTarget.Position.Y, RiseSeconds);
        // The rise and the fade last equally long, so the marker is free again just as it reaches
        // the top.
        marker.TweenFade(0, RiseSeconds).OnComplete(() => _scoreAnimObjectsUsed[index] = false);
    }

    /// <summary>Puts a marker back at the foot of its rise, fully visible.</summary>
    public void ResetScoreObject(int index)
    {
        // An index out of range gives null here and is ignored.
        if (_scoreAnimImages.ElementAtOrDefault(index) is not { } marker)
            return;

        marker.Transform.Position = Transform.Position;
        marker.Color = Color.White;
    }

    public void HideAllScoreAnimationObjects()
    {
        // Clears only the sprites. Markers still rising stay in use until their fades complete.
        foreach (var marker in _scoreAnimImages)
            marker?.Sprite = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Builds the arrays on the first enable and again only if the number of markers has
        // changed, so flags in use are otherwise kept.
        if (_scoreAnimImages.Length != _scoreAnimObjects.Count)
            InitializeScoreObjects();
    }
}
