/*
 * Registers a camera with the game under a name and a purpose. On waking, the component settles
 * which Camera it stands for, and the static predicates let code that searches cameras select one
 * by CameraType.
 */
namespace Vek;

/// <summary>What a camera is for.</summary>
public enum CameraType { World, UI, Dialogue, Particles, ImageEffects }

/// <summary>Names a camera, so that the session root can find the one for each purpose.</summary>
public sealed class GameCamera : ManagedBehaviour, INamed
{
    [Authored] private string _name = "";

    [Authored] public Camera? Camera { get; private set; }

    [Authored] public CameraType CameraType { get; private set; }

    /// <summary>
    /// Hides the inherited name with an authored one. Null or empty is refused with an error and
    /// the previous name stays, so lookups by name keep working.
    /// </summary>
    public new string Name
    {
        get => _name;
        set
        {
            if (string.IsNullOrEmpty(value))
                Log.Error(TRVKCategory.Camera,
                    $"GameCamera's name of type '{TypeName}' can not be named to null. Otherwise 'Find By Name' will not work");
            else
                _name = value;
        }
    }

    public static bool IsWorldCamera(GameCamera camera) => camera.IsType(CameraType.World);

    public static bool IsUICamera(GameCamera camera) => camera.IsType(CameraType.UI);

    public static bool IsDialogueCamera(GameCamera camera) => camera.IsType(CameraType.Dialogue);

    public static bool IsParticlesCamera(GameCamera camera) => camera.IsType(CameraType.Particles);

    public static bool IsImagesEffectsCamera(GameCamera camera) => camera.IsType(CameraType.ImageEffects);

    public bool IsType(CameraType type) => CameraType == type;

    protected override void OnAwake()
    {
        // An authored camera wins, and only without one is the object's own component used. If
        // both are missing this only warns, so Camera can still be null afterwards.
        if ((Camera ??= Get<Camera>()) is null)
            Log.Warning(TRVKCategory.Camera, "No camera object specified, or existing upon this gameobject", SceneObject);
    }

    protected override void OnRegister() => Game.Register(this);
}
