/*
 * Sets up and drives a whole game for the tests that derive from it. Begin compiles a small story,
 * lays rules and bare rooms over the game's content, and only then boots and starts a new game;
 * BeginTheRealStory starts with the content as it is. After either, tests move on with NextDay,
 * GoTo, Talk and SaveAndLoad, which run the world until the step is done. All of them share one
 * TestGame, which Dispose closes after each test.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>A new game in two bare rooms, with a test's own small story in place of the real one.</summary>
public abstract class HouseholdTests : IDisposable
{
    private const string Rules = "Rules/Vantoro/Fennick/FennickRules";

    /// <summary>
    /// Goes into each story that Begin compiles, so a test's own story can use these people, places
    /// and sets without declaring them.
    /// </summary>
    private const string Basics = """
        person Player
        person Child
        clothing StandardClothes; sets = StartingItems
        hairstyle NormalHair
        itemSet StartingItems
        itemSet DefaultShopInventory
        activity HideAndSeek; type = Standard
        place LivingRoom; variable = Navigation/Livingroom/IsAccessible
        place Kitchen; variable = Navigation/Kitchen/IsAccessible
        place NavBar
        place Outside; variable = Navigation/Outside/IsAccessible
        place OutsideShop; variable = Navigation/Outside/IsShopAccessible
        place OutsideForest; variable = Navigation/Outside/IsForestAccessible
        place PaperCompany; variable = Navigation/Outside/IsPaperCompanyAccessible
        placeGroup Inside; places = LivingRoom, Kitchen
        """;

    /// <summary>
    /// The house owns its one item and also requires it; the item tests use this inventory as one
    /// with authored contents.
    /// </summary>
    private const string Inventories = """
        {
          "PlayerInventory": {}, "ShopInventory": {}, "Decoration": {}, "ShoppingCartInventory": {},
          "HouseInventory": { "Items": { "StandardClothes": 1 }, "RequiredItems": ["StandardClothes"] }
        }
        """;

    private readonly TestGame _game = new();

    /// <summary>
    /// Properties, so each use reads the current instance and none is kept from before a load.
    /// </summary>
    protected static ActivityService Activities => ActivityService.Instance;
    protected static GameTimeService Clock => GameTimeService.Instance;
    protected static GameInventory Player => GameInventory.Player;
    protected World World => _game.World;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Get<T>(string property) => GlobalProperties.Get<T>(property);

    protected static void Set<T>(string property, T value) => GlobalProperties.Set(property, value, force: true);

    /// <summary>
    /// Content read while the game starts, such as the Main scene, has to be written before Begin.
    /// </summary>
    protected void WriteContent(string path, string text) => _game.Override(path, text);

    protected void Begin(string story = "", params (string File, string Json)[] rules)
    {
        // A story file that holds nothing is an author's slip; a test with no story of its own brings none.
        (string, string)[] files = story.Length > 0 ? [("Basics", Basics), ("Test", story)] : [("Basics", Basics)];
        ArticyDatabase.Use(StoryCompiler.Compile(files, StoryLibrary.PropertyVariables()));
        // A slip in a test's story fails here, and not later as a puzzling result.
        Assert.Empty(ArticyDatabase.Story.Mistakes);
        // Rules are rebuilt from the story just installed, so this has to follow Use. The
        // properties file is left out.
        foreach (var (path, json) in RuleImporter.BuildFiles().Where(file => file.Key != StoryLibrary.PropertiesFile))
            WriteContent($"{Rules}/../{Directory.GetParent(path)!.Name}/{Path.GetFileName(path)}", json);
        // The two defaults are written ahead of the caller's files, and all of these after the
        // imported ones.
        foreach (var (file, json) in rules.Prepend(("GameInventoryRules", Inventories)).Prepend(("PickUpStockerRules", "{}")))
            WriteContent($"{Rules}/{file}.json", json);
        foreach (var room in (string[])["LivingRoom", "Kitchen"])
            WriteContent($"Scenes/{room}.yaml", $"- {{ name: {room}, tag: Room }}");

        _game.Boot();
        // Trimmed between boot and new game: the list exists once the game has booted, and
        // starting a game is what needs it.
        Game.Instance.RequiredPostGameRulesLevels.RemoveAll(scene =>
            scene is not ("GameLogic" or "Main" or "Dialogue" or "Child" or "Art"));
        _game.NewGame(withStory: true);
        Set("ChildLocation", "LivingRoom");
        Set("IsWorkDay", false);
    }

    protected void BeginTheRealStory() => _game.Boot().NewGame(withStory: true);

    protected void SaveAndLoad()
    {
        // Continue takes up this save, so objects a test fetched earlier should be fetched again
        // afterwards.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        _game.Continue();
    }

    protected void NextDay(float settleSeconds = 4f)
    {
        var change = GameManager.Instance.ChangeToNextDay(showDayTransition: false);
        _game.Until(() =>
        {
            // Closed on each check, since no player is there to dismiss the recap while the change
            // of day is awaited.
            Game.Find<TrackRecapPanel>("EndTrackPanel")?.CloseRecapPanel();
            return change.IsCompleted;
        });
        World.Run(settleSeconds);
    }

    protected void GoTo(string place)
    {
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => Clock.Place == place).Run(0.5f);
    }

    /// <summary>
    /// Plays dialogues, always with the same answer, until eight seconds pass without one: longer than a new chapter's title card.
    /// A dialogue that waits for the pyjamas has them put on, by the tap a player could use.
    /// </summary>
    /// <returns>The story events that ran.</returns>
    protected List<string> Talk(int answer = 0)
    {
        var events = new List<string>();
        // RunUntil returns false once eight seconds pass without a dialogue, which ends the talk.
        while (World.RunUntil(DialogueService.Instance.IsDialogueRunning, 8f))
        {
            // Noted once per dialogue, so an event with several appears as often; with no event
            // yet the entry is empty.
            events.Add(TrackService.Instance.LastEvent?.Name ?? "");
            _game.Until(() =>
            {
                // One action at most follows in each check: an open choice comes before the change
                // of clothes, and a tap to read on is sent in one frame out of four.
                Game.Find<MailModalPanel>()?.CloseMail();
                if (Dialogue.Instance.Implementation.DialogueAnswers?.GetInChildren<DialogueAnswer>() is not null)
                    DialogueService.Instance.SelectedOption(answer);
                else if (WaitForAndHideExecutor.IsRoomHandedOver)
                    SceneObject.FindFirst<ActivityClothes>()?.ChangeClothes();
                else if (Time.FrameCount % 4 == 0)
                    World.Input.Tap(new Vector2(60, 700));
                return !DialogueService.Instance.IsDialogueRunning();
            });
        }

        return events;
    }

    protected void AssertError(string text) => Assert.Contains(World.Errors, line => line.Message.Contains(text));
}
