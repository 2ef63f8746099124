namespace Vantoro.Fennick;

/// <summary>A named condition to wait for.</summary>
public interface IWaitForCondition : IStorage;

/// <summary>A condition to wait for, with the activity and scene it belongs to.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class WaitForCondition : AbstractRule, IWaitForCondition
{
    public EventCondition? Condition { get; set; }
    [RuleName<Activity>] public string RelatedActivityName { get; set; } = "";
    [SceneName] public string RelatedSceneName { get; set; } = "";

    // The rule set runs this before both hooks, and only the processing at load.
    protected override void OnInitialise()
    {
        base.OnInitialise();
        Condition ??= new();
        if (string.IsNullOrEmpty(RelatedActivityName)) RelatedActivityName = "NotSet";
    }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        Condition?.PreProcess();
    }

    protected override void OnProcess()
    {
        base.OnProcess();
        Condition?.Process();
    }
}
