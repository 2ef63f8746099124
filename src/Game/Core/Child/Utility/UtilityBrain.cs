/*
 * Scores two wants from the properties their considerations name and shows each score in a label.
 * Once the game is loaded, a change to a watched property refreshes the label of its want, while a
 * change of game time has the utility service score both afresh and choose between them.
 */
namespace Vantoro.Fennick;

/// <summary>Shows how much the child wants to eat and to bathe, and picks the stronger want as time passes.</summary>
public sealed class UtilityBrain : ManagedBehaviour
{
    [Authored] private ChildAction eat = null!;
    [Authored] private ChildAction takeBath = null!;
    [Authored] private TextLabel eatingScore = null!;
    [Authored] private TextLabel takingBathScore = null!;
    private List<ChildAction> actions = [];

    public void OnStomachChange() => Show(eat, eatingScore, "Eating : ");

    public void OnCleanlinessChange() => Show(takeBath, takingBathScore, "Taking Bath : ");

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Listen(eat, OnStomachChange);
        Listen(takeBath, OnCleanlinessChange);
        GameTimeService.Instance.OnGameTimeChanged += OnTimeChanged;
        actions = [eat, takeBath];
    }

    private void Listen(ChildAction action, Action listener)
    {
        foreach (var parameter in action.considerations.SelectMany(reason => reason.parameters))
            this.Watch(parameter.ParameterName, listener);
        // Called once by hand so that the label shows a score before any property changes.
        listener();
    }

    private static void Show(ChildAction action, TextLabel label, string caption) =>
        label.Text = caption + MathF.Round(UtilityService.ComputeScore(action), 3);

    private void OnTimeChanged()
    {
        // Nothing is chosen while she is away, and the service's last best action then stays as it
        // was.
        if (ChildProperties.Away == AwayState.Available)
            UtilityService.Instance.ChooseBestActionWithThreshold(actions)?.Execute();
    }
}
