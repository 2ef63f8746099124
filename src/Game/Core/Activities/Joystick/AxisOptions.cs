namespace Vantoro.Fennick;

/// <summary>Which way a joystick may be pushed.</summary>
public enum AxisOptions { Both, Horizontal, Vertical }
