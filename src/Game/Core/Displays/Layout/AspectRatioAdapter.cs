namespace Vantoro.Fennick;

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

    protected override void OnCreate()
    {
        if (Screen.Aspect >= NarrowBelow)
            return;

        foreach (var entry in ObjectsToAdapt.Where(entry => entry.AspectRatio == AspectRatio.Narrow))
            entry.Target?.Transform.LocalPosition = entry.Position;
    }

    /// <summary>Where an object goes on one class of screen.</summary>
    public record struct ObjectToAdapt(SceneObject? Target, AspectRatio AspectRatio, Vector3 Position);
}
