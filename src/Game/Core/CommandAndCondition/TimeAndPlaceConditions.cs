namespace Vantoro.Fennick;

/// <summary>Names a place, and always holds.</summary>
public sealed class NavigationCondition : AbstractCondition
{
    [Authored, RuleName<INavigation>(Optional = true)] private string _navigation = "";

    protected override bool IsValidInternal() => true;
}

/// <summary>The player is in the house, or at the school gate.</summary>
public sealed class NavigationIsInsideCondition : AbstractCondition
{
    protected override bool IsValidInternal() =>
        NavigationService.IsInsideGroupedNavigation("Inside") || NavigationService.IsInsideNavigation("SchoolRoad");
}

/// <summary>The player is in a place.</summary>
public sealed class NavigationIsInRoomCondition : AbstractCondition
{
    public string NavigationName { get; set; } = "";

    protected override bool IsValidInternal() => NavigationService.IsInsideNavigation(NavigationName);
}

/// <summary>The player is in one of several places.</summary>
public sealed class NavigationIsAnyInRoomCondition : AbstractCondition
{
    public string[] NavigationNames { get; set; } = [];

    protected override bool IsValidInternal() => NavigationService.IsInsideAnyNavigation(NavigationNames);
}

/// <summary>It is a certain time of day.</summary>
public sealed class TimeIsPeriodCondition : AbstractCondition
{
    public TimeOfDayPeriod Period { get; set; }

    protected override bool IsValidInternal() => GameTimeService.Instance.PeriodOfDay == Period;
}

/// <summary>The period's time is all spent.</summary>
public sealed class TimeNoMinorUnitsLeftCondition : AbstractCondition
{
    protected override bool IsValidInternal() =>
        GameTimeService.Instance.MinorPeriod > GameTimeService.Instance.GetMajorTimePeriod()?.NumMinorPeriods;
}

/// <summary>There is school today.</summary>
public sealed class DayIsSchoolDayCondition : AbstractCondition
{
    protected override bool IsValidInternal() => GlobalProperties.Get("IsSchoolDay", false);
}
