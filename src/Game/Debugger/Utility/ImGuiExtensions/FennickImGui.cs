using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick;

/// <summary>
/// The developer overlay. Its show flags are process-wide, so the activity service and the to-do handler can ask whether
/// the overlay covers the game without holding the component.
/// </summary>
public sealed class FennickImGui : ManagedBehaviour
{
    private static bool _showingGui;
    private static OrderedDictionary<string, BaseDrawSection> _drawSections = [];
    private static bool _windowOpen = true;
    private static bool _showingWindow;

    public static void ToggleImGui() => _showingGui = !_showingGui;

    public static bool IsShowing() => _showingGui;

    /// <summary>Whether the overlay is switched on and its window's body was drawn at the last layout.</summary>
    public static bool IsShowingAndVisible() => _showingGui && _showingWindow;

    /// <summary>True only while one of the overlay's own sections asks whether something can run.</summary>
    public static bool IsQueryingActivities()
    {
        foreach (var section in _drawSections.Values)
        {
            if (section.IsQueryingActivities())
                return true;
        }
        return false;
    }

    // TODO: draw the window and its sections through the immediate-mode layer; until then an expanded window is
    // assumed whenever the overlay is switched on.
    protected override void OnEnable()
    {
        base.OnEnable();
        _showingWindow = _windowOpen;
    }

    protected override void OnDisable()
    {
        // A window nobody draws any more must not keep blocking the game.
        _showingWindow = false;
        base.OnDisable();
    }

    [WorldReset]
    private static void ResetStatics()
    {
        _showingGui = false;
        _drawSections = [];
        _windowOpen = true;
        _showingWindow = false;
    }
}
