namespace Vantoro.Fennick;

/// <summary>An activity could start now.</summary>
public sealed class ActivityCondition : AbstractCondition
{
    [Authored, RuleName<Activity>(Optional = true)] private string _activityName = "";

    protected override bool IsValidInternal() => ActivityService.Instance.CanRunActivity(_activityName);
}

/// <summary>A controller could start its activity now.</summary>
public sealed class ActivityControllerCondition : AbstractCondition
{
    [Authored] private ActivityController? _activityController;

    protected override bool IsValidInternal() => _activityController.IsAlive() && _activityController.CanStartActivity();
}

/// <summary>Some activity is under way.</summary>
public sealed class ActivityRunningCondition : AbstractCondition
{
    protected override bool IsValidInternal() => ActivityService.Instance.IsAnyActivityStarted();
}

/// <summary>There is something to do at the washing machine.</summary>
public sealed class WashingMachineCondition : AbstractCondition
{
    protected override bool IsValidInternal() => ChildProperties.Away == AwayState.WaitingDecoration
        ? IsDecorationPlaced.IsBeingDecorated("RestroomSlot4")
        : GlobalProperties.Get("ClothesWashingIsFinished", false)
            || (ClothingItem.HaveAnyDirtyClothingInPlayerInventory() && !GlobalProperties.Get("IsWashingClothes", false)
                && ActivityService.Instance.CanRunActivity("WashClothes", log: true));
}

/// <summary>The night lamp can be switched, or is being replaced.</summary>
public sealed class NightLampCondition : AbstractCondition
{
    protected override bool IsValidInternal() => ChildProperties.Away switch
    {
        AwayState.InBed or AwayState.InPlayerBed => ActivityService.Instance.CanRunActivity("NightLight", displayPrompt: true, log: true),
        AwayState.WaitingDecoration => IsDecorationPlaced.IsBeingDecorated("BedroomSlot9"),
        _ => false,
    };
}

/// <summary>The tent is neither being pitched nor packed.</summary>
public sealed class IsNotUnpackingTent : AbstractCondition
{
    protected override bool IsValidInternal() => !MountainTentButton.IsBeingWorkedOn;
}

/// <summary>A tap on the tent would do something.</summary>
public sealed class IsMountainTentInteractable : AbstractCondition
{
    protected override bool IsValidInternal() => MountainTentButton.IsBeingWorkedOn || MountainTentButton.IsPitched;
}
