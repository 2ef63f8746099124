// Looking after the child. Activities that share a label cost one unit between them while the player stays in the room,
// so a second helping, or a comb after the flannel, is free.

label Meal, Dressing
// What the child needs each day, a meal, a wash, her clothes: never refused for time.
label Care

// The part of the day she last ate a portion in: the to-do list does not ask for a meal in the one she has just had.
variables Today
  MealPeriod = ""

activity Eat; type = Standard; place = KitchenTable; cost = 1; comfort = 3; labels = Care; restrictions = ChildAvailable; sharedLabels = Meal
  macros = add buff WellFed
activity Bake; type = Standard; place = KitchenCounter; cost = 1; comfort = 5; labels = Bake
  macros = add buff Treat; ending = AfterBaking
activity Craft; type = Standard; place = GardenShed; cost = 1; comfort = 5; labels = Play; restrictions = ChildAvailable
  macros = add buff HadFun; ending = AfterCrafting
activity CraftAtDesk; type = Standard; place = Bedroom; cost = 1; comfort = 5; labels = Play; restrictions = ChildAvailable
  macros = add buff HadFun; ending = AfterCrafting

activity WashSink; type = Standard; place = BathroomSink; cost = 1; labels = Cleaning, Care; restrictions = ChildAvailable; sharedLabels = Sink
  macros = add buff Fresh
activity CombHair; type = Standard; place = BathroomSink; cost = 1; comfort = 10; restrictions = ChildAvailable; sharedLabels = Sink
  ending = AfterCombing
activity CutHair; type = Standard; place = BathroomSink; cost = 1; comfort = 5; restrictions = ChildAvailable; sharedLabels = Sink
activity WashTub; type = Standard; place = BathroomTub; cost = 1; comfort = 5; labels = Cleaning, Care; restrictions = ChildAvailable
  sharedLabels = Cleaning; macros = add buff Fresh
activity ChangeClothes; type = Standard; place = BedroomCloset; cost = 1; comfort = 5; labels = Care; restrictions = ChildAvailable; sharedLabels = Dressing
// Pyjamas go on at bedtime, even once the child has dropped off, and take no time.
activity ChangeIntoPyjamas; type = Standard; place = BedroomBed; cost = 0
// The card stands to the side, clear of the child in bed and of the pyjamas it points to.
tutorial PyjamasTutorial; sprite = Characters/Outfits/LiskaPyjamas#icon | Characters/Outfits/OrrinPyjamas#icon; tutorialPanelLocation = MiddleLeft
  text = Drag the pyjamas from the quilt onto {Liska|Orrin}.
// Each morning after the first night, in the day's round on the to-do list while she is still in her pyjamas.
note TaskDress; text = Get {Liska|Orrin} dressed: in {her|his} room, click the bed and drag the folded clothes at its foot onto {her|him}, or choose some in the wardrobe
// The same, once the way has been shown for a few mornings.
note TaskDressShort; text = Get {Liska|Orrin} dressed for the day
// In the first week, also in the day's round, as soon as she is getting hungry or grubby, before her need signs come up.
note TaskMeal; text = {Liska|Orrin} is getting hungry: click the kitchen table and drag some food to {her|his} mouth
note TaskWash; text = {Liska|Orrin} could do with a wash: in the bathroom, the sink for {her|his} face and the tub for the rest
activity WashClothes; type = Standard; place = Bathroom; cost = 1

activity Homeworks; type = Standard; place = Bedroom; cost = 1; comfort = 5; restrictions = ChildAvailable
activity FreeActivity; type = Standard; place = LivingRoomCouch; cost = 1; comfort = 5

// The evening is usually spent by bedtime, and there should always be time for a story.
activity ReadStory; type = Standard; place = BedroomBed; cost = 0; restrictions = ChildInBed
  macros = add buff BedtimeStory
