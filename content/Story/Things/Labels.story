// Names that things are grouped by. Those that buffs carry must also be in Settings/Labels.json.

label AnyActivity, Bake, Cleaning, Crafted, Daily, LeaveRoom, MakeChildHappy, Play, PutOnBandage, Read, Sink, Support
label AnyWorkroom, BlockTrackService, HubRoom, InsideRoom, SubKitchen, Workroom
label BerriesCakeIngredient, CampfireIngredient, Collected, Fancy, Fish, Ingredient, MushroomSoupIngredient, Normal, Sweet, Xmas
label ShopCatalogue_ForceShowAsActivity
// The kinds of furniture that the look book of the house sorts by.
label Appliance, Floor, Table
label Bad, BullyBuff, FoodBuff, FunBuff, Good, Neutral, PlayerBuff, StateBuff

// What an activity can ask for; ActivityService decides each by its name.
restriction ChildAvailable, ChildAvailableForOutfit, ChildInBed, ChildHungry, ChildSleeping
restriction NavigationIsOutside, NavigationIsInLivingroom, NavigationShouldWearBackpack, NavigationChildOutfitterOutside
restriction NavigationIsAtHome, NavigationIsOutsideOrSchoolYard, DayIsFestival, TimeIsMorning, TimeIsEvening, TimeNoMinorUnitsLeft, IsSchoolDay
restriction ActivityNoMandatories, GetInBedNotQueuedLater, ChildNotTraumatizedForEat, ChildNotTraumatizedForBath, ChildNotTraumatizedForPlayBall
