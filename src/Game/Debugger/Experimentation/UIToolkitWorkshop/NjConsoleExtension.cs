using Vantoro.Fennick.DevTools;
using Vantoro.Fennick.SRDebuggerRelated;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>
/// Hosts the debug panels over the game: F3 in a development build opens it, a tab builds each panel from the live game,
/// and the open panel is built again whenever the day, the time of day or the place changes.
/// </summary>
public sealed class NjConsoleExtension : ManagedBehaviour, IInputSurface
{
    private static readonly string[] WatchedProperties = ["Day", "PeriodOfDay", "MinorPeriod", "Place"];
    private static readonly (string Name, Func<VisualElement> Build)[] Panels =
    [
        ("Track Service", () => new UITK_TrackServicePanel()),
        ("Save Games", () => new UITK_AdvancedSavegamePanel()),
        ("Character", () => new UITK_CharacterServicePanel()),
        ("Item Database", () => new UITK_ItemDatabasePanel()),
    ];

    private readonly List<AbstractDebuggerOptionsGroup> _allOptionContainers = [];
    private readonly List<AbstractDebuggerOptionsGroup> _loadedOptionContainers = [];
    [Authored] private SceneObject _window = null!;
    [Authored] private Transform _content = null!;
    [Authored] private Transform _tabs = null!;
    private VisualElement? _shown;
    private int _panel;
    private bool _isWatching;
    private bool _isOutdated;
    private bool _isInOptions;

    private static readonly PanelStyleSheet _customStylesheet = new();

    /// <summary>The look of every style class the panels use.</summary>
    public static PanelStyleSheet GetCustomStylesheet => _customStylesheet;

    public static bool IsOpen { get; private set; }

    private static NjConsoleExtension? Current { get; set; }

    public bool HoldsKeys => IsOpen;

    public bool Covers(Vector2 screenPoint) => IsOpen && UIEvents.IsTopAt(_window, screenPoint);

    public bool Holds(SceneObject widget) => widget.Transform.IsChildOf(_window.Transform);

    /// <summary>Puts the panels away, as an action button does before it acts on the game.</summary>
    public static void CloseAll()
    {
        if (Current.IsAlive())
            Current.Close();
    }

    /// <summary>Opens the panels on one of them, or closes them when that one is already open.</summary>
    public void Toggle(int panel)
    {
        if (IsOpen && panel == _panel)
        {
            Close();
            return;
        }

        _panel = Math.Clamp(panel, 0, Panels.Length - 1);
        (IsOpen, _isOutdated) = (true, true);
        _window.SetActive(true);
        Watch(true);
    }

    public void Close()
    {
        IsOpen = false;
        _window.SetActive(false);
        Watch(false);
        _shown?.RemoveFromHierarchy();
        _shown = null;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Current = this;
        for (var i = 0; i < Panels.Length; i++)
        {
            var index = i;
            var header = new PanelButton(Panels[i].Name, () => Show(index));
            header.Root.Transform.SetParent(_tabs, keepWorld: false);
        }

        var close = new PanelButton("Close", Close);
        close.Root.Transform.SetParent(_tabs, keepWorld: false);
        _window.SetActive(false);
    }

    protected override void Update()
    {
        OfferInOptionsPanel();
        if (App.IsDevelopmentBuild && !Input.IsTyping && Input.KeyDown(Key.F3))
            Toggle(_panel);
        if (IsOpen && _isOutdated)
            Rebuild();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Input.AddSurface(this);
    }

    protected override void OnDisable()
    {
        Input.RemoveSurface(this);
        Watch(false);
        base.OnDisable();
    }

    /// <summary>Gives each panel a button on a page of the options panel, once that panel has started.</summary>
    private void OfferInOptionsPanel()
    {
        if (_isInOptions || OptionsPanel.Instance is not { } options)
            return;
        _isInOptions = true;
        _ = (_allOptionContainers, _loadedOptionContainers);
        OfferIn(options);
    }

    // Apart from the check above, which runs every frame, so that the capture below is made only once.
    private void OfferIn(OptionsPanel options)
    {
        options.Catalogue.Collect(this, () =>
        {
            for (var i = 0; i < Panels.Length; i++)
            {
                var index = i;
                options.Catalogue.AddButton("Debug Panels/" + Panels[i].Name, () => Toggle(index)).Header = "Open a panel over the game";
            }
        });
    }

    private void Show(int panel)
    {
        (_panel, _isOutdated) = (panel, true);
    }

    private void Rebuild()
    {
        _isOutdated = false;
        _shown?.RemoveFromHierarchy();
        _shown = Panels[_panel].Build();
        _shown.Root.Transform.SetParent(_content, keepWorld: false);
        var rect = _shown.Root.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero);
    }

    private void Watch(bool watch)
    {
        if (watch == _isWatching || !GlobalProperties.HasInstance)
            return;
        _isWatching = watch;
        foreach (var name in WatchedProperties)
        {
            if (watch)
                GlobalProperties.Register(name, OnGameChanged);
            else
                GlobalProperties.Deregister(name, OnGameChanged);
        }
    }

    private void OnGameChanged(GameProperty _) => _isOutdated = true;

    [WorldReset]
    private static void ResetStatics() => (IsOpen, Current) = (false, null);
}
