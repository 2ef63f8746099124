/*
 * Passes the story scripts' instructions on to the macro handler, one handler call per method.
 * Each call is wrapped in a lambda and given to SafeInstruction, which drops it while
 * IsCalledInForecast is true and otherwise runs it inside SafeCondition's try block. Handler is
 * read inside the lambda, so having no game loaded ends as a logged error and not as an exception
 * thrown into the script. A new instruction needs the same wrapping, and the compiler then
 * supplies the method's own name for the error text.
 */
namespace Vantoro.Fennick;

// Instructions are skipped while the flow only looks ahead.
public sealed partial class ArticyFKMethodProvider
{
    public void ActivateQuest(string questName) => SafeInstruction(() => Handler.ActivateQuest(questName));

    public void AddBadge(string badgeName) => SafeInstruction(() => Handler.AddBadge(badgeName));

    /// <summary>
    /// The handler throws when no child is loaded; SafeInstruction turns that into an error logged
    /// under "AddBuff", and the script goes on.
    /// </summary>
    public void AddBuff(string buffName) => SafeInstruction(() => Handler.AddBuff(buffName));

    /// <summary>
    /// The dialogue name must belong to a PhoneCallDialogue; otherwise nothing is queued and the
    /// phone does not ring.
    /// </summary>
    public void AddIncomingPhoneCall(string phoneName, string dialogueName) =>
        SafeInstruction(() => Handler.AddIncomingPhoneCall(phoneName, dialogueName));

    public void AddInteraction(string interactionName) => SafeInstruction(() => Handler.AddInteraction(interactionName));

    /// <summary>
    /// The inventory is named by the script here, so the handler's default of the player's
    /// inventory does not come into play.
    /// </summary>
    public void AddItem(string gameItemName, string inventoryName) => SafeInstruction(() => Handler.AddItem(gameItemName, inventoryName));

    public void AddPhoneCallPossibility(string dialogueName) => SafeInstruction(() => Handler.AddPhoneCallPossibility(dialogueName));

    public void AddScrapbook(string scrapbookEntry) => SafeInstruction(() => Handler.AddScrapbook(scrapbookEntry));

    public void AddTokens(int quantity) => SafeInstruction(() => Handler.AddTokens(quantity));

    public void AddTraumaJournal(string journalEntry) => SafeInstruction(() => Handler.AddTraumaJournal(journalEntry));

    public void CancelIncomingPhoneCall(string phoneName) => SafeInstruction(() => Handler.CancelIncomingPhoneCall(phoneName));

    public void ClearOverrideStartNavigation() => SafeInstruction(() => Handler.ClearOverrideStartNavigation());

    /// <summary>
    /// Returns without waiting for the macro: one from the dialogue table is only started as a
    /// routine.
    /// </summary>
    public void Command(string macro) => SafeInstruction(() => Handler.Command(macro));

    public void CompleteQuest(string questName) => SafeInstruction(() => Handler.CompleteQuest(questName));

    public void Equip(string itemName) => SafeInstruction(() => Handler.Equip(itemName));

    public void GiveUpHobby(string hobbyName) => SafeInstruction(() => Handler.GiveUpHobby(hobbyName));

    public void GoTo(string navigationName) => SafeInstruction(() => Handler.GoTo(navigationName));

    public void HideCharacter(string characterName) => SafeInstruction(() => Handler.HideCharacter(characterName));

    public void ImproveHobby(string hobbyName, int experience) => SafeInstruction(() => Handler.ImproveHobby(hobbyName, experience));

    /// <summary>
    /// The script's name differs from the handler's LockNavigation, so an exception is logged under
    /// "Lock", the name a script writer knows.
    /// </summary>
    public void Lock(string navigationName) => SafeInstruction(() => Handler.LockNavigation(navigationName));

    public void PlaceDecoration(string decorationName) => SafeInstruction(() => Handler.PlaceDecoration(decorationName));

    /// <summary>
    /// Leaves the character out, so the handler passes null as the character name to the Live2D
    /// controller.
    /// </summary>
    public void PlayLive2DAnimation(string motion) => SafeInstruction(() => Handler.PlayLive2DAnimation(motion));

    public void PlayLive2DAnimation(string motion, string characterName) =>
        SafeInstruction(() => Handler.PlayLive2DAnimation(motion, characterName));

    public void PlayMotion(string motionName, bool restartIfPlaying) =>
        SafeInstruction(() => Handler.PlayMotion(motionName, restartIfPlaying));

    /// <summary>
    /// Without a name the music is chosen by the current place; the overload below plays the named
    /// event instead.
    /// </summary>
    public void PlayMusic() => SafeInstruction(() => Handler.PlayMusic());

    public void PlayMusic(string musicName, bool restartIfPlaying) => SafeInstruction(() => Handler.PlayMusic(musicName, restartIfPlaying));

    public void PlaySFX(string sfxName) => SafeInstruction(() => Handler.PlaySFX(sfxName));

    public void PlayStinger(string stingerName, bool restartIfPlaying) =>
        SafeInstruction(() => Handler.PlayStinger(stingerName, restartIfPlaying));

    public void RemoveBuff(string buffName) => SafeInstruction(() => Handler.RemoveBuff(buffName));

    public void RemoveInteraction(string interactionName) => SafeInstruction(() => Handler.RemoveInteraction(interactionName));

    public void RemovePhoneCallPossibility(string dialogueName) => SafeInstruction(() => Handler.RemovePhoneCallPossibility(dialogueName));

    public void RemoveRandomFoodItem() => SafeInstruction(() => Handler.RemoveRandomFoodItem());

    /// <summary>
    /// Binds to the handler's overload that takes a name and looks the place up. An empty name
    /// reaches the game manager as a null navigation.
    /// </summary>
    public void SetOverrideStartNavigation(string navigationName) =>
        SafeInstruction(() => Handler.SetOverrideStartNavigation(navigationName));

    public void SetReceivedEventGiftToday() => SafeInstruction(() => Handler.SetReceivedEventGiftToday());

    public void SetShopkeeperActive(bool newState) => SafeInstruction(() => Handler.SetShopkeeperActive(newState));

    public void ShowCharacter(string characterName, string panelName) =>
        SafeInstruction(() => Handler.ShowCharacter(characterName, panelName));

    public void ShowItem(string itemName) => SafeInstruction(() => Handler.ShowItem(itemName));

    public void ShowNote(string noteName) => SafeInstruction(() => Handler.ShowNote(noteName));

    /// <summary>
    /// Needs a loaded UpperPanel: the handler throws without one, which shows up here as a logged
    /// error and no tutorial.
    /// </summary>
    public void ShowTutorial(string tutorialName) => SafeInstruction(() => Handler.ShowTutorial(tutorialName));

    public void SpawnClutter(string navigationName) => SafeInstruction(() => Handler.SpawnClutter(navigationName));

    public void StartPizzaActivity() => SafeInstruction(() => Handler.StartPizzaActivity());

    public void StopMusic() => SafeInstruction(() => Handler.StopMusic());

    public void StopMusic(string musicName) => SafeInstruction(() => Handler.StopMusic(musicName));

    public void StopSFX(string sfxName) => SafeInstruction(() => Handler.StopSFX(sfxName));

    public void Unequip(string itemName) => SafeInstruction(() => Handler.Unequip(itemName));

    /// <summary>
    /// Only unlocks the place and does not move the player there; GoTo is the separate instruction
    /// for that.
    /// </summary>
    public void Unlock(string navigationName) => SafeInstruction(() => Handler.UnlockNavigation(navigationName));

    public void UnlockPersonActivity(string person) => SafeInstruction(() => Handler.UnlockPersonActivity(person));

    public void UnlockPersonAddress(string person) => SafeInstruction(() => Handler.UnlockPersonAddress(person));

    public void UnlockPersonAllDetails(string person) => SafeInstruction(() => Handler.UnlockPersonAllDetails(person));

    public void UnlockPersonName(string person) => SafeInstruction(() => Handler.UnlockPersonName(person));

    public void UnlockPersonNotes(string person) => SafeInstruction(() => Handler.UnlockPersonNotes(person));

    public void UnlockPersonPhone(string person) => SafeInstruction(() => Handler.UnlockPersonPhone(person));

    public void UnlockPersonPicture(string person) => SafeInstruction(() => Handler.UnlockPersonPicture(person));

    /// <summary>
    /// Has no effect when the hobby is unknown or its CanUpgradeHobby says no, so a script need not
    /// ask first.
    /// </summary>
    public void UpgradeHobby(string hobbyName) => SafeInstruction(() => Handler.UpgradeHobby(hobbyName));
}
