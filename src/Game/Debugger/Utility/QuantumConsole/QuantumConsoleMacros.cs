/*
 * Lets a developer do from the console what story macros do with items, properties, buffs, places,
 * spawning, events and panels. Most commands pass their arguments through Words, which joins them
 * to the macro's name and splits the result at white space, and give that array to a Macro
 * routine; others call the handler, the rules or a service directly. Several first check a name or
 * value through KnownNames or PropertyValues and stop there when it is refused. Property values
 * are checked after the split, so that the check judges a word and not the whole text typed.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>
/// Shortcuts for what the story does through its macros: most build the words of a macro line and hand them to the
/// routine of that macro, so they behave exactly as a line of the story would.
/// </summary>
public static class QuantumConsoleMacros
{
    /// <summary>
    /// Read back by AddDirt after the macro has run, to report what is left of each.
    /// </summary>
    private static readonly string[] ChildCleanliness = ["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"];

    private static MacroHandler Handler => GameManager.Instance.MacroHandler;

    [Command("add-item")]
    public static void AddItem([GameItemName] string itemName, [InventoryName] string inventory = GameInventoryKeys.PlayerInventory) =>
        Macro.MultiPurpose.Add(Words("add item", itemName, inventory));

    /// <summary>
    /// InInventory makes Tab look in the player's inventory, whichever inventory is given as the
    /// second argument.
    /// </summary>
    [Command("remove-item")]
    public static void RemoveItem([GameItemName(InInventory = true)] string itemName, [InventoryName] string inventory = GameInventoryKeys.PlayerInventory) =>
        Macro.MultiPurpose.Remove(Words("remove item", itemName, inventory));

    /// <summary>Dirt only takes cleanliness away, three points for each, so an amount below one would change nothing.</summary>
    [Command("add-dirt")]
    public static void AddDirt(int dirtAmount)
    {
        if (dirtAmount < 1)
        {
            DevConsole.PrintError($"add-dirt takes 1 or more points of dirt, each taking three of cleanliness (100 leaves none), not {dirtAmount}.");
            return;
        }

        // One part with spaces in it is enough for Words: 5 points give add, dirt, 5.
        Macro.MultiPurpose.Add(Words($"add dirt {dirtAmount}"));
        DevConsole.Print("Cleanliness is now " + string.Join(", ", ChildCleanliness.Select(name => $"{name} {GlobalProperties.Get(name, 0)}")) + ".");
    }

    [Command("add-property")]
    public static void AddProperty([GamePropertyName] string propertyName, string value)
    {
        // Split before the check, which judges only the third word: a value of "5 6" makes four
        // words here and is judged as 5.
        var words = Words("add", propertyName, value);
        if (!PropertyValues.RefusedSum(propertyName, DialogueUtils.Typed(words.ElementAtOrDefault(2) ?? "")))
            Macro.MultiPurpose.Add(words);
    }

    [Command("add-buff")]
    public static void AddBuff([BuffName] string buffName)
    {
        // Compared with the buffs in the rules, unlike remove-buff, which compares with those the
        // child has.
        if (!KnownNames.Refused(buffName, FennickRules.Instance.GetKeys<Buff>(), "buff"))
            Macro.MultiPurpose.Add(Words("add buff", buffName));
    }

    /// <summary>The remove routine passes a buff the child does not have by in silence.</summary>
    [Command("remove-buff")]
    public static void RemoveBuff([BuffName] string buffName)
    {
        // The list holds the child's present buffs, so a buff that exists in the rules but is not
        // on the child is refused with a message.
        if (!KnownNames.Refused(buffName, MacroHandler.ChildMood.Buffs.Select(buff => buff.Name), "buff the child has"))
            Macro.MultiPurpose.Remove(Words("remove buff", buffName));
    }

    /// <summary>
    /// The set macro reads one word of value, so a value with spaces is cut; the console says which word it took. The
    /// property that holds a place's lock is opened and shut as the story does it, through the place, so that its doors
    /// and signs follow at once rather than showing a way in that stays shut.
    /// </summary>
    [Command("set")]
    public static void Set([GamePropertyName] string propertyName, string value, bool force = false)
    {
        // Needs both a value that bool.TryParse accepts (true or false in any case, but not 1 or
        // yes) and a property that is the lock of some place. The branch returns before the macro
        // is reached, so force has no effect on it.
        if (bool.TryParse(value, out var open) && PlaceLockedBy(propertyName) is { } place)
        {
            if (open)
                place.UnlockOnly();
            else
                place.Lock();
            DevConsole.Print($"'{propertyName}' is the lock of {place.Name}: {(open ? "opened" : "shut")} as the story does it, with {(open ? "unlockonly" : "lock")} {place.Name}.");
            return;
        }

        // A value of "dark blue" gives set, the name, dark and blue: four words, hence the
        // warning, and dark alone is used. An empty value gives an empty third word and is warned
        // about too.
        var words = Words("set", propertyName, value);
        if (words.Length > 3 || value.Length == 0)
            DevConsole.PrintWarning($"Only the first word of the value is used: '{words.ElementAtOrDefault(2)}'.");
        // Comes before the choice of routine, so force does not get round a refused value.
        if (PropertyValues.Refused(propertyName, DialogueUtils.Typed(words.ElementAtOrDefault(2) ?? "")))
            return;
        if (force)
            Macro.MultiPurpose.ForceSet(words);
        else
            Macro.MultiPurpose.Set(words);
    }

    /// <summary>
    /// Gives the first place whose lock property has this name, ignoring case, or null when the
    /// property locks no place.
    /// </summary>
    private static Navigation? PlaceLockedBy(string propertyName) =>
        Navigation.All().Find(place => string.Equals(place.NavigationPropertyName, propertyName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A place name with a space in it reaches the routine as several words, just as in a macro
    /// line.
    /// </summary>
    [Command("goto")]
    public static void GoTo([NavigationName] string navigation) => Macro.Navigation.GoTo(Words("goto", navigation));

    /// <summary>
    /// IncludeGroups lets Tab offer groups of places besides single ones; the name goes to the lock
    /// routine without a check here.
    /// </summary>
    [Command("lock")]
    public static void Lock([NavigationName(IncludeGroups = true)] string navigation) => Macro.Navigation.Lock(Words("lock", navigation));

    [Command("unlock")]
    public static void Unlock([NavigationName(IncludeGroups = true)] string navigation) => Macro.Navigation.Unlock(Words("unlock", navigation));

    /// <summary>
    /// Goes through the equip macro with split words, whereas the Equip command gives the handler
    /// the name whole. Tab offers only clothing here.
    /// </summary>
    [Command("ChangeClothes")]
    public static void ChangeClothes([GameItemName(GameItemType = ItemType.Clothing)] string param) => Macro.GameItemMacro.Equip(Words("equip", param));

    [Command("Unequip")]
    public static void Unequip([GameItemName(GameItemInterface = ItemInterface.Equipable)] string param) => Macro.GameItemMacro.Unequip(Words("equip", param));

    [Command("Break")]
    public static void Break([GameItemName(GameItemInterface = ItemInterface.Breakable)] string param) => Macro.GameItemMacro.Break(Words("break", param));

    /// <summary>The spawn routine needs a place as well as an item, and there is no place to fall back on.</summary>
    [Command("spawn-item")]
    public static void SpawnItem([GameItemName(GameItemInterface = ItemInterface.Spawnable)] string gameItem) =>
        DevConsole.PrintError($"'{gameItem}' needs a place to appear: use spawn-item-navigation {CommandLine.Quoted(gameItem)} PLACE or spawn-item-location {CommandLine.Quoted(gameItem)} LOCATION.");

    /// <summary>The spawn routine takes a place or a spawn location, and puts the item anywhere for a name that is neither.</summary>
    [Command("spawn-item-navigation")]
    public static void SpawnItemNavigation([GameItemName(GameItemInterface = ItemInterface.Spawnable)] string gameItem, [NavigationName] string navigation) =>
        SpawnAt(gameItem, navigation, FennickRules.GetAs<INavigation, Navigation>().Select(place => place.Name), "place");

    /// <summary>
    /// Takes the same path as the place version, but is checked against the spawn locations the
    /// service knows.
    /// </summary>
    [Command("spawn-item-location")]
    public static void SpawnItemLocation([GameItemName(GameItemInterface = ItemInterface.Spawnable)] string gameItem, [SpawnLocationName] string location) =>
        SpawnAt(gameItem, location, SpawnService.GetKnownSpawnLocations(), "spawn location");

    /// <summary>
    /// Shared by both spawn commands. It stops at the first refused name, item before place,
    /// because the routine would accept an unknown place and put the item anywhere. The caller
    /// supplies in known the names that count for its kind of place, and in what the word for that
    /// kind used in the message.
    /// </summary>
    private static void SpawnAt(string gameItem, string where, IEnumerable<string> known, string what)
    {
        // Only spawnable items count as known, so an item that exists but is no ISpawnableItem is
        // refused too.
        if (!KnownNames.Refused(gameItem, FennickRules.Get<GameItem>().Where(item => item is ISpawnableItem).Select(item => item.Name), "item that can be spawned")
            && !KnownNames.Refused(where, known, what))
            Macro.Spawn.SpawnItem(Words("spawn", gameItem, where));
    }

    [Command("despawn-item")]
    public static void DespawnItem([GameItemName(GameItemInterface = ItemInterface.Spawnable)] string gameItem) => Macro.Spawn.DespawnItem(Words("despawn", gameItem));

    /// <summary>
    /// Returns a text only when it refuses the name; null means the event was handed to the macro.
    /// The asap argument has no default and must be given.
    /// </summary>
    [Command("fire-event")]
    public static string? FireEvent([GameEventName] string param, bool asap)
    {
        if (!GameEventService.Exists(param))
            return $"There is no game event '{param}'{RuleUtil.ClosestHint(param, FrameworkRules.Instance.GetKeys<IGameEvent>(), "; the nearest is '", "'")}, and Tab offers them all.";
        if (asap)
            Macro.Event.FireASAP(Words("fire", param));
        else
            Macro.Event.Fire(Words("fire", param));
        return null;
    }

    [Command("panel-show")]
    public static void PanelShow([PanelName] string param) => Macro.Panel.Show(Words("show", param));

    [Command("panel-hide")]
    public static void PanelHide([PanelName] string param) => Macro.Panel.Hide(Words("hide", param));

    [Command("panel-toggle")]
    public static void PanelToggle([PanelName] string param) => Macro.Panel.Toggle(Words("hide", param));

    [Command("PlaceDecoration")]
    public static void PlaceDecoration([GameItemName(GameItemType = ItemType.Decoration)] string decorationItemName) => Handler.PlaceDecoration(decorationItemName);

    /// <summary>
    /// An unknown call name finds no record, and ?. then leaves everything as it was, without a
    /// message.
    /// </summary>
    [Command("add-phonecallpossibility")]
    public static void AddPhoneCallPossibility([PhoneCallDialogueName] string phoneCallName) => FennickRules.Get<PhoneCallDialogue>(phoneCallName)?.SetActive(true);

    /// <summary>
    /// Sets the property directly, as a Mood value and not as text, so neither the set macro nor
    /// its checks take part.
    /// </summary>
    [Command("set-mood")]
    public static void SetMood(Mood moodName) => GlobalProperties.Set("Mood", moodName);

    [Command("dirty-all-unworn-clothes")]
    public static void DirtyAllUnwornClothes()
    {
        // Takes only clothing in the player's inventory that is not equipped, so worn pieces keep
        // their state and place.
        foreach (var clothes in GameInventory.Player.ItemsByType<ClothingItem>(piece => !piece.IsEquipped()))
        {
            clothes.FlagAsDirtyAndMoveToHamper();
            GameInventory.Player.RefreshInventory();
        }
    }

    [Command("ActivateHobby")]
    public static void ActivateHobby([HobbyName] string hobbyName) => MacroHandler.ActivateHobby(hobbyName);

    [Command("Equip")]
    public static void Equip([GameItemName(GameItemInterface = ItemInterface.Equipable)] string param) => Handler.Equip(param);

    [Command("IsEquipped")]
    public static bool IsEquipped([GameItemName(GameItemInterface = ItemInterface.Equipable)] string param) => Handler.IsEquipped(param);

    [Command("spawn-clutter-navigation")]
    public static void SpawnClutterNavigation([NavigationName] string navigation) => SpawnGameItemUtility.SpawnRandomClutterAtNavigation(navigation);

    /// <summary>
    /// Differs from the beta command only in the names offered; both give the name as typed to
    /// ShowTutorial.
    /// </summary>
    [Command("queue-tutorial")]
    public static void QueueTutorial([TutorialName] string tutorialName) => Handler.ShowTutorial(tutorialName);

    [Command("queue-tutorial-beta")]
    public static void QueueTutorialBeta([TutorialName(BetaOnly = true)] string tutorialName) => Handler.ShowTutorial(tutorialName);

    /// <summary>
    /// The id is passed on as typed: Tab has no names for it and it is not checked here.
    /// </summary>
    [Command("HasVisited")]
    public static bool HasVisited(string articyTechnicalID) => Handler.HasVisited(articyTechnicalID);

    [Command("HasCompleted")]
    public static bool HasCompleted(string articyTechnicalID) => Handler.HasCompleted(articyTechnicalID);

    [Command("get")]
    public static string Get([GamePropertyName] string propertyName)
    {
        if (string.IsNullOrEmpty(propertyName))
            return "Need to provide a game property name";

        // Finds the stored spelling first, so that "mood" reads the property Mood. The
        // errorIfMissing flag is off because the method gives its own answer for a missing name.
        var key = GlobalProperties.GetKeys().FirstOrDefault(name => string.Equals(name, propertyName, StringComparison.OrdinalIgnoreCase));
        return key is not null && GlobalProperties.TryGetGameProperty(key, out var property, errorIfMissing: false)
            ? DevText.Of(property.Value)
            : "Unable to parse property " + propertyName + " to name";
    }

    /// <summary>
    /// Looks through the slots ignoring case. The Length test passes over slots whose item is null
    /// or empty, so an empty name answers false even when slots are free.
    /// </summary>
    [Command("IsDecorationPlaced")]
    public static bool IsDecorationPlaced([GameItemName] string decorationItemName) =>
        FennickRules.Get<DecorationSlot>().Any(slot => slot.CurrentItem is { Length: > 0 } item && string.Equals(item, decorationItemName, StringComparison.OrdinalIgnoreCase));

    [Command("get-decoration")]
    public static string GetDecoration([DecorationSlotName] string decorationSlotName)
    {
        if (FennickRules.Get<DecorationSlot>(decorationSlotName) is { } slot)
            return slot.CurrentItem;

        // The console gets just the word null as text; the reason stands in the log.
        Log.Error(TRVKCategory.Decoration, "there is no decoration slot named : " + decorationSlotName);
        return "null";
    }

    /// <summary>A macro line as the story would write it: every white space parts two words, and empty words stay.</summary>
    public static string[] Words(params string[] parts) => string.Join(' ', parts).Split();
}
