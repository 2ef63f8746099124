namespace Vantoro.Engine;

/// <summary>
/// A panel drawn over the game, as a developer's tools are, that keeps what lands on it: while it is open, a press on it
/// and every key reach nothing behind it.
/// </summary>
public interface IInputSurface
{
    /// <summary>Whether it is open in full, and so holds the keyboard.</summary>
    bool HoldsKeys { get; }

    /// <summary>Whether it is open and a press at this point of the screen lands on it.</summary>
    bool Covers(Vector2 screenPoint);

    /// <summary>Whether an interface object is part of it, and so still gets the presses that it keeps from the game.</summary>
    bool Holds(SceneObject widget) => false;
}
