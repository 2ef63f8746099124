/*
 * Links a canvas group to a child state and makes it opaque when the state is entered and
 * transparent when it is left. It registers itself with Game, and the name and rule of its state
 * can be read from it.
 */
namespace Vantoro.Fennick;

/// <summary>Ties a place where the child is shown to one of the child's states.</summary>
public sealed class ShowState : ManagedBehaviour
{
    [Authored, RuleName<ChildState>(Optional = true), ChildState] private string _childStateRule = "";
    [Authored] private CanvasGroup? _canvasGroup;
    private Live2DPanel? _panel;

    public string ChildStateRuleName => _childStateRule;
    public ChildState? ChildStateRule => FennickRules.Get<ChildState>(_childStateRule, false);
    public AwayState CurrentAwayState => GlobalProperties.Get<AwayState>("ChildAwayState");

    public IEnumerator EnterState() => SetAlpha(1f);

    public IEnumerator ExitState() => SetAlpha(0f);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _panel = Get<Live2DPanel>();
    }

    /// <summary>
    /// An iterator's body runs only when it is stepped through, so calling EnterState or ExitState
    /// without running the result changes nothing. The alpha then jumps in a single step.
    /// </summary>
    private IEnumerator SetAlpha(float alpha)
    {
        _canvasGroup?.Alpha = alpha;
        yield break;
    }
}
