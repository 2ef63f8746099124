namespace Vantoro.Engine.UI;

/// <summary>The state of the pointer as a handler is called. Positions are screen pixels; the object is reused, so copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 Scroll { get; set; }

    /// <summary>How many presses have come in quick succession: 2 for a double tap.</summary>
    public int ClickCount { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that took the press, and will get the release wherever that happens.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that takes the drag. A handler may clear it to give the drag up, or hand it to another.</summary>
    public SceneObject? Dragged { get; set; }
}
