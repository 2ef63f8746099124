/*
 * Runs the text commands and conditions of story scripts and checks what they change: properties,
 * places, panels and the screens that pop up. A line goes in through the stage's handler or
 * presenter, through the condition evaluator, or through the validator, which reports mistakes as
 * text. Bad input is mostly expected to end in a logged error and not an exception, so many tests
 * read the stage's error list after the call. All but the contextual-line test build their own
 * StoryStage, which has to exist before properties are set and is disposed when the test ends.
 */
using Vantoro.Engine;
using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class MacroTests
{
    /// <summary>
    /// Conditions are not grouped by the usual precedence. With Cash at 20, "1 &amp;&amp; 20 || 20"
    /// is false because the failed left side of &amp;&amp; settles all that follows, where C# would
    /// answer true. The doubled space and the unclosed bracket both come out false.
    /// </summary>
    [Fact]
    public void ConditionLinesAreReadFromLeftToRight()
    {
        using var stage = new StoryStage();
        GlobalProperties.Set("Cash", 20);
        GameInventory.Player.AddItem("Ball");
        (string Line, bool Expected)[] cases =
        [
            ("<< if $Cash > 10 >>", true), ("if not $Cash > 10", false), ("else if $Cash 20", true), ("if !$IsSleeping", true),
            ("if $Cash == 1 && $Cash == 20 || $Cash == 20", false), ("if $Cash == 1 || $Cash == 20 && HasItem(Ball)", true),
            ("if Shop !HasItem(Inspector)", true), ("if HasItems(Ball, NoSuchItem)", true), ("if HasAnyItem(Ball, Kite)", true),
            ("if HasItem(Ball, Kite)", false), ("if $Cash  == 20", false), ("if HasItem(Ball", false),
        ];

        Assert.All(cases, one => Assert.Equal(one, (one.Line, Dialogue.EvaluateIf(one.Line))));
        // Motif is compared with a number only to provoke an error, which has to name the property
        // it could not use.
        Dialogue.EvaluateIf("if $Motif == 1");
        Assert.Contains("\"Motif's\"", stage.Errors.Last());
    }

    /// <summary>
    /// The cases share one stage and run in order, so Cash carries over: -5, 7, then 7 + 3 = 10, 10
    /// - 4 = 6, 9, and 9 + 1 = 10. Reordering them changes the expected values. Trust asked to rise
    /// by 500 stops at 100.
    /// </summary>
    [Fact]
    public void SetTakesItsOperatorFromAfterTheName()
    {
        using var stage = new StoryStage();
        (string Line, string Property, object Expected)[] cases =
        [
            ("set $Cash = -5", "Cash", -5), ("set $Cash == 7", "Cash", 7), ("set $Cash += 3", "Cash", 10),
            ("set $Cash subtract 4", "Cash", 6), ("set Cash 9", "Cash", 9), ("add $Cash 1", "Cash", 10),
            ("set $LastActivity to Paddling", "LastActivity", "Paddling"), ("set $LastActivity = add-on", "LastActivity", "add-on"),
            ("set $Season = winter", "Season", Season.Winter), ("add trait Trait_Trust 500", "Trait_Trust", 100),
        ];

        foreach (var (line, property, expected) in cases)
        {
            stage.Handler.Command(line);
            Assert.Equal((line, expected), (line, GlobalProperties.Instance[property]!.Value));
        }

        // "Paddle", like "Paddling" and "add-on" above, holds the word "add", so a search of the
        // whole line for an operator would find the wrong one.
        Assert.Equal(("Paddle", '=', "1"), Macro.Dialogue.ReadOperation(["$Paddle", "=", "1"]));
    }

    [Fact]
    public void DirtNeverOverdrawsAndLargeAmountsFallShort()
    {
        using var stage = new StoryStage();
        // Resets the three parts before each call, so the cases do not build on one another, and
        // returns their sum, 300 when all are full.
        int CleanlinessAfter(int body, int amount)
        {
            Macro.MultiPurpose.UpdateCleanlinessValues(body, 100, 100);
            stage.Handler.Command($"add dirt {amount}");
            return new[] { "Body", "Face", "Clothes" }.Sum(part => GlobalProperties.Get($"Cleanliness{part}", 0));
        }

        // Dirt of 2 on 5, 100 and 100 leaves 3 + 98 + 98 = 199. Dirt of 60 takes only 100 in all,
        // not 180. Negative dirt cannot lift a part above 100. The last amount times three wraps
        // round to 1 in 32 bits, so it would show up a sum done in plain int.
        Assert.Equal([199, 200, 0, 300, 0, 300],
            [CleanlinessAfter(5, 2), CleanlinessAfter(100, 60), CleanlinessAfter(100, 100), CleanlinessAfter(100, -3),
                CleanlinessAfter(5, int.MaxValue), CleanlinessAfter(100, -1431655765)]);
    }

    [Fact]
    public void AFailingActionIsLoggedByEitherKindOfExecutor()
    {
        using var stage = new StoryStage();
        static void Throw(string[] words) => throw new InvalidOperationException("Oops");

        // Both executors get the same throwing action. The exception must be caught inside the
        // routine, since one that escaped would fail the test before the count is read.
        foreach (var executor in new MacroExecutor[] { new("a", Throw, 1),
            new WaitForExecutor("b", Throw, _ => false, 1, evaluateAfter: true) })
            stage.Handler.StartRoutine(executor.Execute([executor.Keyword]));

        Assert.Equal(2, stage.Errors.Count(error => error.Contains("Caught exception in macro")));
    }

    [Fact]
    public void ThePresenterRunsMacroLinesAndWaitsAndRefusesWhatItCannotRead()
    {
        using var stage = new StoryStage();
        GlobalProperties.Set("Cash", 0);
        // Only the first line succeeds. The other three each log one error, in this order, which
        // the collection check below relies on.
        foreach (var line in new[] { "set $Cash += 4", "set $Cash", "wait -1", "frobnicate" })
            stage.Presenter.StartRoutine(stage.Presenter.RunCommand(line));
        var waiting = stage.Presenter.StartRoutine(stage.Presenter.RunCommand("WAIT 0.5"));

        Assert.Equal(4, GlobalProperties.Get("Cash", 0));
        Assert.Collection(stage.Errors, error => Assert.Contains("correct length '4 - 5'", error),
            error => Assert.Contains("Failed to Wait", error), error => Assert.Contains("'frobnicate' does not exist", error));
        // The wait is measured in world time: still running at 0.4 seconds, over by 0.6. Its
        // capitals show that the keyword's case does not matter.
        stage.World.Run(0.4f);
        Assert.True(waiting.IsRunning);
        stage.World.Run(0.2f);
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void EvaluatorsAnswerFromFeelingsBuffsAndLabels()
    {
        // The stage is given its own labels, toy and buffs, so the answers do not hang on the
        // game's content. TMarble carries TRound but not TRed, which separates the "all" forms
        // from the "any" forms.
        using var stage = new StoryStage("label TRound, TRed\ntoy TMarble; labels = TRound\nbuff TGlad, TSore; duration = 1");
        stage.Handler.AddBuff("TGlad");
        GlobalProperties.Set("LastEatenFood", "TMarble");
        // A feeling counts only above 80, so 81 and 80 stand on either side of the limit.
        GlobalProperties.Set("State_Anger", 81);
        GlobalProperties.Set("State_Shame", 80);
        GlobalProperties.Set("Mood", Mood.Mid_Sad);
        (string Call, bool Expected)[] cases =
        [
            ("HasAnger()", true), ("HasShame()", false), ("HasAnger(x)", false), ("issad()", true), ("IsHappy()", false),
            ("HasBuffs(TGlad, TSore)", false), ("HasAnyBuff(Nothing, TGlad)", true), ("LastEatenFood HasLabel(tround)", true),
            ("LastEatenFood HasLabels(TRound, TRed)", false), ("LastEatenFood HasAnyLabel(TRound, TRed)", true),
        ];

        Assert.All(cases, one => Assert.Equal(one, (one.Call, Dialogue.RunEvaluatorFunction(one.Call))));
    }

    [Fact]
    public void TheScriptsGotoUnlocksThePlaceAndTakesThePlayerThere()
    {
        using var stage = new StoryStage();
        var kitchen = Navigation.Find("Kitchen")!;
        // Locked first, so that the later unlocked state can only come from the goto.
        kitchen.Lock();
        Assert.False(kitchen.IsUnlocked());

        stage.Handler.@goto("Kitchen");
        // Travel takes time, so the test waits for the new place and for the switch to finish
        // before checking.
        stage.Until(() => GameTimeService.Instance.Place == "Kitchen" && !Navigation.IsNavigationSwitchInProgress());

        Assert.True(kitchen.IsUnlocked());
        stage.Handler.@goto("Nowhere");
        Assert.Contains(stage.Errors, error => error.Contains("destination Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void PinningIsCheckedForAPropertyAndAValueItCanHold()
    {
        using var stage = new StoryStage();
        (string[] Words, string? Mistake)[] cases =
        [
            (["fix", "$Season", "Winter"], null), (["fix", "$Season", "to", "winter"], null), (["fix", "$Cash", "12"], null),
            (["fix", "$Moood", "Mid_Sad"], "Moood is invalid property"), (["fix", "$Season", "Monsoon"], "Enum value Monsoon is invalid"),
            (["fix", "$Cash", "lots"], "Was unable to parse value lots"), (["fix", "$Mood"], "needs a property and a value"),
            (["unfix", "$Mood"], null), (["unfix", "Cash"], null), (["unfix", "$Moood"], "Moood is invalid property"),
        ];

        // The validator answers null for a good line and a message for a bad one. The word "to"
        // may be left out, an enum value may be in lower case, and unfix takes the name with or
        // without its dollar sign.
        foreach (var (words, mistake) in cases)
        {
            var found = words[0] == "fix" ? MacroValidator.Dialogue.Fix(words) : MacroValidator.Dialogue.Unfix(words);
            if (mistake is null)
                Assert.Null(found);
            else
                Assert.Contains(mistake, found ?? "(none)", StringComparison.Ordinal);
        }
    }

    /// <summary>A page opens only by its own book's line, and a trait is a property changed by a whole number, as the game runs them.</summary>
    [Theory]
    [InlineData("add vavezir NotebookTen", null)]
    [InlineData("add vavezir NotebookTem", "Pagerule NotebookTem is invalid")]
    [InlineData("add vavezir HistorySchool", "Pagerule HistorySchool is invalid")]
    [InlineData("add historical HistorySchool", null)]
    [InlineData("add historical NotebookTen", "Pagerule NotebookTen is invalid")]
    [InlineData("add trait Trait_Trust 3", null)]
    [InlineData("add trait Trait_Trst 3", "Trait_Trst is invalid property")]
    [InlineData("add trait Trait_Trust lots", "Unable to convert lots")]
    public void AnAddedPageOrTraitIsCheckedAsTheGameRunsIt(string line, string? mistake)
    {
        using var stage = new StoryStage();

        // Here a line without mistakes gives an empty text, not the null that Fix and Unfix
        // return.
        MacroValidator.IsValidMacro(line, out var found);
        if (mistake is null)
            Assert.Equal("", found);
        else
            Assert.Contains(mistake, found, StringComparison.Ordinal);
    }

    [Fact]
    public void AHiddenChildComesBackAtTheFirstChangeOfPlaceOnly()
    {
        using var stage = new StoryStage();
        var panel = Game.FindAll<Live2DPanel>().First(one => Macro.Panel.IsLive2DAvailablePanel(one, limitToCurrentPlace: true));

        stage.Handler.Command("hideChild now");
        Assert.False(panel.TargetState);
        GlobalProperties.Set("Place", "Kitchen");
        Assert.True(panel.TargetState);
        // Hidden again directly, not by the command, so the second move shows that the return was
        // used up by the first.
        panel.DisableInstant();
        GlobalProperties.Set("Place", "Garden");
        Assert.False(panel.TargetState);
    }

    [Fact]
    public void MissingPicturesAndCommasAreAnsweredWithoutThrowing()
    {
        using var stage = new StoryStage();
        var scarf = FennickRules.Get<GameItem>("WoollyScarf")!;
        scarf.CategorySprites.Remove("Icon");
        FennickRules.Get<GameItem>("Ball")!.CategorySprites.Clear();

        Assert.False(stage.Handler.HasItemInInventory("Ball"));
        stage.Handler.ShowItem("Ball");
        // The two calls about the ball, which has no pictures left, log two errors between them
        // and open no screen. The scarf has lost only its icon, so it still opens one and the
        // count stays at 2.
        Assert.Equal((2, false), (stage.Errors.Count(), ModalService.Instance.IsShowingAnyScreen()));
        stage.Handler.ShowItem(scarf.Name);
        Assert.Equal((2, true), (stage.Errors.Count(), ModalService.Instance.IsShowingAnyScreen()));
    }

    [Fact]
    public void ContextualLinesDoNotRepeatUntilTheAllowedOnesAreUsed()
    {
        using var world = World.CreateHeadless();
        var lines = new Vek.Storage.JsonDotNetDataSerializer().Deserialize<ContextualDialogue>(
            """{ "Localisation": ["a", "b", "c", "d"], "Text": ["A", "B", "C", "D"], "Conditions": { "d": ["Day < 0"] } }""")!;
        lines.Initialise();
        lines.Process();

        // Nine draws are taken in rounds of three, each sorted because the order within a round is
        // free. D's condition keeps it out, and it must not hold up the start of a new round.
        Assert.All(Enumerable.Range(0, 3), _ =>
            Assert.Equal(["A", "B", "C"], Enumerable.Range(0, 3).Select(_ => lines.GetDialogue()).ToList().Order()));
    }

    /// <summary>What a talk shows (a thing, a scrapbook note, a journal page) stays below the top third of the screen, where the talk's bubbles are.</summary>
    [Theory]
    [InlineData("GingerbreadDough")]
    [InlineData("BitOfRope")]
    [InlineData("TheBlueCup")]
    public void WhatATalkShowsLeavesItsBubblesClear(string shown)
    {
        using var stage = new StoryStage();
        stage.Handler.ShowItem(shown);
        var picture = ModalService.Instance.GetModalFromType(typeof(ModalPanelPickupItem))!.Transform.Find("Item")!;
        var top = 0f;
        // The highest edge over 90 frames is kept, so a picture that moves while it opens is
        // judged at its topmost point.
        for (var frame = 0; frame < 90; frame++)
        {
            stage.World.Step();
            top = MathF.Max(top, picture.ScreenBounds().Max.Y);
        }

        // Height is measured upwards, so on a screen 900 high the top must lie between 450 and
        // 600. The lower bound also fails a picture that never appeared, which would leave top at
        // 0.
        Assert.InRange(top, Screen.Size.Y / 2, Screen.Size.Y * 2 / 3);
    }
}
