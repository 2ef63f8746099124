namespace Vek;

/// <summary>Takes a canvas's scale, and again whenever the screen changes size.</summary>
public sealed class AlignToCanvas : Component
{
    [Authored] private Transform _canvas = null!;
    private Vector2 _screenSize;

    public void Refresh() => (_screenSize, Transform.LocalScale) = (Screen.Size, _canvas.LocalScale);

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (_screenSize != Screen.Size)
            Refresh();
    }
}
