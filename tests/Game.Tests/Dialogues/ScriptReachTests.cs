using Vantoro.Engine;
using Vantoro.Engine.Audio;
using Vantoro.Engine.Flow;
using Vek;
using Vek.Events;

namespace Vantoro.Fennick.Tests;

/// <summary>The macro keywords and script methods, run against the real game: each must make its check turn true.</summary>
public sealed class ScriptReachTests
{
    private const string Things = """
        food TBun; sprite = Items/Food#porridge
        wearable TScarf; live2DParamNames = Scarf
        decorationSlot TShelf; default = TVase
        decoration TVase, TClock; slot = TShelf
        itemSet TSet; items = TClock
        buff TGlad; duration = 1
        badge TBadge
        scrapbook TPhoto
        journal TNote
        quest TQuest; when false
        person TAunt
        activity TNap; cost = 0
        note TToast; text = Toast
        tutorial THint; text = Hint
        topic TTopic
          Child: Hello.
        call TCall; person = TAunt
          Child: Hello.
        storyline TLine
        track Arc
        day One
        dialogue TChat
          Child: Seen. #TSeen
        """;

    private static readonly Dictionary<string, Func<Step[]>> Groups = new()
    {
        ["items"] = () =>
        [
            new("AddItem(\"TBun\")", "HasItemInInventory(\"TBun, PlayerInventory\")"),
            Run("remove item TBun", "!HasItem(\"TBun\")"),
            Run("add item TBun ShopInventory", "HasItemInInventory(\"TBun,ShopInventory\")"),
            Run("silentAdd item TScarf", "HasItem(\"TScarf\")"),
            new("Equip(\"TScarf\")", "IsEquipped(\"TScarf\")"),
            Run("unequip TScarf", "!IsEquipped(\"TScarf\")"),
            Run("equip TScarf", "IsEquipped(\"TScarf\")"),
            Run("break TScarf", "!HasItem(\"TScarf\")"),
            new("RemoveRandomFoodItem()", Changes(() => GameInventory.Player.GetInventoryItemCount().Values.Sum())),
            new("PlaceDecoration(\"TClock\")", "IsDecorationPlaced(\"TClock\") && CountPlacedDecorationsFromSet(\"TSet\") == 1"),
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
            .. new[] { "Name", "Picture", "Phone", "Activity", "Notes" }.Select(detail =>
                new Step($"UnlockPerson{detail}(\"TAunt\")", $"IsPerson{detail}Unlocked(\"TAunt\")")),
            new("UnlockPersonAllDetails(\"TAunt\")", "IsPersonFullUnlocked(\"TAunt\")"),
            new("ShowNote(\"TToast\")", () => IsOnScreen("Toast")),
            new("ShowTutorial(\"THint\")", () => IsOnScreen("Hint")),
            Run("queue Note CantTalkNow", () => Game.Find<NotePanel>()!.HasActivateNotification),
        ],
        ["child"] = () =>
        [
            .. new[] { "AddBuff", "Addbuff", "addbuff", "Buff", "applybuff" }.SelectMany((add, i) => new Step[]
            {
                new($"{add}(\"TGlad\")", HasBuff),
                new($"{(i % 2 == 0 ? "RemoveBuff" : "removebuff")}(\"TGlad\")", () => !HasBuff()),
            }),
            new("ActivateHobby(\"H_Guitar\")", "IsHobbyActive(\"H_Guitar\") && IsAnyHobbyActive()"),
            new("GiveUpHobby(\"H_Guitar\")", "HasGivenUpOnHobby(\"H_Guitar\")"),
            Run("add interaction TTopic", () => FennickRules.Get<PlayerStartDialogue>("TTopic")!.IsActive),
            new("RemoveInteraction(\"TTopic\")", () => !FennickRules.Get<PlayerStartDialogue>("TTopic")!.IsActive),
            new("PlayLive2DAnimation(\"Bored\")", () => Rig().MotionController.Current?.Name == "Bored"),
            Run("paramDirectly PARAM_BLUSH 1", () => Rig().OverrideParamController.IsOverridingValue("PARAM_BLUSH")),
            new("ShowCharacter(\"Ruvik\", \"Visitor\")", IsVisiting),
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
            Run("goto Garden", () => HasArrived("Garden")),
            new("Goto(\"LivingRoom\")", () => HasArrived("LivingRoom")),
            new("SetOverrideStartNavigation(\"Kitchen\")", () => GameManager.Instance.OverrideStartNavigation is not null),
            new("ClearOverrideStartNavigation()", () => GameManager.Instance.OverrideStartNavigation is null),
            Run("set Cash 77", "Game.Cash == 77"),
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
            Run("send Listener a b c", () => SceneObject.FindFirst<Listener>()!.Heard == "send Listener a b c"),
            Run("major noon", "Game.PeriodOfDay == \"Noon\""),
            new("AddPhoneCallPossibility(\"TCall\")", () => FennickRules.Get<PhoneCallDialogue>("TCall")!.IsActive),
            new("RemovePhoneCallPossibility(\"TCall\")", () => !FennickRules.Get<PhoneCallDialogue>("TCall")!.IsActive),
            new("AddIncomingPhoneCall(\"TCall\")", () => TrackService.Instance.QueuedPhoneCall is not null),
            Run($"fireASAP {FlowObject.IdOf("TChat")}", "HasVisited(\"TSeen\")"),
            Run("prompt Chat", () => WasLogged("Prompt is disabled")),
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
            new("PlaySFX(\"SFX/ChangeDay\")", () => IsHeard("SFX/ChangeDay")),
        ],
    };

    public static TheoryData<string> GroupNames => [.. Groups.Keys];

    [Theory]
    [MemberData(nameof(GroupNames))]
    public void EachCallChangesTheGame(string group)
    {
        using var stage = new StoryStage(Things);
        GameInventory.Player.AddItem("Porridge");
        new SceneObject("Listener").Add<Engine.UI.CanvasGroup>().SceneObject.Add<Listener>();
        foreach (var (script, check) in Groups[group]())
        {
            Assert.False(check(), $"Already true before {script}");
            new ScriptInstruction { RawScript = script }.Run();
            Assert.True(check() || stage.World.RunUntil(check), $"{script} did nothing. {string.Join('\n', stage.Errors)}");
        }

        Assert.DoesNotContain(stage.Errors, error => error.Contains("xception") || error.Contains("failed"));
    }

    [Fact]
    public void QuestionsAnswerFromTheGameAndWaitsHoldTheDialogue()
    {
        using var stage = new StoryStage(Things + "\ndialogue TWait\n  do wait(\"2\")\n  Child: Now.");
        const string Done = "HasCompleted(\"TLine_Arc\") && HasCompletedTrack(\"TLine_Arc\") && WasActivityDoneToday(\"TNap\")";

        Assert.True(Holds("IsMobileBuild() && !HasWIPContent() && !IsLastDayOfFrostmas() && !IsLastDayOfEaster() && Random(5, 5) == 5"));
        Assert.False(Holds(Done.Replace("&&", "||")));
        FennickRules.Get<Track>("TLine_Arc")!.SetTrackState(StoryState.Completed);
        ActivityService.Instance.RunActivity("TNap");
        Assert.True(Holds(Done));

        stage.Start("TWait");
        stage.World.Run(1.8f);
        Assert.Null(Dialogue.Instance.CurrentDialogueFragment);
        stage.World.Run(0.4f);
        Assert.NotNull(Dialogue.Instance.CurrentDialogueFragment);
    }

    private static Step Run(string macro, string condition) => new($"Command(\"{macro}\")", condition);

    private static Step Run(string macro, Func<bool> check) => new($"Command(\"{macro}\")", check);

    private static bool Holds(string condition) => new ScriptCondition { RawScript = condition }.Evaluate();

    /// <summary>True once the value differs from what it was when first asked.</summary>
    private static Func<bool> Changes(Func<int> read)
    {
        var first = new Lazy<int>(read);
        return () => first.Value != read();
    }

    private static bool IsSpawned(string item)
    {
        // Asking takes the reservation away.
        var reserved = SpawnService.Instance.GetReservedItemForSpawnablePlacement("PickUpSpawner_01");
        if (reserved is not null)
            SpawnService.Instance.StoreSpawnablePlacementItem("PickUpSpawner_01", reserved);
        return reserved == item;
    }

    private static bool HasBuff() => MacroHandler.ChildMood.HasBuffOrBuffWithLabel("TGlad");

    private static Live2DModel Rig(string? name = null) => Live2DManager.Instance.Live2DController!.GetLive2DModel(name)!;

    private static bool IsVisiting() => Rig("Ruvik").CurrentCharacterPanel is not null;

    private static bool IsGardenOpen() => Navigation.Find("Garden")!.IsUnlocked();

    private static bool HasArrived(string place) => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress();

    private static bool HasFired(string name) => GameEventService.Get<GameEvent>(name)!.InvocationCount > 0;

    private static bool IsBubbleShown() => Game.Find<AbstractNamedPanel>(Dialogue.SpeechBubbleName)!.TargetState;

    private static bool IsOnScreen(string text) => SceneObject.FindAll<Engine.UI.TextLabel>().Any(label => label.Text == text);

    private static bool IsHeard(string name) => AudioMixer.Current.IsActive(AudioManager.GetController<FabricAudioController>().Mapping[name]);

    private static bool WasLogged(string text) => World.Current.Log.Exists(entry => entry.Message.Contains(text));

    private sealed class Listener : AbstractNamedPanel
    {
        public override string Name => nameof(Listener);
        public string Heard { get; private set; } = "";

        public override void SentDialogueMessage(string[] words) => Heard = string.Join(' ', words);
    }

    private sealed record Step(string Script, Func<bool> Check)
    {
        public Step(string script, string condition)
            : this(script, () => Holds(condition))
        {
        }
    }
}
