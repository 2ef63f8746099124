/*
 * Runs script text against a live game and checks that each call has its effect. Groups maps a
 * group name to a function that builds its steps; EachCallChangesTheGame works through one group
 * in order on a single stage, so later steps rely on the state earlier ones left. For each step
 * the check must be false, the script and any Then action run, and the check must turn true before
 * Settled is awaited. The last test reads the same table without running it, and fails if a script
 * method or macro keyword appears in none of its texts.
 */
using Vantoro.Engine;
using Vantoro.Engine.Audio;
using Vantoro.Engine.Flow;
using Vek;
using Vek.Events;

namespace Vantoro.Fennick.Tests;

/// <summary>The macro keywords and script methods, run against the real game: each must make its check turn true.</summary>
public sealed class ScriptReachTests
{
    /// <summary>
    /// Story source loaded for every group; the steps refer to these names, so rename both
    /// together. Some entries are built for one check: the tags #TSeen and #TRang are what
    /// HasVisited asks for, and TQuest has "when false" because its step needs it inactive
    /// beforehand. TClock and TVase share the slot TShelf: placing TClock puts one TTicking
    /// decoration there, and placing TVase afterwards brings that count back to 0.
    /// </summary>
    private const string Things = """
        food TBun; sprite = Items/Food#porridge
        wearable TScarf; live2DParamNames = Scarf
        decorationSlot TShelf; default = TVase
        label TTicking
        decoration TVase; slot = TShelf
        decoration TClock; slot = TShelf; labels = TTicking
        itemSet TSet; items = TClock
        buff TGlad; duration = 1
        badge TBadge
        scrapbook TPhoto
        journal TNote
        quest TQuest; when false
        person TAunt, TUncle
        activity TNap; cost = 0
        note TToast; text = Toast
        tutorial THint; text = Hint
        topic TTopic
          Child: Hello.
        call TCall; person = TAunt
          Child: Hello. #TRang
        storyline TLine
        track Arc
        day One
        dialogue TChat
          Child: Seen. #TSeen
        """;

    /// <summary>
    /// Questions with a fixed answer, which no step could turn from false to true, so they are
    /// evaluated once instead. Random(5, 5) has only 5 to choose from. One false part fails the
    /// whole.
    /// </summary>
    private const string BuildFacts = "IsMobileBuild() && !HasWIPContent() && Random(5, 5) == 5";
    /// <summary>
    /// Calls with no effect to check. They run ahead of each wait, and being listed here also
    /// counts them as covered, the keyword "ignore" included.
    /// </summary>
    private const string DoNothing = "Hide(\"SpeechBubble\"); Comment(\"Aside\"); Command(\"ignore\")";

    /// <summary>
    /// Number, text and lower-case spellings are kept apart because each has to resolve to a script
    /// method; each gets a dialogue of its own.
    /// </summary>
    private static readonly string[] Waits = ["Wait(2)", "Wait(\"2\")", "wait(\"2\")"];

    /// <summary>
    /// The values are functions so that every use builds new steps, as a Changes check remembers
    /// its first reading. Order matters within a group: "remove item TBun" can only start out false
    /// because AddItem came before it, and Cash is set to 77 before "+= 3" makes it 80. Spellings
    /// that differ only in case have steps of their own. The buff steps pair seven add spellings
    /// with four remove spellings through i % 4, so "Buff" at index 4 goes with "RemoveBuff" at
    /// index 0.
    /// </summary>
    private static readonly Dictionary<string, Func<Step[]>> Groups = new()
    {
        ["items"] = () =>
        [
            new("AddItem(\"TBun\")", "HasItemInInventory(\"TBun, PlayerInventory\")"),
            Run("remove item TBun", "!HasItem(\"TBun\")"),
            Run("add item TBun ShopInventory", "HasItemInInventory(\"TBun,ShopInventory\")"),
            new("additem(\"TBun\", \"Decoration\")", "HasItemInInventory(\"TBun\", \"Decoration\")"),
            new("AddItem(\"TVase\", \"ShopInventory\")", "HasItemInInventory(\"TVase\", \"ShopInventory\")"),
            Run("silentAdd item TScarf", "HasItem(\"TScarf\")"),
            new("Equip(\"TScarf\")", "IsEquipped(\"TScarf\")"),
            Run("unequip TScarf", "!IsEquipped(\"TScarf\")"),
            Run("equip TScarf", "IsEquipped(\"TScarf\")"),
            new("Unequip(\"TScarf\")", "!IsEquipped(\"TScarf\")"),
            Run("break TScarf", "!HasItem(\"TScarf\")"),
            new("RemoveRandomFoodItem()", Changes(() => GameInventory.Player.GetInventoryItemCount().Values.Sum())),
            new("PlaceDecoration(\"TClock\")",
                "IsDecorationPlaced(\"TClock\") && CountPlacedDecorationsFromSet(\"TSet\") == 1 && IsBroughtDecoration(\"TClock\") && !IsBroughtDecoration(\"TVase\")"),
            new("PlaceDecoration(\"TVase\", \"\")", "CountPlacedDecorationsWithLabel(\"TTicking\") == 0"),
            new("PlaceDecoration(\"Kitchen_Wall_Lemon\")", "IsRenovationFinished(\"Kitchen_Wall_Lemon\")"),
            new("SpawnClutter(\"LivingRoom\")", Changes(() => SceneObject.FindAll<ClutterPlacement>().Count(spot => spot.HasClutter))),
            new("AddTokens(3)", () => HostBackendService.Instance.EconomyHandler.GetCurrentTokens() == 3),
            new("StartPizzaActivity()", "Activity.PizzaOrderPeriod == \"1|Morning|1\""),
            new("ShowItem(\"TBun\")", () => ModalService.Instance.IsShowingAnyScreen()),
            Run("spawn Berries PickUpSpawner_01", () => IsSpawned("Berries")),
            Run("despawn Berries", () => !IsSpawned("Berries")),
        ],
        ["organiser"] = () =>
        [
            new("AddBadge(\"TBadge\")", "IsBadgeUnlocked(\"TBadge\") && IsBadgeUnlocked(\"TBadge\", \"1\") && !IsVavezirFullyRead()"),
            new("AddScrapbook(\"TPhoto\")", () => FennickRules.Get<ScrapbookEntry>("TPhoto")!.IsUnlocked),
            new("AddTraumaJournal(\"TNote\")", () => FennickRules.Get<TraumaJournalEntry>("TNote")!.IsUnlocked),
            new("ActivateQuest(\"TQuest\")", () => FennickRules.Get<Quest>("TQuest")!.IsActivated()),
            new("CompleteQuest(\"TQuest\")", "HasCompletedQuest(\"TQuest\")"),
            .. new[] { "Name", "Picture", "Phone", "Activity", "Address", "Notes" }.Select(detail =>
                new Step($"UnlockPerson{detail}(\"TAunt\")", $"IsPerson{detail}Unlocked(\"TAunt\")")),
            new("UnlockPersonAllDetails(\"TUncle\")", "IsPersonFullUnlocked(\"TUncle\")"),
            new("ShowNote(\"TToast\")", () => IsOnScreen("Toast")),
            new("ShowTutorial(\"THint\")", () => IsOnScreen("Hint")),
            Run("queue Note CantTalkNow", () => Game.Find<NotePanel>()!.IsQueued<NoteNotification>("CantTalkNow")),
        ],
        ["child"] = () =>
        [
            .. new[] { "AddBuff", "Addbuff", "addbuff", "addBuff", "Buff", "buff", "applybuff" }.SelectMany((add, i) => new Step[]
            {
                new($"{add}(\"TGlad\")", HasBuff),
                new($"{new[] { "RemoveBuff", "Removebuff", "removeBuff", "removebuff" }[i % 4]}(\"TGlad\")", () => !HasBuff()),
            }),
            new("ActivateHobby(\"H_Guitar\")", "IsHobbyActive(\"H_Guitar\") && IsAnyHobbyActive()"),
            new("ImproveHobby(\"H_Guitar\", 10)", "CanUpgradeHobby(\"H_Guitar\") && GetTotalHobbyExp(\"H_Guitar\") == 10"),
            new("UpgradeHobby(\"H_Guitar\")", "!CanUpgradeHobby(\"H_Guitar\") && GetActiveHobby() == \"H_Guitar\""),
            new("GiveUpHobby(\"H_Guitar\")", "HasGivenUpOnHobby(\"H_Guitar\") && GivenUpHobbyCount() + GivenUpHobbyCount(\"H_Guitar\") == 2"),
            Run("add interaction TTopic", () => FennickRules.Get<PlayerStartDialogue>("TTopic")!.IsActive),
            new("RemoveInteraction(\"TTopic\")", () => !FennickRules.Get<PlayerStartDialogue>("TTopic")!.IsActive),
            new("AddInteraction(\"TTopic\")", () => FennickRules.Get<PlayerStartDialogue>("TTopic")!.IsActive),
            new("PlayLive2DAnimation(\"Bored\")", () => Rig().MotionController.Current?.Name == "Bored"),
            Run("paramDirectly PARAM_BLUSH 1", () => Rig().OverrideParamController.IsOverridingValue("PARAM_BLUSH")),
            new("ShowCharacter(\"Ruvik\", \"Visitor\")", IsVisiting),
            new("PlayLive2DAnimation(\"Nod\", \"Ruvik\")", () => Rig("Ruvik").MotionController.Current?.Name == "Nod"),
            Run("hideCharacter Ruvik", () => !IsVisiting()),
            Run("showCharacter Ruvik Visitor", IsVisiting),
            new("HideCharacter(\"Ruvik\")", () => !IsVisiting()),
            Run("hideChild now", () => !GameManager.Instance.IsLive2DActive()),
            Run("showChild", () => GameManager.Instance.IsLive2DActive()),
        ],
        ["world"] = () =>
        [
            new("Lock(\"Garden\")", () => !IsGardenOpen()),
            Run("unlockonly Garden", IsGardenOpen),
            Run("lock Garden", () => !IsGardenOpen()),
            new("Unlock(\"Garden\")", IsGardenOpen),
            new("Lock(\"Garden\")", () => !IsGardenOpen()),
            Run("unlock Garden", IsGardenOpen),
            new("GoTo(\"Kitchen\")", () => HasArrived("Kitchen")),
            Run("goto Garden", "!IsInside()") with { Settled = () => HasArrived("Garden") },
            new("Goto(\"LivingRoom\")", () => HasArrived("LivingRoom")),
            new("SetOverrideStartNavigation(\"Kitchen\")", () => GameManager.Instance.OverrideStartNavigation is not null),
            new("ClearOverrideStartNavigation()", () => GameManager.Instance.OverrideStartNavigation is null),
            Run("set Cash 77", "Game.Cash == 77"),
            Run("set $Cash += 3", "Condition(\"$Cash == 80\")"),
            Run("fix $Cash to 5", () => GlobalProperties.Instance["Cash"]!.IsFixed),
            Run("unfix $Cash", () => !GlobalProperties.Instance["Cash"]!.IsFixed),
            new("SetReceivedEventGiftToday()", "HasReceivedEventGiftToday()"),
            new("SetShopkeeperActive(true)", () => HasFired("UIPanel/ShowShopkeeper")),
            Run("fire UIPanel/HideShopkeeper", () => HasFired("UIPanel/HideShopkeeper")),
            Run("show SpeechBubble", IsBubbleShown),
            Run("toggle SpeechBubble", () => !IsBubbleShown()),
            Run("toggle SpeechBubble", IsBubbleShown),
            Run("hide SpeechBubble", () => !IsBubbleShown()),
            Run("log warn Careful", () => WasLogged("Careful")),
            Run("send Listener hello", () => SceneObject.FindFirst<Listener>()!.Heard == "send Listener hello"),
            Run("send Listener a b c", () => SceneObject.FindFirst<Listener>()!.Heard == "send Listener a b c"),
            Run("major noon", "Game.PeriodOfDay == \"Noon\""),
            Run($"fireASAP {FlowObject.IdOf("TChat")}", "HasVisited(\"TSeen\")"),
            Run("prompt Chat", () => WasLogged("Prompt is disabled")),
        ],
        ["phone"] = () =>
        [
            new("AddPhoneCallPossibility(\"TCall\")", () => FennickRules.Get<PhoneCallDialogue>("TCall")!.IsActive),
            new("RemovePhoneCallPossibility(\"TCall\")", () => !FennickRules.Get<PhoneCallDialogue>("TCall")!.IsActive),
            new("AddIncomingPhoneCall(\"TCall\")", () => TrackService.Instance.QueuedPhoneCall is not null),
            new("CancelIncomingPhoneCall(\"HomePhone\")", () => TrackService.Instance.QueuedPhoneCall is null),
            new("AddIncomingPhoneCall(\"HomePhone\", \"TCall\")", () => TrackService.Instance.QueuedPhoneCall is not null),
            new("CancelIncomingPhoneCall(\"HomePhone\")", () => TrackService.Instance.QueuedPhoneCall is null),
            Run("send HomePhone out TCall", "HasVisited(\"TRang\")") with { Then = () => Game.Find<Phone>(Phone.HomePhone)!.PhonePickedUp() },
        ],
        ["sound"] = () =>
        [
            new("PlayMusic(\"Angry\")", () => IsHeard("Music/Angry")),
            new("StopMusic(\"Music/Angry\")", () => !IsHeard("Music/Angry")),
            Run("play music Bedtime", () => IsHeard("Music/Bedtime")),
            Run("stop music", () => !IsHeard("Music/Bedtime")),
            Run("fade up music", () => IsHeard("Music/InsideSummer")),
            new("StopMusic()", () => !IsHeard("Music/InsideSummer")),
            Run("play stinger Happy", () => IsHeard("Stinger/Happy")),
            new("PlayMusic(\"Sad\", true)", () => IsHeard("Music/Sad")),
            new("PlayMusic()", () => !IsHeard("Music/Sad") && IsHeard("Music/InsideSummer")),
            new("PlayStinger(\"Sad\")", () => IsHeard("Stinger/Sad")),
            new("PlayStinger(\"Angry\", true)", () => IsHeard("Stinger/Angry")),
            new("PlayMotion(\"Angry\")", () => IsHeard("Motion/Angry")),
            new("PlayMotion(\"Annoyed\", true)", () => IsHeard("Motion/Annoyed")),
            new("PlaySFX(\"SFX/ChangeDay\")", () => IsHeard("SFX/ChangeDay")),
            new("PlaySFX(\"SFX/Shower\")", () => IsHeard("SFX/Shower")),
            new("StopSFX(\"SFX/Shower\")", () => !IsHeard("SFX/Shower")),
            Run("waitfor WaitForFull", () => WaitForExecutor.IsWaiting && !IsBubbleShown()),
            After(() => GlobalProperties.Set("StomachFull", 90), "Child.StomachFull == 90") with { Settled = () => !WaitForExecutor.IsWaiting },
        ],
        ["questions"] = () =>
        [
            After(() => TrackService.Instance.ActiveTrack = FennickRules.Get<Track>("TLine_Arc"), "HasActiveTrack()"),
            After(() => TrackService.Instance.ActiveTrack!.SetTrackState(StoryState.Completed),
                "HasCompleted(\"TLine_Arc\") && HasCompletedTrack(\"TLine_Arc\")"),
            After(() => ActivityService.Instance.RunActivity("TNap"), "WasActivityDoneToday(\"TNap\") && HasDoneActivity(\"TNap\")"),
            After(DrainBattery, "!HasSocialBattery()"),
            After(() => Publish("EventChristmasEnabled"), "IsFrostmasOn()"),
            After(() => Publish("EventChristmasLastDay"), "IsLastDayOfFrostmas()"),
            After(() => Publish("EventEasterLastDay"), "IsLastDayOfEaster()"),
            After(() => Array.ForEach(["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"], part => GlobalProperties.Set(part, 30)),
                "LooksGrubby()"),
            After(() => GameManager.Instance.MacroHandler.Equip("Pyjamas"), "HasDayClothesReady()"),
        ],
    };

    /// <summary>
    /// Taken from the table's keys, so a new group becomes a test case without further changes, and
    /// a failure names its group.
    /// </summary>
    public static TheoryData<string> GroupNames => [.. Groups.Keys];

    [Theory]
    [MemberData(nameof(GroupNames))]
    public void EachCallChangesTheGame(string group)
    {
        using var stage = new StoryStage(Things);
        // The items group has taken TBun from the player again before RemoveRandomFoodItem runs.
        // The Porridge is there for it to take, so that the item count can change.
        GameInventory.Player.AddItem("Porridge");
        // The "send Listener" steps need a panel of this name in the scene; without it FindFirst
        // would have nothing to return.
        new SceneObject("Listener").Add<Engine.UI.CanvasGroup>().SceneObject.Add<Listener>();
        foreach (var step in Groups[group]())
        {
            // Besides proving that the step has something to do, this first call makes a Changes
            // check take its starting value. Without it that value would be read after the script,
            // and no difference would ever show.
            Assert.False(step.Check(), $"Already true before {step}");
            // For steps made by After the script is empty and does nothing; their change comes
            // from Then.
            new ScriptInstruction { RawScript = step.Script }.Run();
            // Runs after the script because it may depend on it: the phone is picked up once "send
            // HomePhone out" has placed the call.
            step.Then?.Invoke();
            // Asked once straight away, so an immediate effect uses up no game time; only
            // otherwise does the world run on until the check holds or RunUntil gives up.
            Assert.True(step.Check() || stage.World.RunUntil(step.Check), $"{step} did nothing. {string.Join('\n', stage.Errors)}");
            // A check can turn true before its effect is over. For "goto Garden" it is
            // !IsInside(), while the next move should start only after the arrival.
            stage.Until(step.Settled);
        }

        // Only errors that speak of an exception or a failure count; dropping the first letter
        // matches both "Exception" and "exception". Other entries are let through.
        Assert.DoesNotContain(stage.Errors, error => error.Contains("xception") || error.Contains("failed"));
    }

    [Fact]
    public void WaitsHoldTheDialogueAndTheEmptyCallsAreAccepted()
    {
        // Builds the dialogues T0, T1 and T2, one for each wait, with the line "Now." behind it.
        using var stage = new StoryStage(string.Concat(Waits.Select((wait, i) => $"dialogue T{i}\n  do {DoNothing}; {wait}\n  Child: Now.\n")));
        Assert.True(Holds(BuildFacts));

        foreach (var (i, _) in Waits.Index())
        {
            stage.Start($"T{i}");
            // The wait is for 2: after 1.8 the line must not be there yet, and after 0.4 more, 2.2
            // in all, it must be.
            stage.World.Run(1.8f);
            Assert.Null(Dialogue.Instance.CurrentDialogueFragment);
            stage.World.Run(0.4f);
            Assert.NotNull(Dialogue.Instance.CurrentDialogueFragment);
            // Ends this dialogue, so that the next round's check for no current fragment is not
            // met by this one's line.
            stage.Service.Stop();
        }

        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void NoScriptMethodOrMacroKeywordIsLeftOutOfTheTable()
    {
        // The steps are built and their texts parsed here, but no script is run and no check is
        // asked.
        using var world = World.CreateHeadless();
        // Condition is empty for a step checked by C# code, so a script method counts as covered
        // only where it is written in script text, not where a lambda looks at the same state.
        var calls = Groups.Values.SelectMany(steps => steps()).SelectMany(step => new[] { step.Script, step.Condition })
            .Concat([BuildFacts, DoNothing, .. Waits])
            .SelectMany(text => new ScriptInstruction { RawScript = text }.Expressions()).OfType<MethodCall>().ToList();
        // Leaves out what the class inherits, such as ToString, and the accessors of its
        // properties.
        var methods = typeof(ArticyFKMethodProvider).GetMethods()
            .Where(method => method.DeclaringType == typeof(ArticyFKMethodProvider) && !method.IsSpecialName);
        // The keyword is the first word of the command: "remove item TBun" gives "remove". The
        // cast requires the first argument of every Command in the table to be a plain literal.
        var keywords = calls.Where(call => call.Name == "Command").Select(call => $"{((Literal)call.Arguments[0]).Value}".Split(' ')[0]);

        // Calls are resolved to methods before comparing, so an overload is covered only if some
        // call in the table actually binds to it.
        Assert.Empty(methods.Except(calls.Select(call => call.MethodIn(ArticyDatabase.Scripts))));
        // Keywords of both tables must turn up, whatever their case; an entry added to either
        // fails here until some text uses it.
        Assert.Empty(MacroTables.Dialogue().Keys.Concat(MacroTables.Activity().Keys).Except(keywords, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// For script methods that only answer a question: C# code brings about the change, and the
    /// condition has to notice it.
    /// </summary>
    private static Step After(Action change, string condition) => new("", condition) { Then = change };

    private static void DrainBattery()
    {
        // Uses up however many charges there are; it ends only because consuming them eventually
        // turns HasSocialBattery false.
        while (IncentivesService.Instance.HasSocialBattery)
            IncentivesService.Instance.ConsumeSocialBattery();
    }

    private static void Publish(string flag)
    {
        // Overwrites the whole file, so a flag published earlier is no longer in it. The folder
        // must already exist, or the write throws. With $$ only doubled braces insert a value,
        // which leaves the single ones as JSON: { "config": { "EventEasterLastDay": true } }.
        File.WriteAllText(Path.Combine(App.DataFolder, Backend.Folder, EmbeddedBackend.RemoteValuesFileName),
            $$"""{ "config": { "{{flag}}": true } }""");
        // The written file has no effect on the running game until the configs are fetched again.
        HostBackendService.Instance.RemoteConfigHandler.FetchNewConfigs();
    }

    /// <summary>
    /// Turns "hide SpeechBubble" into Command("hide SpeechBubble"). The macro is not escaped, so a
    /// double quote in it would end the text early.
    /// </summary>
    private static Step Run(string macro, string condition) => new($"Command(\"{macro}\")", condition);

    private static Step Run(string macro, Func<bool> check) => new($"Command(\"{macro}\")", check);

    /// <summary>
    /// Parses and evaluates afresh on each call, so the same text can be false before a step and
    /// true after it.
    /// </summary>
    private static bool Holds(string condition) => new ScriptCondition { RawScript = condition }.Evaluate();

    /// <summary>True once the value differs from what it was when first asked.</summary>
    private static Func<bool> Changes(Func<int> read)
    {
        // Lazy because all steps of a group are built before the first one runs; reading at once
        // would also count what earlier steps changed. A first reading of 5 and a later one of 4
        // or 6 both give true.
        var first = new Lazy<int>(read);
        return () => first.Value != read();
    }

    private static bool IsSpawned(string item)
    {
        // Asking takes the reservation away.
        var reserved = SpawnService.Instance.GetReservedItemForSpawnablePlacement("PickUpSpawner_01");
        // Put back because the check is asked several times for one step. Otherwise the first
        // successful look would itself remove the item, and the despawn check would come true
        // without the macro.
        if (reserved is not null)
            SpawnService.Instance.StoreSpawnablePlacementItem("PickUpSpawner_01", reserved);
        return reserved == item;
    }

    private static bool HasBuff() => MacroHandler.ChildMood.HasBuffOrBuffWithLabel("TGlad");

    /// <summary>
    /// The ! checks nothing at run time: a missing controller or model shows up as a null reference
    /// in the step that asks.
    /// </summary>
    private static Live2DModel Rig(string? name = null) => Live2DManager.Instance.Live2DController!.GetLive2DModel(name)!;

    /// <summary>
    /// The panel decides, not the model, which has to be loaded even before Ruvik is shown, since
    /// the check is asked then too.
    /// </summary>
    private static bool IsVisiting() => Rig("Ruvik").CurrentCharacterPanel is not null;

    private static bool IsGardenOpen() => Navigation.Find("Garden")!.IsUnlocked();

    /// <summary>
    /// Needs both the place and the end of the switch, so that a following GoTo does not start in
    /// the middle of a move.
    /// </summary>
    private static bool HasArrived(string place) => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress();

    /// <summary>
    /// Any earlier firing on this stage counts, so a second step for the same event in one group
    /// would fail as already true.
    /// </summary>
    private static bool HasFired(string name) => GameEventService.Get<GameEvent>(name)!.InvocationCount > 0;

    private static bool IsBubbleShown() => Game.Find<AbstractNamedPanel>(Dialogue.SpeechBubbleName)!.TargetState;

    /// <summary>
    /// The whole text must match; "Toast" and "Hint" are the texts given to TToast and THint.
    /// </summary>
    private static bool IsOnScreen(string text) => SceneObject.FindAll<Engine.UI.TextLabel>().Any(label => label.Text == text);

    /// <summary>
    /// Takes the full name, prefix included: PlayMusic("Angry") is looked for as "Music/Angry".
    /// </summary>
    private static bool IsHeard(string name) => AudioMixer.Current.IsActive(AudioManager.GetController<FabricAudioController>().Mapping[name]);

    /// <summary>
    /// Searches everything logged in this world so far, so the text must be one that no earlier
    /// step has written.
    /// </summary>
    private static bool WasLogged(string text) => World.Current.Log.Exists(entry => entry.Message.Contains(text));

    /// <summary>
    /// A panel that keeps the last message sent to it, for the steps to compare.
    /// </summary>
    private sealed class Listener : AbstractNamedPanel
    {
        public override string Name => nameof(Listener);
        public string Heard { get; private set; } = "";

        /// <summary>
        /// The words include the keyword and the panel's name, as in "send Listener a b c". Each
        /// message replaces the last, which lets the second send step start out false.
        /// </summary>
        public override void SentDialogueMessage(string[] words) => Heard = string.Join(' ', words);
    }

    /// <summary>
    /// One row of the table: a script, the check it must turn true, and optional work around them.
    /// </summary>
    private sealed record Step(string Script, Func<bool> Check)
    {
        /// <summary>
        /// The condition is wrapped in a function, so it is evaluated when asked and not when the
        /// step is built. Its text is kept as well, for the coverage test to parse.
        /// </summary>
        public Step(string script, string condition)
            : this(script, () => Holds(condition)) => Condition = condition;

        public string Condition { get; } = "";
        public Action? Then { get; init; }
        /// <summary>
        /// By default there is nothing to wait for. Steps whose effect outlasts their check replace
        /// it using "with".
        /// </summary>
        public Func<bool> Settled { get; init; } = () => true;

        /// <summary>
        /// Keeps failure messages readable; the text a record makes by itself would list the
        /// delegates too.
        /// </summary>
        public override string ToString() => $"{Script} {Condition}";
    }
}
