// What wants clearing away, and the jobs about the house and garden.

clutter PackingPaper; name = Packing paper; type = Trash; sprite = Activities/House#paper
clutter OddSock; name = Odd sock; type = Trash; sprite = Activities/House#sock
clutter AppleCore; name = Apple core; type = Trash; sprite = Activities/House#core
clutter PaperPlane; name = Crashed plane; type = Trash; sprite = Activities/House#plane
clutter SpiltCocoa; name = Spilt cocoa; type = Stain; sprite = Activities/House#cocoa
clutter MuddyPrints; name = Muddy footprints; type = Stain; sprite = Activities/House#mud

clutter GardenTallgrass1; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-1; spawnableResourceOverride = House/Weed
clutter GardenTallgrass2; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-2; spawnableResourceOverride = House/Weed
clutter GardenTallgrass3; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-3; spawnableResourceOverride = House/Weed
clutter GardenTallgrass4; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-4; spawnableResourceOverride = House/Weed

activity CutGardenGrass; type = Standard; place = Garden; cost = 1; comfort = 5
  macros = play sfx SFX/CraftComplete
activity FixGardenFence; type = Standard; place = Garden; cost = 1; comfort = 10
  macros = play sfx SFX/CraftComplete, add buff Cosy

// Charged once for a room, when its last box is opened.
activity UnpackingBoxes; type = Standard; cost = 1; comfort = 5
  macros = add buff Cosy

// The twelve moving boxes: 0 is taped shut for now, 1 can be opened, 2 is unpacked.
variables Boxes
  LivingRoomBox1 = 1; LivingRoomBox2 = 1; LivingRoomBox3 = 1
  KitchenBox1 = 1; KitchenBox2 = 1
  BathroomBox1 = 1; BathroomBox2 = 1
  BedroomBox1 = 1; BedroomBox2 = 1; BedroomBox3 = 1; BedroomBoxes = 1
  WorkRoomBox1 = 1; WorkRoomBox2 = 1
