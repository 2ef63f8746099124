using Vantoro.Engine.Rendering;

namespace Vantoro.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 10.55f;
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Enlisted = [];

    /// <summary>
    /// The camera tagged <see cref="MainTag"/>, else the first one enabled that draws to the screen; a plain one at the origin when
    /// scenes have none.
    /// </summary>
    public static Camera Main =>
        Enlisted.Find(static camera => camera.SceneObject.Tag == MainTag)
        ?? Enlisted.Find(static camera => camera.TargetTexture is null)
        ?? World.Current.DefaultCamera;

    /// <summary>Where it renders in place of the screen: a picture that its owner draws into after it has been cleared.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = DefaultSize;

    public float Aspect => Screen.Aspect;

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>The screen point, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var offset = world - Transform.Position;
        return (Screen.Size / 2 + offset.XY() * PixelsPerUnit).WithZ(offset.Z);
    }

    /// <summary>The world point under a screen point, at depth 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => (Transform.Position.XY() + (screen - Screen.Size / 2) / PixelsPerUnit).WithZ(0);

    public Vector3 ScreenToWorld(Vector3 screen) => ScreenToWorld(screen.XY()).WithZ(Transform.Position.Z + screen.Z);

    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size.WithZ(1);

    public Vector2 ScreenToViewport(Vector2 screen) => screen / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);

    [WorldReset]
    private static void ResetStatics() => Enlisted.Clear();
}
