// A namespace of its own, because the room props have an AspectRatioAdapter too.
namespace Vantoro.Fennick.NarrowScreens;

/// <summary>Moves objects to other places on a nearly square screen.</summary>
public sealed class AspectRatioAdapter : Component
{
    private const float NarrowBelow = 1.4499999f;

    public enum AspectRatio
    {
        Undefined,
        Narrow,
        Standard,
        Wide,
    }

    [Authored] public List<ObjectToAdapt> ObjectsToAdapt { get; private set; } = [];

    public static AspectRatio ClassOf(float ratio) => ratio < NarrowBelow ? AspectRatio.Narrow : AspectRatio.Undefined;

    protected override void OnCreate()
    {
        if (ClassOf(Screen.Aspect) != AspectRatio.Narrow)
            return;

        foreach (var entry in ObjectsToAdapt.Where(entry => entry.AspectRatio == AspectRatio.Narrow))
            entry.Target?.Transform.LocalPosition = entry.Position;
    }

    /// <summary>Where an object goes on one class of screen.</summary>
    public record struct ObjectToAdapt(SceneObject? Target, AspectRatio AspectRatio, Vector3 Position);
}
