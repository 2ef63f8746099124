/*
 * Plays short scripts, written in the story language inside each test, through the real dialogue
 * service and checks what is said, offered, changed and drawn. StoryStage loads the script and
 * offers two ways through it: Play runs a dialogue to its end and returns the lines spoken, taking
 * the given answer, while Start, Until, Tap and SelectedOption go step by step for tests that look
 * at a moment in between. Finished dialogues collect in Completed, reported faults in Errors and
 * the choices on screen in Answers. The later tests measure the speech bubble, the child's face
 * and the answer cards in the same way.
 */
using Newtonsoft.Json;
using Vantoro.Engine;
using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class DialogueTests
{
    [Fact]
    public void InstructionsRunOnceAndLaterBranchesSeeWhatTheyDid()
    {
        // The path taken is Cash + 1 and a ball, the first answer with + 10, then + 100, which
        // makes 111. The hidden answer fails its condition, and "Oh." is left out because the
        // label Agreed was visited a moment before.
        using var stage = new StoryStage("""
            dialogue T
              Child: One.
              do Game.Cash += 1; AddItem("Ball")
              if HasItem("Ball")
                Child: A ball!
              > Yes. #Agreed
                do Game.Cash += 10
              > Hidden. [if Game.Cash < 0]
              > No.
                exit
              Child: Thanks. [if HasVisited("Agreed")]
              Child: Oh. [if !HasVisited("Agreed")]
              do Game.Cash += 100
            """);
        // The count of balls is compared with exactly 1 below, so any the new game starts with
        // must go first.
        GameInventory.Player.RemoveItem("Ball", removeAll: true);
        var (cash, starts) = (GlobalProperties.Get("Cash", 0), 0);
        stage.Service.RegisterForStart(() => starts++);

        Assert.Equal(["One.", "A ball!", "Thanks."], stage.Play("T", 0));
        // One ball and 111 coins also prove that looking ahead for the next line or the answers
        // does not run an instruction a second time.
        Assert.Equal((cash + 111, 1, 1), (GlobalProperties.Get("Cash", 0), GameInventory.Player.NumItem("Ball"), starts));
        Assert.Equal([$"{ArticyDatabase.GetObject("T")!.Id}"], stage.Completed);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ARuleTextWithoutAKeyIsShownAsWrittenAndReportedInTheLogsOwnWords()
    {
        using var stage = new StoryStage();

        // An empty text has nothing to translate, so it comes back empty without a report. That
        // leaves one error, for the first call.
        Assert.Equal(("As written", ""), (stage.Service.GetGameData("As written", ""), stage.Service.GetGameData("", "")));
        // The line is matched in two pieces for the reason the game builds it so.
        Assert.Single(stage.Errors, error => error.Contains("TO" + "DO: No Localised key passed for: As written", StringComparison.Ordinal));
    }

    [Fact]
    public void TheExitTakenIsReportedAfterASideDialogueAndTheNextSceneIsNotEntered()
    {
        // The aside Side is spoken before the answers come, and Never has no chance of being
        // drawn. The scenes Left and Right must stay silent, since a scene only reports the exit
        // it was left by.
        using var stage = new StoryStage("""
            aside Side
              Child: By the way.
            aside Never; chance = 0
              Child: Never.
            storyline TS
            track TT
            day D
            scene Ask
              aside Side
              aside Never
              > Left.
                exit Left, Right
              > Right.
                exit Right
            scene Left
              Child: Left.
            scene Right
              Child: Right.
            """);
        // The technical name is put together from storyline, track, day and scene.
        var scene = ArticyDatabase.GetObject<SubEventDialogue>("TS_TT_D_Ask")!;

        // Answer 0 must leave by the first output pin and answer 1 by the second. The pin is
        // remembered across the aside, which ran as a dialogue of its own in between.
        foreach (var (answer, pin) in scene.OutputPins.Index())
        {
            Assert.Equal(["By the way."], stage.Play(scene.TechnicalName, answer));
            Assert.Equal(pin.Id, Dialogue.Instance.GetLastOutgoingTargetPin());
        }

        Assert.Equal(2, stage.Completed.Count);
    }

    [Fact]
    public void AnAsideRunsOnlyWhileItsConditionHoldsFromAHubAndAfterAnActivity()
    {
        // Two bounds enclose the aside: Wealth wants more than 1000 coins and the aside's own
        // condition fewer than 3000. Of the amounts tried, 2000 passes both and 4000 fails the
        // second.
        using var stage = new StoryStage("""
            condition Wealth; when Game.Cash > 1000
            aside Rich; requires = Wealth; when Game.Cash < 3000
              random
                - Child: Never. [if false]
                - Child: We're rich. [if true]
            activity TCount; cost = 0; ending = Rich
            dialogue T
              aside Rich
              Child: Anyway.
            """);
        bool IsOfferedAfterActivity()
        {
            GameManager.Instance.TryPlayActivityPrompt("TCount");
            // The number of finished dialogues is part of the value, so each call writes a
            // different one and the property really changes.
            GlobalProperties.Set("LastActivity", $"Count{stage.Completed.Count}");
            // Waits up to a second for the ending to start. Running out of time is how a false
            // answer comes about.
            return stage.World.RunUntil(stage.Service.IsDialogueRunning, 1);
        }

        Assert.Equal(["Anyway."], stage.Play("T"));
        Assert.False(IsOfferedAfterActivity());
        GlobalProperties.Set("Cash", 2000);
        Assert.Equal(["We're rich.", "Anyway."], stage.Play("T"));
        Assert.True(IsOfferedAfterActivity());
        Assert.Equal("We're rich.", stage.Service.SelectDialogueFromContextualNode(ArticyDatabase.GetObject<ContextualNode>("Rich")!)?.Text.Text);
        // The ending offered after the activity is still running, and it has to be closed before
        // the next Play can begin a dialogue.
        stage.Service.Stop();
        GlobalProperties.Set("Cash", 4000);
        Assert.Equal(["Anyway."], stage.Play("T"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ARandomLineIsNotDrawnTwiceRunningWhileThereIsAnother()
    {
        using var stage = new StoryStage("""
            dialogue T
              random
                - Child: Dust.
                - Child: Middle.
                - Child: Nothing. [if Game.Cash > 0]
            dialogue Alone
              random
                - Child: Only this.
                - Child: Never. [if false]
            """);

        // Thirty draws from three lines make a repeat by chance all but certain if the last line
        // were not held back. Each play must also yield exactly one line.
        var lines = Enumerable.Range(0, 30).Select(_ => Assert.Single(stage.Play("T"))).ToList();

        // Pairs each line with the one after it.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(3, lines.Distinct().Count());
        // With a single line whose condition holds there is nothing to change to, so the repeat is
        // allowed and the dialogue does not fall silent.
        Assert.Equal(["Only this.", "Only this."], [.. stage.Play("Alone"), .. stage.Play("Alone")]);
        Assert.Empty(stage.Errors);
    }

    // Said once a day, a line drawn at random does not come back within the week, though the ways offered change from day to
    // day and the game is started afresh in between: what was said when is kept with the save.
    [Fact]
    public void ARandomLineRestsAWeekWhateverElseIsOfferedAndAcrossARestart()
    {
        // Enough is offered for a full week's rest even on the poorest days. On an odd day
        // divisible by three, such as day 9, Five and Seven are both missing, which leaves seven
        // lines. Six of them at most were said in the six days before, so one is still rested.
        using var stage = new StoryStage("""
            dialogue T
              random
                - Child: One.
                - Child: Two.
                - Child: Three.
                - Child: Four.
                - Child: Five. [if Game.Day % 2 == 0]
                - Child: Six.
                - Child: Seven. [if Game.Day % 3 != 0]
                - Child: Eight.
                - Child: Nine.
            """);
        const int Week = 7;
        var history = ExecutionHistoryHandler.Instance;
        List<string> said = [];

        for (var day = 1; day <= 21; day++)
        {
            GlobalProperties.Set("Day", day);
            if (day % 4 == 0)
            {
                // As after a restart: the history of lines comes back from the save's words.
                var state = new GameState();
                history.Save(state);
                // The history goes through text and back, so anything that is not written out with
                // the save is lost here and would show up as an early repeat.
                history.Load(JsonConvert.DeserializeObject<GameState>(JsonConvert.SerializeObject(state))!);
            }
            said.Add(Assert.Single(stage.Play("T")));
        }

        // Each day is compared with the six after it, so a line from day 1 may return on day 8 but
        // not on day 7. The Min keeps the range inside the list: for the last day it is 21 - 20 -
        // 1 = 0 and nothing is compared.
        var repeats = Enumerable.Range(0, said.Count)
            .SelectMany(day => Enumerable.Range(day + 1, Math.Min(Week - 1, said.Count - day - 1)).Where(later => said[later] == said[day]).Select(later => $"\"{said[day]}\" on days {day + 1} and {later + 1}"));
        Assert.Empty(repeats);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void APassageClosesTheDialogueThatGoesToItAndFillsInContextualWords()
    {
        // ShowInspector is not in this script but in the game's own story, which the stage has
        // loaded as well.
        using var stage = new StoryStage("dialogue T\n  Child: Done.\n  goto ShowInspector");

        var lines = stage.Play("T", 0);

        Assert.Equal(["Done.", "Wait. Inspector has to see."], lines[..2]);
        // The last line must be found within the text of the contextual rule, so the words were
        // filled in from there and not left as a placeholder.
        Assert.Contains(Assert.Single(lines[2..]), FennickRules.Get<ContextualDialogue>("InspectorsVerdict")!.Text);
        // Going to a passage finishes the dialogue that went there, and the passage itself adds no
        // second entry.
        Assert.Equal([$"{ArticyDatabase.GetObject("T")!.Id}"], stage.Completed);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void FailingScriptsNamelessSpeakersAndLongChainsStillEnd()
    {
        // Three troubles in one dialogue: an instruction that divides by zero, a speaker with an
        // empty name and a condition on something that does not exist. The long one chains 3400
        // instructions, each followed by a line that is never shown, so 6800 steps pass without a
        // stop. A walk that called itself for each step would go that deep.
        using var stage = new StoryStage($"""
            person Nobody; name =
            dialogue Broken
              do Game.Cash = 1 / 0
              Nobody: Unheard.
              Child: Skipped. [if Story.Missing]
              Child: Heard.
            dialogue Long
            {string.Concat(Enumerable.Repeat("  do Game.Cash += 1\n  Child: No. [if false]\n", 3400))}
            """);
        var cash = GlobalProperties.Get("Cash", 0);

        // The faulty parts are passed over one by one and the dialogue still reaches its last
        // line.
        Assert.Equal(["Heard."], stage.Play("Broken"));
        Assert.Single(stage.Errors, error => error.Contains("1 / 0"));
        Assert.Single(stage.Errors, error => error.Contains("speaker name was null"));
        Assert.Empty(stage.Play("Long"));
        // Every one of the 3400 instructions added its coin, and both dialogues were reported as
        // finished.
        Assert.Equal((cash + 3400, 2), (GlobalProperties.Get("Cash", 0), stage.Completed.Count));
    }

    /// <summary>
    /// Covers what a dialogue can be waiting for: a tap, an answer, a pause or an aside. The flag
    /// tells which way it is ended: EndCurrentArticyDialogue reports it as finished, Stop does not.
    /// </summary>
    [Theory]
    [InlineData("Child: Waiting for a tap.", true)]
    [InlineData("> Waiting for an answer.", true)]
    [InlineData("do Wait(2)\n  Child: After a pause.", true)]
    [InlineData("aside Side", true)]
    [InlineData("Child: Waiting for a tap.", false)]
    [InlineData("> Waiting for an answer.", false)]
    public void ADialogueEndedFromOutsideNeverStepsOn(string waiting, bool isAnnounced)
    {
        using var stage = new StoryStage($"aside Side\n  Child: Aside.\ndialogue T\n  {waiting}\n  do Game.Cash = -7");
        stage.Start("T");
        // One second brings the dialogue to its waiting point and, in the case of the pause, only
        // halfway through it.
        stage.World.Run(1);

        Action end = isAnnounced ? Dialogue.Instance.EndCurrentArticyDialogue : stage.Service.Stop;
        end();
        // Ending twice must do no more than ending once: the count of finished dialogues below
        // stays at one.
        end();
        Assert.False(stage.Service.IsDialogueRunning());
        // An answer, the passing of time and a tap are each tried in turn. If any of them woke the
        // ended dialogue, it would go on to its last instruction and set Cash to -7.
        stage.Service.SelectedOption(0);
        stage.World.Run(2);
        stage.Tap();

        Assert.Equal(isAnnounced ? 1 : 0, stage.Completed.Count);
        Assert.NotEqual(-7, GlobalProperties.Get("Cash", 0));
        Assert.Empty(stage.Answers);
        Assert.Equal(0, stage.Presenter.Panel!.CanvasGroup.Alpha);
    }

    [Fact]
    public void TheBubbleNeverCoversTheButtonThatFoldsTheConversationAway()
    {
        using var stage = new StoryStage("dialogue T\n  Child: A line long enough to fill the bubble to its widest and carry on over a second line.\n");
        stage.Start("T");
        stage.Until(() => stage.Presenter.IsWaitingToAdvance);
        stage.World.Step(2);

        // In the arrays of corners, 0 is the bottom left, 1 the top left and 2 the top right, with
        // Y growing upwards.
        var (card, look) = (Corners("Conversation/Fold/SpeechBubble/Contents/Card"), Corners("Conversation/Peek/Look"));
        // Two rectangles are clear of each other if one lies wholly to the left, right, below or
        // above the other. One of the four is enough, and touching edges count as clear.
        var apart = card[2].X <= look[0].X || card[0].X >= look[2].X || card[1].Y <= look[0].Y || card[0].Y >= look[1].Y;
        Assert.True(apart, $"the bubble spans {card[0]}..{card[2]}, the button {look[0]}..{look[2]}");

        static Vector3[] Corners(string path)
        {
            var corners = new Vector3[4];
            SceneObject.Find(path)!.RectTransform.GetWorldCorners(corners);
            return corners;
        }
    }

    [Fact]
    public void ABubbleOfManyLinesIsLetDownClearOfTheTopBar()
    {
        // The first line is short and the second long, so the bubble is measured at both sizes and
        // the long one has to make room after a small one.
        using var stage = new StoryStage("dialogue T\n  Child: Hi.\n  Child: "
            + "I counted the stairs twice, once going up and once going down, and they came out different, so either "
            + "a stair goes away at night or I am not very good at counting stairs yet, and I think it is the stair.\n");
        stage.Start("T");
        var card = SceneObject.Find("Conversation/Fold/SpeechBubble/Contents/Card")!.RectTransform;
        string[] bar = ["ClockPanel/Clock", "BatteryPanel/StoryEnergy", "InventoryInformationPanel/Pantry", "TopRightPanel/Purse", "TopRightPanel/OrganiserButton"];
        for (var line = 0; line < 2; line++)
        {
            stage.Until(() => stage.Presenter.IsWaitingToAdvance);
            // Measured half a second after the writing is done, so the bubble is at rest.
            stage.World.Run(0.5f);
            var (words, corners) = (Corners(card), bar.Select(name => Corners(SceneObject.Find($"Hud/TopPanel/{name}")!.RectTransform)));
            foreach (var button in corners)
            {
                // There is no case for a bubble above the button: the bar is at the top of the
                // screen, so that place would be no way out.
                var apart = words[2].X <= button[0].X || words[0].X >= button[2].X || words[1].Y <= button[0].Y;
                Assert.True(apart, $"the bubble spans {words[0]}..{words[2]}, a button of the top bar {button[0]}..{button[2]}");
            }

            stage.Tap();
            stage.World.Step(2);
        }

        // Guards the test itself. If the long line fitted into fewer rows, the bubble would stay
        // low and the checks above would prove nothing.
        Assert.True(card.Size.Y > 260, $"the long line should take four rows, not {card.Size.Y}");

        static Vector3[] Corners(RectTransform rect)
        {
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);
            return corners;
        }
    }

    [Fact]
    public void AVoiceWithNoFigureHangsItsBubbleFromTheTopAndGrowsDownward()
    {
        using var stage = new StoryStage("dialogue T\n  Baker: Warm rolls!\n  Baker: "
            + "Cinnamon knots, poppy-seed twists, honey buns still steaming from the tray, and a loaf for your table "
            + "if you ask me nicely and do not mind that it came out a little lopsided this morning.\n");
        stage.Start("T");
        var card = SceneObject.Find("Conversation/Fold/SpeechBubble/Contents/Card")!.RectTransform;
        var corners = new Vector3[4];
        (float Top, float Bottom) Edges()
        {
            stage.Until(() => stage.Presenter.IsWaitingToAdvance);
            stage.World.Run(0.5f);
            card.GetWorldCorners(corners);
            // Plain numbers are returned because the array is filled again by the next call, which
            // would otherwise change the first measurement too.
            return (corners[1].Y, corners[0].Y);
        }

        var shortLine = Edges();
        stage.Tap();
        stage.World.Step(2);
        var longLine = Edges();

        Assert.True(card.Size.Y > 200, $"the long line should take three rows or more, not {card.Size.Y}");
        // The top edge stays where it was to within a hundredth and only the bottom moves down,
        // since Y grows upwards.
        Assert.Equal(shortLine.Top, longLine.Top, 0.01f);
        Assert.True(longLine.Bottom < shortLine.Bottom);
    }

    [Fact]
    public void AVoiceWithNoFigureHasATailOnlyWhereItsRecordSaysTheVoiceComesFrom()
    {
        // PizzaCompany comes first and last on purpose: the last line shows that the tail and the
        // shift left by the speakers in between are taken back.
        using var stage = new StoryStage("dialogue T\n  PizzaCompany: One large?\n  Baker: Twenty coins a bag.\n"
            + "  Child: Can we have two?\n  PizzaCompany: On its way.\n");
        stage.Start("T");
        var bubble = SceneObject.Find("Conversation/Fold/SpeechBubble/Contents")!.Transform;
        var (card, tail) = (bubble.Find("Card")!.SceneObject.RectTransform, bubble.Find("Tail")!.SceneObject);
        var corners = new Vector3[4];
        var seen = new List<(bool Tail, bool Centred)>();
        for (var line = 0; line < 4; line++)
        {
            stage.Until(() => stage.Presenter.IsWaitingToAdvance);
            stage.World.Run(0.5f);
            card.GetWorldCorners(corners);
            // Centred means that the middle of the card is less than 2 away from the middle of the
            // screen.
            seen.Add((tail.ActiveSelf, Math.Abs(((corners[0].X + corners[2].X) / 2) - (Screen.Width / 2f)) < 2));
            stage.Tap();
            stage.World.Step(2);
        }

        // The voice on the telephone has no tail and sits in the centre. The baker and the child
        // have a tail and sit off the centre.
        Assert.Equal([(false, true), (true, false), (true, false), (false, true)], seen);
    }

    [Fact]
    public void OnePressHurriesAnotherGoesOnAndOnlyOfferedAnswersCount()
    {
        using var stage =
            new StoryStage("dialogue T\n  Child: A rather long line that takes a good while to write out.\n  > A\n  > B\n    Child: B!");
        // With showAllOnPress off, the first press only speeds the writing up. Otherwise it would
        // show the whole line at once and the factor of 2 could not be seen.
        stage.Presenter.SetTextDelaySettings(0.03f, 0.015f, showAllOnPress: false);
        stage.Start("T");
        var typewriter = stage.Presenter.Text!.Get<Engine.UI.Typewriter>()!;

        stage.Tap();
        Assert.Equal((2, false), (typewriter.SpeedFactor, typewriter.AllLettersShown));
        stage.Until(() => stage.Presenter.IsWaitingToAdvance);
        // A second passes with the line fully written and still no answers: they wait for a press
        // and do not come by themselves. The space key counts as one just as a tap does.
        stage.World.Run(1);
        Assert.Empty(stage.Answers);
        stage.World.Input.PressKey(Key.Space);
        stage.Until(() => stage.Answers.Count > 0);

        // Two answers are offered, so only 0 and 1 are valid. Numbers outside that range are
        // ignored and leave the choice open.
        foreach (var index in new[] { -2, 2, 3 })
        {
            stage.Service.SelectedOption(index);
            stage.World.Step(2);
            Assert.Equal(["A", "B"], stage.Answers);
        }

        stage.Service.SelectedOption(1);
        stage.Until(() => stage.Presenter.Text!.PlainText == "B!");
    }

    [Fact]
    public void ALineKeepsItsOwnFaceWhileItsAnswersAreOfferedAndLetsItGoOnceOneIsChosen()
    {
        // Only the first line names a motion. The reply has none, so once it is on screen Worry
        // has no claim on the face any more.
        using var stage = new StoryStage("""
            dialogue T
              Child (Worry): Does the door go open or shut?
              > Open a crack.
                  Child: Two fingers.
              > Yours to choose.
            """);
        var motions = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.MotionController;
        stage.Start("T");
        stage.Until(() => stage.Presenter.IsWaitingToAdvance);
        stage.Tap();
        stage.Until(() => stage.Answers.Count > 0);
        // Four seconds of waiting give the motion time to run out, and it must still be the
        // current one.
        stage.World.Run(4);
        Assert.Equal("Worry", motions.Current?.Name);

        stage.Service.SelectedOption(0);
        stage.Until(() => stage.Presenter.Text!.PlainText == "Two fingers.");
        stage.World.Run(1);
        Assert.NotEqual("Worry", motions.Current?.Name);
    }

    // A line's face stays while its answers wait, whatever her mood does meanwhile: a mood with a stance of its own, or one
    // whose face would show through a motion that leaves the face alone. The mood's own face comes once an answer is chosen.
    [Theory]
    [InlineData("Worry", Mood.Panic_Attack_1)]
    [InlineData("Nod", Mood.Extreme_Sad)]
    public void AMoodThatChangesWhileALineWaitsForItsAnswerLeavesTheLinesFaceUntilOneIsChosen(string motion, Mood mood)
    {
        using var stage = new StoryStage($"""
            dialogue T
              Child ({motion}): Does the door go open or shut?
              > Open a crack.
                  Child: Two fingers.
              > Yours to choose.
            """);
        var rig = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.RigModel;
        string[] face = ["PARAM_MOUTH_FORM", "PARAM_BROW_L_Y", "PARAM_BROW_L_ANGLE", "PARAM_EYE_L_SMILE", "PARAM_SHOCKED_EYES"];
        // Rounded to two places, so a tiny drift in the rig does not count as a change of face.
        List<float> Face() => [.. face.Select(parameter => MathF.Round(rig.FindParameter(parameter)!.Value, 2))];
        stage.Start("T");
        stage.Until(() => stage.Presenter.IsWaitingToAdvance);
        stage.Tap();
        stage.Until(() => stage.Answers.Count > 0);
        stage.World.Run(3);
        var lines = Face();

        // Fixing the property holds the mood at this value, so the game's own rules cannot move it
        // during the comparison.
        GlobalProperties.Fix(ChildProperties.MoodName, mood);
        stage.World.Run(2);
        Assert.Equal(lines, Face());

        // The second answer has no reply, so choosing it ends the dialogue and the mood's face can
        // come through with no new line in the way.
        stage.Service.SelectedOption(1);
        stage.Until(() => !stage.Service.IsDialogueRunning());
        stage.World.Run(2);
        Assert.NotEqual(lines, Face());
        // An expression carries the name of its mood, which shows that the new face is the mood's
        // own and not just a different one.
        Assert.Equal($"{mood}", Live2DManager.Instance.Live2DController!.GetLive2DModel()!.ExpressionController!.Current?.Name);
    }

    [Fact]
    public void QueuedDialoguesRunOnceEachAndPinsAreReleasedAfterEither()
    {
        // Both scripts pin a property and never release it. B first sets Day to 9 and then pins it
        // to 3, so 3 is the value to be left.
        using var stage = new StoryStage("dialogue A\n  run fix $Cash to 5\ndialogue B\n  do Game.Day = 9\n  run fix $Day to 3");
        var (a, b, between) = (ArticyDatabase.GetObject("A")!.Id, ArticyDatabase.GetObject("B")!.Id, new List<string>());
        stage.Service.RegisterForDialogueComplete(between.Add);

        // A is asked for twice while it is still waiting or running, and the second request is
        // dropped.
        Array.ForEach([a, a, b], id => stage.Service.RunArticyDialogue(id));
        stage.World.Run(1);

        // The two listeners hear different ends: A finishes with B still queued and reaches the
        // first, while the stage hears only of B, after which the queue is empty.
        Assert.Equal([$"{a}", $"{b}"], [between.Single(), stage.Completed.Single()]);
        Assert.Equal((5, 3), (GlobalProperties.Get("Cash", 0), GlobalProperties.Get("Day", 0)));
        // The values 5 and 3 remain, but the pins are gone, so later changes to either property
        // take effect again.
        Assert.False(GlobalProperties.Instance["Cash"]!.IsFixed || GlobalProperties.Instance["Day"]!.IsFixed);
    }

    // A tap already on its way to the tub or the telephone must reach it, not the first line of a talk the story began by
    // itself; a dialogue the player asked for comes at once, and one that nobody asked for comes all the same to a player who
    // never stops tapping.
    [Theory]
    [InlineData(true, false, 0.5f, false)]
    [InlineData(true, false, 1.5f, true)]
    [InlineData(false, false, 0.3f, true)]
    [InlineData(true, true, 2.0f, false)]
    [InlineData(true, true, 4.0f, true)]
    public void ADialogueTheStoryStartsByItselfWaitsForThePointerToRest(bool isUnasked, bool keepsTapping, float seconds, bool isStarted)
    {
        using var stage = new StoryStage("dialogue A\n  Child: Look, a heron.\n  Child: It has one leg up.\n  Child: Now the other.");
        var id = ArticyDatabase.GetObject("A")!.Id;
        // The pointer has just been used, which is what an unasked dialogue holds back for.
        stage.Tap();

        _ = isUnasked ? stage.Service.RunUnaskedDialogue(id) : stage.Service.RunArticyDialogue(id);
        // Time goes by in steps of 0.3, so 0.5 seconds means two steps and 0.6 in all.
        for (var waited = 0f; waited < seconds; waited += 0.3f)
        {
            // Tapping stops once the dialogue has left the queue, or the taps would carry on
            // through its three lines.
            if (keepsTapping && stage.Service.QueuedDialogues > 0)
                stage.World.Input.Tap(new Vector2(900, 500));
            stage.World.Run(0.3f);
        }

        Assert.Equal(isStarted, stage.Service.QueuedDialogues == 0);
    }

    /// <summary>
    /// The first sentence has no label and so no key to translate by: it stays English in Spanish
    /// too, but is still worded for the child and has its number filled in. Of the translated ones,
    /// "Tired" has two forms to choose from and "Here" has the same words for both children.
    /// </summary>
    [Theory]
    [InlineData("Liska", "English", "She is 150.", "She is tired.", "She is here.")]
    [InlineData("Orrin", "English", "He is 150.", "He is tired.", "He is here.")]
    [InlineData("Liska", "Spanish", "She is 150.", "Está cansada.", "Está aquí.")]
    [InlineData("Orrin", "Spanish", "He is 150.", "Está cansado.", "Está aquí.")]
    public void ALineIsWordedForTheChosenChildWhetherTranslatedOrNot(string child, string language, params string[] expected)
    {
        using var stage = new StoryStage("""
            dialogue T
              do Game.Cash = 150
              Helsa: {She|He} is &Cash.
              Helsa: {She|He} is tired. #Tired
              Helsa: {She|He} is here. #Here
            """);
        // A translation is keyed by the dialogue's name and the label, as in T_Tired. The choice
        // in braces works in it as it does in the English.
        StringTables.AddFile("es/Story/Test.yaml", "T_Tired.Text: Está {cansada|cansado}.\nT_Here.Text: Está aquí.");
        GlobalProperties.Set("ChosenCharacter", child);
        LocalizationService.Instance.ChangeLanguageFull(language);

        Assert.Equal(expected, stage.Play("T"));
    }

    [Fact]
    public void TagsAreRewrittenAndAnOldAnimationNeverRedrawsOverANewLine()
    {
        using var world = World.CreateHeadless();
        var typewriter = new SceneObject("Text").Add<Engine.UI.Typewriter>();
        void Show(string text)
        {
            // The tags are rewritten in the string itself, which is passed by reference, and the
            // typewriter then shows the result.
            HtmlTagReplacer.Instance.CheckAndReplaceKeywords(ref text, "", typewriter, HtmlTagReplacer.SpokenLine);
            typewriter.ShowText(text);
        }

        Show("<appearance wave><sprite HEART><animation name=rabbit loop=2>");
        // The sprite's name is put into lower case, and the animation begins as a still picture of
        // its first frame.
        Assert.Equal("{wave}<sprite name=\"heart\"><sprite name=\"rabbit_0\"0>", typewriter.Label.Text);
        world.Run(0.5f);
        Assert.Contains("<sprite anim=\"8,11,8\"0>", typewriter.Label.Text);
        world.Run(1);
        // After its two loops the animation is taken out of the text again and only a sprite stays
        // behind.
        Assert.DoesNotContain("anim", typewriter.Label.Text);

        Show("<animation name=rabbit loop=2>");
        world.Run(0.5f);
        // The line changes in the middle of the animation. The two seconds after it outlast the
        // loops, so a leftover step that put the old text back would be seen.
        Show("Next line");
        world.Run(2);
        Assert.Equal("Next line", typewriter.Label.Text);
    }

    /// <summary>
    /// An answer's card is never seen without all of its words: from the first frame in which it shows at all, as it fades in,
    /// every letter is there and none is still arriving, in the layout of several answers and in that of one.
    /// </summary>
    [Fact]
    public void AnAnswerCardIsSeenOnlyWithAllItsWords()
    {
        using var stage = new StoryStage("""
            dialogue Several
              Child: Which kite shall we fly?
              > The red one, with the long tail on it.
              > The blue one.
              > Neither of them, thank you, it is far too windy.
            dialogue One
              Child: Shall we?
              > Yes, let us go down and see what the lake looks like.
            """);
        // Three answers and one answer use different layouts, so each is gone through.
        foreach (var (name, count) in new[] { ("Several", 3), ("One", 1) })
        {
            stage.Start(name);
            stage.Until(() => stage.Presenter.IsWaitingToAdvance);
            stage.World.Input.Tap(new Vector2(60, 700));
            var seen = new HashSet<DialogueAnswer>();
            // Every frame is looked at singly, because a card that shows half its words for one
            // frame of its fade is just what must be caught.
            for (var frame = 0; frame < 45; frame++)
            {
                stage.World.Step();
                foreach (var answer in stage.Presenter.DialogueAnswers!.GetAllInChildren<DialogueAnswer>())
                {
                    // The opacity is taken together with that of the parents, since a card may be
                    // hidden by the group it sits in. Hidden cards may be unfinished and are left
                    // out.
                    if (CanvasGroup.Inherited(answer.Transform).Alpha <= 0)
                        continue;
                    var (label, writer) = (answer.TextBox, answer.TextBox.SceneObject.Get<Engine.UI.Typewriter>());
                    // Three things must hold: there are letters, none is cut off by the limit on
                    // visible ones, and no typewriter is still letting them appear. A card without
                    // a typewriter passes the last of these.
                    Assert.True(
                        label.CharacterCount > 0 && label.MaxVisibleCharacters >= label.CharacterCount && writer is not { IsAppearing: true },
                        $"{name}, frame {frame}: '{label.PlainText}' shows {Math.Min(label.MaxVisibleCharacters, label.CharacterCount)} letters at {CanvasGroup.Inherited(answer.Transform).Alpha:0.00}");
                    seen.Add(answer);
                }
            }

            // Each card is counted once however many frames it was seen in. Without this count the
            // test would also pass if no card ever showed.
            Assert.Equal(count, seen.Count);
            stage.Service.SelectedOption(0);
            stage.Until(() => !stage.Service.IsDialogueRunning());
        }

        Assert.Empty(stage.Errors);
    }
}
