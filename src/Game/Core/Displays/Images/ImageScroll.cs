/*
 * Moves the main texture offset of a material a little each frame. OnAwake gives the image its own
 * copy of the material, and Update passes the advanced offset to ScrollTo, which stores and
 * applies it. Nothing advances until the game is loaded, and each enabling starts again at 0.
 */
namespace Vantoro.Fennick;

/// <summary>Slides an image's picture sideways without end, for clouds and water.</summary>
public sealed class ImageScroll : ManagedBehaviour
{
    [Authored] private float scrollSpeed = 0.5f;
    [Authored] private Image? sourceImage;
    private float _scrollingSpeed;
    private Material? _material;
    private float _currentOffSet;
    private Direction _direction = Direction.MoveLeft;

    public enum Direction
    {
        MoveRight,
        MoveLeft,
    }

    public void MoveRight() => SetDirection(Direction.MoveRight);

    public void MoveLeft() => SetDirection(Direction.MoveLeft);

    /// <summary>
    /// The sign of the speed carries the direction: at 0.5, left adds 0.5 to the offset each second
    /// and right takes 0.5 away.
    /// </summary>
    public void SetDirection(Direction direction) =>
        (_direction, _scrollingSpeed) = (direction, direction == Direction.MoveLeft ? scrollSpeed : -scrollSpeed);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Without a source image _material stays null, and ScrollTo then only keeps count of the
        // offset.
        if (sourceImage is null)
            Log.Error(TRVKCategory.Game, "ImageScroll doesn't have source image. Fix this to prevent source material being modified", this);
        else
            sourceImage.Material = _material = new Material(sourceImage.Material);
        _scrollingSpeed = scrollSpeed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ScrollTo(0);
    }

    protected override void Update()
    {
        if (IsGameLoaded)
            ScrollTo(_currentOffSet + (_scrollingSpeed * Time.Delta));
    }

    // Only a leftward scroll wraps; a rightward one runs on below zero, which the picture repeats just the same.
    private void ScrollTo(float offset)
    {
        _currentOffSet = offset > 1 ? offset - 1 : offset;
        _material?.SetOffset(Material.MainTexture, new Vector2(_currentOffSet, 0));
    }
}
