/*
 * Checks the wait-for-condition rules and the dialogue macro that uses them, in a booted game. The
 * macro's routine is started on the world's runner, time is run, and a global property is then
 * changed so that the condition holds and the routine ends. Records and Constants give sorted
 * names for comparing the rule records with the key tables.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class WaitTests : InterfaceTest
{
    [Fact]
    public void The_key_tables_name_exactly_the_records_of_the_rules()
    {
        Running.Boot().NewGame();

        Assert.Equal(Records<MailNotification>(), Constants(typeof(MailNotificationKeys)));
        Assert.Equal(Records<WaitForCondition>(), Constants(typeof(WaitForConditionKeys)));
    }

    [Fact]
    public void A_wait_puts_the_dialogue_away_until_its_condition_holds_and_an_empty_one_is_completed_at_load()
    {
        // The override goes in before Boot, because the rules are read at load. Bare has no
        // fields, so it shows what load fills in: the activity name "NotSet" and a condition that
        // is not null.
        Running.Override("Rules/Vantoro/Fennick/FennickRules/WaitForConditionRules.json",
            """{ "WaitForFull": { "Condition": "StomachFull >= 70" }, "Bare": {} }""");
        Running.Boot().NewGame();
        var bare = FennickRules.Get<WaitForCondition>("Bare")!;
        Assert.Equal(("NotSet", true), (bare.RelatedActivityName, bare.Condition is not null));

        GlobalProperties.Set("StomachFull", 20);
        var dialogue = Game.Find<DialoguePanel>()!;
        dialogue.EnableInstant();
        // The first argument is the macro's own name, the second the key of the record to wait
        // for.
        var wait = World.Runner.StartRoutine(MacroTables.Dialogue().GetMacroExecutor("waitfor")!.Execute(["waitfor", WaitForConditionKeys.WaitForFull]));
        World.Run(2f);
        Assert.True(wait.IsRunning);
        Assert.False(dialogue.TargetState);

        GlobalProperties.Set("StomachFull", 80);
        Assert.True(World.RunUntil(() => !wait.IsRunning, 1f));
    }

    [Fact]
    public void The_pyjama_wait_hands_the_room_over_until_they_are_on()
    {
        Running.Boot().NewGame();
        var peek = Game.Find<AbstractNamedPanel>("DialoguePeek")!;
        peek.EnableInstant();
        var wait = World.Runner.StartRoutine(MacroTables.Dialogue().GetMacroExecutor("waitfor")!.Execute(["waitfor", WaitForConditionKeys.WaitForPyjamas]));
        World.Run(1f);
        Assert.Equal((true, false, true), (wait.IsRunning, peek.TargetState, WaitForAndHideExecutor.IsRoomHandedOver));

        GlobalProperties.Set("LastClothingEquipped", "Pyjamas");
        Assert.True(World.RunUntil(() => !wait.IsRunning, 1f));
        Assert.False(WaitForAndHideExecutor.IsRoomHandedOver);
    }

    private static string[] Records<T>() where T : AbstractRule => [.. FennickRules.Get<T>().Select(record => record.Name).Order()];

    /// <summary>
    /// IsLiteral picks the const fields. Since both lists are sorted, declaration order does not
    /// matter, but a missing, extra or misspelt key fails the comparison.
    /// </summary>
    private static string[] Constants(Type table) =>
        [.. table.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!).Order()];
}
