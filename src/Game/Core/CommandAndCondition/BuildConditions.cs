namespace Vantoro.Fennick;

/// <summary>This is a build for showing at an event; no build is.</summary>
public sealed class TradeFairBuildCondition : NeverCondition;

/// <summary>Unfinished content is switched on.</summary>
public sealed class WIPContentCondition : AbstractCondition
{
    protected override bool IsValidInternal() => MacroHandler.HasWIPContent();
}

/// <summary>The Christmas event is on.</summary>
public sealed class EventChristmasEnabledCondition : AbstractCondition
{
    protected override bool IsValidInternal() => HostBackendService.Instance.RemoteConfigHandler.EventChristmasEnabled;
}

/// <summary>The Easter event is on.</summary>
public sealed class EventEasterEnabledCondition : AbstractCondition
{
    protected override bool IsValidInternal() => HostBackendService.Instance.RemoteConfigHandler.EventEasterEnabled;
}
