/*
 * Keeps the current way in step with two global properties, the player's place and the
 * destination. A change to either is resolved to a Navigation rule and a graph node, after which
 * UpdatePath searches again and raises OnPathUpdated. OnGameLoaded registers both callbacks,
 * builds the graph and caches the rules that the lookups search. Separately, the service notes
 * whether an activity panel is listening to be closed, and has the navigation buttons refresh when
 * that changes.
 */
namespace Vantoro.Fennick;

/// <summary>Follows the player's place and destination, keeps the way between them, and answers "is the player in there?".</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class NavigationService : Service<NavigationService>
{
    private const string PlaceProperty = "Place";
    private const string DestinationProperty = "Navigation/NavigateTo";

    private List<Navigation> _cachedNavigationRules = [];
    private Navigation? _startNavigation;
    private Navigation? _endNavigation;
    private NavigationNode? _startNode;
    private NavigationNode? _endNode;
    private List<NavigationNode>? _currentPath;
    private bool _haveActivityPanelListener;

    public NavigationService()
    {
        OnCloseActivityPanel.OnListenerAdded += EnableActivityPanelListener;
        OnCloseActivityPanel.OnListenerRemoved += DisableActivityPanelListener;
    }

    public event Action? OnPathUpdated;

    public event Action? OnRefreshNavigationButtons;

    /// <summary>Open activity panels listen here, so that the back button can close them.</summary>
    public CloseActivityPanelEvent OnCloseActivityPanel { get; } = new();

    /// <summary>
    /// Compares scene names, so two rules that share a scene both count as inside. A null or empty
    /// place means the player's current one; an unknown rule name gives false.
    /// </summary>
    public static bool IsInsideNavigation(string navName, string? place = null) =>
        Navigation.Find(navName) is { } navigation && navigation.SceneName == OrCurrent(place);

    public static bool IsInsideAnyNavigation(params string[] navNames) => Array.Exists(navNames, name => IsInsideNavigation(name));

    public static bool IsInsideGroupedNavigation(string groupName, string? place = null)
    {
        var scene = OrCurrent(place);
        var group = FennickRules.GetAs<INavigation, GroupedNavigation>(groupName, true);
        return group is not null && group.Navigations.Exists(member => member.SceneName == scene);
    }

    /// <summary>
    /// Accepts either kind of name, as the properties may hold both. The first matching rule wins,
    /// and the result is null when none matches or the cache is still empty.
    /// </summary>
    public Navigation? GetNavigationByNavOrSceneName(string? text) =>
        _cachedNavigationRules.Find(place => place.SceneName == text || place.Name == text);

    public bool CurrentPathContainsNavigation(Navigation? nav) =>
        nav is not null && _currentPath is not null && _currentPath.Exists(node => node.Area.SceneName == nav.SceneName);

    /// <summary>
    /// The way leaves out the place the player stands in, so this tests the next step, not the
    /// current place.
    /// </summary>
    public bool CurrentPathBeginsAtNavigation(Navigation? nav) => nav is not null && NextNavigationInPath()?.SceneName == nav.SceneName;

    public bool HasAnyPath() => _currentPath is { Count: > 0 };

    public Navigation? NextNavigationInPath() => _currentPath is [var next, ..] ? next.Area : null;

    public void ClearPath()
    {
        // OnEndUpdated ignores an empty text, so setting the property does not clear the
        // destination. The fields are cleared here as well, or the next change of place would
        // bring the old way back.
        GlobalProperties.Set(DestinationProperty, "");
        (_endNavigation, _endNode) = (null, null);
        _currentPath = [];
    }

    public bool HaveActivityPanelListener() => _haveActivityPanelListener;

    protected override void OnGameLoaded()
    {
        GlobalProperties.Register(PlaceProperty, OnStartUpdated);
        GlobalProperties.Register(DestinationProperty, OnEndUpdated);
        // Has to come before the two node lookups below, which search Nodes.
        Nodes = BuildGraph();
        (_startNode, _endNode) = (GetNodeByNavigation(_startNavigation), GetNodeByNavigation(_endNavigation));
        _currentPath = [];
        _cachedNavigationRules = Navigation.All();
        base.OnGameLoaded();
    }

    private static string? OrCurrent(string? place) => string.IsNullOrEmpty(place) ? GlobalProperties.Get<string>(PlaceProperty) : place;

    private void OnStartUpdated(GameProperty place)
    {
        var text = place.Get<string>();
        // A place without a rule sets both start fields to null and leaves the way as it was.
        // Until a known place follows, a new destination cannot change it either.
        _startNavigation = GetNavigationByNavOrSceneName(text);
        _startNode = GetNodeByNavigation(_startNavigation);
        if (_startNavigation is not null)
        {
            UpdatePath();
            return;
        }

        var names = string.Join(", ", _cachedNavigationRules.Select(rule => rule.Name));
        Log.Error(TRVKCategory.Navigation, $"Unable to parse place {text} to Navigation rule, valid names are: {names}");
    }

    private void OnEndUpdated(GameProperty destination)
    {
        var text = destination.Get<string>();
        if (string.IsNullOrEmpty(text))
            return;

        _endNavigation = GetNavigationByNavOrSceneName(text);
        _endNode = GetNodeByNavigation(_endNavigation);
        if (_endNavigation is null)
            Log.Error(TRVKCategory.Navigation, $"Unable to parse destination {text} to Navigation rule");
        else
            UpdatePath();
    }

    /// <summary>A place outside the graph, such as the mountains, keeps the old way.</summary>
    private void UpdatePath()
    {
        // FindPath gives null once start and destination are the same node, so arriving drops the
        // way. Listeners are told even when a missing node left it unchanged.
        if (_startNode is not null && _endNode is not null)
            _currentPath = FindPath(_startNode, _endNode, Nodes);
        OnPathUpdated?.Invoke();
    }

    private void EnableActivityPanelListener() => SetActivityPanelListener(true);

    private void DisableActivityPanelListener() => SetActivityPanelListener(false);

    private void SetActivityPanelListener(bool isListening)
    {
        _haveActivityPanelListener = isListening;
        OnRefreshNavigationButtons?.Invoke();
    }
}
