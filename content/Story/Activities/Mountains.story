// The mountains: the tent that is pitched and packed in stages, the tarn, the campfire.

activity MountainsTentActivity; type = Standard; place = Mountains; cost = 1

// At the tarn: through a hole in its ice in winter, on open water the rest of the year. A few shakes, then the bite:
// fast taps fill the meter before it drains. Only a game played to its end takes time; the child fishes alongside and
// has a word after.
activity IceFishing; type = Standard; place = Mountains; cost = 1; comfort = 5; labels = Play; restrictions = ChildAvailable
  tutorial = IceFishingTutorial; ending = AfterIceFishing; macros = add buff HadFun

tutorial IceFishingTutorial; sprite = Items/Campfire#float; tutorialActionType = Single_Click
  text = Watch the float. When a fish bites, click as fast as you can: the bar drains by itself, and the fuller it is at the end, the bigger the fish.

aside AfterIceFishing
  random
    - Child (Proud): A trout! It's got freckles. It's been out in the sun under the ice. [if Fact.LastItemFished == "TroutCampfire" && Game.Season == "Winter"]
    - Child (Proud): A trout! It's got freckles. It must lie about in the sun all day. [if Fact.LastItemFished == "TroutCampfire" && Game.Season != "Winter"]
    - Child (Celebrate_Clapping): That's a char. Ruvik says they only live where it's too cold for anyone else. [if Fact.LastItemFished == "ArcticCharCampfire" && IsPersonNameUnlocked("Ruvik")]
    - Child (Shrug): It got away. It's got a story to tell now. About us. [if Fact.LastItemFished == ""]
    - Child (Thinking): Nothing. Maybe the fish are all asleep in their coats. [if Fact.LastItemFished == ""]

// What the campfire cooks on a stick: each is drawn raw and off the stick for the bag, then skewered through four stages
// of cooking. Fish come up out of the tarn; the rest comes in the car.
food TroutCampfire; name = Trout; nourishment = 40; usages = 1; comfort = 4; index = 40; labels = CampfireIngredient, Fish
  sprite = Items/Campfire#trout
  sprites Progress = Items/Campfire#trout0, Items/Campfire#trout1, Items/Campfire#trout2, Items/Campfire#trout3
food ArcticCharCampfire; name = Arctic char; nourishment = 55; usages = 1; comfort = 6; index = 41; labels = CampfireIngredient, Fish, Fancy
  sprite = Items/Campfire#char
  sprites Progress = Items/Campfire#char0, Items/Campfire#char1, Items/Campfire#char2, Items/Campfire#char3
food MarshmallowCampfire; name = Marshmallows; nourishment = 10; usages = 1; comfort = 6; index = 42; labels = CampfireIngredient, Sweet
  sprite = Items/Campfire#marshmallow0
  sprites Progress = Items/Campfire#marshmallow0, Items/Campfire#marshmallow1, Items/Campfire#marshmallow2, Items/Campfire#marshmallow3
food SausageCampfire; name = Sausage; nourishment = 30; usages = 1; comfort = 3; index = 43; labels = CampfireIngredient
  sprite = Items/Campfire#sausage0
  sprites Progress = Items/Campfire#sausage0, Items/Campfire#sausage1, Items/Campfire#sausage2, Items/Campfire#sausage3

// At the campfire: a food on a stick, held nearer the flames to cook faster, and let go at the child's mouth.
activity CampfireCooking; type = Standard; place = MountainsCampfire; cost = 1; comfort = 5; labels = Play, Care; restrictions = ChildAvailable
  tutorial = CampfireTutorial; ending = AfterCampfire; macros = add buff HadFun

tutorial CampfireTutorial; sprite = Items/Campfire#marshmallow2; tutorialActionType = Single_Click
  text = Click a food, then drag the stick over the fire: nearer the flames it cooks faster. When it is golden, take it to {Liska|Orrin}'s mouth and let go.

aside AfterCampfire
  if Activity.ActivityResult == 1
    Child (Ew): It's still cold in the middle. It tastes of the bag.
  else if Activity.ActivityResult == 2
    Child (Nod): That's a proper one. Warm all the way through.
  else if Activity.ActivityResult == 3
    Child (Celebrate_Clapping): Golden! That's the best thing I've ever eaten outside.
  else
    Child (Disbelief_Funny): It's black. I'm going to eat it anyway. It's a mountain one.
