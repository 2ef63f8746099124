/*
 * Switches between named pages, hiding the old one before showing the new. The calls that take a
 * name find their page through FindIfFree, which turns them away during a transition, then record
 * Previous and make the change. Switch does so over time and OpenMenuInstant at once, and both
 * finish in Arrive. Current changes there alone, so during a switch it still names the page being
 * left. _inTransition is set by Switch and cleared by Arrive.
 */
namespace Vantoro.Fennick;

/// <summary>One page of a <see cref="MenuManager"/>; its panel name is its object's name.</summary>
public sealed class Menu : AbstractNamedPanel;

/// <summary>Shows one of its menus at a time, and refuses a switch while another is still animating.</summary>
public class MenuManager : ManagedBehaviour
{
    [Authored] private Menu? _firstMenu;

    /// <summary>When left empty, every menu below this object.</summary>
    [Authored] private List<Menu?> _menus = [];

    private bool _inTransition;

    public Menu? Previous { get; private set; }
    public Menu? Current { get; private set; }

    /// <summary>
    /// Built at the first lookup and then kept, so a menu added later is not found. The key is the
    /// panel name, or the object's name when that is empty; two menus with the same key make
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<string, Menu> Lookup => field ??= (_menus.Count > 0 ? _menus.OfType<Menu>() : GetAllInChildren<Menu>(true))
        .ToDictionary(menu => menu.Name is { Length: > 0 } name ? name : menu.GameObjectName);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    public virtual void OpenPrimaryMenu() => OpenMenu(_firstMenu?.GameObjectName ?? "");

    public bool OpenMenu() => HasCurrent() && OpenMenu(Current!.GameObjectName);

    public bool OpenMenu(string name) => Open(name, menu => Game.Instance.StartRoutine(Switch(menu)));

    public bool OpenMenuInstant(string name) => Open(name, menu =>
    {
        // Open has just copied Current into Previous, so this is the page being left, or null when
        // none was open.
        Previous?.DisableInstant();
        menu.EnableInstant();
        Arrive(menu);
    });

    public bool CloseMenu() => HasCurrent() && CloseMenu(Current!.GameObjectName);

    /// <summary>
    /// False for an unknown name, during a transition, or for a menu other than the current one.
    /// True means that the closing has begun; Current becomes null when it ends.
    /// </summary>
    public bool CloseMenu(string name)
    {
        if (FindIfFree(name) is not { } menu)
            return false;
        if (menu != Current)
        {
            Log.Error(TRVKCategory.Game, $"Menu {name} is not currently open. Current menu is: {Current?.GameObjectName}");
            return false;
        }

        Previous = Current;
        Game.Instance.StartRoutine(Switch(null));
        return true;
    }

    public void PrintDetails()
    {
        foreach (var (name, menu) in Lookup)
            Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Key: {name}, Value: {menu}");
    }

    /// <summary>
    /// Asking for the page already shown returns false without an error. Previous is set before the
    /// change runs, because both kinds of change hide whatever it holds.
    /// </summary>
    private bool Open(string name, Action<Menu> change)
    {
        if (FindIfFree(name) is not { } menu || menu == Current)
            return false;

        Previous = Current;
        change(menu);
        return true;
    }

    private Menu? FindIfFree(string name)
    {
        if (!Lookup.TryGetValue(name, out var menu))
            Log.Error(TRVKCategory.UI, $"No menu called: {name}", this);
        else if (_inTransition)
            Log.Error(TRVKCategory.UI, "Already changing menu, ignoring click", this);
        // A failed lookup leaves menu null, so null stands both for an unknown name and for a busy
        // manager.
        return _inTransition ? null : menu;
    }

    private bool HasCurrent()
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, Current is null, "There is no current menu");
        return Current is not null;
    }

    // Runs on the session root, so that it ends even if hiding a menu switches this object off.
    private IEnumerator Switch(Menu? to)
    {
        _inTransition = true;
        if (Previous is not null)
            yield return Transition(Previous, shown: false);
        if (to is not null)
            yield return Transition(to, shown: true);
        Arrive(to);
    }

    /// <summary>
    /// TransitionSpeed is waited out as seconds: 0.25 holds the switch for a quarter of a second,
    /// and 0 goes straight on. A menu that is no longer alive is logged and passed over, so that
    /// Switch still reaches Arrive and frees the manager.
    /// </summary>
    private static IEnumerator Transition(Menu menu, bool shown)
    {
        if (!menu.IsAlive())
        {
            Log.Error(TRVKCategory.UI, "Menu is null");
            yield break;
        }

        menu.SetEnabled(shown);
        if (menu.TransitionSpeed != 0f)
            yield return Wait.Seconds(menu.TransitionSpeed);
    }

    private void Arrive(Menu? menu)
    {
        (Current, _inTransition) = (menu, false);
        Log.Verbose(TRVKCategory.Game, $"Changed to menu {menu?.Name}");
    }
}
