/*
 * Gives C# code typed access to story variables, one sealed class per set, with no values kept in
 * the classes themselves. A getter goes through Flag, Number or Text of the base class and a
 * setter through Write; both use the property's own name, so Comfort in Child reaches
 * "Child.Comfort". Text getters return the stored string after Resolve, while the Unresolved_
 * twins return it as stored. Renaming a class or property therefore points it at another key. No
 * setter here checks a range or updates a related variable, so callers keep connected values in
 * step.
 */
namespace Articy.TRVK.GlobalVariables;

/// <summary>Tuning values.</summary>
public sealed class Flow : VariableSet
{
    /// <summary>
    /// Nothing is cached here: each read builds "Flow.CleaningInSinkIncrement" and asks the
    /// variables again, so code that copies the number into a field no longer follows later writes.
    /// </summary>
    public int CleaningInSinkIncrement { get => Number(); set => Write(value); }
    public int CleaningInTubIncrement { get => Number(); set => Write(value); }
    public int DrawingFadeSpeed { get => Number(); set => Write(value); }
    public int IncrementalCatchFishPercentage { get => Number(); set => Write(value); }
    /// <summary>
    /// Stored apart from the increment, with no sum and no cap at 100. A caller that starts at 30
    /// and adds an increment of 20 four times arrives at 110, so any limit has to be applied where
    /// the two are combined.
    /// </summary>
    public int InitialCatchFishPercentage { get => Number(); set => Write(value); }
    /// <summary>
    /// Comes back as an int, so dividing it by another int drops the fraction: 25 / 1000 gives 0.
    /// Convert to float before scaling it.
    /// </summary>
    public int InitialTextDelayPerCharacter { get => Number(); set => Write(value); }
    public bool ShowAllTextInstantlyOnDialoguePress { get => Flag(); set => Write(value); }
    public int SpedUpTextDelayPerCharacter { get => Number(); set => Write(value); }
    public int MicroIncrementOfComfortForTouchEvents { get => Number(); set => Write(value); }
    /// <summary>
    /// Only a number to compare with; Today.ComfortIncreasedByTouchEvents accepts larger values
    /// without looking at it.
    /// </summary>
    public int MaxDailyComfortFromTouchEvents { get => Number(); set => Write(value); }
}

/// <summary>What happened last.</summary>
public sealed class Fact : VariableSet
{
    public bool HasEatenFood { get => Flag(); set => Write(value); }
    /// <summary>
    /// The getter resolves and the setter does not, so reading this and writing the result
    /// elsewhere stores the resolved text. Use the Unresolved_ twin to pass on the stored string
    /// itself.
    /// </summary>
    public string LastEatenFood { get => Text(); set => Write(value); }
    /// <summary>
    /// The name is passed with nameof because the key must be "Fact.LastEatenFood"; this property's
    /// own name would lead to "Fact.Unresolved_LastEatenFood". There is no setter, as writing goes
    /// through LastEatenFood, and nameof keeps the pair on one key when the property is renamed
    /// with refactoring tools.
    /// </summary>
    public string Unresolved_LastEatenFood => Unresolved(nameof(LastEatenFood));
    public bool LastFoodFancy { get => Flag(); set => Write(value); }
    public string LastActivity { get => Text(); set => Write(value); }
    public string Unresolved_LastActivity => Unresolved(nameof(LastActivity));
    /// <summary>
    /// Writing LastEatenFood changes neither this count nor LastFoodFancy or HasEatenFood. Code
    /// that counts repeats has to compare the new food with LastEatenFood before overwriting it, or
    /// the two will match every time.
    /// </summary>
    public int RepeatFoodCount { get => Number(); set => Write(value); }
    public string LastClothingEquipped { get => Text(); set => Write(value); }
    public string Unresolved_LastClothingEquipped => Unresolved(nameof(LastClothingEquipped));
    public string LastBakedIngredient { get => Text(); set => Write(value); }
    public string Unresolved_LastBakedIngredient => Unresolved(nameof(LastBakedIngredient));
    public string LastBakedFood { get => Text(); set => Write(value); }
    public string Unresolved_LastBakedFood => Unresolved(nameof(LastBakedFood));
    public string LastCraftedIngredient { get => Text(); set => Write(value); }
    public string Unresolved_LastCraftedIngredient => Unresolved(nameof(LastCraftedIngredient));
    public string LastCraftedItem { get => Text(); set => Write(value); }
    public string Unresolved_LastCraftedItem => Unresolved(nameof(LastCraftedItem));
    public string LastPickUpIngredient { get => Text(); set => Write(value); }
    public string Unresolved_LastPickUpIngredient => Unresolved(nameof(LastPickUpIngredient));
    public string LastPickUpItem { get => Text(); set => Write(value); }
    public string Unresolved_LastPickUpItem => Unresolved(nameof(LastPickUpItem));
    public string LastDrawingFound { get => Text(); set => Write(value); }
    public string Unresolved_LastDrawingFound => Unresolved(nameof(LastDrawingFound));
    public string LastHairStyleEquipped { get => Text(); set => Write(value); }
    public string Unresolved_LastHairStyleEquipped => Unresolved(nameof(LastHairStyleEquipped));
    public string LastItemFished { get => Text(); set => Write(value); }
    public string Unresolved_LastItemFished => Unresolved(nameof(LastItemFished));
    /// <summary>
    /// The feelings from here to IsTraumatized are separate flags, so several can be true at once
    /// and setting one clears none of the others. They are also separate from the State_ numbers in
    /// Child: raising State_Anger leaves IsAngry as it was.
    /// </summary>
    public bool IsAngry { get => Flag(); set => Write(value); }
    public bool IsAnxious { get => Flag(); set => Write(value); }
    public bool IsHappy { get => Flag(); set => Write(value); }
    public bool IsSad { get => Flag(); set => Write(value); }
    public bool IsShameful { get => Flag(); set => Write(value); }
    public bool IsTraumatized { get => Flag(); set => Write(value); }
    /// <summary>
    /// Independent of CurrentActivity: setting this to false leaves the activity's text in place,
    /// and writing a new text does not set the flag. Code that starts or ends an activity has to
    /// write both if readers rely on both.
    /// </summary>
    public bool IsOnGoingActivity { get => Flag(); set => Write(value); }
    public string CurrentActivity { get => Text(); set => Write(value); }
    public string Unresolved_CurrentActivity => Unresolved(nameof(CurrentActivity));
    /// <summary>
    /// Lives in this set while Day and DayInWeek live in Game, so its key is "Fact.NamedDay".
    /// Moving the day forward in Game does not change this text.
    /// </summary>
    public string NamedDay { get => Text(); set => Write(value); }
    public string Unresolved_NamedDay => Unresolved(nameof(NamedDay));
    public string LastDecoratedItem { get => Text(); set => Write(value); }
    public string Unresolved_LastDecoratedItem => Unresolved(nameof(LastDecoratedItem));
    public bool FirstTimeFishing { get => Flag(); set => Write(value); }
}

/// <summary>What happened today; cleared every night.</summary>
public sealed class Today : VariableSet
{
    /// <summary>
    /// This class has no method that clears the set; its properties show whatever the variables
    /// hold at that moment. A read made before the nightly clearing therefore still answers for the
    /// day that is ending.
    /// </summary>
    public bool HasEatenDinner { get => Flag(); set => Write(value); }
    public bool HasChangeClothes { get => Flag(); set => Write(value); }
    public bool HasVisitedShop { get => Flag(); set => Write(value); }
    public bool HasWorked { get => Flag(); set => Write(value); }
    public bool HasWorkedOvertime { get => Flag(); set => Write(value); }
    public bool HasPlayedBall { get => Flag(); set => Write(value); }
    public bool HasReadMail { get => Flag(); set => Write(value); }
    public bool WalkedChildToSchool { get => Flag(); set => Write(value); }
    /// <summary>
    /// A running total that the setter stores as given. With a maximum of 10 and 9 already counted,
    /// adding 3 stores 12, so a caller has to cut the step to 1 before it writes here and raises
    /// Child.Comfort, or the two drift apart.
    /// </summary>
    public int ComfortIncreasedByTouchEvents { get => Number(); set => Write(value); }
}

/// <summary>The child's state.</summary>
public sealed class Child : VariableSet
{
    /// <summary>
    /// One text key, unlike the State_ numbers below; changing those numbers does not choose a new
    /// mood.
    /// </summary>
    public string Mood { get => Text(); set => Write(value); }
    public string Unresolved_Mood => Unresolved(nameof(Mood));
    public string Motion { get => Text(); set => Write(value); }
    public string Unresolved_Motion => Unresolved(nameof(Motion));
    /// <summary>
    /// Body, clothes and face are three numbers with no shared total, and IsFilthy is stored on its
    /// own as well. Cleaning one part leaves the other two and the flag unchanged until they are
    /// written too.
    /// </summary>
    public int CleanlinessBody { get => Number(); set => Write(value); }
    public int CleanlinessClothes { get => Number(); set => Write(value); }
    public int CleanlinessFace { get => Number(); set => Write(value); }
    public string ActiveClothes { get => Text(); set => Write(value); }
    public string Unresolved_ActiveClothes => Unresolved(nameof(ActiveClothes));
    public int ClothesWetness { get => Number(); set => Write(value); }
    public bool CoSleeping { get => Flag(); set => Write(value); }
    public int CutsFace { get => Number(); set => Write(value); }
    public bool IsWounded { get => Flag(); set => Write(value); }
    public int StomachFull { get => Number(); set => Write(value); }
    /// <summary>
    /// A compound assignment such as Comfort += 5 is a read followed by a separate write: 40
    /// becomes 45. Negative or very large results are stored too, so clamp before assigning.
    /// IsUncomfortable is not derived from this number.
    /// </summary>
    public int Comfort { get => Number(); set => Write(value); }
    /// <summary>
    /// Text, whereas Flow.DrawingFadeSpeed is an int. Nothing here parses it, so the two cannot be
    /// compared or swapped without a conversion.
    /// </summary>
    public string ChildFadeSpeed { get => Text(); set => Write(value); }
    public string Unresolved_ChildFadeSpeed => Unresolved(nameof(ChildFadeSpeed));
    public string ChildAwayState { get => Text(); set => Write(value); }
    public string Unresolved_ChildAwayState => Unresolved(nameof(ChildAwayState));
    public bool IsSleeping { get => Flag(); set => Write(value); }
    public bool IsBeatUp { get => Flag(); set => Write(value); }
    public int AmountBullied { get => Number(); set => Write(value); }
    /// <summary>
    /// Stored as a number, with Fact.IsAngry as a separate yes or no. No threshold links them in
    /// these classes; code that turns a level into a flag has to write the flag itself.
    /// </summary>
    public int State_Anger { get => Number(); set => Write(value); }
    public int State_Anxiety { get => Number(); set => Write(value); }
    public int State_Sadness { get => Number(); set => Write(value); }
    public int State_Trauma { get => Number(); set => Write(value); }
    public int State_Shame { get => Number(); set => Write(value); }
    public int State_Happiness { get => Number(); set => Write(value); }
    public int Hardened { get => Number(); set => Write(value); }
    public int Distrust { get => Number(); set => Write(value); }
    public int Trait_SelfConfidence { get => Number(); set => Write(value); }
    public int Trait_Empathy { get => Number(); set => Write(value); }
    public int Attribute_Music { get => Number(); set => Write(value); }
    public int Attribute_Science { get => Number(); set => Write(value); }
    public int Attribute_Math { get => Number(); set => Write(value); }
    public int Suppressed { get => Number(); set => Write(value); }
    public bool Exasperated { get => Flag(); set => Write(value); }
    public bool IsFilthy { get => Flag(); set => Write(value); }
    public bool IsStarving { get => Flag(); set => Write(value); }
    public bool IsUncomfortable { get => Flag(); set => Write(value); }
    public int SelfAffectivity { get => Number(); set => Write(value); }
    public int Trait_Optimism { get => Number(); set => Write(value); }
    public int Trait_Blame { get => Number(); set => Write(value); }
    public bool MissingBackpack { get => Flag(); set => Write(value); }
    public bool BrokenArm { get => Flag(); set => Write(value); }
    public int Trait_Trust { get => Number(); set => Write(value); }
    /// <summary>
    /// A number although its name reads like a yes or no, so it goes through Number and has to be
    /// compared, not used as a condition directly. The same holds for the DontSpeakBadlyofPeople
    /// and DontProcrastinate counters below.
    /// </summary>
    public int CanWearFancy { get => Number(); set => Write(value); }
    public int DontSpeakBadlyofPeople { get => Number(); set => Write(value); }
    public int DontProcrastinate { get => Number(); set => Write(value); }
    public int SelfAgency { get => Number(); set => Write(value); }
    public int ImDumb { get => Number(); set => Write(value); }
    public int ITalkTooMuch { get => Number(); set => Write(value); }
    public int Dumb { get => Number(); set => Write(value); }
    public int Unworthy { get => Number(); set => Write(value); }
    public int Unlikable { get => Number(); set => Write(value); }
    public int Bad { get => Number(); set => Write(value); }
    public int Wrong { get => Number(); set => Write(value); }
    public int Broken { get => Number(); set => Write(value); }
}

/// <summary>Time, place and household.</summary>
public sealed class Game : VariableSet
{
    public int LastPageReadDiary { get => Number(); set => Write(value); }
    public int LastPageReadPhotoAlbum { get => Number(); set => Write(value); }
    public bool HasUnlockedDiary { get => Flag(); set => Write(value); }
    public bool HasUnlockedPhotoAlbum { get => Flag(); set => Write(value); }
    public bool HasUnreadDiary { get => Flag(); set => Write(value); }
    public bool HasUnreadPhotoAlbum { get => Flag(); set => Write(value); }
    /// <summary>
    /// This flag, IsFirstWeekOfSeason and WeekInSeason are three stored values, not one derived
    /// from another. Moving WeekInSeason from 1 to 2 leaves IsFirstWeekOfSeason true until someone
    /// writes false, so update all three together.
    /// </summary>
    public bool IsLastWeekOfSeason { get => Flag(); set => Write(value); }
    public bool IsFirstWeekOfSeason { get => Flag(); set => Write(value); }
    public int WeekInSeason { get => Number(); set => Write(value); }
    /// <summary>
    /// Resolved on read, as are the Season_ texts in CONSTS, so compare this property with those.
    /// Unresolved_Season skips Resolve and may not equal the same constant even when both mean one
    /// season.
    /// </summary>
    public string Season { get => Text(); set => Write(value); }
    public string Unresolved_Season => Unresolved(nameof(Season));
    public string Weather { get => Text(); set => Write(value); }
    public string Unresolved_Weather => Unresolved(nameof(Weather));
    public int TimesWorkedOvertime { get => Number(); set => Write(value); }
    public string PeriodOfDay { get => Text(); set => Write(value); }
    public string Unresolved_PeriodOfDay => Unresolved(nameof(PeriodOfDay));
    public int MinorPeriod { get => Number(); set => Write(value); }
    /// <summary>
    /// Where ChildLocation is a key of its own, writing this one does not move the child along, and
    /// the two may name different places.
    /// </summary>
    public string Place { get => Text(); set => Write(value); }
    public string Unresolved_Place => Unresolved(nameof(Place));
    public int Day { get => Number(); set => Write(value); }
    public string ChosenCharacter { get => Text(); set => Write(value); }
    public string Unresolved_ChosenCharacter => Unresolved(nameof(ChosenCharacter));
    /// <summary>
    /// A signed number with no floor: Cash -= 30 with 20 stored writes -10. Check the balance
    /// before subtracting.
    /// </summary>
    public int Cash { get => Number(); set => Write(value); }
    public string ActiveTrack { get => Text(); set => Write(value); }
    public string Unresolved_ActiveTrack => Unresolved(nameof(ActiveTrack));
    /// <summary>
    /// Choosing another ActiveTrack does not reset this number, so a track that counts its own days
    /// needs it written at the same time. TrackReady is likewise left alone.
    /// </summary>
    public int ActiveTrackDay { get => Number(); set => Write(value); }
    public string ActiveStoryline { get => Text(); set => Write(value); }
    public string Unresolved_ActiveStoryline => Unresolved(nameof(ActiveStoryline));
    public int DayInWeek { get => Number(); set => Write(value); }
    /// <summary>
    /// Stored beside DayInWeek and IsSchoolDay, not calculated from them; a new day needs each one
    /// written.
    /// </summary>
    public bool IsWorkDay { get => Flag(); set => Write(value); }
    public bool IsSchoolDay { get => Flag(); set => Write(value); }
    /// <summary>
    /// The lower-case ending is part of the key "Game.Decor_happy", here and in the two counts
    /// below. Tidying the spelling in C# alone would make the property read another variable.
    /// </summary>
    public int Decor_happy { get => Number(); set => Write(value); }
    public int Decor_neutral { get => Number(); set => Write(value); }
    public int Decor_negative { get => Number(); set => Write(value); }
    public bool BrokenFence { get => Flag(); set => Write(value); }
    public string ChildLocation { get => Text(); set => Write(value); }
    public string Unresolved_ChildLocation => Unresolved(nameof(ChildLocation));
    public int SocialSecurity { get => Number(); set => Write(value); }
    public int Stress { get => Number(); set => Write(value); }
    public bool ShutDown { get => Flag(); set => Write(value); }
    public bool TrackReady { get => Flag(); set => Write(value); }
    public bool GoToSchoolSad { get => Flag(); set => Write(value); }
    public bool GoToSchoolAnxious { get => Flag(); set => Write(value); }
    public int HorseGirlDecorations { get => Number(); set => Write(value); }
    public int HorseGirlDecorationsTakeTwo { get => Number(); set => Write(value); }
}

/// <summary>Switches for content under trial.</summary>
public sealed class Experimenting : VariableSet
{
    public bool ContextInitialBranching { get => Flag(); set => Write(value); }
    public bool SecondarySadParam { get => Flag(); set => Write(value); }
    public bool DisabledAngryFallback { get => Flag(); set => Write(value); }
    public bool ProgTestContentUnlocked { get => Flag(); set => Write(value); }
}

/// <summary>Named texts that never change.</summary>
public sealed class CONSTS : VariableSet
{
    /// <summary>
    /// Looked up and resolved on each read, so despite the class name these are not compile-time
    /// constants: they cannot serve as case labels, attribute arguments or default parameter
    /// values. Having no setter, they cannot be assigned through this class. They have no
    /// Unresolved_ twins, so compare them with the resolved properties of the other sets.
    /// </summary>
    public string NamedDay_Monday => Text();
    public string NamedDay_Tuesday => Text();
    public string NamedDay_Wednesday => Text();
    public string NamedDay_Thursday => Text();
    public string NamedDay_Friday => Text();
    public string NamedDay_Saturday => Text();
    public string NamedDay_Sunday => Text();
    public string Season_Autumn => Text();
    public string Season_Winter => Text();
    public string Season_Spring => Text();
    public string Season_Summer => Text();
    public string Place_Bathroom => Text();
    public string Place_BathroomSink => Text();
    public string Place_BathroomTub => Text();
    public string Place_Bedroom => Text();
    public string Place_BedroomCloset => Text();
    public string Place_Garden => Text();
    public string Place_GardenShed => Text();
    public string Place_Kitchen => Text();
    public string Place_KitchenCounter => Text();
    public string Place_KitchenTable => Text();
    public string Place_LivingRoom => Text();
    public string Place_LivingRoomCouch => Text();
    public string Place_Outside => Text();
    public string Place_OutsideDocks => Text();
    public string Place_OutsideForest => Text();
    public string Place_OutsideShop => Text();
    public string Place_PaperCompany => Text();
    public string Place_PlayerBedroom => Text();
    public string Place_School => Text();
    public string Place_SchoolRoad => Text();
    public string Place_Work => Text();
    public string PeriodOfDay_Morning => Text();
    public string PeriodOfDay_Noon => Text();
    public string PeriodOfDay_Afternoon => Text();
    public string PeriodOfDay_Evening => Text();
    public string AwayState_Available => Text();
    public string AwayState_Hidden => Text();
    public string AwayState_InBed => Text();
    public string AwayState_InLivingroomWithFriend => Text();
    public string AwayState_InPlayerBed => Text();
    public string AwayState_InPlayerBedroom => Text();
    public string AwayState_InStore => Text();
    public string AwayState_OnBedDrawing => Text();
    public string AwayState_OnBedStudy => Text();
    public string AwayState_OnSwing => Text();
    /// <summary>
    /// Spelled with a small s in "state", unlike its neighbours, and that spelling goes into the
    /// key "CONSTS.Awaystate_School". Change it only together with the variable's name.
    /// </summary>
    public string Awaystate_School => Text();
    public string AwayState_PlayingGuitar => Text();
}

/// <summary>Which places are open.</summary>
public sealed class Navigation : VariableSet
{
    public bool LivingroomCouch_IsAccessible { get => Flag(); set => Write(value); }
    public bool Shed_IsAccessible { get => Flag(); set => Write(value); }
    public bool ChristmasTownGingerbread_IsAccessible { get => Flag(); set => Write(value); }
    /// <summary>
    /// Follows a different pattern from ChristmasTownGingerbread_IsAccessible, as does
    /// IsMountainAccessible below. A key put together from a place name and "_IsAccessible" would
    /// miss these two. Opening the town does not open the gingerbread place; each has its own flag.
    /// </summary>
    public bool IsChristmasTownAccessible { get => Flag(); set => Write(value); }
    public bool IsMountainAccessible { get => Flag(); set => Write(value); }
    public bool EasterTown_IsAccessible { get => Flag(); set => Write(value); }
    public bool EasterTownBuilding_IsAccessible { get => Flag(); set => Write(value); }
}

/// <summary>The state of activities.</summary>
public sealed class Activity : VariableSet
{
    /// <summary>
    /// A date kept as text, with no parsing or format check here, so writer and reader have to
    /// agree on one form. Writing it does not advance GardenPot1_PlantProgress.
    /// </summary>
    public string GardenPot1_LastWateredDate { get => Text(); set => Write(value); }
    public string Unresolved_GardenPot1_LastWateredDate => Unresolved(nameof(GardenPot1_LastWateredDate));
    public int GardenPot1_PlantProgress { get => Number(); set => Write(value); }
    /// <summary>
    /// Planting something else changes only the name: progress and the last watered date of the
    /// earlier plant stay until they are written as well.
    /// </summary>
    public string GardenPot1_PlantName { get => Text(); set => Write(value); }
    public string Unresolved_GardenPot1_PlantName => Unresolved(nameof(GardenPot1_PlantName));
    public string PizzaOrderPeriod { get => Text(); set => Write(value); }
    public string Unresolved_PizzaOrderPeriod => Unresolved(nameof(PizzaOrderPeriod));
    public bool CanReadStoryBook { get => Flag(); set => Write(value); }
    public int HomeworksLevel { get => Number(); set => Write(value); }
    public string PizzaType { get => Text(); set => Write(value); }
    public string Unresolved_PizzaType => Unresolved(nameof(PizzaType));
    public string ForcedTutorialActivity { get => Text(); set => Write(value); }
    public string Unresolved_ForcedTutorialActivity => Unresolved(nameof(ForcedTutorialActivity));
    public bool HasOrderStoreItem { get => Flag(); set => Write(value); }
    public string MountainTentMode { get => Text(); set => Write(value); }
    public string Unresolved_MountainTentMode => Unresolved(nameof(MountainTentMode));
    public int MountainTentProgress { get => Number(); set => Write(value); }
    /// <summary>
    /// One key serves the whole set, so a later result replaces the earlier one. Read it before
    /// another activity writes its own.
    /// </summary>
    public int ActivityResult { get => Number(); set => Write(value); }
}

/// <summary>Effects the story switches on.</summary>
public sealed class VFX : VariableSet
{
    /// <summary>
    /// Setting this only stores a flag. Nothing in the class starts or stops an effect, nor does it
    /// turn itself off after being read.
    /// </summary>
    public bool DoorKnockEffect { get => Flag(); set => Write(value); }
    public bool NorthernLightEffect { get => Flag(); set => Write(value); }
}

/// <summary>The state of the seasonal fairs.</summary>
public sealed class SeasonEvents : VariableSet
{
    public bool HasBoughtGingerbreadIngredient { get => Flag(); set => Write(value); }
    /// <summary>
    /// Counted apart from TimesVisitedEaster: raising one from 2 to 3 leaves the other as it was,
    /// and neither is a total of both.
    /// </summary>
    public int TimesVisited { get => Number(); set => Write(value); }
    public int TimesVisitedEaster { get => Number(); set => Write(value); }
}

/// <summary>Flags and counters of the tracks, which only the story names.</summary>
public sealed class Story : VariableSet;

/// <summary>What the child remembers across tracks, which only the story names.</summary>
public sealed class Memory : VariableSet;
