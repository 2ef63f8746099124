using Vantoro.Fennick.SRDebuggerRelated;

namespace TRVK.Debugger;

/// <summary>The option groups that the developer tools publish, in their fixed order.</summary>
public static class DebuggerExtensionsUtility
{
    /// <summary>New objects on every call, so that each publication has instances of its own.</summary>
    public static List<AbstractDebuggerOptionsGroup> GetOptionContainers() =>
    [
        new DebuggerOptionsGroup_Audio(),
        new DebuggerOptionsGroup_Bootup(),
        new DebuggerOptionsGroup_Common(),
        new DebuggerOptionsGroup_Child(),
        new DebuggerOptionsGroup_Authentication(),
        new DebuggerOptionsGroup_AnalyticsAndCrash(),
        new DebuggerOptionsGroup_Debugging(),
        new DebuggerOptionsGroup_Dialogue(),
        new DebuggerOptionsGroup_Vavezir(),
        new DebuggerOptionsGroup_Gameplay(),
        new DebuggerOptionsGroup_Incentive(),
        new DebuggerOptionsGroup_HostBackend(),
        new DebuggerOptionsGroup_Tracks(),
        new DebuggerOptionsGroup_TerminalOnly(),
    ];

    public static List<AbstractDebuggerOptionsGroup> GetDebuggerOptionsGroupWithServiceLoaderFlag(ServiceLoaderFlag wantedFlag) =>
        GetOptionContainers().FindAll(group => group.GetServiceLoaderFlag() == wantedFlag);
}
