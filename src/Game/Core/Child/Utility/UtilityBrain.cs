namespace Vantoro.Fennick;

/// <summary>Shows how much the child wants to eat and to bathe, and picks the stronger want as time passes.</summary>
public sealed class UtilityBrain : ManagedBehaviour
{
    [Authored] private ChildAction _eat = null!;
    [Authored] private ChildAction _takeBath = null!;
    [Authored] private TextLabel _eatingScore = null!;
    [Authored] private TextLabel _takingBathScore = null!;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Follow(_eat, _eatingScore, "Eating : ");
        Follow(_takeBath, _takingBathScore, "Taking Bath : ");
        GameTimeService.Instance.OnGameTimeChanged += OnTimeChanged;
    }

    private void Follow(ChildAction action, TextLabel label, string caption)
    {
        foreach (var parameter in action.Considerations.SelectMany(reason => reason.Parameters))
            this.Watch(parameter.ParameterName, Show);
        Show();

        void Show() => label.Text = caption + MathF.Round(UtilityService.ComputeScore(action), 3);
    }

    private void OnTimeChanged()
    {
        if (ChildProperties.Away == AwayState.Available)
            UtilityService.Instance.ChooseBestActionWithThreshold([_eat, _takeBath])?.Execute();
    }
}
