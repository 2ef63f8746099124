namespace Vantoro.Fennick;

/// <summary>A joystick's push this frame: x and y in -1..1, and 0.</summary>
public sealed class JoystickInputEvent : SceneEvent<Vector3>;
