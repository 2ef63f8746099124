using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>
/// A name of the wrong kind, a chain the game walks that skips or turns back, and a choice by the child written the other way
/// round: each planted as an author would, and named at its own line.
/// </summary>
public sealed partial class CheckTests
{
    private const string Lodger = "Story/Tracks/TheLodger.story", SpanishNeighbours = "Text/Packs/spanish/es/Story/Neighbours.yaml";

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] KindSlips =
    [
        // A name of a thing of another kind.
        (Fennick + "MailNotificationRules.json", "\"GotJob\": { \"Panel\": \"MailPanel\"", "\"GotJob\": { \"Panel\": \"NotePanel\"", "GotJob",
            "the panel 'NotePanel' cannot show a mail, which would be lost as it comes: name 'MailPanel'"),
        (Properties, "\"Place\": { \"Value\": \"LivingRoom\"", "\"Place\": { \"Value\": \"WatchTV\"", "WatchTV", "'WatchTV' is an activity, where the game takes a room here"),
        (Fennick + "GameInventoryRules.json", "\"Apple\": 2 }", "\"Apple\": 2, \"WellFed\": 1 }", "WellFed", "'WellFed' is a buff, where the game takes an item here"),
        (Fennick + "PageRules.json", "\"LeftPicture\": \"DrawingInspector\"", "\"LeftPicture\": \"Bread\"", "\"Bread\"", "'Bread' is a food, where the game takes a photo or drawing here"),

        // Said in the author's words, not the code's.
        ("Scenes/Bedroom.yaml", "childActivitiesList: [StudySpot]", "childActivitiesList: [StudySpt]", "StudySpt",
            "a list of objects that each have a ChildActivityContainer: nothing is found at 'StudySpt'"),
        ("Templates/ModalWindows/ModalNewGameChoices.yaml", "CloudSaveUtil.TryRetrieveCloudSaveDataNewGameChoices\"", "CloudSaveUtil.TryRetrieveCloudSaveDataNewGameChoices(3)\"",
            "NewGameChoices(3)", "'TryRetrieveCloudSaveDataNewGameChoices' is given 1 value here, where it takes no value"),

        // A chain the game walks.
        (Fennick + "MajorTimePeriodRules.json", "\"NextTimePeriod\": \"Afternoon\"", "\"NextTimePeriod\": \"Evening\"", "NoonTimePeriod", "after Noon comes Evening, so the Afternoon never comes"),
        (Framework + "GameEventRules.json", "\"Care/WorkTap\": { \"Add\"", "\"Care/WorkTap\": { \"Delay\": 1, \"Add\"", "Care/WorkTap",
            "'Delay' is given, but the game never acts on it: an event with a delay is put aside and never runs"),
        (Lodger, "scene Discovery; requires = HomeLate", "scene Discovery; requires = Indoors_Bitten", "scene Discovery",
            "'Discovery' requires 'Indoors_Bitten', a scene of the later day 'Indoors'; a scene plays only on its own day, so this one is never heard"),
        (Lodger, "scene Bedtime; replaces = PutToBed", "scene Bedtime; replaces = MorningGreeting", "scene Bedtime",
            "'Bedtime' replaces MorningGreeting, as 'Morning' of the same day does at line 16; the slot is said once a day"),

        // A choice by the child, the other way round.
        ("Story/Tracks/FirstSchoolWeek.story", "You must be {Liska|Orrin}", "You must be {Orrin|Liska}", "You must be", "'{Orrin|Liska}' gives the boy's words first and the girl's second"),
        (SpanishNeighbours, "{ella|él}", "{él|ella}", "{él|ella}", "'{él|ella}' gives the boy's words first and the girl's second"),
        ("Text/Packs/spanish/es/Story/Calls.yaml", "Gracios{a|o}. Observador{a|}", "Gracios{o|a}. Observador{a|}", "Gracios{o|a}", "'{o|a}' gives the boy's words first"),
        ("Story/NewGame.story", "Menu/Cards#school2Liska | Menu/Cards#school2Orrin", "Menu/Cards#school2Orrin | Menu/Cards#school2Liska", "school2Orrin |",
            "gives Orrin's picture first and Liska's second"),
        ("Templates/ModalWindows/ModalNewGameIntro.yaml", "Menu/Intro1#liska | Menu/Intro1#orrin", "Menu/Intro1#orrin | Menu/Intro1#liska", "Intro1#orrin |",
            "gives Orrin's picture first and Liska's second"),
    ];

    public static TheoryData<string, string, string> KindFaults => new(KindSlips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> KindOutput = new(() => Check([], KindSlips.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(KindFaults))]
    public async Task CheckNamesWhatTheGameWouldNeverReachOrTakeForAnother(string file, string words, string fault) => SaidAt(await KindOutput.Value, file, words, fault);

    /// <summary>What the game meets of those slips as it starts follows from them, and is not said again where it shows.</summary>
    [Fact]
    public async Task AWrongKindIsSaidAtItsCauseAlone()
    {
        var output = (await KindOutput.Value).Output;
        Assert.All(["RoomLocation", "Waterweed", "Telephone.story", "NavigationRules.json", "BuffRules.json"], words => Assert.DoesNotContain(words, output, StringComparison.Ordinal));
    }

    /// <summary>A kind of value that stands for another makes every property of it read as that one: it is said at the list alone.</summary>
    [Fact]
    public async Task AKindOfValueThatStandsForAnotherIsItsOnlyProblem()
    {
        var run = await Check([], [("Rules/TypeAliasList.json", "\"Season\": \"Season\"", "\"Season\": \"Weather\"")]);
        SaidAt(run, "Rules/TypeAliasList.json", "\"Season\"", "'Season' stands for the kind Weather, whose values are Sunny, Cloudy, Rain, Snow");
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>A kind of record that the game has not is said once, at the record, in the author's words.</summary>
    [Fact]
    public async Task AnUnknownKindOfRecordIsSaidOnceAtItsRecord()
    {
        const string Activities = Fennick + "ActivityRules.json";
        var run = await Check([], [(Activities, "Vantoro.Fennick.Model.RandomNavActivity, TRVK", "Vantoro.Fennick.Model.RandomNavActivty, TRVK")]);
        SaidAt(run, Activities, "RandomNavActivty", "'RandomNavActivty' is no kind of record of this file (the closest is 'RandomNavActivity')");
        Assert.Single(run.Output.Split('\n'), said => said.Contains("RandomNavActivty", StringComparison.Ordinal));
        Assert.DoesNotContain("Error resolving type", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// A story that the import refuses for a taken index is said at that index, and not as rules to import anew, nor as the names
    /// of what the import would have written.
    /// </summary>
    [Fact]
    public async Task WhatStopsTheImportIsSaidAndNotWhatFollows()
    {
        const string Food = "Story/Things/Food.story", Sets = "Story/Things/ItemSets.story";
        var plums = File.ReadAllText(Path.Combine(Content.Root, Food)) + "\nfood Plums; name = Plums; price = 6; nourishment = 15; usages = 1; index = 10; labels = Normal\n  sprite = Items/Food#apple\n";
        var run = await Check([new(Food, plums)], [(Sets, "itemSet WindyDayStock; isShopItemSet = yes", "itemSet WindyDayStock; isShopItemSet = yes; items = Plums")]);
        SaidAt(run, Food, "food Plums", "'Plums' has the index 10, as 'Porridge' has at ");
        Assert.DoesNotContain("run the import tool", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("there is no item 'Plums'", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// A scene's choice whose answers all fail on the days the scene can play is passed by unasked: the first track's days are the
    /// game's own, a later day of any track comes no sooner than the days before it, and a variable nothing sets keeps its value.
    /// What the game may yet change (a track begun later, a variable the game sets, a call) is not said.
    /// </summary>
    [Fact]
    public async Task AChoiceHiddenOnEveryDayItIsOfferedIsNamed()
    {
        const string Move = "Story/Tracks/TheMove.story";
        var run = await Check([],
        [
            (Move, "slept in, you know.\n", "slept in, you know. [if Game.Day > 5]\n"), (Move, "teach me the corners?", "teach me the corners? [if Game.Day > 3 || Game.Day == 1]"),
            (Lodger, "miss him. I do.", "miss him. I do. [if Game.Day < 3]"), (Lodger, "his supper out anyway.", "his supper out anyway. [if Game.Day == 2 && HasItem(\"Bread\")]"),
            (Lodger, "\nday Gone\n", "\nvariables Lodger\n  SawHimLeave = false\n\nday Gone\n"),
            (Properties, "\"Today/WentToSleep\" }, // from the story\n", "\"Today/WentToSleep\" }, // from the story\n  \"SawHimLeave\": { \"Value\": false, \"NiceName\": \"Lodger/SawHimLeave\" }, // from the story\n"),
            (Lodger, "who's left.", "who's left. [if Lodger.SawHimLeave]"), (Lodger, "not for me.", "not for me. [if Game.Day < 2 || Lodger.SawHimLeave == true]"),
            (Lodger, "a stake-out this afternoon.", "a stake-out this afternoon. [if Game.Day > 5]"), (Lodger, "your theory?", "your theory? [if Today.WentToSleep || HasItem(\"Bread\")]"),
            (Lodger, "What do you think it needs?", "What do you think it needs? [if Today.WentToSleep]"), (Lodger, "who found it.", "who found it. [if Game.Day % 3 == 9]"),
        ]);
        const string Hidden = "so the [if …] of every answer fails, and the choice is passed by without the player being asked";
        SaidAt(run, Move, "slept in, you know.", $"the scene 'Morning' of 'Tuesday' plays only on day 2 of the game; {Hidden}");
        SaidAt(run, Lodger, "miss him. I do.", $"the scene 'Morning' of 'Gone' plays on day 3 of the game or later; {Hidden}");
        SaidAt(run, Lodger, "who's left.", $"plays on day 3 of the game or later, and nothing ever sets Lodger.SawHimLeave, which stays false; {Hidden}");
        Assert.Equal(3, run.Output.Split('\n').Count(said => said.Contains(Hidden, StringComparison.Ordinal)));
    }
}
