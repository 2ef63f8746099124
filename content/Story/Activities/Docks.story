// The jetty: an hour out in the rowing boat with a line over the side.

activity BoatFishing; type = Standard; place = OutsideDocks; cost = 1; labels = Play

// Off the end of the dock, with the stick. Only a catch takes time; the child fishes alongside and has a word after.
activity Fish; type = Standard; place = OutsideDocks; cost = 1; comfort = 5; labels = Play; restrictions = ChildAvailable
  tutorial = FishingTutorial; ending = AfterFishing; macros = add buff HadFun

tutorial FishingTutorial; sprite = Activities/Fishing#rod
  text = Hold the mouse button down anywhere and drag to steer the rod. Keep the float on the shadow of a fish, still steering, until the bar fills.

aside AfterFishing
  random
    - Child (Proud): A perch. It's got stripes, like it's been in a uniform. [if Fact.LastItemFished == "Perch"]
    - Child (Curious_Slow): That one's a roach. It looks surprised. I'd be surprised too. [if Fact.LastItemFished == "Roach"]
    - Child (Disbelief_Funny): A pike! It's got more teeth than me. Don't tell it I said. [if Fact.LastItemFished == "Pike"]
    - Child (Giggle): Somebody's boot. They must have gone home hopping. [if Fact.LastItemFished == "SoggyBoot"]
    - Child (Nod_Strict): A tin. We'll put it in the crate. The lake shouldn't have to keep it. [if Fact.LastItemFished == "TinCan"]
    - Child (Shrug): Weed. It was holding on to the line like it wanted to come too. [if Fact.LastItemFished == "Waterweed"]

// What comes up on the line. Fish go home to be made into fish cakes; the rest goes in the crate on the dock.
ingredient Perch; name = Perch; creates = FishCakes; bakingParticles = BakingMiscParticles; labels = Ingredient
  sprite = Items/Lake#perch
  sprites Progress = Items/Lake#perch, Items/Lake#perch, Items/Lake#perch, Items/Food#fishCakes
  pickupSFX = SFX/CakeMake
ingredient Roach; name = Roach; creates = FishCakes; bakingParticles = BakingMiscParticles; labels = Ingredient
  sprite = Items/Lake#roach
  sprites Progress = Items/Lake#roach, Items/Lake#roach, Items/Lake#roach, Items/Food#fishCakes
  pickupSFX = SFX/CakeMake
ingredient Pike; name = Pike; creates = FishCakes; bakingParticles = BakingMiscParticles; labels = Ingredient
  sprite = Items/Lake#pike
  sprites Progress = Items/Lake#pike, Items/Lake#pike, Items/Lake#pike, Items/Food#fishCakes
  pickupSFX = SFX/CakeMake
toy SoggyBoot; name = Soggy boot; sprite = Items/Lake#soggyBoot
toy TinCan; name = Old tin; sprite = Items/Lake#tinCan
toy Waterweed; name = Waterweed; sprite = Items/Lake#waterweed

// Said at home on the morning of a free day, when the docks are open, so that their rod is not missed.
event DockFishingTalk; once = yes; weight = 10
  when Game.Day > 2 && IsInside() && Game.PeriodOfDay == "Morning" && !Game.IsWorkDay && !Today.HadSmallEvent
  do Today.HadSmallEvent = true
  Child (Curious_Slow): Mrs Odell says the perch come right up to the dock if you're quiet.
  Child (Thinking): I can be quiet. I've had a lot of practice.
  > Then we'll go and be quiet at them together.
      Child (Secretive_Happy, Optimism +1): I'll bring my rod. You can have the big one.
  > Fish are very good at waiting. So are you.
      Child (Nod, Trust +1): I'll wait better than a fish. You'll see.
  do ActivateQuest("CatchAFish")
