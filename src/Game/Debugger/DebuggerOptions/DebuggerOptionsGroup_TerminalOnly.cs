using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Two commands that only the console offers.</summary>
public sealed class DebuggerOptionsGroup_TerminalOnly : AbstractDebuggerOptionsGroup
{
    public override string GroupName => "TerminalOnly";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    [Command("set-mood")]
    public static void SetMood(Mood moodName) => GlobalProperties.Set("Mood", moodName);

    [Command("add-interaction")]
    public void AddInteraction([TRVK.Debugger.InteractionName] string interactionName) => ChildInteractionService.Instance.AddInteraction(interactionName);
}

/// <summary>Holds the registry's place for game options that have none yet.</summary>
public sealed class DebuggerOptionsGroup_Gameplay : AbstractDebuggerOptionsGroup
{
    public override string GroupName => "Gameplay";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;
}

/// <summary>Holds the registry's place for story options; the console's track commands do the work.</summary>
public sealed class DebuggerOptionsGroup_Tracks : AbstractDebuggerOptionsGroup
{
    public override string GroupName => "Tracks";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;
}
