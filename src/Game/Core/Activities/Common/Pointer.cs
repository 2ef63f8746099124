namespace Vantoro.Fennick;

/// <summary>The pointer as activities see it: a point in the room, and a touch that begins and ends.</summary>
public static class Pointer
{
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Input.PointerPosition).XY() ?? default;

    public static bool TouchBegan => Input.PointerDown;

    /// <summary>True once the finger is off, even if the frame of its release was missed, as when the window loses focus.</summary>
    public static bool IsLifted => Input.PointerUp || !Input.PointerHeld;
}
