using Vantoro.Engine.UI.Immediate;
using Vantoro.Fennick.DevTools;
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick;

/// <summary>
/// The developer overlay: one window over the running game with a header for each part of the game state and a list of
/// every global property. Its show flags are process-wide, so the activity service and the to-do handler can ask
/// whether the overlay covers the game without holding the component.
/// </summary>
public sealed class FennickImGui : ManagedBehaviour, IInputSurface
{
    private const int FilterLimit = 200;
    private static readonly Vector2 WindowPosition = new(1040, 130);
    private static readonly Vector2 WindowSize = new(860, 860);

    private static bool _showingGui;
    private static OrderedDictionary<string, BaseDrawSection> _drawSections = [];
    private static bool _windowOpen = true;
    private static bool _showingWindow;

    private bool _popupTracks;
    private string _propertiesSearchFilter = "";
    private string[]? _globalPropertiesKeys;
    private bool _showOnlyModifiedGameProperties;
    private bool _isSubscribed;
    private string? _editedProperty;
    private string _editedValue = "";
    private string _editRefusal = "";

    public static void ToggleImGui() => _showingGui = !_showingGui;

    /// <summary>Unfolded, it has the keyboard; folded to its title bar, only what lands on that bar.</summary>
    public bool HoldsKeys => IsShowingAndVisible();

    public bool Covers(Vector2 screenPoint) => _showingGui && Gui.Covers(screenPoint);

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

    protected override void OnAwake()
    {
        base.OnAwake();
        _drawSections = new OrderedDictionary<string, BaseDrawSection>
        {
            ["GameState"] = new ImGui_GameState(),
            ["Track System"] = new ImGui_TrackSystem(),
            ["Character"] = new ImGui_Character(),
            ["Vavezir"] = new Imgui_Vavezir(),
            ["Dialogue"] = new Imgui_Dialogue(),
            ["Incentives Service"] = new ImGui_Incentives(),
            ["Host Backend"] = new ImGui_HostBackend(),
            ["Inventory"] = new ImGui_Inventory(),
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isSubscribed)
            Gui.Layout += OnLayout;
        _isSubscribed = true;
        Input.AddSurface(this);
    }

    protected override void OnDisable()
    {
        if (_isSubscribed)
            Gui.Layout -= OnLayout;
        _isSubscribed = false;
        Input.RemoveSurface(this);

        // A window nobody draws any more must not keep blocking every activity and quest.
        _showingWindow = false;
        base.OnDisable();
    }

    protected override void Update()
    {
        if (App.IsDevelopmentBuild && !Input.IsTyping && Input.KeyDown(Key.F2))
            ToggleImGui();
    }

    private void OnLayout()
    {
        if (_showingGui)
            DrawMainWindow();
    }

    private void DrawMainWindow()
    {
        // At first it stands to the right, clear of the child in the middle of the room.
        Gui.SetNextWindowPos(WindowPosition);
        Gui.SetNextWindowSize(WindowSize);
        var isBodyDrawn = Gui.Begin("TRVK", ref _windowOpen, WindowFlags.MenuBar);

        // The close box switches the overlay off, as "Close Console" does; it opens unfolded and closable next time.
        if (!_windowOpen)
            (_showingGui, _windowOpen) = (false, true);
        if (!isBodyDrawn)
        {
            _showingWindow = false;
            Gui.End();
            return;
        }

        _showingWindow = true;
        if (Gui.BeginTitleBarContextMenu())
        {
            if (Gui.MenuItem("Close Console"))
                _showingGui = false;
            Gui.EndPopup();
        }

        if (Gui.BeginMenuBar())
        {
            if (Gui.BeginMenu("Overlays"))
            {
                Gui.MenuItem("Tracks", ref _popupTracks);
                Gui.EndMenu();
            }

            Gui.EndMenuBar();
        }

        if (_popupTracks)
            DrawOverlays();

        foreach (var (label, section) in _drawSections)
        {
            if (!Gui.CollapsingHeader(label))
                continue;
            Gui.Indent();
            Gui.PushID(label);
            section.Draw();
            Gui.PopID();
            Gui.Unindent();
        }

        if (Gui.CollapsingHeader("GameProperties"))
        {
            Gui.Indent();
            DrawGameProperties();
            Gui.Unindent();
        }

        Gui.End();
    }

    private void DrawOverlays()
    {
        Gui.SetNextWindowPos(new Vector2(440, 130));
        Gui.SetNextWindowBgAlpha(0.35f);
        const WindowFlags Flags = WindowFlags.NoTitleBar | WindowFlags.NoResize | WindowFlags.NoScrollbar | WindowFlags.NoCollapse
            | WindowFlags.AlwaysAutoResize | WindowFlags.NoSavedSettings | WindowFlags.NoFocusOnAppearing | WindowFlags.NoNav;
        if (Gui.Begin("Tracks overlay", ref _popupTracks, Flags) && TrackService.HasInstance)
        {
            var tracks = TrackService.Instance;
            Gui.Text("Track : " + (tracks.ActiveTrack?.Name ?? "-"));
            Gui.Text("Storyline : " + (tracks.ActiveStoryline?.Name ?? "-"));
            Gui.Text("TrackDay : " + (tracks.ActiveTrackDay?.Name ?? "-"));
        }

        Gui.End();
    }

    private void DrawGameProperties()
    {
        Gui.InputText("Properties SearchFilter", ref _propertiesSearchFilter, FilterLimit);
        Gui.Checkbox("Show only modified", ref _showOnlyModifiedGameProperties);
        if (!GlobalProperties.HasInstance)
            return;

        _globalPropertiesKeys ??= GlobalProperties.Instance.GetSortedKeys<GameProperty>();
        foreach (var name in _globalPropertiesKeys)
        {
            if (_propertiesSearchFilter.Length > 0 && !name.Contains(_propertiesSearchFilter, StringComparison.OrdinalIgnoreCase))
                continue;
            if (!GlobalProperties.TryGetGameProperty(name, out var property, errorIfMissing: false))
                continue;
            if (_showOnlyModifiedGameProperties && !property.IsModifiedFromDefault())
                continue;
            var line = $"{property.NiceName} -> {ImGuiDrawingUtility.Describe(property.Value)}, Modified = {ImGuiDrawingUtility.GetBoolText(property.IsModifiedFromDefault())}";
            if (Gui.Selectable(line + "##" + name, name == _editedProperty))
                (_editedProperty, _editedValue, _editRefusal) = (name, ImGuiDrawingUtility.Describe(property.Value), "");
            if (name == _editedProperty)
                DrawPropertyEditor(property);
        }
    }

    /// <summary>Sets the picked property from typed text; text that is no value of its type is refused with a line, not set.</summary>
    private void DrawPropertyEditor(GameProperty property)
    {
        Gui.Indent();
        Gui.InputText("New value##" + property.Name, ref _editedValue, FilterLimit);
        Gui.SameLine();
        if (Gui.SmallButton("Set##" + property.Name))
            _editRefusal = SetProperty(property, _editedValue);
        if (_editRefusal.Length > 0)
            Gui.TextColored(ImGuiColorUtility.InvalidColor, _editRefusal);
        Gui.Unindent();
    }

    private static string SetProperty(GameProperty property, string text)
    {
        if (property.Type is not { } type)
            return $"{property.Name} has no type yet";
        try
        {
            GlobalProperties.Set(property.Name, ArgumentParsers.Parse(text.Trim(), type), force: true);
            return "";
        }
        catch (ParserInputException refusal)
        {
            return refusal.Message;
        }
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
