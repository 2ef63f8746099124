namespace Vantoro.Fennick;

/// <summary>Slides an image's picture sideways without end, for clouds and water.</summary>
public sealed class ImageScroll : ManagedBehaviour
{
    [Authored] private float scrollSpeed = 0.5f;
    [Authored] private Image? sourceImage;
    private Direction _direction = Direction.MoveLeft;
    private float _currentOffSet;

    public enum Direction
    {
        MoveRight,
        MoveLeft,
    }

    public void MoveRight() => SetDirection(Direction.MoveRight);

    public void MoveLeft() => SetDirection(Direction.MoveLeft);

    public void SetDirection(Direction direction) => _direction = direction;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (sourceImage is null)
            Log.Error(TRVKCategory.Game, "ImageScroll doesn't have source image. Fix this to prevent source material being modified", this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ScrollTo(0);
    }

    protected override void Update()
    {
        if (IsGameLoaded)
            ScrollTo(_currentOffSet + ((_direction == Direction.MoveLeft ? scrollSpeed : -scrollSpeed) * Time.Delta));
    }

    private void ScrollTo(float offset)
    {
        _currentOffSet = offset > 1 ? offset - 1 : offset;
        sourceImage?.Material.SetOffset("_MainTex", new Vector2(_currentOffSet, 0));
    }
}
