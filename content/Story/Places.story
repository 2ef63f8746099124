// Where the player can be. A place, its scene and that scene's root object share one name.

// No place at all, but the parent of every room: locking it keeps the player where they are.
place NavBar; screemName =; variable = Navigation/NavBar/IsAccessible

// The ring that the edge buttons walk round. The living room stays loaded so that its phone can ring from anywhere.
// Through its door the school bag comes home.
place LivingRoom; parent = NavBar; variable = Navigation/Livingroom/IsAccessible; keepSceneLoadedAfterLeaving = yes
  macros = set SchoolBagOut false
place Kitchen; parent = NavBar; variable = Navigation/Kitchen/IsAccessible
place Bathroom; parent = NavBar; variable = Navigation/Bathroom/IsAccessible
place Bedroom; parent = NavBar; variable = Navigation/Bedroom/IsAccessible
place PlayerBedroom; parent = NavBar; variable = Navigation/Livingroom/IsWorkroomAccessible
place Garden; parent = NavBar; variable = Navigation/Garden/IsAccessible

// Close-ups; the edge buttons lead back to the parent.
place LivingRoomCouch; parent = LivingRoom; variable = LivingroomCouch_IsAccessible; isSubRoom = yes
place KitchenTable; parent = Kitchen; variable = Navigation/Kitchen/IsTableAccessible; isSubRoom = yes
place KitchenCounter; parent = Kitchen; variable = Navigation/Kitchen/IsCounterAccessible; isSubRoom = yes
place BathroomSink; parent = Bathroom; variable = Navigation/Bathroom/IsSinkAccessible; isSubRoom = yes
place BathroomTub; parent = Bathroom; variable = Navigation/Bathroom/IsTubAccessible; isSubRoom = yes
place BedroomBed; parent = Bedroom; variable = Navigation/Bedroom/IsBedAccessible; isSubRoom = yes
place BedroomCloset; parent = Bedroom; variable = Navigation/Bedroom/IsClosetAccessible; isSubRoom = yes
place GardenShed; parent = Garden; variable = Shed_IsAccessible; isSubRoom = yes

// The town. The calendar opens and closes these, and whoever is still there at closing time walks home.
place Outside; parent = LivingRoom; variable = Navigation/Outside/IsAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place OutsideShop; parent = Outside; variable = Navigation/Outside/IsShopAccessible; isSubRoom = yes; hideRadialNavigation = yes
  runMacros = play sfx SFX/ShopBell
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place OutsideForest; parent = Outside; variable = Navigation/Outside/IsForestAccessible; isSubRoom = yes; hideRadialNavigation = yes
  macros = set HasTakenAWalk true
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place OutsideDocks; parent = Outside; variable = Navigation/Outside/IsDocksAccessible; isSubRoom = yes; hideRadialNavigation = yes
  macros = set HasTakenAWalk true
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place SchoolRoad; parent = Outside; variable = Navigation/Outside/IsSchoolRoadAccessible; isSubRoom = yes; hideRadialNavigation = yes
  macros = unlockonly School
place School; parent = Outside; variable = Navigation/Outside/IsSchoolAccessible; isSubRoom = yes; hideRadialNavigation = yes
  macros = set WalkedChildToSchool true, set SchoolBagOut true, lock SchoolRoad
place Work; parent = Outside; variable = Navigation/Outside/IsWorkAccessible; isSubRoom = yes; hideRadialNavigation = yes
// The mountains: the family drives up on a free day, and on the trip stays the night. The house may be locked behind them.
place Mountains; parent = Outside; variable = IsMountainAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place MountainsCampfire; parent = Mountains; variable = IsMountainAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place MountainsTent; parent = Mountains; variable = IsMountainAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
// The town square dressed for Frostmas, open while the event is on, and its gingerbread shop.
place ChristmasTown; parent = Outside; variable = IsChristmasTownAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place ChristmasTownGingerbread; parent = ChristmasTown; variable = ChristmasTownGingerbread_IsAccessible; isSubRoom = yes; hideRadialNavigation = yes
  insideOnLockMacros = queue Note GettingDark, goto LivingRoom
  insideOnLockNoChildMacros = queue Note GettingDark, goto LivingRoom
place PaperCompany; parent = Work; variable = Navigation/Outside/IsPaperCompanyAccessible; isSubRoom = yes; hideRadialNavigation = yes
  labels = BlockTrackService

placeGroup Inside
  places = LivingRoom, Kitchen, Bathroom, Bedroom, PlayerBedroom, LivingRoomCouch, KitchenTable
  places = KitchenCounter, BathroomSink, BathroomTub, BedroomBed, BedroomCloset
placeGroup InsideBuilding
  places = LivingRoom, Kitchen, Bathroom, Bedroom, PlayerBedroom, LivingRoomCouch, KitchenTable
  places = KitchenCounter, BathroomSink, BathroomTub, BedroomBed, BedroomCloset, GardenShed, OutsideShop
  places = PaperCompany, ChristmasTownGingerbread
placeGroup OutsideAll
  places = Garden, GardenShed, Outside, OutsideShop, OutsideForest, OutsideDocks, SchoolRoad
  places = School, Work, PaperCompany, Mountains, MountainsCampfire, MountainsTent, ChristmasTown
placeGroup All
  places = LivingRoom, Kitchen, Bathroom, Bedroom, PlayerBedroom, LivingRoomCouch, KitchenTable
  places = KitchenCounter, BathroomSink, BathroomTub, BedroomBed, BedroomCloset, Garden, GardenShed
  places = Outside, OutsideShop, OutsideForest, OutsideDocks, SchoolRoad, School, Work
  places = PaperCompany, Mountains, MountainsCampfire, MountainsTent, ChristmasTown, ChristmasTownGingerbread

activity GoToLivingRoom; type = Navigation; place = LivingRoom; cost = 0
activity GoToKitchen; type = Navigation; place = Kitchen; cost = 0
activity GoToBathroom; type = Navigation; place = Bathroom; cost = 0
activity GoToBedroom; type = Navigation; place = Bedroom; cost = 0
activity GoToPlayerBedroom; type = Navigation; place = PlayerBedroom; cost = 0
activity GoToGarden; type = Navigation; place = Garden; cost = 0
activity GoToLivingRoomCouch; type = Navigation; place = LivingRoomCouch; cost = 0
activity GoToKitchenTable; type = Navigation; place = KitchenTable; cost = 0
activity GoToKitchenCounter; type = Navigation; place = KitchenCounter; cost = 0
activity GoToBathroomSink; type = Navigation; place = BathroomSink; cost = 0
activity GoToBathroomTub; type = Navigation; place = BathroomTub; cost = 0
activity GoToBedroomBed; type = Navigation; place = BedroomBed; cost = 0
activity GoToBedroomCloset; type = Navigation; place = BedroomCloset; cost = 0
activity GoToGardenShed; type = Navigation; place = GardenShed; cost = 0
activity GoToOutside; type = Navigation; place = Outside; cost = 0
activity GoToOutsideShop; type = Navigation; place = OutsideShop; cost = 0
activity GoToOutsideForest; type = Navigation; place = OutsideForest; cost = 0
activity GoToOutsideDocks; type = Navigation; place = OutsideDocks; cost = 0
activity GoToSchoolRoad; type = Navigation; place = SchoolRoad; cost = 0
activity GoToSchool; type = Navigation; place = School; cost = 0
activity GoToWork; type = Navigation; place = Work; cost = 0
activity GoToPaperCompany; type = Navigation; place = PaperCompany; cost = 0
activity GoToMountains; type = Navigation; place = Mountains; cost = 0
activity GoToMountainsCampfire; type = Navigation; place = MountainsCampfire; cost = 0
activity GoToMountainsTent; type = Navigation; place = MountainsTent; cost = 0
activity GoToChristmasTown; type = Navigation; place = ChristmasTown; cost = 0
activity GoToChristmasTownGingerbread; type = Navigation; place = ChristmasTownGingerbread; cost = 0

note NeedFood; text = {Liska|Orrin} is hungry. Click the kitchen table and share a meal.
note NeedFoodToBake; text = {Liska|Orrin} is hungry, and what is in the larder wants baking first. Bake it at the kitchen counter, then share it at the table.
note NeedFoodFromShop; text = {Liska|Orrin} is hungry and the larder is bare. Helsa's shop in town sells food.
note NeedFoodFromShopOrWild; text = {Liska|Orrin} is hungry and the larder is bare. Helsa's shop in town sells food, and what grows in the forest or swims off the jetty costs nothing: bake it at the kitchen counter.
note NeedFoodShopShut; text = {Liska|Orrin} is hungry, the larder is bare and Helsa's shop is shut today. Go picking in the forest or fish off the jetty, then bake what you bring home at the kitchen counter, or after midday ring for a pizza from the living room.
note NeedFoodTownShut; text = {Liska|Orrin} is hungry and the larder is bare, and the town has shut for the night. A pizza can still be rung for from the telephone in the living room.
note NeedComfort; text = {Liska|Orrin} could do with you near. Stroke {her|his} hair, tickle, or play together.
note NeedWash; text = {Liska|Orrin} needs a wash: the sink for the face, the tub for the rest.
note ShopShut; text = Helsa's shop is shut on Sundays. The forest and the docks are open: what grows and swims there costs nothing and bakes at home, and after midday a pizza can be rung for.
note GettingDark; text = It is getting dark. Time to go home.
note SocialBatteryEmpty; text = Both sparks are spent. They come back in a real day, and the next story waits for them.
