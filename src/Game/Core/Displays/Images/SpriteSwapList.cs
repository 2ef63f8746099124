namespace Vantoro.Fennick;

/// <summary>Shows the sprite of a list that an animation picks by number.</summary>
public sealed class SpriteSwapList : Component
{
    [Authored] private List<Sprite> spriteList = [];
    private SpriteRenderer? _spriteRenderer;
    private int lastFrame = -1;

    [Authored] public int FrameNumber { get; set; }

    public void ChangeSprite(int index) => FrameNumber = index;

    protected override void Start() => _spriteRenderer = Get<SpriteRenderer>();

    protected override void Update()
    {
        if (FrameNumber == lastFrame || FrameNumber < 0 || FrameNumber >= spriteList.Count || _spriteRenderer is null)
            return;

        lastFrame = FrameNumber;
        _spriteRenderer.Sprite = spriteList[FrameNumber];
    }
}
