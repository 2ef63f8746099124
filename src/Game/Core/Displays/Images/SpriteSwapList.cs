namespace Vantoro.Fennick;

/// <summary>Shows the sprite of a list that an animation picks by number.</summary>
public sealed class SpriteSwapList : Component
{
    [Authored] private List<Sprite> spriteList = [];
    private SpriteRenderer? spriteRenderer;
    [Authored] private int frameNumber;
    private int lastFrame = -1;

    /// <summary>The wanted picture; an animation sets it, and the next frame shows it.</summary>
    public int FrameNumber { get => frameNumber; set => frameNumber = value; }

    public void ChangeSprite(int index) => frameNumber = index;

    protected override void Start() => spriteRenderer = Get<SpriteRenderer>();

    protected override void Update()
    {
        if (frameNumber == lastFrame || frameNumber < 0 || frameNumber >= spriteList.Count || spriteRenderer is null)
            return;

        lastFrame = frameNumber;
        spriteRenderer.Sprite = spriteList[frameNumber];
    }
}
