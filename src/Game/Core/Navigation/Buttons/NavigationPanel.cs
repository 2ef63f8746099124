namespace Vantoro.Fennick;

/// <summary>A row of navigation buttons that scene commands switch on and off together.</summary>
public sealed class NavigationPanel : AbstractPanel
{
    private int numOfButtons;
    private Dictionary<string, NavigationButton>? _buttons;

    public int NumOfButtons => numOfButtons;

    /// <summary>Collects the buttons among the direct children, by the scene they lead to.</summary>
    public void Reset()
    {
        _buttons = [];
        foreach (var button in Transform.Children.Select(child => child.Get<NavigationButton>()).OfType<NavigationButton>())
        {
            if (button.NavigateToScene.Length == 0)
                Log.Error(TRVKCategory.Navigation, "Couldn't add button did not specify a scene to navigate to.", button);
            else
                _buttons[button.NavigateToScene] = button;
        }

        numOfButtons = _buttons.Count;
    }

    public void EnableAllButtons() => SetAll(ButtonState.Active);

    public void DisableAllButtons() => SetAll(ButtonState.Disabled);

    protected override void OnAwake()
    {
        base.OnAwake();
        Reset();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // A panel made from data gets its children after it wakes.
        if (numOfButtons == 0)
            Reset();
        Game.Register(this, true);
    }

    private void SetAll(ButtonState state)
    {
        foreach (var (_, button) in _buttons ?? [])
            button.SetState(state);
    }
}
