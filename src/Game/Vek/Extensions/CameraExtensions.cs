/*
 * Tests points against a camera's view by converting them to viewport coordinates, where the
 * visible area runs from 0 to 1 on both axes. A missing camera is logged and answers false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>Asks what a camera can see.</summary>
public static class CameraExtensions
{
    public static bool IsPixelOnScreen(this Camera? camera, Vector2 pixelCoordinate) =>
        Exists(camera) && IsInView(camera.ScreenToViewport(pixelCoordinate));

    /// <summary>Depth is not tested, so a point behind the camera can count.</summary>
    public static bool IsWorldPositionOnScreen(this Camera? camera, Vector3 position) =>
        Exists(camera) && IsInView(camera.WorldToViewport(position).XY());

    /// <summary>
    /// Compares world Z alone and ignores the camera's rotation: with the camera at Z -10, a point
    /// at Z 0 is in front.
    /// </summary>
    public static bool IsInFrontOfCamera(this Camera? camera, Vector3 position) => Exists(camera) && position.Z > camera.Transform.Position.Z;

    public static bool IsInFrontOfCamera(this Camera? camera, Transform transform) => camera.IsInFrontOfCamera(transform.Position);

    /// <summary>
    /// The edges count as visible: (1, 0) passes and (1.01, 0) does not.
    /// </summary>
    private static bool IsInView(Vector2 viewport) => viewport is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    /// <summary>
    /// The compiler fills in member with the calling method's name, so the log shows which test met
    /// the missing camera.
    /// </summary>
    private static bool Exists([NotNullWhen(true)] Camera? camera, [CallerMemberName] string member = "")
    {
        Log.PrintIf(TRVKCategory.Camera, LogVerbosity.Error, !camera.IsAlive(), "Camera is null", null, member);
        return camera.IsAlive();
    }
}
