/*
 * Turns its object on every update, either towards the camera's position or parallel to the
 * camera's view, depending on State. The camera is looked up by type and then kept, and the lookup
 * is repeated once OrNull no longer yields it. Without a camera the rotation is left alone.
 */
namespace Vek;

/// <summary>How an object faces a camera.</summary>
public enum CameraLookAtMode { LookAtCamera, AlignToCameraRotation }

/// <summary>Keeps its object facing a camera.</summary>
public sealed class LookAtCamera : SimpleFSM<CameraLookAtMode>
{
    [Authored] private CameraType _cameraType;
    [Authored] private Vector3 _eulerOffset;
    [Authored] private Vector3 _up = Vector3.UnitY;
    private SceneObject? _camera;

    protected override void Update()
    {
        if ((_camera = _camera.OrNull() ?? FindCamera())?.Transform is not { } camera)
            return;

        switch (State)
        {
            case CameraLookAtMode.LookAtCamera:
                Transform.Rotation = Maths.LookRotation(camera.Position - Transform.Position, _up);
                // The offset is added to the local angles after the world rotation is set, so it
                // starts from a fresh rotation each time and does not build up.
                Transform.LocalEulerAngles += _eulerOffset;
                break;
            case CameraLookAtMode.AlignToCameraRotation:
                // Uses the camera's direction and not its position, so objects in this mode with
                // the same up and offset share one rotation wherever they stand.
                var aligned = Maths.LookRotation(-camera.Forward, _up);
                Transform.Rotation = MoveableBehaviour.IsNotZero(_eulerOffset) ? aligned * Maths.Euler(_eulerOffset) : aligned;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State));
        }
    }

    private SceneObject? FindCamera()
    {
        if (_cameraType is CameraType.World or CameraType.UI)
            return _cameraType == CameraType.UI ? Game.UICameraObject : Game.WorldCameraObject;

        // Other camera types fall back to the main camera. The key contains the type, so the error
        // is logged once for each type and not on every update.
        Log.PrintOnce(TRVKCategory.Camera, LogVerbosity.Error, $"CameraLookAt:{_cameraType}",
            $"Lookat camera target is not implemented: {_cameraType}");
        return Camera.Main.SceneObject;
    }
}
