namespace Vantoro.Fennick;

/// <summary>The child is with the player and free.</summary>
public sealed class ChildAvailableCondition : AbstractCondition
{
    protected override string WatchedProperty => ChildProperties.AwayStateName;
    protected override bool IsValidInternal() => ChildProperties.Away == AwayState.Available;
}

/// <summary>The child is up and about, so outdoor clothes make sense.</summary>
public sealed class ChildAvailableForOutfitCondition : AbstractCondition
{
    protected override bool IsValidInternal() =>
        ChildProperties.Away is AwayState.Available or AwayState.School or AwayState.PlayingWithFriends
        or AwayState.StuckInTree or AwayState.WaitingDecoration or AwayState.OnSwing
        or AwayState.InGardenPlayingBall or AwayState.InDocksFishing;
}

/// <summary>The child is in a bed, its own or the player's.</summary>
public sealed class ChildInBedCondition : AbstractCondition
{
    protected override bool IsValidInternal() => ChildProperties.Away is AwayState.InBed or AwayState.InPlayerBed;
}

/// <summary>The child's hair needs combing.</summary>
public sealed class ChildHairMessy : AbstractCondition
{
    protected override bool IsValidInternal() => HairStyleItem.Current is { IsMessy: true };
}

/// <summary>The morning's round asks for her to be dressed: still in her pyjamas, with clean clothes folded by the bed.</summary>
public sealed class ChildToBeDressedCondition : AbstractCondition
{
    protected override string? WatchedProperty => "LastClothingEquipped";
    protected override bool IsValidInternal() => DayTask.IsDressingDue();
}

/// <summary>A condition that scenes may name but that never holds.</summary>
public abstract class NeverCondition : AbstractCondition
{
    protected override bool IsValidInternal() => false;
}

/// <inheritdoc/>
public sealed class ChildHungryCondition : NeverCondition;

/// <inheritdoc/>
public sealed class ChildSleepingCondition : NeverCondition;
