/*
 * Builds the tables through which the first word of a macro line finds the operation that performs
 * it. Dialogue and Activity each hand Table a space-separated keyword list and the executors that
 * only they need; Table looks each keyword up among those first, then in Shared. A call returns a
 * new table, but the Shared executors in it are the same instances for both kinds. The waiting
 * executors get IsMotionPending or IsConditionUnmet as the test that tells whether there is
 * something to wait for.
 */
namespace Vantoro.Fennick;

/// <summary>The two tables that bind macro keywords to their operations. Word counts include the keyword.</summary>
public static class MacroTables
{
    /// <summary>
    /// An entry here takes effect only in a table whose keyword list names it, so a new shared
    /// operation must be added to the lists as well.
    /// </summary>
    private static readonly MacroExecutor[] Shared =
    [
        new("add", Macro.MultiPurpose.Add, 3, 4),
        new("silentAdd", Macro.MultiPurpose.SilentAdd, 3, 4),
        new("remove", Macro.MultiPurpose.Remove, 2, 3),
        new("play", Macro.MultiPurpose.Play, 2, 4),
        new("fade", Macro.MultiPurpose.Fade, 3),
        new("stop", Macro.MultiPurpose.Stop, 2, 3),
        new("major", Macro.MultiPurpose.Major, 2),
        new("break", Macro.GameItemMacro.Break, 2),
        new("equip", Macro.GameItemMacro.Equip, 2),
        new("unequip", Macro.GameItemMacro.Unequip, 2),
        new("spawn", Macro.Spawn.SpawnItem, 3),
        new("despawn", Macro.Spawn.DespawnItem, 2),
        new("fire", Macro.Event.Fire, 2),
        new("fireASAP", Macro.Event.FireASAP, 2),
        new("prompt", Macro.Event.Prompt, 2),
        new("goto", Macro.Navigation.GoTo, 2),
        new("lock", Macro.Navigation.Lock, 2),
        new("unlock", Macro.Navigation.Unlock, 2),
        new("unlockonly", Macro.Navigation.UnlockOnly, 2),
        new("show", Macro.Panel.Show, 2),
        new("hide", Macro.Panel.Hide, 2, 3),
        new("toggle", Macro.Panel.Toggle, 2),
        new("paramDirectly", Macro.Live2D.ParamDirectly, 3),
        new WaitForNotificationExecutor("queue", 3),
    ];

    /// <summary>The keywords of dialogues and buffs.</summary>
    public static DialogueMacroSettings Dialogue() => Table(
        "send showChild showcharacter hideChild hidecharacter show hide toggle fire fireASAP log add silentAdd set unfix fix ignore "
            + "remove lock goto unlock unlockonly spawn despawn play fade stop major prompt break equip unequip queue paramDirectly waitfor",
        new("send", words => Game.Find<AbstractNamedPanel>(words.Word(1))?.SentDialogueMessage(words), 2, 10),
        new("showChild", Macro.Panel.ShowChild, 1),
        new("hideChild", Macro.Panel.HideChild, 2),
        new("showcharacter", Macro.Panel.ShowLive2DCharacter, 3),
        new("hidecharacter", Macro.Panel.HideLive2DCharacter, 2),
        new("log", Macro.Util.Log, 3),
        new("ignore", null, 1),
        new WaitForExecutor("set", Macro.Dialogue.Set, IsMotionPending, 4, 5, evaluateAfter: true),
        new WaitForExecutor("fix", Macro.Dialogue.FixVar, IsMotionPending, 3, 4, evaluateAfter: true),
        new WaitForExecutor("unfix", Macro.Dialogue.UnfixVar, IsMotionPending, 2, evaluateAfter: true),
        new WaitForAndHideExecutor("waitfor", null, IsConditionUnmet, 2, evaluateAfter: false));

    /// <summary>The keywords of activities, places, inventories and global events.</summary>
    public static DialogueMacroSettings Activity() => Table(
        "add silentAdd break despawn equip fire fireASAP goto hide lock major prompt paramDirectly showCharacter hideCharacter "
            + "play fade stop remove set fix unfix show spawn toggle unequip unlock unlockonly send queue",
        new("send", Macro.MultiPurpose.Send, 2, 4),
        new("showCharacter", Macro.Live2D.ShowLive2DCharacter, 3),
        new("hideCharacter", Macro.Live2D.HideLive2DCharacter, 2),
        new("set", Macro.MultiPurpose.Set, 3),
        new("fix", Macro.Dialogue.FixVar, 4),
        new("unfix", Macro.Dialogue.UnfixVar, 2));

    /// <summary>"waitfor NAME" puts the dialogue away until the condition of that wait holds.</summary>
    private static bool IsConditionUnmet(string[] words)
    {
        // The pattern fails for an unknown name and also for a wait without a condition, so both
        // end in the log below.
        if (FennickRules.Get<WaitForCondition>(words.Word(1), false)?.Condition is { } condition)
            return !GlobalProperties.Evaluate(condition.Name, condition);

        Log.Error(TRVKCategory.Dialogue, $"There is no wait named '{words.Word(1)}'");
        // False means that nothing is unmet, so a misspelt wait does not report itself as pending
        // for good.
        return false;
    }

    /// <summary>
    /// Only a line whose second word is "Motion" can be pending: "set Mood = 3" gives false however
    /// many motions are queued.
    /// </summary>
    private static bool IsMotionPending(string[] words) => words.Word(1).EqualsInvariant("Motion") && Live2DController.AreMotionsQueued;

    /// <summary>
    /// Own executors come before Shared, so one of the same keyword would replace the shared one in
    /// this table alone.
    /// </summary>
    private static DialogueMacroSettings Table(string keywords, params MacroExecutor[] own)
    {
        var table = new DialogueMacroSettings();
        foreach (var keyword in keywords.Split(' '))
        {
            // The comparison is exact, so "showcharacter" and "showCharacter" are different
            // keywords. First throws when a listed keyword has no executor, which makes a typo or
            // a doubled space in the list fail while the table is built; an executor left out of
            // the list is dropped silently.
            table.AddMacroExecutor(own.Concat(Shared).First(executor => executor.Keyword == keyword));
        }

        return table;
    }
}
