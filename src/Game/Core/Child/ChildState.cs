/*
 * Ties a whereabouts state to a scene name, with a priority and a choice of showing the body; a
 * rule with an empty scene name is logged as an error during pre-processing.
 */
namespace Vantoro.Fennick;

/// <summary>Where the child is shown for one of its whereabouts.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class ChildState : AbstractRule, IPriority
{
    [SceneName] public string Place { get; set; } = "";
    public AwayState State { get; set; }
    public int Priority { get; set; }
    public bool ShowBody { get; set; }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        if (Place.Length == 0)
            Log.Error(TRVKCategory.ChildInteractionState, $"A Place name must be defined for the ChildState{Name}");
    }
}
