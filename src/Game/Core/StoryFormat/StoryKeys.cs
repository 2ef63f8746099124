/*
 * Turns the short words a writer puts before "=" into the names of the class members that receive
 * the values. StoryValues.Find asks MembersOf for the candidate names of a key, then looks for
 * them among the writable properties and the fields of the target's class and its base classes. A
 * key missing from the table is no error, because the key itself is then the one candidate. A
 * separate table gives the words for feature types, and both tables ignore the case of their keys.
 */
namespace Vantoro.Fennick;

/// <summary>Short keys for long member names. A key means the first of its members that the object has.</summary>
internal static class StoryKeys
{
    /// <summary>
    /// The order within an array decides which member wins. StoryValues.Find tries one name on the
    /// class and its whole line of base classes before it turns to the next name, so for "place" a
    /// Navigation on a base class beats a Location on the class itself. Listing a key twice, even
    /// in different case, raises no error: the later array replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, string[]> Members = new(StringComparer.OrdinalIgnoreCase)
    {
        ["text"] = ["NotificationText", "VavezirText", "NoteText", "DisplayText", "MainText", "Body", "UnansweredText", "PlayerPrompt"],
        ["title"] = ["TrackDisplayName", "BadgeName", "TraitDisplayName", "Headline", "FullName", "Title", "localizedTitleText"],
        ["sprite"] = ["CategorySprites", "noteImageSprite", "badgeSprite", "profilePicture", "tutorialIcon"],
        ["sprites"] = ["CategorySpritesList"],
        ["when"] = ["RequiredGameStateCondition", "ScriptCondition"],
        ["requires"] = ["RequiredAssets"],
        ["start"] = ["OnStartedInstructions", "OnStartMacros"],
        ["stop"] = ["OnStopMacros"],
        ["macros"] = ["RunMacros"],
        ["index"] = ["TrackIndex", "StoriLineIndexNumber", "SortOrder", "SortPriority"],
        ["shown"] = ["StoryLineHandling", "ShowInVavezir"],
        ["prologue"] = ["IsPartOfPrologue"],
        ["icon"] = ["TrackIcon", "IconResource"],
        ["recap1"] = ["EndRecapText1"],
        ["recap1Else"] = ["AlternateEndRecapText1"],
        ["recap1When"] = ["RecapCondition1"],
        ["recap2"] = ["EndRecapText2"],
        ["recap2Else"] = ["AlternateEndRecapText2"],
        ["recap2When"] = ["RecapCondition2"],
        ["on"] = ["TrackDayRequirement"],
        ["replaces"] = ["DialogueSlotOverride"],
        ["weight"] = ["BaseWeight"],
        ["chance"] = ["ChanceToRun"],
        ["period"] = ["MajorPeriod"],
        ["once"] = ["SingleExecution"],
        ["cooldown"] = ["CustomCooldownInDays"],
        ["person"] = ["PersonSlot"],
        ["days"] = ["ActiveForNumDays"],
        ["until"] = ["MajorPeriodStartDisable"],
        ["reward"] = ["QuestCompletedRewardInstruction"],
        ["type"] = ["ActivityType", "ClothingType", "ClutterType", "DecorationType", "FoodPreparationType"],
        ["place"] = ["Navigation", "Location"],
        ["places"] = ["NavigationNames", "CanPlaceAtLocations"],
        ["groups"] = ["NavigationGroups"],
        ["parent"] = ["ParentNavigation"],
        ["scene"] = ["SceneName"],
        ["labels"] = ["LabelStrip"],
        ["ending"] = ["EndDialogueSlot"],
        ["items"] = ["GameItemsMatchingItemset"],
        ["sets"] = ["ItemSets"],
        ["slot"] = ["DecorationSlotSlot", "equippableSlot"],
        ["default"] = ["DefaultItemSlot"],
        ["creates"] = ["CreatesFoodItem", "AddToInventory"],
        ["buffs"] = ["DecorationBuffs"],
        ["levels"] = ["HobbyLevels"],
        ["variable"] = ["ConnectedVariable", "NavigationProperty"],
        ["color"] = ["SpeechBubbleColor", "PaperColor"],
        ["tail"] = ["DefaultSpeechTailLocationName"],
        ["answer1"] = ["Answer1Text"],
        ["answer1Value"] = ["Trait1Modifier"],
        ["answer1Sprite"] = ["choice1Sprite"],
        ["answer2"] = ["Answer2Text"],
        ["answer2Value"] = ["Trait2Modifier"],
        ["answer2Sprite"] = ["choice2Sprite"],
        ["answer3"] = ["Answer3Text"],
        ["answer3Value"] = ["Trait3Modifier"],
        ["answer3Sprite"] = ["choice3Sprite"],
    };

    /// <summary>Keys for features whose property names repeat within one template.</summary>
    public static readonly Dictionary<string, Type> Features = new(StringComparer.OrdinalIgnoreCase)
    {
        ["angry"] = typeof(BuffFeelings_AngryFeature),
        ["anxious"] = typeof(BuffFeelings_AnxiousFeature),
        ["happy"] = typeof(BuffFeelings_HappyFeature),
        ["sad"] = typeof(BuffFeelings_SadFeature),
        ["shame"] = typeof(BuffFeelings_ShameFeature),
        ["trauma"] = typeof(BuffFeelings_TraumaFeature),
        ["level2"] = typeof(VavezirBadgeLevel2UpgradeFeature),
        ["level3"] = typeof(VavezirBadgeLevel3UpgradeFeature),
        ["level4"] = typeof(VavezirBadgeLevel4UpgradeFeature),
    };

    /// <summary>
    /// Goes by the end of the member's name, so it needs the resolved name and not the short key:
    /// "OnStopMacros" passes, while its key "stop" does not, and neither does
    /// "OnStartedInstructions".
    /// </summary>
    public static bool HoldsMacros(string member) => member.EndsWith("Macros", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The key comes last, so a listed name is preferred over a member called like the key: "place"
    /// gives Navigation, Location, place. An unlisted key gives an array of itself alone, which is
    /// how a full member name such as "TrackIndex" also works. Each call builds a new array, so
    /// changing the result leaves the table as it was.
    /// </summary>
    public static string[] MembersOf(string key) => [.. Members.GetValueOrDefault(key) ?? [], key];
}
