using Vantoro.Engine.UI;

namespace Vantoro.Fennick;

/// <summary>A butterfly on the screen, flying from one random point to the next.</summary>
public sealed class Butterfly : Component
{
    public static readonly float REFERENCE_RESOLUTION_WIDTH = 1080;
    public static readonly int MIN_SPEED = 300;
    public static readonly int MAX_SPEED = 1200;
    private const float ResizedSpeed = 1500;

    private static readonly Color[] Tints = [Color.White, new(1, 0, 0, 1), new(0, 1, 0, 1)];

    [Authored] private Rect screenRect;
    [Authored, Bounds(0)] private float moveSpeed = 1;
    [Authored] private float maxDistance = 0.001f;
    private Vector2 target;

    public float Speed => moveSpeed;

    public Vector2 Position => SceneObject.RectTransform.AnchoredPosition;

    /// <summary>The screen's size as the speeds are measured against it: the shorter side, which is the width the speeds were set for.</summary>
    private static float ScaleOfScreen => MathF.Min(Screen.Width, Screen.Height) / REFERENCE_RESOLUTION_WIDTH;

    public void Move()
    {
        var transform = SceneObject.RectTransform;
        var position = transform.AnchoredPosition;
        if (Vector2.Distance(position, target) < maxDistance)
        {
            target = RandomPoint();
            return;
        }

        var step = target - position;
        var most = moveSpeed * Time.Delta;
        transform.AnchoredPosition = step.Length() <= most ? target : position + Vector2.Normalize(step) * most;
    }

    /// <summary>A new screen: the middle speed, kept within the fastest, the whole of the new screen and a new point to fly to.</summary>
    public void OnScreenResolutionChanged()
    {
        moveSpeed = MathF.Min(ResizedSpeed * ScaleOfScreen, MAX_SPEED * ScaleOfScreen);
        screenRect = new Rect(Vector2.Zero, Screen.Size);
        target = RandomPoint();
    }

    public void Deactivate() => SceneObject.Destroy();

    protected override void OnEnable()
    {
        moveSpeed = Rng.Range(MIN_SPEED, MAX_SPEED) * ScaleOfScreen;
        screenRect = new Rect(Vector2.Zero, Screen.Size);
        target = RandomPoint();
        if (Get<Image>() is { } picture && Rng.Range(0, 3) is > 0 and var tint)
            picture.Color = Tints[tint];
    }

    protected override void Update() => Move();

    private Vector2 RandomPoint() => screenRect.Min + new Vector2(Rng.Value * screenRect.Width, Rng.Value * screenRect.Height);
}
