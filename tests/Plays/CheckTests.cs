/*
 * Runs the content checker as a separate process over the real content with planted mistakes laid
 * on top, and asserts on what it prints. Check does the work: it fills a temporary overlay folder
 * with whole replacement files and edited copies, starts the tool on it, and returns the output
 * with the text of each overlaid file. SaidAt then works out the expected line number from that
 * text, so tables name words on a line and not its number. The large tables share one run each
 * through lazy tasks, while cases that assert a count of problems, or the absence of follow-on
 * messages, get a run of their own. A new mistake added to a shared table joins all the others in
 * that run, so it must not hide or move them.
 */
using System.Diagnostics;
using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>Lays broken content over the real content, as a writer would get it wrong, and asks `check` to find each fault.</summary>
public sealed partial class CheckTests
{
    private static readonly Dictionary<string, string> Written = new()
    {
        ["Scenes/Broken.yaml"] = """
            - name: Broken
              children:
              - { name: Nowhere, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { activityRule: GoToNowhere } }
              - name: Signs
                NavigationPanel: {}
                children:
                - { name: NoScene, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { activityRule: GoToOutside } }
                - { name: WrongScene, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { scene: Outsid, activityRule: GoToOutside } }
              - name: Label
                rect: { size: [100, 100] }
                TextLabel: {}
                LocalizedText: { key: Hud.NoSuchKey }
              - name: Lid
                Animator:
                  states:
                    Open: { tracks: { Nothing.X: [[0, 0], [1, 1]] } }
            """,
        ["Scenes/Malformed.yaml"] = "- name: Malformed\n  children:\n  - { name: A, position: [1, 2 }\n",
        ["Scenes/Tabbed.yaml"] = "- name: Tabbed\n  children:\n\t- { name: A }\n",
        ["Scenes/Mistaken.yaml"] = """
            - name: Mistaken
              children:
              - name: Couch
                NavigationButton: { scene: LivingRoomCouch, activityRule: GoToLivingRoomCouch }
                NavigationButton: { scene: Outside, activityRule: GoToOutside }
              - { name: Flowed, position: [1, 2], rotation: 3, position: [3, 4] }
              - name: Signs
                NavigationPanel: {}
                children:
                - name: SignWithoutScene
                  template: Places/TownSign
                  NavigationButton: { activityRule: GoToOutside }
              - { name: Looped, template: Loop/Ping }
              - name: Big
                rect: { size: [100, 100] }
                TextLabel: { fontSize: big }
              - name: Lid
                Animator:
                  parameters: { Open: trigger }
                  states:
                    Shut: { to: { Opning: Open } }
                    Open: { next: Gone }
            """,
        ["Scenes/LeftOpen.yaml"] = "- name: LeftOpen\n  children:\n  - { name: A, position: [1, 2]\n  - { name: B }\n",
        ["Scenes/OpenAtEnd.yaml"] = "- name: OpenAtEnd\n  children:\n  - name: Sign\n    NavigationButton: { scene: LivingRoom, activityRule: GoToLivingRoom\n    SpriteRenderer: {}\n  - name: Next\n",
        ["Templates/Loop/Ping.yaml"] = "name: Ping\nchildren:\n- { name: Inner, template: Loop/Pong }\n",
        ["Templates/Loop/Pong.yaml"] = "name: Pong\nchildren:\n- { name: Inner, template: Loop/Ping }\n",
        ["Settings/OnlineSettings.yaml"] = "# The addresses are still to come.\n",
        ["Settings/GameInfo.json"] = "{\n  \"DataModelVersion\": 1,\n  \"BuildVersion\": \"soon\"\n}\n",
        ["Settings/Curves/Bent.yaml"] = "- [0, 1]\n- [1, 0]\n",
        ["Scenes/Kitchen.yaml"] = "",
        ["Settings/BuildInfo.txt"] = "12\nsoon\n",
        ["Scenes/OutsideBoathouse.yaml"] = "# A place that the code does not know yet.\n- name: OutsideBoathouse\n  template: Places/Room\n",
    };

    /// <summary>Copies of real files with one mistake each: (file, text replaced, by).</summary>
    private static readonly (string File, string From, string To)[] Edited =
    [
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json",
            "\"UIPanel/HideShopkeeper\": { \"$type\": \"BasicEvent\" }", "\"UIPanel/HideShopkeeper\": { \"$type\": \"BasicEvent\", \"Conditons\": [] }"),
        ("Story/Everyday/Topics.story", "    Child (Fidget): I'm fine.", "    Chlid (Fidget): I'm fine."),
        ("Text/Tables/en/MenuAndUI/Everyday.yaml", "NeedCare: \"The next story", "NeedCare: The next story"),
        ("Text/Tables/en/MenuAndUI/Places.yaml", "Place.Docks: Docks", "Place.Docks: Docks\nPlace.Boathouse: Boathouse\nPlace.Home: Home again"),
        ("Story/Things/Food.story", "index = 10; labels = Normal", "index = 9; labels = Normal"),
        ("Text/Tables/en/MenuAndUI/NewGame.yaml", "“How long am I staying?”", "“How long am I staying? I'm asking.”"),
        ("Rules/Vantoro/Fennick/FennickRules/GameItemRules.json", "\"Priority\":10,", "\"Priority\":9,"),
        ("Scenes/Garden.yaml", "audioName: SFX/HatchClose }", "audioName: SFX/HatchClsoe }"),
        ("Scenes/Bathroom.yaml", "rect: { position: [640, -690] }", "rect: { position: [640, -690, 0] }"),
        ("Story/Tracks/TheMove.story", "  > What do you think of it?\n", "   > What do you think of it?\n"),
        ("Story/Everyday/Asides.story", "  Player: What does he say?", "\tPlayer: What does he say?"),
        ("Story/Everyday/Calls.story", "  do Today.FetchedFromDrill = true", "  do Wait(\"soon\")\n  do Today.FetchedFromDrill = true"),
        ("Story/Things/Food.story", "  sprites Empty = Items/Food#porridge2,", "  sprites Empty = [Items/Food#porridge2,"),
        ("Story/Things/Food.story", "  sprites Draggable = Items/Food#porridgeBite", "  sprites Draggable = [Items/Food#porridgeBite]"),
        ("Templates/Dialogue/Conversation.yaml", "tagColors: { Child: terracotta,", "tagColors: [ Child: terracotta,"),
        ("Templates/Dialogue/Conversation.yaml", "Teacher: plum }", "Teacher: plum ]"),
        ("Story/Activities/Telephone.story", "macros = add item Pizza,", "macros = add item NoSuchItem,"),
        ("Settings/Labels.json", "  \"Bake\",", "  1 2,"),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Restrictions\": [\"CleanlinessFace >= 100\", \"CleanlinessBody", "\"Restrictions\": [[1], \"CleanlinessBody"),
        ("Settings/Curves/Decline.yaml", "curve: [[0, 1], [1, 0]]", "curve: [[1, 0], [0, 1]]"),
        ("Audio/AudioEventNames.json", "{ \"Name\": \"SFX/TRVK_Atmos_Campfire\",", "{ \"Name\": \"SFX/TentPeg\","),
        ("Rigs/Liska.yaml", "brows: \"#7d3d2b\"", "brows: \"#7d3d2\""),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Set\": [\"BakingProgress = 0\"]", "\"Set\": [,\"BakingProgress = 0\"]"),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Care/FaceIsClean\": { \"Restrictions\": [\"CleanlinessFace >= 100\"]",
            "\"Care/FaceIsClean\": { \"Restrictions\": [null]"),
        ("Rules/Vantoro/Fennick/FennickRules/PickUpStockerRules.json", "\"ItemNames\": [\"Mushrooms\", \"Toadstool\"]", "\"ItemNames\": [null, \"Toadstool\"]"),
        ("Rules/Vantoro/Fennick/FennickRules/ContextualDialogueRules.json", "\"Staying\": [\"Trait_Trust > 55\"]", "\"Staying\": [\n      \"Trait_Trust > 55\",\n      null\n    ]"),
        ("Rules/Vantoro/Fennick/FennickRules/NavigationRules.json", "  \"NavBar\": {",
            "  \"OutsideBoathouse\": {\"ParentNavigationName\":\"Outside\",\"SceneName\":\"OutsideBoathouse\",\"Name\":\"OutsideBoathouse\"},\n  \"NavBar\": {"),
        ("Story/Things/Food.story", "sprite = Items/Food#fishCakes; sprite Empty", "sprite = Items/Food#fishCake; sprite Empty"),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Care/WorkIsDone\": { \"Restrictions\"", "\"Care/WorkIsDone\": { \"Restrictons\""),
        ("Story/Tracks/TheMove.story", "Game.Place == \"Kitchen\"", "Game.Place == \"Kitchn\""),
        ("Story/Tracks/TheLodger.story", "ShowCharacter(\"Ruvik\", \"Visitor\")", "ShowCharacter(\"Ruvk\", \"Visitor\")"),
        ("Story/Tracks/TheWhistle.story", "PlaySFX(\"SFX/DoorKnock\")", "PlaySFX(\"DoorKnock\")"),
        ("Story/Tracks/TheMove.story", "PlaySFX(\"SFX/DoorKnock\")", "PlaySFX(\"SFX/DoorKnok\")"),
        ("Story/Activities/Letters.story", "HasItemInInventory(\"WaterBill\", \"HouseInventory\")", "HasItemInInventory(\"WaterBill\", \"HouseInventry\")"),
        ("Story/Tracks/TheMountain.story", "Fact.NamedDay == \"Saturday\"", "Fact.NamedDay == \"Saturdy\""),
        ("Story/Tracks/FirstSchoolWeek.story", "  do PlaySFX(\"SFX/DoorKnock\")", "  do PlaySFX(\"SFX/DoorKnock\"); Game.ChildLocation = \"Gardn\""),
        ("Text/Packs/spanish/es/MenuAndUI/Places.yaml", "Place.Shop: Tienda de Helsa", "Place.Shop: Place.Shop"),
        ("Text/Packs/spanish/es/Story/FirstDay.yaml", "ANewHome_TheMove1Week_TrackDisplayName.Text: \"La casa número seis\"",
            "ANewHome_TheMove1Week_TrackDisplayName.Text: ANewHome_TheMove1Week_TrackDisplayName.Text"),
        ("Text/Tables/en/MenuAndUI/Places.yaml", "Place.Walk: A walk", "Place.Walk: Place.Forest"),
        ("Story/Traits.story", "&& IsInside()", "&& IsInsde()"),
        ("Text/Packs/spanish/es/Story/FirstDay.yaml", "Monday_Morning_B90961F9.Text: \"¿Esta es toda la casa?\"", "Monday_Morning_B90961F9.Text: \"ANewHome_TheMove1Week_Monday_Morning_B90961F9\""),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "Scenes/Broken.yaml", "GoToNowhere", "there is no activity 'GoToNowhere'" },
        { "Scenes/Broken.yaml", "name: NoScene", "which needs the scene: it leads to" },
        { "Scenes/Broken.yaml", "Outsid,", "there is no scene 'Outsid'" },
        { "Scenes/Broken.yaml", "Hud.NoSuchKey", "the table 'MenuAndUI' has no text 'Hud.NoSuchKey'" },
        { "Scenes/Broken.yaml", "Nothing.X", "nothing is found at 'Nothing'" },
        { "Scenes/Malformed.yaml", "[1, 2 }", "did not find expected ',' or ']', at column" },
        { "Scenes/Tabbed.yaml", "\t", "a tab indents this line" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "Conditons", "a BasicEvent has no member 'Conditons'" },
        { "Story/Everyday/Topics.story", "Chlid", "there is no person 'Chlid'" },
        { "Text/Tables/en/MenuAndUI/Everyday.yaml", "NeedCare", "a text holding \": \" wants quotes" },
        { "Scenes/Mistaken.yaml", "scene: Outside,", "the key 'NavigationButton' is written twice in one mapping, here and at line 4" },
        { "Scenes/Mistaken.yaml", "name: Flowed", "the key 'position' is written twice in one mapping" },
        { "Scenes/Mistaken.yaml", "NavigationButton: { activityRule: GoToOutside }", "which needs the scene: it leads to" },
        { "Templates/Loop/Pong.yaml", "Loop/Ping", "'Loop/Ping' nests 'Loop/Pong' at " },
        { "Templates/Loop/Pong.yaml", "Loop/Ping", "Templates/Loop/Ping.yaml:3" },
        { "Scenes/Mistaken.yaml", "fontSize: big", "TextLabel.fontSize: wants a number" },
        { "Scenes/Mistaken.yaml", "Opning", "there is no state 'Opning' to go to" },
        { "Scenes/Mistaken.yaml", "Gone", "there is no state 'Gone' to go on to" },
        { "Scenes/LeftOpen.yaml", "name: A", "this '{' is not closed" },
        { "Scenes/OpenAtEnd.yaml", "NavigationButton", "this '{' is not closed" },
        { "Scenes/OutsideBoathouse.yaml", "name: OutsideBoathouse", "the place 'OutsideBoathouse' has no member in the RoomLocation enumeration" },
        { "Text/Tables/en/MenuAndUI/Places.yaml", "Home again", "the key 'Place.Home' is written twice in the table, here and at " },
        { "Text/Tables/en/MenuAndUI/Places.yaml", "Place.Boathouse", "has no Spanish; add it to Text/Packs/spanish/es/MenuAndUI/Places.yaml" },
        { "Story/Things/Food.story", "name = Bread", "'Bread' has the index 9, as 'Porridge' has at " },
        { "Text/Tables/en/MenuAndUI/NewGame.yaml", "I'm asking.", "a straight apostrophe inside curly quotes" },
        { "Settings/OnlineSettings.yaml", "still to come", "it holds nothing, where it should be the members of a settings asset" },
        { "Settings/GameInfo.json", "soon", "'soon' is not a whole number" },
        { "Settings/Curves/Bent.yaml", "[0, 1]", "this is not the members of a settings asset" },
        { "Scenes/Kitchen.yaml", "", "the scene holds no objects, and opens empty" },
        { "Scenes/Garden.yaml", "SFX/HatchClsoe", "there is no audio event 'SFX/HatchClsoe'" },
        { "Scenes/Bathroom.yaml", "[640, -690, 0]", "expected [x, y]" },
        { "Story/Tracks/TheMove.story", "   > What do you think of it?", "this line is indented 3, less than the 6 of the lines above it and more than the 2 of line " },
        { "Story/Everyday/Asides.story", "\tPlayer: What does he say?", "a tab indents this line, and the game counts it as one space" },
        { "Story/Everyday/Calls.story", "Wait(\"soon\")", "'soon' is not a whole number of seconds, so the game will not wait here" },
        { "Settings/BuildInfo.txt", "soon", "the build date 'soon' is not a date" },
        { "Story/Things/Food.story", "sprites Empty = [", "this '[' is not closed; end it with ']', at column 19" },
        { "Templates/Dialogue/Conversation.yaml", "tagColors: [", "SpeechBubbleDressing.tagColors: this should be a map of names to values, as in { name: value }, not a list" },
        { "Story/Activities/Telephone.story", "NoSuchItem", "there is no item 'NoSuchItem'" },
        { "Settings/Labels.json", "1 2,", "a ',' is missing before this" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "[[1], ", "this should be an EventCondition, not a list" },
        { "Settings/Curves/Decline.yaml", "curve:", "the key at time 0 comes after one at 1; write the keys in the order of their times" },
        { "Audio/AudioEventNames.json", "{ \"Name\": \"SFX/TentPeg\", \"AudioEvent\": \"Campfire\"", "'SFX/TentPeg' is listed here and at line 2, and the game plays only the first" },
        { "Rigs/Liska.yaml", "#7d3d2\"", "'#7d3d2' is not a colour" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "[,\"BakingProgress", "a ',' stands where an item of this list should, leaving its place empty" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "[null]", "a null stands in this list; the game takes each item for a name or a record" },
        { "Rules/Vantoro/Fennick/FennickRules/PickUpStockerRules.json", "[null, ", "a null stands in this list" },
        { "Rules/Vantoro/Fennick/FennickRules/ContextualDialogueRules.json", "      null", "a null stands in this list" },
        { "Story/Things/Food.story", "Items/Food#fishCake;", "there is no picture 'Items/Food#fishCake' (the closest is 'Items/Food#fishCakes')" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "Restrictons", "has no member 'Restrictons' (the closest is 'Restrictions')" },
        { "Story/Tracks/TheMove.story", "Kitchn", "there is no place 'Kitchn' (the closest is 'Kitchen'); Game.Place never holds it, so this comparison never comes true" },
        { "Story/Tracks/TheLodger.story", "Ruvk", "there is no person 'Ruvk' (the closest is 'Ruvik')" },
        { "Story/Tracks/TheWhistle.story", "PlaySFX(\"DoorKnock\")", "there is no sound 'DoorKnock'" },
        { "Story/Tracks/TheMove.story", "SFX/DoorKnok", "there is no audio event 'SFX/DoorKnok'" },
        { "Story/Activities/Letters.story", "HouseInventry", "there is no inventory 'HouseInventry' (the closest is 'HouseInventory')" },
        { "Story/Tracks/TheMountain.story", "Saturdy", "there is no day 'Saturdy' (the closest is 'Saturday')" },
        { "Story/Tracks/FirstSchoolWeek.story", "Gardn", "there is no place 'Gardn' (the closest is 'Garden')" },
        { "Text/Packs/spanish/es/MenuAndUI/Places.yaml", "Place.Shop: Place.Shop", "the text is its own key, 'Place.Shop', and the player would read that where the words should be" },
        { "Text/Packs/spanish/es/Story/FirstDay.yaml", "TrackDisplayName.Text: ANewHome", "the text is its own key" },
        { "Text/Tables/en/MenuAndUI/Places.yaml", "Place.Walk: Place.Forest", "the text is 'Place.Forest', the key of another text, and the player would read that key as it stands" },
        { "Story/Traits.story", "IsInsde()", "there is no function 'IsInsde' (the closest is 'IsInside')" },
        { "Text/Packs/spanish/es/Story/FirstDay.yaml", "B90961F9.Text: \"ANewHome", "the text is its own key, 'ANewHome_TheMove1Week_Monday_Morning_B90961F9'" },
    };

    /// <summary>Translations and story words with one mistake each, as a translator or a writer would make it: (file, text replaced, by).</summary>
    private static readonly (string File, string From, string To)[] Mistranslated =
    [
        ("Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml",
            "Report.Sent: Guardado. Gracias.\nReport.Failed: No se ha podido.\nProgress.Title: Cómo va todo\nProgress.Days: \"Día {0} juntos\"\nProgress.Chapters: \"Capítulo {0} de {1}\"\nProgress.ChaptersDone: \"Los {0} capítulos, contados\"",
            "Report.Sent: \"\"\nReport.Failed: No se ha podido.\nProgress.Title: Cómo va todo\nProgress.Dayz: \"Día {0} juntos\"\nProgress.Days: \"Día {0 juntos\"\nProgress.Chapters: \"Capítulo {1. de {1}\"\nProgress.ChaptersDone: \"Los {2} capítulos, contados\"\nProgress.Title: Cómo vamos"),
        ("Text/Packs/spanish/es/MenuAndUI/Organiser.yaml", "\"Paso {0} de {1}\"", "\"Paso {0}\""),
        ("Text/Packs/spanish/es/Story/Frostmas.yaml", "\"El %value% de las familias prometió a la criatura otra Fiesta de la Escarcha, como tú.\"\nFrostmas_FrostmasLights_AlternateEndRecapText1.Text: \"El %value% de",
            "\"El %valor% de las familias prometió a la criatura otra Fiesta de la Escarcha, como tú.\"\nFrostmas_FrostmasLights_AlternateEndRecapText1.Text: \"El de"),
        ("Text/Packs/spanish/es/Story/SchoolWeek.yaml", "\"El %value% de las familias invitó a Wenna", "\"El %Value% de las familias invitó a Wenna"),
        ("Text/Packs/spanish/es/Story/Shop.yaml", "acostumbrando {ella|él}?", "acostumbrando {ella|él?"),
        ("Text/Packs/spanish/es/Story/Calls.yaml", "{la pequeña|el pequeño}", "{la pequeña|el pequeño|le pequeñe}"),
        ("Text/Packs/spanish/es/Story/Weekend.yaml", "No te has ido a trabajar. ¿Se han enterado de algo?\"\nANewHome_TheMove1Week_Saturday_Morning_44831E65.Text: \"Es sábado.",
            "No te has ido a trabajar.} ¿Se han enterado de algo?\"\nANewHome_TheMove1Week_Saturday_Morning_44831E65.Text: \"Es sábado. &Cash"),
        ("Text/Packs/spanish/es/Story/Guitar.yaml", "\"Mis dedos sabían adónde ir antes que yo.\"", "\"My fingers knew where to go before I did.\""),
        ("Text/Packs/spanish/es/Story/People.yaml", "A pagar: <b>60 monedas</b>", "A pagar: <bb>60 monedas</b>"),
        ("Story/Tracks/TheMove.story", "So you're staying. #BoxesOpened", "So you're staying. It's day &Day. #BoxesOpened"),
        ("Text/Packs/spanish/es/Story/FirstDay.yaml", "Entonces te quedas.\"", "Entonces te quedas. Es el día &Dia.\""),
        ("Text/Packs/spanish/es/Story/Names.yaml", "Item_PimsLetter_DisplayName.Text:", "Item_PimsLeter_DisplayName.Text:"),
        ("Story/Shop.story", "he's still here. #CuckooAllNight", "he's still here. [if Game.Day > 1 #CuckooAllNight"),
        ("Story/Things/Forest.story", "[if Game.Season == \"Summer\"]", "[if Game.Season == \"Summer\""),
        ("Story/Tracks/TheReview.story", "You liar. You lovely liar.", "You liar. You lovely liar. It's night &Dya."),
        ("Story/Everyday/Asides.story", "%InspectorsVerdict", "%InspectorVerdict"),
        ("Story/Tracks/TheWhistle.story", "way {she|he} can", "way {she|he can"),
        ("Story/Tracks/TheLodger.story", "A very old, very cross conker.", "A very <appearance wave old, very cross conker."),
        ("Story/Tracks/TheReview.story", "There's a brown one. With", "There's a brown one. <sprite nosuchsprite> With"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> TranslationFaults => new()
    {
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Día {0 juntos", "the '{' of '{0 juntos' is not closed with '}'" },
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Capítulo {1.", "the '{' of '{1. de {1}' is not closed" },
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Los {2}", "has '{2}' where the text it translates has '{0}' (content/Text/Tables/en/MenuAndUI/OptionPages.yaml:21)" },
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Progress.Dayz", "the game has no text 'Progress.Dayz' in its table 'MenuAndUI', so nothing shows this one (the closest is 'Progress.Days')" },
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Cómo vamos", "the key 'Progress.Title' is written twice in the table" },
        { "Text/Packs/spanish/es/MenuAndUI/OptionPages.yaml", "Report.Sent", "the 'es' text is empty" },
        { "Text/Packs/spanish/es/MenuAndUI/Organiser.yaml", "Paso {0}", "leaves out '{1}'" },
        { "Text/Packs/spanish/es/Story/Frostmas.yaml", "%valor%", "has '%valor%' where the text it translates has '%value%'" },
        { "Text/Packs/spanish/es/Story/Frostmas.yaml", "\"El de", "leaves out '%value%'" },
        { "Text/Packs/spanish/es/Story/SchoolWeek.yaml", "%Value%", "has '%Value%'" },
        { "Text/Packs/spanish/es/Story/Shop.yaml", "{ella|él?", "the '{' of '{ella|él? No, no me lo d…' is not closed" },
        { "Text/Packs/spanish/es/Story/Calls.yaml", "le pequeñe", "gives 3 wordings, where a choice gives two" },
        { "Text/Packs/spanish/es/Story/Weekend.yaml", "trabajar.}", "a '}' that no '{' opens" },
        { "Text/Packs/spanish/es/Story/Guitar.yaml", "My fingers", "is word for word the one it translates" },
        { "Text/Packs/spanish/es/Story/People.yaml", "<bb>", "'<bb>' is no tag that the text knows" },
        { "Text/Packs/spanish/es/Story/FirstDay.yaml", "&Dia", "has '&Dia' where the text it translates has '&Day'" },
        { "Text/Packs/spanish/es/Story/Weekend.yaml", "&Cash", "has '&Cash', which the text it translates does not" },
        { "Text/Packs/spanish/es/Story/Names.yaml", "PimsLeter", "the story has no text Item_PimsLeter_DisplayName.Text, which 'es' translates" },
        { "Story/Shop.story", "#CuckooAllNight", "the condition '[if Game.Day > 1' is not closed with ']'" },
        { "Story/Tracks/TheReview.story", "&Dya", "'&Dya' names no property (the closest is 'Day'), and the player would read '...' there" },
        { "Story/Everyday/Asides.story", "%InspectorVerdict", "'%InspectorVerdict' names no contextual dialogue rule (the closest is 'InspectorsVerdict'), and the player would read nothing there" },
        { "Story/Things/Forest.story", "[if Game.Season == \"Summer\"", "the condition '[if Game.Season == \"Summ…' is not closed with ']'" },
        { "Story/Tracks/TheWhistle.story", "{she|he can", "the '{' of '{she|he can make it righ…' is not closed" },
        { "Story/Tracks/TheLodger.story", "<appearance wave", "the tag '<appearance wave old, ve…' is not closed with '>'" },
        { "Story/Tracks/TheReview.story", "nosuchsprite", "there is no inline sprite 'nosuchsprite'" },
    };

    /// <summary>(file of texts, text replaced, by, words on the line of the fault, what check must say of it): each alone, and all that is said.</summary>
    public static TheoryData<string, string, string, string, string> BrokenPackFiles => new()
    {
        { "Text/Packs/spanish/es/MenuAndUI/Menus.yaml", "Button.CancelUrl: Quedarme aquí", "Button.CancelUrl: \"Quedarme aquí", "Button.CancelUrl", "the text's opening \" is not closed; end the text with \"" },
        { "Text/Packs/spanish/es/MenuAndUI/Menus.yaml", "Button.Credits: Créditos", "Button.Credits: 'Créditos", "Button.Credits", "the text's opening ' is not closed" },
        { "Text/Packs/spanish/es/Story/Mountain.yaml", "como tú.\"\nTheMountain_FirstMountainSleepover_Alternate", "como tú.\nTheMountain_FirstMountainSleepover_Alternate", "_EndRecapText1", "the text's opening \" is not closed" },
        { "Text/Packs/spanish/es/MenuAndUI/Pages.yaml", "", "", "", "the file holds no texts" },
        { "Text/Packs/spanish/es/Story/Staying.yaml", "", "", "", "the file holds no texts" },
        // An English file spoils each use of its texts, in scenes, templates and translations: those are counted at its line.
        { "Text/Tables/en/MenuAndUI/Places.yaml", "", "", "", "the file holds no texts, where its table's lines, \"key: text\", should be; the " },
        { "Text/Tables/en/MenuAndUI/Places.yaml", "Place.Docks: Docks", "Place.Docks: \"Docks", "Place.Docks", "the text's opening \" is not closed; end the text with \"; the " },
    };

    /// <summary>Figures, scenes, sounds and pictures with one mistake each, as an author would make it: (file, text replaced, by).</summary>
    private static readonly (string File, string From, string To)[] Misdrawn =
    [
        ("Rigs/Figure.yaml", "art: shin", "art: shni"),
        ("Rigs/Figure.yaml", "stiffness: 55, damping: 5 }", "stiffness: 55, damping: -5 }"),
        ("Settings/Rigs/Child.yaml", "ShinL, ShinR,", "ShinL, ShinRR,"),
        ("Settings/Rigs/Child.yaml", "overrideParameterID: PARAM_SITTING_SWING_ARMS", "overrideParameterID: PARAM_SITING_SWING_ARMS"),
        ("Rigs/Corvin.yaml", "brows: \"#221c2a\"", "brows: \"#f9e2b\""),
        ("Scenes/LivingRoom.yaml", "PropertyIndicator: { propertyName: IsUncomfortable", "PropertyIndicator: { propertyName: IsUncomfortible"),
        ("Scenes/LivingRoom.yaml", "  - { name: Visitor, template: Characters/Visitor, pixel: [480, 980] }\n",
            "  - { name: Visitor, template: Characters/Visitor, pixel: [480, 980] }\n  - { name: Visitor, pixel: [500, 980] }\n"),
        ("Templates/Places/Props/PiggyBank.yaml", "    propertyName: Cash", "    propertyName: Cahs"),
        ("Templates/Activities/DockFishing.yaml", "SpriteRenderer: { sprite: Activities/DockFishing#fishShadow, sortingOrder: 41", "SpriteRendrer: { sprite: Activities/DockFishing#fishShadow, sortingOrder: 41"),
        ("Settings/IndicatorSettings.yaml", "flashAmount: 0.65", "flashAmount: 65"),
        ("Settings/Interactions/ChoiceCards.yaml", "overrideScaleMultiplier: 1.08", "overrideScaleMultiplier: 85"),
        ("Templates/Activities/Drawing.yaml", "PopIn: { fromScale: 0.7 }", "PopIn: { fromScale: 85 }"),
        ("Templates/Activities/Drawing.yaml", "fromScale: 85", "fromScael: 0.5, fromScale: 85"),
        ("Audio/Bank.yaml", "Effects: { bus: Fabric_SFX", "Effects: { bus: Fabric_SXF"),
        ("Audio/Bank.yaml", "Voices: { bus: Fabric_SFX, level: -27", "Voices: { bus: Fabric_SFX, level: 27"),
        ("Audio/Effects.yaml", "Tap: { level: -27", "Tap: { levle: -27"),
        ("Audio/Tunes.yaml", "tempo: 96", "tempo: 0"),
        ("Audio/Tunes.yaml", "box: box pan=0.15", "box: box pan=15"),
        ("Audio/Tunes.yaml", "tune: piano gain=0.7", "tune: piano gain=5"),
        ("Audio/Tunes.yaml", "chords: C G Am F C F Dm7,G C", "chords: C G Am F C F Dm8,G C"),
        ("Art/Day/Clock.svg", "id=\"noon\" transform=\"translate(165 55)\" data-bounds=\"-49 -49 98 98\"", "id=\"noon\" transform=\"translate(165 55)\" data-bounds=\"-49 -49 -300 98\""),
        ("Art/Day/Calendar.svg", "  <g id=\"ring\"", "  <g id=\"cross\"><circle r=\"1\"/></g>\n  <g id=\"ring\""),
        ("Scenes/BathroomSink.yaml", "scale: 1.35,", "scale: 85,"),
        ("Templates/Activities/DockFishing.yaml", "      scale: 40\n", "      scale: 4000\n"),
        ("Templates/Activities/DockFishing.yaml", "sprite: Activities/DockFishing#pond-summer, sortingOrder: 40", "sprite: Activities/DockFishing#pond-sumer, sortingOrder: 40"),
        ("Templates/Activities/DockFishing.yaml", "springSprite: Activities/DockFishing#pond-spring", "springSprite: Activities/DockFishing#pond-sprng"),
        ("Settings/OnlineSettings.yaml", "\"CoinsEarnedPerCorrectPaper\": 5", "\"CoinsEarnedPerCorectPaper\": 5"),
        ("Settings/OnlineSettings.yaml", "\"ShowModifiedTVAdWorkflow\": true", "\"ShowModifiedTVAdWorkflow\": \"yes\""),
        ("Settings/OnlineSettings.yaml", "\"ComfortLossNewDay\": 8", "\"ComfortLossNewDay\": 8.5, \"DailyLoginEnabled\": 0"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> MisdrawnFaults => new()
    {
        { "Rigs/Figure.yaml", "art: shni", "there is no group 'shni' in any sheet of content/Art/Characters" },
        { "Rigs/Figure.yaml", "damping: -5", "damping is -5, which it cannot take: it takes from 0 to 50" },
        { "Settings/Rigs/Child.yaml", "ShinRR", "there is no layer 'ShinRR' in the figure" },
        { "Settings/Rigs/Child.yaml", "PARAM_SITING_SWING_ARMS", "there is no parameter 'PARAM_SITING_SWING_ARMS' in the figure" },
        { "Rigs/Corvin.yaml", "#f9e2b", "'#f9e2b' is not a colour" },
        { "Scenes/LivingRoom.yaml", "IsUncomfortible", "PropertyIndicator.propertyName: there is no game property 'IsUncomfortible'" },
        { "Scenes/LivingRoom.yaml", "name: Visitor, pixel: [500", "'Visitor' is the name of another object beside it, at line 25" },
        { "Templates/Places/Props/PiggyBank.yaml", "Cahs", "there is no game property 'Cahs'" },
        { "Templates/Activities/DockFishing.yaml", "SpriteRendrer", "there is no component 'SpriteRendrer' (the closest is 'SpriteRenderer')" },
        { "Templates/Activities/Drawing.yaml", "fromScael", "PopIn has no member 'fromScael' (the closest is 'fromScale')" },
        { "Settings/IndicatorSettings.yaml", "flashAmount", "flashAmount is 65, which it cannot take: it takes from 0 to 1" },
        { "Settings/Interactions/ChoiceCards.yaml", "overrideScaleMultiplier", "overrideScaleMultiplier is 85, which it cannot take" },
        { "Templates/Activities/Drawing.yaml", "fromScale: 85", "PopIn.fromScale is 85, which it cannot take: it takes from 0 to 1" },
        { "Audio/Bank.yaml", "Fabric_SXF", "there is no bus 'Fabric_SXF' whose volume the game sets" },
        { "Audio/Bank.yaml", "level: 27", "level is 27, which it cannot take: it takes from -80 to 0" },
        { "Audio/Effects.yaml", "levle", "'levle' is no setting of a sound (the closest is 'level')" },
        { "Audio/Tunes.yaml", "tempo: 0", "tempo is 0, which it cannot take" },
        { "Audio/Tunes.yaml", "pan=15", "pan is 15, which it cannot take: it takes from -1 to 1" },
        { "Audio/Tunes.yaml", "gain=5", "gain is 5, which it cannot take" },
        { "Audio/Tunes.yaml", "Dm8", "'Dm8' is not a chord" },
        { "Art/Day/Clock.svg", "-300", "is not the picture's bounds" },
        { "Art/Day/Calendar.svg", "<circle r=\"1\"/>", "the name 'cross' is given here and at line 2" },
        { "Scenes/BathroomSink.yaml", "scale: 85", "at this scale the figure standing at 'ChildSpot' is drawn at 26,104 by 52,209 pixels, 48 times the size of the 1920x1080 stage" },
        { "Templates/Activities/DockFishing.yaml", "pond-sumer", "SpriteRenderer.sprite: there is no picture 'Activities/DockFishing#pond-sumer'" },
        { "Templates/Activities/DockFishing.yaml", "pond-sprng", "there is no picture 'Activities/DockFishing#pond-sprng' (the closest is 'Activities/DockFishing#pond-spring')" },
        { "Templates/Activities/DockFishing.yaml", "scale: 4000", "at this scale the sprite 'float' of 'Float' is drawn at 4,689 by 5,744 pixels, 5 times the size" },
        { "Settings/OnlineSettings.yaml", "CoinsEarnedPerCorectPaper", "the game reads no remote value 'CoinsEarnedPerCorectPaper' (the closest is 'CoinsEarnedPerCorrectPaper')" },
        { "Settings/OnlineSettings.yaml", "\"yes\"", "the remote value 'ShowModifiedTVAdWorkflow' is \"yes\", where the game reads true or false" },
        { "Settings/OnlineSettings.yaml", "8.5", "the remote value 'ComfortLossNewDay' is 8.5, where the game reads a whole number" },
        { "Settings/OnlineSettings.yaml", "8.5", "the remote value 'DailyLoginEnabled' is 0, where the game reads true or false" },
    };

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it): each alone, and all that is said.</summary>
    public static TheoryData<string, string, string, string, string> SaidOnce => new()
    {
        { "Art/Day/Clock.svg", "  </g>\n  <g id=\"noon\"", "  <g id=\"noon\"", "<g id=\"morning\"", "this <g> is not closed, and the </svg> at line 44 comes before its end; close it with </g>" },
        { "Art/Day/Calendar.svg", "<g id=\"ring\"", "<g id=\"ring\" id=\"ring\"", "id=\"ring\"", "the attribute 'id' is given twice in one element" },
        // A sheet that cannot be read is said at the sheet, and not again at each story, rule or scene that shows one of its pictures.
        { "Art/Items/Food.svg", "<g id=\"fishCakes\" transform", "<g id=\"fishCakes\" id=\"fishCakes\" transform", "id=\"fishCakes\" id=", "the attribute 'id' is given twice in one element" },
        { "Rigs/Corvin.yaml", "brows: \"#221c2a\"", "brows: \"#f9e2b\"", "#f9e2b", "'#f9e2b' is not a colour" },
        { "Audio/Tunes.yaml", "chords: C G Am F C F Dm7,G C", "chords: C G Am F C F Dm8,G C", "Dm8", "'Dm8' is not a chord" },
        { "Audio/Tunes.yaml", "flute: flute gain=0.42 shift=-12 pan=-0.2", "flute: flute gian=0.42 shift=-12 pan=-0.2", "gian=", "'gian' is no option of a part; the options are from, line, gain, pan" },
        { "Audio/Tunes.yaml", "melody: B4 D5 G5 | F#5:2", "melody: B4 D5 G5 | F#9:2", "F#9", "'F#9' is not a note from C0 to B8" },
        { "Audio/Bank.yaml", "Effects: { bus: Fabric_SFX", "Effcts: { bus: Fabric_SFX", "Effcts", "there is no file of sounds Audio/Effcts.yaml" },
        { "Scenes/ChildTests.yaml", "name: WiredClock\n      active: false", "name: WiredClock\n      active: flase", "flase", "active: wants true or false, not 'flase'" },
        // A value of another type than its member, in an asset whose 'type:' gives its members: the member is not then unset too.
        { "Settings/Particles/ChildColours.yaml", "LiskaColorGradient: [\"#e8b04b\", \"#d9764f\", \"#e9a39a\"]", "LiskaColorGradient: 5", "LiskaColorGradient", "liskaColorGradient: '5' is not a colour" },
        // A member the key is not, among the members of the record, each named once.
        { "Settings/Curves/Decline.yaml", "curve:", "curvature: 1\ncurve:", "curvature", "has no member 'curvature' (it has name, curve)" },
        // A form that names a section the tune lacks, at the form.
        { "Audio/Tunes.yaml", "form: [A box harp, A2 box waltz bass, B tune harp", "form: [A box harp, A2 box waltz bass, C tune harp", "form: [A box harp", "there is no section 'C'" },
        // A block given the name of another is left out with what it holds: what names it or them is missing for that one fault.
        { "Story/People.story", "person Corvin; color", "person Ruvik; color", "person Ruvik; color = d6e9ec", "'Ruvik' has the name or id of what is declared at " },
        { "Story/Tracks/FirstSchoolWeek.story", "day Tuesday", "day Monday ", "day Monday ", "'Startingnewschool_SCN02_FirstSchoolWeek_Monday' has the name or id of what is declared at " },
        // A story that cannot go on, named at the line that closes the loop.
        { "Story/Everyday/Asides.story", "  Child (Nod): %InspectorsVerdict\n", "  Child (Nod): %InspectorsVerdict\n  goto ShowInspector\n", "  goto ShowInspector",
            "this goto goes back to the passage 'ShowInspector', and no way from there leads on: the story would go round here for ever, and the day could not end" },
        { "Story/Tracks/TheMove.story", "  Child: We aren't hungry. We just like to know where it is.\n  do AddScrapbook(\"FirstDay\"); ActivateQuest(\"FindKitchen\"); AddInteraction(\"HowAreYou\")\n",
            "  label Counting\n  Child: We aren't hungry. We just like to know where it is.\n  do AddScrapbook(\"FirstDay\"); ActivateQuest(\"FindKitchen\"); AddInteraction(\"HowAreYou\")\n  goto Counting\n",
            "goto Counting", "this goto goes back to the label 'Counting', and no way from there leads on" },
        { "Story/Tracks/TheMove.story", "  when Game.Place == \"Kitchen\"\n  requires = Morning\n", "  when Game.Place == \"Kitchen\"\n  requires = Kitchen\n", "requires = Kitchen",
            "'Kitchen' requires itself, so it waits for ever and never plays" },
        // What the game's own readers would log at a start, said at the line that holds the fault and not at the files that use it.
        { "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json", "\"DayInWeek\": { \"Value\": 1, \"NiceName\": \"Game/DayInWeek\" }",
            "\"DayInWeek\": { \"Value\": 1, \"NiceName\": \"Game/Day\" }", "\"DayInWeek\"", "the property 'DayInWeek' gives the story the name 'Game/Day', as 'Day' does at line " },
        { "Rules/Vantoro/Fennick/FennickRules/PageRules.json", "\"$type\": \"VavezirLayout1\", \"Index\": 2", "\"$type\": \"VavezirLayout9\", \"Index\": 2",
            "VavezirLayout9", "'VavezirLayout9' is no kind of record of this file (the closest is 'VavezirLayout1'); the kinds are" },
        { "Art/Organiser/Papers.svg", "data-slice=\"30 30 50 50\"", "data-slice=\"30 30 50\"", "id=\"sticky\"", "the data-slice of 'sticky' holds 3 numbers; it takes one" },
        { "Story/Activities/Telephone.story", "    PizzaCompany: Pizza by Pedal. The oven's still asleep, and so am I. Try us after midday.\n", "",
            "  if Game.PeriodOfDay == \"Morning\"", "this 'if' has no lines under it" },
        { "Audio/AudioEventNames.json", "{ \"Name\": \"SFX/TentPeg\", \"AudioEvent\": \"TentPeg\" },", "{ \"Name\": \"SFX/TentPeg\", \"AudioEvent\": \"TentPeg\" }, { \"Name\": \"SFX/TentPeg\", \"AudioEvent\": \"Heights\" },",
            "SFX/TentPeg", "'SFX/TentPeg' is listed twice on this line, and the game plays only the first, 'TentPeg'" },
        { "Rigs/Liska.yaml", "skeleton: Figure", "skeleton: Figur", "skeleton:", "'skeleton' must name a Skeleton in the Rigs folder, and there is no 'Figur' (the closest is 'Figure')" },
        { "Rules/Vantoro/Fennick/FennickRules/MajorTimePeriodRules.json", "\"NextTimePeriod\": \"Noon\"", "\"NextTimePeriod\": \"Noone\"", "Noone",
            "'Noone' is no TimeOfDayPeriod; the kinds there are Undefined, Morning, Noon, Afternoon, Evening, Night; while it stands the game reads none of the file's records" },
        { "Story/Traits.story", "condition HomeByDay\n  when Game.PeriodOfDay != \"Morning\" && IsInside() && Game.Place != \"BathroomTub\"\ncondition HomeLate\n",
            "condition HomeByDay; requires = HomeLate\n  when Game.PeriodOfDay != \"Morning\" && IsInside() && Game.Place != \"BathroomTub\"\ncondition HomeLate; requires = HomeByDay\n", "condition HomeLate",
            "'HomeLate' requires 'HomeByDay' requires 'HomeLate': each waits for the one it requires, so none of them ever plays" },
        // A name that plays no sound, at the line that lists it.
        { "Audio/AudioEventNames.json", "\"Ambience/Bathroom\", \"AudioEvent\": \"Drips\"", "\"Ambience/Bathroom\", \"AudioEvent\": \"Dirps\"", "Dirps", "'Ambience/Bathroom' plays 'Dirps', which is not a sound" },
        // A loop the sounds of a file share, lost: once at the bank, and not at each sound that would have it.
        { "Audio/Bank.yaml", ", loop: 24 }", " }", "Ambiences:", "the sounds of 'Ambiences' have no loop, here or their own, and the game holds on 'Drips', 'Parlour'" },
        // A settings asset of no kind, and not again as the game fails to load it by its name.
        { "Settings/Curves/Decline.yaml", "type: ScriptableCurve", "type: ScriptableCurv", "ScriptableCurv", "'type' must name a kind of settings asset" },
    };

    /// <summary>
    /// What every kind of record, component, clip, sound and picture names and takes, each with one slip an author makes that the
    /// game cannot use: (file, text replaced, by).
    /// </summary>
    private static readonly (string File, string From, string To)[] Undeclared =
    [
        ("Story/Tracks/FirstSchoolWeek.story", "add vavezir NotebookTen", "add vavezir NotebookTem"),
        ("Story/Tracks/TheMove.story", "add vavezir NotebookHouseSix", "add vavezir HistorySchool"),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Care/ChildIsClean\": { ", "\"Care/ChildIsClean\": { \"Children\": [\"Care/ChildIsClen\"], "),
        ("Rules/Vantoro/Fennick/FennickRules/GlobalEventMacroRules.json", "\"FoundFiveHouses\"", "\"FoundFiveHouse\""),
        ("Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json", "\"Type\": \"Weather\"", "\"Type\": \"Wether\""),
        ("Scenes/Kitchen.yaml", "[SpiltCocoa, Crumbs, MuddyPrints]", "[SpiltCocoa, Crumbz, MuddyPrints]"),
        ("Scenes/Kitchen.yaml", "pixel: [980, 980], Live2DPanel", "pixel: [1e9, 980], Live2DPanel"),
        ("Story/Things/Feelings.story", "labels = FoodBuff, Good; happy = 3,", "labels = FoodBuff, Good; happy = 30,"),
        ("Rules/Vantoro/Fennick/FennickRules/GameItemStockerRules.json", "\"StartAndEndDates\": { \"15\": 21 }", "\"StartAndEndDates\": { \"15\": 11 }"),
        ("Rules/Vantoro/Fennick/FennickRules/CalendarDayRules.json", "\"BinsJuly\": { \"Day\": 3, \"Month\": 7", "\"BinsJuly\": { \"Day\": 31, \"Month\": 6"),
        ("Templates/Rooms/OutsideDocks.yaml", "[1.6, [1.5, 1.3, 1], OutSine]", "[2.6, [1.5, 1.3, 1], OutSine]"),
        ("Templates/Rooms/OutsideDocks.yaml", "[1.2, -4, InOutSine], [1.8, 2, InOutSine]", "[1.8, -4, InOutSine], [1.2, 2, InOutSine]"),
        ("Audio/Patches.yaml", "attack: 0.007", "attack: -0.007"),
        ("Art/Icon.svg", "viewBox=\"0 0 256 256\"", "viewBox=\"0 0 0 256\""),
        ("Art/Icon.svg", "stroke-width=\"6\"", "stroke-width=\"-6\""),
        ("Art/Icon.svg", "d=\"M-62 74V-14L0-66L62-14V74Z\"", "d=\"M-62 74V-14L0-66L62\""),
        ("Story/Things/Toys.story", "; sprite = Items/Things#rubberDuck", ""),
        ("Text/Tables/en/MenuAndUI/Books.yaml", "Books.Advice: Drag the edge of a page to turn it.", "Books.Advice:"),
        ("Story/Activities/Letters.story", "  title = To the new people\n", ""),
        ("Settings/AdRewards/CoinJar.yaml", "rewardID: 2", "rewardID: 1"),
        ("Rules/Vantoro/Fennick/FennickRules/ContextualDialogueRules.json", "\"Localisation\": [\"Passed\", ", "\"Localisation\": [\"Passed\", \"Extra\", "),
        ("Rules/Vantoro/Fennick/FrameworkRules/NotificationConfigRules.json", "\"Panel\": \"NotePanel\", \"Priority\": 1", "\"Panel\": \"NotePanel\", \"Priority\": -1"),
        ("Rules/Vantoro/Fennick/FennickRules/PageRules.json", "\"Index\": 2,", "\"Index\": -2,"),
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "\"Set\": [\"BakingProgress = 0\"]", "\"Set\": [\"BakingProgres = 0\"]"),
        ("Scenes/Kitchen.yaml", "ClutterHandler: { navigation: Kitchen", "ClutterHandler: { navigation: Kitchn"),
        ("Templates/Rooms/Kitchen.yaml", "decorationSlot: KitchenSlot2", "decorationSlot: KitchenSlt2"),
        ("Templates/Rooms/OutsideDocks.yaml", "variableName: Spread", "variableName: Sprad"),
        ("Templates/Rooms/OutsideDocks.yaml", "length: 2.4", "length: -2.4"),
        ("Templates/PickUpContainer.yaml", "radius: 2 }", "radius: -2 }"),
        ("Templates/PickUpContainer.yaml", "sortingLayer: Effects, sortingOrder: 2", "sortingLayer: Efects, sortingOrder: 2"),
        ("Audio/Patches.yaml", "[2, 0.16, 0.5]", "[2, -0.16, 0.5]"),
        ("Art/Day/Clock.svg", "fill=\"#fffaf2\"", "fill=\"#fffaf\""),
        ("Art/Rooms/ChristmasTown.svg", "fill=\"#ffffff\" opacity=\"0.9\"", "fill=\"#ffffff\" opacity=\"9\""),
        ("Story/Shop.story", "Do you have gingerbread? With the icing on?",
            "Do you have gingerbread? With the icing on? And the little silver balls on top, and the white lines round the edge, and a star, and a bell, "
            + "and a small house with a door that opens, and snow on its roof made of sugar, and a tree beside it, and a fox, and a lake, and a boat on the lake?"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> UndeclaredFaults => new()
    {
        { "Story/Tracks/FirstSchoolWeek.story", "NotebookTem", "there is no page 'NotebookTem' (the closest is 'NotebookTen')" },
        { "Story/Tracks/TheMove.story", "add vavezir HistorySchool", "there is no page 'HistorySchool'" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "Care/ChildIsClen", "there is no event 'Care/ChildIsClen' (the closest is 'Care/ChildIsClean')" },
        { "Rules/Vantoro/Fennick/FennickRules/GlobalEventMacroRules.json", "FoundFiveHouse\"", "there is no event 'FoundFiveHouse' (the closest is 'FoundFiveHouses')" },
        { "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json", "Wether", "there is no kind of value 'Wether' (the closest is 'Weather')" },
        { "Scenes/Kitchen.yaml", "Crumbz", "ClutterPlacement.possibleClutterItems: there is no clutter 'Crumbz' (the closest is 'Crumbs')" },
        { "Scenes/Kitchen.yaml", "1e9", "the pixel of 'ChildSpot' is 1000000000, which it cannot take: it takes from -19200 to 19200" },
        { "Story/Things/Feelings.story", "happy = 30", "'happy' must be from -10 to 10" },
        { "Rules/Vantoro/Fennick/FennickRules/GameItemStockerRules.json", "\"15\": 11", "is 11, where the game takes a day no earlier than the one it starts, 15" },
        { "Rules/Vantoro/Fennick/FennickRules/CalendarDayRules.json", "\"Day\": 31", "'BinsJuly.Day' is 31, where the game takes a day of month 6, from 1 to 30" },
        { "Templates/Rooms/OutsideDocks.yaml", "[2.6,", ".LocalScale: the key at 2.6 s is past the clip's length of 1.6 s, so it is never reached" },
        { "Templates/Rooms/OutsideDocks.yaml", "[1.8, -4", "LocalAngle: the key at 1.2 s comes after one at 1.8 s" },
        { "Audio/Patches.yaml", "attack: -0.007", "attack is -0.007, which it cannot take: it takes from 0 to 30" },
        { "Art/Icon.svg", "viewBox", "viewBox=\"0 0 0 256\" is not x, y, a width and a height, both above 0" },
        { "Art/Icon.svg", "stroke-width=\"-6\"", "stroke-width=\"-6\" is below 0" },
        { "Art/Icon.svg", "L62\"", "the path's d is cut short: 'L' has 1 number, where it takes 2 at a time" },
        { "Story/Things/Toys.story", "bathItem RubberDuck", "the shop sells 'RubberDuck', and it has no picture, so its card in the shop is blank" },
        { "Text/Tables/en/MenuAndUI/Books.yaml", "Books.Advice:", "'Books.Advice' has no text after it, so the player would read nothing there" },
        { "Story/Activities/Letters.story", "document WelcomeToQuillmarch", "which shows a title, and it has none" },
        { "Settings/AdRewards/CoinJar.yaml", "rewardID: 1", "rewardID is 1, as it is at content/Settings/AdRewards/Coins.yaml:1" },
        { "Rules/Vantoro/Fennick/FennickRules/ContextualDialogueRules.json", "\"Extra\"", "'InspectorsVerdict.Localisation' is 5, where the game takes as many keys as there are texts, 4" },
        { "Rules/Vantoro/Fennick/FrameworkRules/NotificationConfigRules.json", "\"Priority\": -1", "'NoteNotification.Priority' is -1, where the game takes at least 0" },
        { "Rules/Vantoro/Fennick/FennickRules/PageRules.json", "\"Index\": -2,", "'NotebookHouseFour.Index' is -2, where the game takes at least 0" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "BakingProgres =", "there is no game property 'BakingProgres' (the closest is 'BakingProgress')" },
        { "Scenes/Kitchen.yaml", "navigation: Kitchn", "ClutterHandler.navigation: there is no place 'Kitchn' (the closest is 'Kitchen')" },
        { "Templates/Rooms/Kitchen.yaml", "KitchenSlt2", "there is no decoration slot 'KitchenSlt2'" },
        { "Templates/Rooms/OutsideDocks.yaml", "variableName: Sprad", "has no parameter 'Sprad' (the closest is 'Spread')" },
        { "Templates/Rooms/OutsideDocks.yaml", "length: -2.4", "length is -2.4, which it cannot take: it takes at least 0" },
        { "Templates/PickUpContainer.yaml", "radius: -2", "CircleCollider.radius is -2, which it cannot take: it takes at least 0" },
        { "Templates/PickUpContainer.yaml", "Efects", "there is no sorting layer 'Efects' (the closest is 'Effects')" },
        { "Audio/Patches.yaml", "[2, -0.16, 0.5]", "a partial's level is -0.16, which it cannot take: it takes from 0 to 4" },
        { "Art/Day/Clock.svg", "#fffaf\"", "fill=\"#fffaf\" is not a colour" },
        { "Art/Rooms/ChristmasTown.svg", "opacity=\"9\"", "opacity=\"9\" is outside 0 to 1" },
        { "Story/Shop.story", "and a boat on the lake?", "lines of its bubble, where the bubble stays on the screen with up to 4" },
    };

    /// <summary>
    /// Lays all of Undeclared in one run, which the rows of UndeclaredFaults read. A file may take
    /// several of these slips, so each must leave the text the next one looks for. In
    /// OutsideDocks.yaml the times of two neighbouring keys are exchanged, giving [1.8, -4, ...]
    /// and then [1.2, 2, ...], and the message expected is that the key at 1.2 s comes after one at
    /// 1.8 s.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> UndeclaredOutput = new(() => Check([], Undeclared));

    /// <summary>
    /// Lays all of Misdrawn in one run, and the order of its entries counts. For Drawing.yaml the
    /// first edit turns fromScale: 0.7 into fromScale: 85, and the next looks for that very 85 to
    /// put fromScael: 0.5 before it. Swapped, the second would not find its text and the whole run
    /// would fail. Both mistakes then share a line and each has its own row, as the two remote
    /// values on the line with 8.5 do.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> MisdrawnOutput = new(() => Check([], Misdrawn));

    /// <summary>
    /// Lays all of Mistranslated in one run, with slips in the stories beside slips in their
    /// translations. Some belong together: TheMove.story gains &amp;Day while its Spanish gains
    /// &amp;Dia, and the expected message compares the two marks, so removing either edit breaks
    /// that row.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> TranslationOutput = new(() => Check([], Mistranslated));
    /// <summary>
    /// The one run that has both whole files and edits. The factory starts once, on first use, and
    /// later readers await the same finished task, so the many rows of Faults and the four facts
    /// that read it cost one process. Should the run itself fail, the task keeps the error and each
    /// test that awaits it fails in the same way.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> Output = new(() => Check(Written, Edited));

    /// <summary>What a check said, and the files it was given as they were laid over the content, by their paths there.</summary>
    private sealed record CheckRun(string Output, Dictionary<string, string> Overlaid);

    /// <summary>
    /// Each row is a test of its own, yet all of them read the same output, so a failing row points
    /// to one message and not to the run. A row passes whatever else is printed, which is needed
    /// here because scores of other faults are in the same text. Several rows may look at one line,
    /// as the two for Pong.yaml do, each asking for a different piece of its message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public async Task CheckFindsTheFault(string file, string words, string fault)
    {
        // Awaiting a task that has already finished returns its stored result at once; whichever
        // row comes first waits for the process.
        SaidAt(await Output.Value, file, words, fault);
    }

    /// <summary>Asserts that the output says the fault at the first line of the overlaid file that holds the words.</summary>
    private static void SaidAt(CheckRun run, string file, string words, string fault)
    {
        // The record is taken apart in the order it declares: first the printed text, then the
        // files by path.
        var (output, overlaid) = run;
        var line = overlaid[file].Split('\n').Index().First(row => row.Item.Contains(words, StringComparison.Ordinal)).Index + 1;
        Assert.Contains(output.Split('\n'), said => said.Contains($"/{file}:{line}: ", StringComparison.Ordinal) && said.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the shared run of translation slips. One edit may serve several rows: the one for
    /// Weekend.yaml puts a stray '}' at the end of a sentence and &amp;Cash in the text on the next
    /// line, and each is looked for at its own line.
    /// </summary>
    [Theory]
    [MemberData(nameof(TranslationFaults))]
    public async Task CheckFindsTheTranslationFault(string file, string words, string fault) => SaidAt(await TranslationOutput.Value, file, words, fault);

    /// <summary>A slip in a line's words gives it a new key: the slip is told, and not the translations that it leaves behind.</summary>
    [Fact]
    public async Task ASlipInALinesWordsIsToldAndNotTheTranslationsItLeavesBehind()
    {
        // Reads the same run as the rows above it, where Forest.story has lost the ']' of its [if
        // Game.Season == "Summer"] condition.
        var said = (await TranslationOutput.Value).Output.Split('\n');
        // The changed line would look like a new one with no Spanish. The test asks for both the
        // file and the phrase in one printed line, so a missing translation reported for another
        // story does not fail it.
        Assert.DoesNotContain(said, line => line.Contains("/Story/Things/Forest.story:", StringComparison.Ordinal) && line.Contains("has no translation", StringComparison.Ordinal));
        // The other side of the same slip: the Spanish stored under the earlier key would look
        // like a translation of nothing. The search is limited to Pastimes.yaml because this run
        // does expect "the story has no text" elsewhere, for the misspelt
        // Item_PimsLeter_DisplayName in Names.yaml.
        Assert.DoesNotContain(said, line => line.Contains("es/Story/Pastimes.yaml:", StringComparison.Ordinal) && line.Contains("the story has no text", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row needs a run to itself, because the test asserts the total as well as the message.
    /// That total is what shows that an unreadable pack file does not also bring one complaint for
    /// every text it should have held. For the English Places.yaml the expected message goes on
    /// after a semicolon, where the uses that its loss spoils are told in the same finding.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenPackFiles))]
    public async Task APackFileThatCannotBeReadIsOneProblemAtItsLine(string file, string from, string to, string words, string fault)
    {
        // An empty From means the whole file is to be emptied, so it goes in as a written file. It
        // could not go through the edits, since Replace throws when asked to look for an empty
        // string.
        var run = await (from is "" ? Check([new(file, "")], []) : Check([], [(file, from, to)]));
        SaidAt(run, file, words, fault);
        // The line break before the figure makes it the whole number on that line. The output is
        // the standard output followed by the error output, so this also fails if anything is
        // written to the error output after the count.
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads the shared run of slips in figures, scenes, sounds and pictures. Several messages
    /// contain a range or a computed size, such as 26,104 by 52,209 pixels for a figure at scale
    /// 85. Such a row depends on the real content too: redrawing the figure or moving the line a
    /// message quotes means changing the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(MisdrawnFaults))]
    public async Task CheckFindsTheMisdrawnFault(string file, string words, string fault) => SaidAt(await MisdrawnOutput.Value, file, words, fault);

    /// <summary>
    /// Reads the shared run of Undeclared. The words need not be the ones that were changed: where
    /// the slip takes something away, the row names the line left to carry the fault. Removing the
    /// title from Letters.story is looked for at the line of document WelcomeToQuillmarch, and
    /// removing the duck's picture at bathItem RubberDuck.
    /// </summary>
    [Theory]
    [MemberData(nameof(UndeclaredFaults))]
    public async Task CheckFollowsWhatEachFieldNamesAndTakes(string file, string words, string fault) => SaidAt(await UndeclaredOutput.Value, file, words, fault);

    /// <summary>
    /// Each slip is laid alone, because the test wants exactly one problem in the whole output. The
    /// slips are ones that could set off many messages, such as a sheet of pictures that cannot be
    /// read or a block that takes another's name. The line expected may be far from the edit:
    /// Clock.svg loses the &lt;/g&gt; before the group noon, and the fault is looked for at the
    /// opening of the group morning.
    /// </summary>
    [Theory]
    [MemberData(nameof(SaidOnce))]
    public async Task AFaultThatSpoilsAWholeFileIsOneProblem(string file, string from, string to, string words, string fault)
    {
        // No whole files are needed, for every row here alters text that the real file holds. A
        // process is started per row, so rows added to this table lengthen the test run more than
        // rows added to the shared tables.
        var run = await Check([], [(file, from, to)]);
        // This comes before the count so that a wrong or misplaced message is reported as such,
        // and not as a mismatch in the number of problems.
        SaidAt(run, file, words, fault);
        // Requires the singular count on the last line that is not blank. A second finding would
        // change it, even where the first is worded and placed as expected.
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>The import writes nothing while the story has a mistake (as in the stories that cannot go on); of a sound story, what it would write is awaited.</summary>
    [Fact]
    public async Task ARuleFileASoundStoryHasChangedIsOutOfDateUntilImported()
    {
        // Raises the price of Bread from 8 to 9 in the story and leaves the rule file made from it
        // as it is. The story is still well formed, so the difference between the two files is
        // what remains to be found.
        var output = await RunCheck([], [("Story/Things/Food.story", "food Bread; name = Bread and butter; price = 8;", "food Bread; name = Bread and butter; price = 9;")]);
        // The finding and the count are asserted as one text, which requires that nothing is
        // printed between them. The line number is written out because the rule file was not
        // overlaid, and SaidAt can look up lines in overlaid files alone.
        Assert.Contains("content/Rules/Vantoro/Fennick/FennickRules/GameItemRules.json:1: out of date with the story; run the import tool\n1 problem.", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Topics.story has Chlid for Child in this run, and a row of Faults already asserts the
    /// message for the name. What is tested here is that nothing follows from it for the
    /// translations of the line.
    /// </summary>
    [Fact]
    public async Task AMisspeltSpeakerIsTheOnlyFaultOfItsLine()
    {
        // Takes the text alone; the overlaid files are not needed, since no line number is looked
        // up.
        var output = (await Output.Value).Output;
        // A colon straight after the folder marks a message about the packs as a whole. Findings
        // in a single pack file have a slash there, as in Text/Packs/spanish, so the ones this run
        // does expect do not match.
        Assert.DoesNotContain("Text/Packs: ", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// TheMove.story plays SFX/DoorKnok in this run. More than one part of a check could object to
    /// such a name, and SaidAt would pass with any number of repeats, so the count is asserted
    /// apart from the row in Faults.
    /// </summary>
    [Fact]
    public async Task ASoundThatIsNotThereIsSaidOnce()
    {
        // The same finished run that the rows of Faults read, so no process is started for this.
        var output = (await Output.Value).Output;
        // The fragment starts after SFX/ and ends with the closing quote, so it matches the name
        // with or without its prefix. It does not match the correctly spelt 'DoorKnock' that
        // TheWhistle.story's fault names in the same run.
        Assert.Single(output.Split('\n'), said => said.Contains("DoorKnok'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The shared run holds files that break the readers in many ways, such as unclosed braces,
    /// tabs, nulls and loops of templates. That makes it a good place to see that a failure in
    /// reading is turned into a finding and not printed as it was thrown.
    /// </summary>
    [Fact]
    public async Task NoFaultEndsInAStackTrace()
    {
        // The text includes the error output, where an exception that nothing caught would be
        // printed.
        var output = (await Output.Value).Output;
        // .NET prints each frame of a stack trace on a line of its own, indented and starting with
        // "at ". Trimming the front and asking for the start of the line leaves alone the findings
        // that have "at" inside them, as in "at column 19".
        Assert.DoesNotContain(output.Split('\n'), said => said.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Writers read these messages, so phrases that come from a parser or from the program's own
    /// types must not show through. The test is as wide as the faults in Written and Edited, so a
    /// new kind of mistake added there is covered here as well.
    /// </summary>
    [Fact]
    public async Task NoFaultIsSaidInTheWordsOfTheLibrariesOrOfTheGamesCode()
    {
        // Findings of both the written files and the edits are in this text.
        var output = (await Output.Value).Output;
        // The comparison takes case into account, so the checker's own "the closest is" is allowed
        // while "Closest match" is not. Assert.All tries each phrase and reports all that fail
        // together. A message that quotes content holding one of these phrases, a backtick for
        // example, would fail here too.
        Assert.All(["`", "Infinite loop", "Closest match", "Exception", "JsonToken", "Could not find member"], words => Assert.DoesNotContain(words, output, StringComparison.Ordinal));
    }

    /// <summary>
    /// A line new to the story has no Spanish yet. The message has to tell the writer which file to
    /// open, and that file does not bear the story's name: a line in TheMove.story is sent to
    /// FirstDay.yaml.
    /// </summary>
    [Fact]
    public async Task AnUntranslatedLineIsSentToThePackFileOfItsDialogue()
    {
        // Within this method the constant named File hides the System.IO class of that name. Line
        // holds the whole row with its indentation, because it is both inserted and searched for
        // below.
        const string File = "Story/Tracks/TheMove.story", Line = "  Child (Nod): Plums are for later.";
        // The new line is put after an existing one, which is kept in the replacement, so the edit
        // adds a row and changes no other words. Both halves of the result are kept: the text to
        // search and the file to count lines in.
        var (output, overlaid) = await Check([], [(File, "  Child: We aren't hungry. We just like to know where it is.\n", $"  Child: We aren't hungry. We just like to know where it is.\n{Line}\n")]);
        // IndexOf compares whole rows, not fragments, and counts from 0. If the row were missing
        // it would give -1, so line would be 0, a number that no finding should bear, and the
        // assertion below would fail.
        var line = Array.IndexOf(overlaid[File].Split('\n'), Line) + 1;
        // Both fragments must stand in one printed line: the first gives the place of the new line
        // in the story, the second the file where the translation belongs.
        Assert.Contains(output.Split('\n'), said => said.Contains($"/{File}:{line}: ", StringComparison.Ordinal)
            && said.Contains("has no translation in 'es'; add it to content/Text/Packs/spanish/es/Story/FirstDay.yaml", StringComparison.Ordinal));
    }

    /// <summary>(file, its text, what check must say of it): each leaves the rules unread, whose names the story and the scenes use throughout.</summary>
    public static TheoryData<string, string, string> Unreadable => new()
    {
        { "Settings/AppSettings.yaml", "type: AppSettings\ncompanyName: { Vantoro Games\nappName: Fennick\n", "AppSettings.yaml:2: this '{' is not closed" },
        { "Settings/AppSettings.yaml", "- type: AppSettings\n", "AppSettings.yaml:1: this is not the members of a settings asset" },
        { "Settings/AppSettings.yaml", "type: AppSettings\ncompanyName: Vantoro Games\nappName:\n", "AppSettings.yaml:3: the appName is empty" },
        { "Rules/Vantoro/Fennick/FennickRules/TrackRules.json", "{\n  \"Quiet\": {},\n  'Loud\": {},\n  \"Calm\": {},\n  \"Still\": {}\n}\n", "TrackRules.json:3: a ' stands where a \" should" },
        { "Settings/AppSettings.yaml", "type: AppSettings\ncompanyName: Vantoro Games\nappName: Fenick\n", "content/Rules/Vantoro/Fenick/: there are no rules in this folder" },
        { "Rules/Vantoro/Fennick/FennickRules/ActivityRules.json", "{\n  \"GoToOutside\": {\n", "ActivityRules.json:3: Unexpected end" },
        { "Rules/Vantoro/Fennick/FennickRules/ActivityRules.json", "[]\n", "ActivityRules.json:1: this is not an object of Activity records" },
        { "Rules/Vantoro/Fennick/FennickRules/GlobalEventMacroRules.json", "{\n  \"FoundFiveHouses\": {\n    \"Macros\": [, \"fireASAP 72057658462451457\"] }\n}\n",
            "GlobalEventMacroRules.json:3: a ',' stands where an item of this list should, leaving its place empty" },
    };

    /// <summary>
    /// Each row spoils a file that the rules cannot be read without: the settings that name the
    /// rules folder, or a rule file itself. A row has its own run, since what matters is as much
    /// what is left unsaid as what is said. The faults include file name and line number because
    /// they are matched as plain text here, without SaidAt. With appName misspelt Fenick, the
    /// expected place is the folder content/Rules/Vantoro/Fenick/, which has no line at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task UnreadableRulesAreReportedOnceWithoutWhatWouldFollow(string file, string text, string fault)
    {
        // The text is laid as a whole file in place of the real one, for a single-element list of
        // pairs.
        var output = await RunCheck([new(file, text)], []);
        var said = output.Split('\n');
        // Exactly one printed line may hold the fault, so a second reader that meets the same
        // broken file must not report it again.
        Assert.Single(said, line => line.Contains(fault, StringComparison.Ordinal));
        // The reader is told that checks were held back. Without this line, a short list of
        // problems could be taken to mean that the stories and scenes had been looked at.
        Assert.Contains(said, line => line.StartsWith("The story and scene checks wait on the rules", StringComparison.Ordinal));
        // Scenes name activities that the rules define. If the scene check ran with no rules
        // loaded, such names would be reported as unknown one after another, and the real cause
        // would be lost among them.
        Assert.DoesNotContain("there is no activity", output, StringComparison.Ordinal);
        // Looks for the frames of a stack trace, as in the shared run; broken rules are a separate
        // path through the tool, so it is asked again here.
        Assert.DoesNotContain(said, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Most tests here plant mistakes the checker understands. This one empties a file that one of
    /// its steps depends on, so that the step itself fails, and asserts that the failure is told as
    /// a plain sentence that does not blame the content.
    /// </summary>
    [Fact]
    public async Task ACheckThatCannotGoOnSaysSoInALine()
    {
        // An empty Acting.yaml replaces the real one; nothing else is changed.
        var output = await RunCheck([new("Rigs/Acting.yaml", "")], []);
        var said = output.Split('\n');
        // The line is matched from its start and by its fixed opening words, so whatever follows
        // them may change freely.
        Assert.Contains(said, line => line.StartsWith("The rig check could not go on past a fault of its own, which is no fault of the content's", StringComparison.Ordinal));
        // The type name of an exception would tell a writer nothing, so the word must not appear
        // anywhere in either output stream.
        Assert.DoesNotContain("Exception", output, StringComparison.Ordinal);
        // Together with the line above, this covers both parts of a printed exception: its name
        // and its frames.
        Assert.DoesNotContain(said, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both entries have the .yaml ending of a pack file but cannot be read like one: the link
    /// leads to a device that never ends, and a pipe with no writer keeps its reader waiting. A
    /// checker that opened either could hang, so reaching the assertions at all is part of the
    /// test. It needs a system that has /dev/zero and the mkfifo command.
    /// </summary>
    [Fact]
    public async Task APipeOrALinkAmongThePacksIsNamedAndNotRead()
    {
        // Relative to the overlay when the entries are made, and to the content folder in the
        // messages, so one constant serves both.
        const string Packs = "Text/Packs/spanish/es/MenuAndUI";
        // There is no text to write or edit, so both lists are empty and the callback makes the
        // entries. It receives the path of the new overlay folder and runs before the tool starts.
        var output = await RunCheck([], [], overlay =>
        {
            // The overlay is still empty at this point, and neither a link nor a pipe can be made
            // in a folder that does not exist. This creates the whole chain of folders at once.
            Directory.CreateDirectory(Path.Combine(overlay, Packs));
            // The link is a small entry in the overlay; following it gives zero bytes without end.
            File.CreateSymbolicLink(Path.Combine(overlay, Packs, "Endless.yaml"), "/dev/zero");
            // .NET is not asked to make the pipe; the system command does it. The path is passed
            // as a list item, so it needs no quoting.
            using var pipe = Process.Start("mkfifo", [Path.Combine(overlay, Packs, "Piped.yaml")]);
            // The callback is synchronous, so it blocks here until the command is done. Otherwise
            // the tool could look through the folder before the pipe is there.
            pipe.WaitForExit();
        });
        // The line number is fixed at 1, since neither entry has text in which words could be
        // looked up.
        Assert.Contains($"/{Packs}/Endless.yaml:1: it is a link, not a file", output, StringComparison.Ordinal);
        // The same place form with a different noun, which shows that the two kinds are told
        // apart.
        Assert.Contains($"/{Packs}/Piped.yaml:1: it is a pipe, not a file", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// For callers that search the printed text and have no need of a line number from an overlaid
    /// file. Everything else, including the assertion on the exit code, is as in Check.
    /// </summary>
    private static async Task<string> RunCheck(IEnumerable<KeyValuePair<string, string>> written, IEnumerable<(string File, string From, string To)> edited,
        Action<string>? prepare = null) => (await Check(written, edited, prepare)).Output;

    /// <summary>
    /// Builds an overlay, runs the tool on it and returns what it printed. The order is fixed:
    /// first prepare, then the whole files, then the edits, so an edit may alter a file that was
    /// written just before. The real content is read and never written to. Each edit must find its
    /// text, and the tool must end with a code other than 0, or the test fails inside this method.
    /// Both lists may be empty, and prepare may be null.
    /// </summary>
    private static async Task<CheckRun> Check(IEnumerable<KeyValuePair<string, string>> written, IEnumerable<(string File, string From, string To)> edited,
        Action<string>? prepare = null)
    {
        // Filled by Write alone, so entries that prepare makes are not in it and SaidAt cannot be
        // used for them.
        var overlaid = new Dictionary<string, string>();
        // The system gives the folder a unique name, so two runs at once do not share files.
        var overlay = Directory.CreateTempSubdirectory("check-overlay-").FullName;
        // Runs while the folder is empty; with no callback nothing happens here.
        prepare?.Invoke(overlay);
        foreach (var (file, text) in written)
            Write(overlay, file, text, overlaid);
        // Edits are applied one at a time in the order given, each to the result of the one
        // before. Food.story appears several times in Edited, and the copy that is checked has all
        // of those mistakes.
        foreach (var (file, from, to) in edited)
        {
            // A file may have more than one mistake laid into it.
            var laid = Path.Combine(overlay, file);
            // Takes the copy already in the overlay if there is one, else the real file. Reading
            // the real file each time would throw away earlier edits of the same file, leaving
            // just the last mistake in place.
            var original = File.ReadAllText(File.Exists(laid) ? laid : Path.Combine(Content.Root, file));
            // Replace returns the text unchanged when it finds nothing. Without this check,
            // content that has since been reworded would leave the mistake unplanted, and the
            // failure would look like a fault that the checker missed. Here it names the text that
            // is gone.
            Assert.Contains(from, original, StringComparison.Ordinal);
            // Replace changes every occurrence, not just the first. From therefore has to be long
            // enough to be unique where a single mistake is wanted, as in the tests that count
            // problems.
            Write(overlay, file, original.Replace(from, to, StringComparison.Ordinal), overlaid);
        }

        // The tool is taken from the folder the tests run from, so it must be built or copied
        // there along with them.
        var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
        // Arguments are given as a list, so a temporary path with spaces needs no quoting. Both
        // streams are redirected because findings and failures are both asserted on. Start can
        // return null when no new process is started, which is not expected for a fresh command,
        // hence the '!'.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, "check", "--overlay", overlay]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // The two streams are read at the same time. Read in turn, a process that filled the one
        // not being read would block, and the test would wait for an end that never came. WhenAll
        // keeps the order of its tasks: standard output first, error output second, whichever
        // finishes sooner.
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // The streams can close a moment before the process has ended, and ExitCode may be read
        // only after it has.
        await process.WaitForExitAsync();
        // The tool has ended by now, so nothing is still using the folder. Line numbers can be
        // looked up afterwards because the texts are kept in overlaid. A link in the folder is
        // removed as a link, and what it points to is left alone.
        Directory.Delete(overlay, recursive: true);
        // A check that finds something must say so to its caller through the exit code as well as
        // in words. This holds for each run made here, so Check cannot be used for a case that
        // expects no problems at all.
        Assert.NotEqual(0, process.ExitCode);
        // The two texts are joined with nothing between them, so an error text begins where
        // standard output stopped, even in the middle of a line.
        return new CheckRun(string.Concat(output), overlaid);
    }

    /// <summary>
    /// Puts one file into the overlay and records the same text under its relative path. Writing a
    /// path again replaces both, so the record holds the file as the tool will see it, with all
    /// edits laid in so far.
    /// </summary>
    private static void Write(string overlay, string file, string text, Dictionary<string, string> overlaid)
    {
        // File is relative to the content root and uses forward slashes; the same string is the
        // key of the record and part of the path expected in the output.
        var path = Path.Combine(overlay, file);
        // Line endings are made uniform so that splitting at '\n' gives clean rows. The test that
        // looks for a whole row with IndexOf depends on this, for a '\r' left at the end would
        // keep it from matching.
        overlaid[file] = text.ReplaceLineEndings("\n");
        // Makes any parent folders that are missing, and does nothing where they exist. New paths
        // such as Templates/Loop need it as much as real ones, since the overlay starts out empty.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written with the same line endings as the recorded text, so that the line counted in the
        // test and the line counted by the tool are the same.
        File.WriteAllText(path, text.ReplaceLineEndings("\n"));
    }
}
