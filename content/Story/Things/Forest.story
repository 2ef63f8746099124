// What grows. The pick-up stockers say how much of it in each season.

placeGroup Forest; places = OutsideForest

pickup Berries; name = Bilberries; place = OutsideForest; creates = BerryBasket; labels = Collected; sprite = Items/Things#berries
pickup Mushrooms; name = Mushrooms; place = OutsideForest; creates = MushroomBasket; labels = Collected; sprite = Items/Things#mushrooms

// Looked at, drawn, and left where it stands.
pickup Toadstool; name = Toadstool; place = OutsideForest; creates = ToadstoolSketch; sprite = Items/Things#toadstool
toy ToadstoolSketch; name = Sketch of a toadstool; labels = Collected; sprite = Items/Things#toadstool

plant SunflowerSeeds; name = Sunflower seeds; price = 15; totalInteractionsNeeded = 6; creates = Sunflower; sprite = Items/Things#sunflowerSeeds
  sets = DefaultShopInventory
  progressImageResources = Activities/Garden#plant-seedling, Activities/Garden#plant-sprout, Activities/Garden#plant-bud, Activities/Garden#plant-bloom
toy Sunflower; name = Sunflower; sprite = Items/Things#sunflower

// Picking in the forest, on a board of bushes held up close at the left, with its card beside it. What the bucket holds
// comes home as one find of the season.
activity BerryPicking; type = Standard; place = OutsideForest; cost = 1; comfort = 5; labels = Play; restrictions = ChildAvailable
  tutorial = BerryPickingTutorial; ending = AfterBerryPicking; macros = add buff HadFun

tutorial BerryPickingTutorial; sprite = Activities/BerryPicking#bucket-summer-0; tutorialPanelLocation = MiddleRight
  text = Drag the bushes aside, and click everything that grows under them to drop it in the bucket.

aside AfterBerryPicking
  random
    - Child (Proud): Raspberries. I only ate two. Three. It's hard to count with your mouth full. [if Game.Season == "Spring"]
    - Child (Giggle): Bilberries stain. By tomorrow my fingers will be purple, like I've been writing with them. [if Game.Season == "Summer"]
    - Child (Nod_Strict): Only the yellow ones. The others are the forest's, not ours. [if Game.Season == "Autumn"]
    - Child (Curious_Slow): The squirrels had the good ones first. We can roast the rest. They won't mind. [if Game.Season == "Winter"]
    - Child (Smile_Relaxed): A bucket's a good size. You can't get greedy with a bucket.

ingredient RaspberriesIngredient; name = Raspberries; creates = Pancake; bakingParticles = BakingBerriesParticles; labels = Ingredient
  sprite = Items/Forest#raspberries
  sprites Progress = Items/Forest#raspberries, Items/Forest#raspberries, Items/Forest#raspberries, Items/Food#pancake
  pickupSFX = SFX/CakeMake
ingredient BerriesIngredient; name = A cup of bilberries; creates = BerryCake; bakingParticles = BakingBerriesParticles; labels = Ingredient
  sprite = Items/Forest#bilberries
  sprites Progress = Items/Forest#bilberries, Items/Forest#bilberries, Items/Forest#bilberries, Items/Food#berryCake
  pickupSFX = SFX/CakeMake
ingredient MushroomIngredient; name = Chanterelles; creates = MushroomSoup; bakingParticles = BakingMiscParticles; labels = Ingredient
  sprite = Items/Forest#chanterelles
  sprites Progress = Items/Forest#chanterelles, Items/Forest#chanterelles, Items/Forest#chanterelles, Items/Food#mushroomSoup
  pickupSFX = SFX/CakeMake
ingredient RoastedAcornsIngredient; name = Roasted acorns; creates = Buns; bakingParticles = BakingFlourParticles; labels = Ingredient
  sprite = Items/Forest#roastedAcorns
  sprites Progress = Items/Forest#roastedAcorns, Items/Forest#roastedAcorns, Items/Forest#roastedAcorns, Items/Food#buns
  pickupSFX = SFX/CakeMake

// Said at home one afternoon, so that the bushes in the forest are not missed.
event BerryPickingTalk; once = yes; weight = 10
  when Game.Day > 4 && IsInside() && Game.PeriodOfDay == "Afternoon" && !Today.HadSmallEvent
  do Today.HadSmallEvent = true
  Child (Thinking): There's a bush in the forest that's hiding something. I could see it being shifty.
  > Then we'll go and ask it what it's hiding.
      Child (Secretive_Happy, Optimism +1): Bring a bucket. Bushes talk more to people with buckets.
  > Maybe it just likes its privacy.
      Child (Nod, Empathy +1): We'll knock first. Well. Rustle.
  do ActivateQuest("PickInTheForest")

// The lynx. The child knows it from a book; she finds its prints by the log, and on an afternoon when the light goes gold
// it looks back at them over the log. The forest's lynx picture shows while it is there.
quest LookForTheLynx; place = OutsideForest; text = Go back to the forest one afternoon, when the light turns gold, and keep still: the lynx may show itself
  when Forest.HasSpottedLynx

event LynxTracks; once = yes; weight = 20; shouldTriggerDuringCooldown = yes
  when Game.Place == "OutsideForest" && Game.Day > 1 && Game.PeriodOfDay != "Afternoon" && !Forest.HasSpottedLynx
  Child (Surprised_Lesser): Look. Prints. Round ones, with no claws in them.
  Child (Curious_Fast): A book at number three said lynxes live in woods like this. It had a picture, and the lynx looked as if it knew something.
  > Lynxes are shy. If we want to see it, we'll have to be very still.
      Child (Nod_Strict, Trust +1): I can be a tree. I was one in a play. I had one line and I didn't say it. #LynxStill
  > That book also said carrots help you see in the dark.
      Child (Giggle, Optimism +1): They don't. I tried. But these are real, look. Nobody drew these. #LynxBook
  Child (Light_Thinking): Cats come out when the light goes orange. We could come back in the afternoon.
  do Forest.LynxSlotEventActive = true; ActivateQuest("LookForTheLynx")

event LynxAtDusk; once = yes; weight = 100; shouldTriggerDuringCooldown = yes
  when Game.Place == "OutsideForest" && Game.PeriodOfDay == "Afternoon" && Forest.LynxSlotEventActive && !Forest.HasSpottedLynx
  Child (Secretive_Happy): Walk on the quiet bits. The moss. Not the twigs.
  aside LynxSighting

// Whichever way it is met: it appears, looks, and is gone between one line and the next.
aside LynxSighting
  do Forest.ShowLynxForest = true
  run play sfx SFX/LynxTwig
  Child (Surprised): Don't move. Behind the log. It's got pencils on its ears.
  > Stay still. Let it look at us as long as it likes.
      Child (Blush_Positive, Empathy +1): It's deciding if we're all right. I think we are. #LynxLooked
  > Wave. Slowly. So it knows we come in peace.
      Child (Secretive_Happy, Confidence +1): It blinked at me. That's a wave, for a cat. #LynxWaved
  do Forest.ShowLynxForest = false; Forest.HasSpottedLynx = true; Forest.LynxSlotEventActive = false
  Child (Surprised_Lesser): Gone. It didn't even make a noise about it.
  if IsPersonNameUnlocked("Corvin")
    Child (Smile_Closed_Eyes): Corvin will never believe it. And it's true.
  else
    Child (Smile_Closed_Eyes): Inspector will never believe it. And it's true.
