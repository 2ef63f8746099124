/*
 * Puts questions about the game to the handler and returns the answers, mostly yes or no, with a
 * few counts and a name. Each method wraps one call in a lambda and hands it to SafeCondition, so
 * both the reading of Handler and the call itself happen when SafeCondition runs the lambda, not
 * before. A new question should take the same form, or it would bypass that wrapper. Since
 * questions also run during a look ahead, one that changed the game would do so before the flow
 * got there.
 */
namespace Vantoro.Fennick;

// Questions are answered even while the flow only looks ahead.
public sealed partial class ArticyFKMethodProvider
{
    public bool CanUpgradeHobby(string hobbyName) => SafeCondition(() => Handler.CanUpgradeHobby(hobbyName));

    /// <summary>
    /// The condition goes on as one string; nothing is parsed here.
    /// </summary>
    public bool Condition(string condition) => SafeCondition(() => Handler.Condition(condition));

    /// <summary>
    /// A null answer becomes an empty string, so the caller can compare the result without a null
    /// check.
    /// </summary>
    public string GetActiveHobby() => SafeCondition(() => Handler.GetActiveHobby()) ?? "";

    /// <summary>
    /// SafeCondition takes its result type from the lambda, so the same wrapper gives an int here
    /// and a bool elsewhere.
    /// </summary>
    public int GetTotalHobbyExp(string hobbyName) => SafeCondition(() => Handler.GetTotalHobbyExp(hobbyName));

    /// <summary>
    /// Calls the handler's own overload without a name, rather than passing an empty name to the
    /// one below.
    /// </summary>
    public int GivenUpHobbyCount() => SafeCondition(() => Handler.GivenUpHobbyCount());

    public int GivenUpHobbyCount(string hobbyName) => SafeCondition(() => Handler.GivenUpHobbyCount(hobbyName));

    public bool HasActiveTrack() => SafeCondition(() => Handler.HasActiveTrack());

    /// <summary>
    /// Either kind of identifier arrives in the same string and goes on unmarked, so telling them
    /// apart is left to the handler.
    /// </summary>
    public bool HasCompleted(string externalIdOrTechnicalName) => SafeCondition(() => Handler.HasCompleted(externalIdOrTechnicalName));

    public bool HasCompletedQuest(string questName) => SafeCondition(() => Handler.HasCompletedQuest(questName));

    public bool HasCompletedTrack(string trackName) => SafeCondition(() => Handler.HasCompletedTrack(trackName));

    public bool HasGivenUpOnHobby(string hobbyName) => SafeCondition(() => Handler.HasGivenUpOnHobby(hobbyName));

    public bool HasItem(string itemName) => SafeCondition(() => Handler.HasItem(itemName));

    /// <summary>
    /// Item and inventory come joined in one string and are passed on unsplit; the overload below
    /// takes them separately.
    /// </summary>
    public bool HasItemInInventory(string itemAndInventory) => SafeCondition(() => Handler.HasItemInInventory(itemAndInventory));

    /// <summary>
    /// Item first, then inventory: both are strings, so swapped arguments would still compile.
    /// </summary>
    public bool HasItemInInventory(string itemName, string inventoryName) =>
        SafeCondition(() => Handler.HasItemInInventory(itemName, inventoryName));

    public bool HasReceivedEventGiftToday() => SafeCondition(() => Handler.HasReceivedEventGiftToday());

    public bool HasSocialBattery() => SafeCondition(() => Handler.HasSocialBattery());

    public bool HasVisited(string externalIdOrTechnicalName) => SafeCondition(() => Handler.HasVisited(externalIdOrTechnicalName));

    /// <summary>
    /// Asks MacroHandler directly, so Handler is not read for this answer.
    /// </summary>
    public bool HasWIPContent() => SafeCondition(() => MacroHandler.HasWIPContent());

    public bool IsAnyHobbyActive() => SafeCondition(() => Handler.IsAnyHobbyActive());

    public bool IsBadgeUnlocked(string badgeName) => SafeCondition(() => Handler.IsBadgeUnlocked(badgeName));

    /// <summary>
    /// The level is text, so a caller holding the number 2 has to pass it as "2".
    /// </summary>
    public bool IsBadgeUnlocked(string badgeName, string badgeLevel) => SafeCondition(() => Handler.IsBadgeUnlocked(badgeName, badgeLevel));

    public bool IsDecorationPlaced(string decorationItemName) => SafeCondition(() => Handler.IsDecorationPlaced(decorationItemName));

    /// <summary>Whether the piece is one the family bought or was given, not one the house came with.</summary>
    public bool IsBroughtDecoration(string decorationItemName) => SafeCondition(() => Handler.IsBroughtDecoration(decorationItemName));

    public bool IsEquipped(string itemName) => SafeCondition(() => Handler.IsEquipped(itemName));

    public bool IsHobbyActive(string hobbyName) => SafeCondition(() => Handler.IsHobbyActive(hobbyName));

    public bool IsInside() => SafeCondition(() => Handler.IsInside());

    public bool LooksGrubby() => SafeCondition(() => Handler.LooksGrubby());

    public bool HasDayClothesReady() => SafeCondition(() => Handler.HasDayClothesReady());

    public bool IsLastDayOfEaster() => SafeCondition(() => Handler.IsLastDayOfEaster());

    public bool IsLastDayOfFrostmas() => SafeCondition(() => Handler.IsLastDayOfFrostmas());

    public bool IsFrostmasOn() => SafeCondition(() => Handler.IsFrostmasOn());

    /// <summary>
    /// Like HasWIPContent, this goes to MacroHandler instead of Handler.
    /// </summary>
    public bool IsMobileBuild() => SafeCondition(() => MacroHandler.IsMobileBuild());

    public bool IsPersonActivityUnlocked(string personName) => SafeCondition(() => Handler.IsPersonActivityUnlocked(personName));

    public bool IsPersonAddressUnlocked(string personName) => SafeCondition(() => Handler.IsPersonAddressUnlocked(personName));

    /// <summary>
    /// A handler question of its own, not worked out here from the answers on name, address, phone
    /// and the rest.
    /// </summary>
    public bool IsPersonFullUnlocked(string personName) => SafeCondition(() => Handler.IsPersonFullUnlocked(personName));

    public bool IsPersonNameUnlocked(string personName) => SafeCondition(() => Handler.IsPersonNameUnlocked(personName));

    public bool IsPersonNotesUnlocked(string personName) => SafeCondition(() => Handler.IsPersonNotesUnlocked(personName));

    public bool IsPersonPhoneUnlocked(string personName) => SafeCondition(() => Handler.IsPersonPhoneUnlocked(personName));

    public bool IsPersonPictureUnlocked(string personName) => SafeCondition(() => Handler.IsPersonPictureUnlocked(personName));

    public bool IsRenovationFinished(string renovationItemName) => SafeCondition(() => Handler.IsRenovationFinished(renovationItemName));

    public bool IsVavezirFullyRead() => SafeCondition(() => Handler.IsVavezirFullyRead());

    /// <summary>
    /// Asked separately from HasDoneActivity; neither answer is derived from the other here.
    /// </summary>
    public bool WasActivityDoneToday(string activityName) => SafeCondition(() => Handler.WasActivityDoneToday(activityName));

    public bool HasDoneActivity(string activityName) => SafeCondition(() => Handler.HasDoneActivity(activityName));
}
