// What the house can be furnished and painted with. The choices of a slot are drawn in place and share one pivot.
// Beside its own sprite a bed has a Front to lie under, a table a CloseUp, and a shower curtain a Closed.
// A wall's list holds it at each step of painting.

// While the player decorates, only activities with "Decorate" in their names may run. Choosing is free; painting takes time.
activity Decorate; type = Standard; cost = 0; macros = add buff Cosy
activity DecorateWall; type = Standard; cost = 0
activity PaintWall; type = Standard; cost = 1; comfort = 3; macros = add buff Cosy
// Said after each coat: the first third of a wall often goes on behind the furniture, and the roller leaves with the last.
note PaintedFirstCoat; text = A third of the wall is painted. Two more goes with the roller and it is done.
note PaintedSecondCoat; text = Two thirds of the wall are painted. One more go with the roller.
note PaintedLastCoat; text = The wall is finished.

tutorial Decorating2Beta; sprite = Hud/Places#couch
  text = Click anything with a round badge of two arrows on it, then choose what should go there. Changing your mind is free.
// The same mode on the walls, which have no badges: the wall itself is tapped.
tutorial DecoratingWallsBeta; sprite = Activities/House#tin
  text = Click the wall, then choose the paper or paint that should go up on it. Changing your mind is free.
// A new wall that can only go up in another room: the card names that room, by the wall's slot.
tutorial DecoratingLivingRoomWallElsewhere; sprite = Activities/House#tin
  text = The new wall is for the living room. Go to the living room and click the paintbrush there: it opens on the walls.
tutorial DecoratingKitchenWallElsewhere; sprite = Activities/House#tin
  text = The new wall is for the kitchen. Go to the kitchen and click the paintbrush there: it opens on the walls.
tutorial DecoratingBedroomWallElsewhere; sprite = Activities/House#tin
  text = The new wall is for {Liska|Orrin}'s room. Go to {Liska|Orrin}'s room and click the paintbrush there: it opens on the walls.
tutorial DecoratingRestroomWallElsewhere; sprite = Activities/House#tin
  text = The new wall is for the bathroom. Go to the bathroom and click the paintbrush there: it opens on the walls.
tutorial DecoratingPlayerBedroomWallElsewhere; sprite = Activities/House#tin
  text = The new wall is for your own room. Go to your own room and click the paintbrush there: it opens on the walls.
tutorial Decorating3Beta; sprite = Activities/House#roller; tutorialPanelLocation = MiddleLeft
  text = The old wall is stripped bare. Click the roller to paint it: it takes three goes, and each takes a little of the day.

// Living room
decorationSlot LivingRoomWall; activity = DecorateWall; default = LivingRoom_Wall_Rundown
wall LivingRoom_Wall_Rundown; name = Tired wallpaper; slot = LivingRoomWall; type = Walls
  sprite = Decoration/LivingRoom#wall-rundown-swatch
  sprite Icon = Decoration/LivingRoom#wall-rundown-swatch
  sprites Wall = Decoration/LivingRoom#wall-rundown
wall PaintStandardLivingRoom; name = Cream and sage; slot = LivingRoomWall; type = Walls; price = 140; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#wall-standard-swatch
  sprite Icon = Decoration/LivingRoom#wall-standard-swatch
  sprites Wall = Decoration/LivingRoom#wall-standard-0, Decoration/LivingRoom#wall-standard-1, Decoration/LivingRoom#wall-standard-2, Decoration/LivingRoom#wall-standard
wall PaintBlueLivingRoom; name = Lake blue; slot = LivingRoomWall; type = Paint; price = 180; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#wall-blue-swatch
  sprite Icon = Decoration/LivingRoom#wall-blue-swatch
  sprites Wall = Decoration/LivingRoom#wall-blue-0, Decoration/LivingRoom#wall-blue-1, Decoration/LivingRoom#wall-blue-2, Decoration/LivingRoom#wall-blue
wall PaintGreenLivingRoom; name = Fern green; slot = LivingRoomWall; type = Paint; price = 220; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#wall-green-swatch
  sprite Icon = Decoration/LivingRoom#wall-green-swatch
  sprites Wall = Decoration/LivingRoom#wall-green-0, Decoration/LivingRoom#wall-green-1, Decoration/LivingRoom#wall-green-2, Decoration/LivingRoom#wall-green
wall PaintBeigeLivingRoom; name = Warm oatmeal; slot = LivingRoomWall; type = Paint; price = 160; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#wall-beige-swatch
  sprite Icon = Decoration/LivingRoom#wall-beige-swatch
  sprites Wall = Decoration/LivingRoom#wall-beige-0, Decoration/LivingRoom#wall-beige-1, Decoration/LivingRoom#wall-beige-2, Decoration/LivingRoom#wall-beige

decorationSlot LivingRoomSlot5; activity = Decorate; default = LivingRoom_Slot5_Sheet
decoration LivingRoom_Slot5_Sheet; name = Pegged-up sheets; slot = LivingRoomSlot5
  sprite = Decoration/LivingRoom#curtains-sheet
decoration LivingRoom_Slot5_Rose; name = Rose curtains; slot = LivingRoomSlot5; price = 160; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#curtains-rose
decoration LivingRoom_Slot5_Check; name = Picnic curtains; slot = LivingRoomSlot5; price = 200; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#curtains-check
decoration LivingRoom_Slot5_Leaf; name = Harvest curtains; slot = LivingRoomSlot5; price = 240; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#curtains-leaf

decorationSlot LivingRoomSlot4; activity = Decorate; default = LivingRoom_Slot4_Crooked
decoration LivingRoom_Slot4_Crooked; name = Crooked picture; slot = LivingRoomSlot4
  sprite = Decoration/LivingRoom#picture-crooked
decoration LivingRoom_Slot4_Lake; name = Sailing boat painting; slot = LivingRoomSlot4; price = 220; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#picture-lake
decoration LivingRoom_Slot4_Gallery; name = Family wall; slot = LivingRoomSlot4; price = 180; sets = DefaultShopInventory
  sprite = Decoration/LivingRoom#picture-gallery
decoration LivingRoom_Slot4_Cuckoo; name = Cuckoo clock; slot = LivingRoomSlot4; price = 380; sets = DefaultShopInventory
  itemActivatedTrack = SpecialOrders_TheCuckoo
  sprite = Decoration/LivingRoom#picture-cuckoo

decorationSlot LivingRoomSlot2; activity = Decorate; default = LivingRoom_Slot2_Worn
decoration LivingRoom_Slot2_Worn; name = Threadbare rug; slot = LivingRoomSlot2; type = Floor; labels = Floor
  sprite = Decoration/LivingRoom#rug-worn
decoration LivingRoom_Slot2_Sun; name = Sunset rug; slot = LivingRoomSlot2; type = Floor; price = 240; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/LivingRoom#rug-sun
decoration LivingRoom_Slot2_Kilim; name = Diamond rug; slot = LivingRoomSlot2; type = Floor; price = 340; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/LivingRoom#rug-kilim
decoration LivingRoom_Slot2_Meadow; name = Meadow rug; slot = LivingRoomSlot2; type = Floor; price = 280; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/LivingRoom#rug-meadow

decorationSlot LivingRoomSlot1; activity = Decorate; default = LivingRoom_Slot1_Sagging
decoration LivingRoom_Slot1_Sagging; name = Sagging couch; slot = LivingRoomSlot1; type = Floor; labels = Floor
  sprite = Decoration/LivingRoom#couch-sagging
decoration LivingRoom_Slot1_Teal; name = Teal sofa; slot = LivingRoomSlot1; type = Floor; price = 420; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/LivingRoom#couch-teal
decoration LivingRoom_Slot1_Velvet; name = Plum velvet sofa; slot = LivingRoomSlot1; type = Floor; price = 600; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/LivingRoom#couch-velvet
decoration LivingRoom_Slot1_Bench; name = Striped settle; slot = LivingRoomSlot1; type = Floor; price = 340; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/LivingRoom#couch-bench

decorationSlot LivingRoomSlot3; activity = Decorate; default = LivingRoom_Slot3_Bent
decoration LivingRoom_Slot3_Bent; name = Lamp with a headache; slot = LivingRoomSlot3; type = Appliance; labels = Appliance
  sprite = Decoration/LivingRoom#floor-lamp-bent
decoration LivingRoom_Slot3_Linen; name = Linen lamp; slot = LivingRoomSlot3; type = Appliance; price = 160; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/LivingRoom#floor-lamp-linen
decoration LivingRoom_Slot3_Tassel; name = Tasselled lamp; slot = LivingRoomSlot3; type = Appliance; price = 260; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/LivingRoom#floor-lamp-tassel
decoration LivingRoom_Slot3_Moon; name = Paper moon lamp; slot = LivingRoomSlot3; type = Appliance; price = 300; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/LivingRoom#floor-lamp-moon

// Kitchen
decorationSlot KitchenWall; activity = DecorateWall; default = Kitchen_Wall_Rundown
wall Kitchen_Wall_Rundown; name = Forty years of soup; slot = KitchenWall; type = Walls
  sprite = Decoration/Kitchen#wall-rundown-swatch
  sprite Icon = Decoration/Kitchen#wall-rundown-swatch
  sprites Wall = Decoration/Kitchen#wall-rundown
wall Kitchen_Wall_Lemon; name = Lemon grove; slot = KitchenWall; type = Walls; price = 220; sets = DefaultShopInventory
  sprite = Decoration/Kitchen#wall-lemon-swatch
  sprite Icon = Decoration/Kitchen#wall-lemon-swatch
  sprites Wall = Decoration/Kitchen#wall-lemon-0, Decoration/Kitchen#wall-lemon-1, Decoration/Kitchen#wall-lemon-2, Decoration/Kitchen#wall-lemon
wall Kitchen_Wall_Butter; name = Butter yellow; slot = KitchenWall; type = Paint; price = 160; sets = DefaultShopInventory
  sprite = Decoration/Kitchen#wall-butter-swatch
  sprite Icon = Decoration/Kitchen#wall-butter-swatch
  sprites Wall = Decoration/Kitchen#wall-butter-0, Decoration/Kitchen#wall-butter-1, Decoration/Kitchen#wall-butter-2, Decoration/Kitchen#wall-butter
wall Kitchen_Wall_Cherry; name = Cherries and brick; slot = KitchenWall; type = Walls; price = 260; sets = DefaultShopInventory
  sprite = Decoration/Kitchen#wall-cherry-swatch
  sprite Icon = Decoration/Kitchen#wall-cherry-swatch
  sprites Wall = Decoration/Kitchen#wall-cherry-0, Decoration/Kitchen#wall-cherry-1, Decoration/Kitchen#wall-cherry-2, Decoration/Kitchen#wall-cherry

decorationSlot KitchenSlot2; activity = Decorate; default = Kitchen_Slot2_Humming
decoration Kitchen_Slot2_Humming; name = Humming fridge; slot = KitchenSlot2; type = Appliance; labels = Appliance
  sprite = Decoration/Kitchen#fridge-humming
decoration Kitchen_Slot2_Mint; name = Mint fridge; slot = KitchenSlot2; type = Appliance; price = 460; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Kitchen#fridge-mint
decoration Kitchen_Slot2_Cherry; name = Cherry-red fridge; slot = KitchenSlot2; type = Appliance; price = 520; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Kitchen#fridge-cherry
decoration Kitchen_Slot2_Larder; name = Larder cupboard; slot = KitchenSlot2; type = Appliance; price = 380; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Kitchen#fridge-larder

decorationSlot KitchenSlot3; activity = Decorate; default = Kitchen_Slot3_Sooty
decoration Kitchen_Slot3_Sooty; name = Sooty cooker; slot = KitchenSlot3; type = Appliance; labels = Appliance
  sprite = Decoration/Kitchen#stove-sooty
decoration Kitchen_Slot3_Cream; name = Cream cooker; slot = KitchenSlot3; type = Appliance; price = 420; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Kitchen#stove-cream
decoration Kitchen_Slot3_Iron; name = Iron range; slot = KitchenSlot3; type = Appliance; price = 600; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Kitchen#stove-iron
decoration Kitchen_Slot3_Teal; name = Teal enamel stove; slot = KitchenSlot3; type = Appliance; price = 480; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Kitchen#stove-teal

decorationSlot KitchenSlot4; activity = Decorate; default = Kitchen_Slot4_Bulb
decoration Kitchen_Slot4_Bulb; name = Bare bulb; slot = KitchenSlot4; type = Appliance; labels = Appliance
  sprite = Decoration/Kitchen#ceiling-lamp-bulb
decoration Kitchen_Slot4_Enamel; name = Enamel lamp; slot = KitchenSlot4; type = Appliance; price = 140; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Kitchen#ceiling-lamp-enamel
decoration Kitchen_Slot4_Wicker; name = Wicker lamp; slot = KitchenSlot4; type = Appliance; price = 180; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Kitchen#ceiling-lamp-wicker
decoration Kitchen_Slot4_Glass; name = Coloured glass lamp; slot = KitchenSlot4; type = Appliance; price = 320; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Kitchen#ceiling-lamp-glass

decorationSlot KitchenSlot1; activity = Decorate; default = Kitchen_Slot1_Wobbly
decoration Kitchen_Slot1_Wobbly; name = Wobbly table; slot = KitchenSlot1; type = Table; labels = Table
  sprite = Decoration/Kitchen#table-wobbly
  sprite CloseUp = Decoration/Kitchen#table-wobbly-close-up
decoration Kitchen_Slot1_Check; name = Picnic table; slot = KitchenSlot1; type = Table; price = 280; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/Kitchen#table-check
  sprite CloseUp = Decoration/Kitchen#table-check-close-up
decoration Kitchen_Slot1_Oak; name = Farmhouse table; slot = KitchenSlot1; type = Table; price = 440; sets = DefaultShopInventory; labels = Fancy, Table
  sprite = Decoration/Kitchen#table-oak
  sprite CloseUp = Decoration/Kitchen#table-oak-close-up
decoration Kitchen_Slot1_Daisy; name = Daisy table; slot = KitchenSlot1; type = Table; price = 360; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/Kitchen#table-daisy
  sprite CloseUp = Decoration/Kitchen#table-daisy-close-up

// Bedroom
decorationSlot BedroomWall; activity = DecorateWall; default = Bedroom_Wall_Rundown
wall Bedroom_Wall_Rundown; name = Faded stripes; slot = BedroomWall; type = Walls
  sprite = Decoration/Bedroom#wall-rundown-swatch
  sprite Icon = Decoration/Bedroom#wall-rundown-swatch
  sprites Wall = Decoration/Bedroom#wall-rundown
wall Bedroom_Wall_Stars; name = Starry night; slot = BedroomWall; type = Walls; price = 260; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#wall-stars-swatch
  sprite Icon = Decoration/Bedroom#wall-stars-swatch
  sprites Wall = Decoration/Bedroom#wall-stars-0, Decoration/Bedroom#wall-stars-1, Decoration/Bedroom#wall-stars-2, Decoration/Bedroom#wall-stars
wall Bedroom_Wall_Peach; name = Peach and clouds; slot = BedroomWall; type = Paint; price = 160; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#wall-peach-swatch
  sprite Icon = Decoration/Bedroom#wall-peach-swatch
  sprites Wall = Decoration/Bedroom#wall-peach-0, Decoration/Bedroom#wall-peach-1, Decoration/Bedroom#wall-peach-2, Decoration/Bedroom#wall-peach
wall Bedroom_Wall_Forest; name = Little forest; slot = BedroomWall; type = Walls; price = 220; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#wall-forest-swatch
  sprite Icon = Decoration/Bedroom#wall-forest-swatch
  sprites Wall = Decoration/Bedroom#wall-forest-0, Decoration/Bedroom#wall-forest-1, Decoration/Bedroom#wall-forest-2, Decoration/Bedroom#wall-forest

decorationSlot BedroomSlot4; activity = Decorate; default = Bedroom_Slot4_Nail
decoration Bedroom_Slot4_Nail; name = Somebody else's picture; slot = BedroomSlot4
  sprite = Decoration/Bedroom#picture-nail
decoration Bedroom_Slot4_Space; name = Rocket poster; slot = BedroomSlot4; price = 120; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#picture-space
decoration Bedroom_Slot4_Whale; name = Whale picture; slot = BedroomSlot4; price = 180; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#picture-whale
decoration Bedroom_Slot4_Kite; name = Paper kite; slot = BedroomSlot4; price = 150; sets = DefaultShopInventory
  sprite = Decoration/Bedroom#picture-kite

decorationSlot BedroomSlot3; activity = Decorate; default = Bedroom_Slot3_Worn
decoration Bedroom_Slot3_Worn; name = Scrap of carpet; slot = BedroomSlot3; type = Floor; labels = Floor
  sprite = Decoration/Bedroom#rug-worn
decoration Bedroom_Slot3_Night; name = Night-sky rug; slot = BedroomSlot3; type = Floor; price = 260; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bedroom#rug-night
decoration Bedroom_Slot3_Rag; name = Rag rug; slot = BedroomSlot3; type = Floor; price = 140; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bedroom#rug-rag
decoration Bedroom_Slot3_Cloud; name = Cloud rug; slot = BedroomSlot3; type = Floor; price = 220; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bedroom#rug-cloud

decorationSlot BedroomSlot2; activity = Decorate; default = Bedroom_Slot2_Plank
decoration Bedroom_Slot2_Plank; name = Plank on two crates; slot = BedroomSlot2; type = Table; labels = Table
  sprite = Decoration/Bedroom#desk-plank
decoration Bedroom_Slot2_School; name = School desk; slot = BedroomSlot2; type = Table; price = 260; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/Bedroom#desk-school
decoration Bedroom_Slot2_Artist; name = Painting table; slot = BedroomSlot2; type = Table; price = 320; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/Bedroom#desk-artist
decoration Bedroom_Slot2_Captain; name = Captain's desk; slot = BedroomSlot2; type = Table; price = 440; sets = DefaultShopInventory; labels = Fancy, Table
  sprite = Decoration/Bedroom#desk-captain

decorationSlot BedroomSlot9; activity = Decorate; default = Bedroom_Slot9_Jar
decoration Bedroom_Slot9_Jar; name = Torch in a jar; slot = BedroomSlot9; type = Appliance; labels = Appliance
  sprite = Decoration/Bedroom#night-lamp-jar
decoration Bedroom_Slot9_Toadstool; name = Toadstool lamp; slot = BedroomSlot9; type = Appliance; price = 140; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Bedroom#night-lamp-toadstool
decoration Bedroom_Slot9_Moon; name = Moon lamp; slot = BedroomSlot9; type = Appliance; price = 180; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Bedroom#night-lamp-moon
decoration Bedroom_Slot9_Lighthouse; name = Lighthouse lamp; slot = BedroomSlot9; type = Appliance; price = 220; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Bedroom#night-lamp-lighthouse

decorationSlot BedroomSlot1; activity = Decorate; default = Bedroom_Slot1_Creaky
decoration Bedroom_Slot1_Creaky; name = Creaky iron bed; slot = BedroomSlot1; type = Floor; labels = Floor
  sprite = Decoration/Bedroom#bed-creaky
  sprite Front = Decoration/Bedroom#bed-creaky-front
decoration Bedroom_Slot1_Patchwork; name = Patchwork bed; slot = BedroomSlot1; type = Floor; price = 380; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bedroom#bed-patchwork
  sprite Front = Decoration/Bedroom#bed-patchwork-front
decoration Bedroom_Slot1_Boat; name = Boat bed; slot = BedroomSlot1; type = Floor; price = 560; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/Bedroom#bed-boat
  sprite Front = Decoration/Bedroom#bed-boat-front
decoration Bedroom_Slot1_Canopy; name = Tent bed; slot = BedroomSlot1; type = Floor; price = 600; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/Bedroom#bed-canopy
  sprite Front = Decoration/Bedroom#bed-canopy-front

// Bathroom
decorationSlot RestroomWall; activity = DecorateWall; default = Restroom_Wall_Rundown
wall Restroom_Wall_Rundown; name = Cracked tiles; slot = RestroomWall; type = Walls
  sprite = Decoration/Bathroom#wall-rundown-swatch
  sprite Icon = Decoration/Bathroom#wall-rundown-swatch
  sprites Wall = Decoration/Bathroom#wall-rundown
wall Restroom_Wall_Fish; name = Little fishes; slot = RestroomWall; type = Walls; price = 220; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#wall-fish-swatch
  sprite Icon = Decoration/Bathroom#wall-fish-swatch
  sprites Wall = Decoration/Bathroom#wall-fish-0, Decoration/Bathroom#wall-fish-1, Decoration/Bathroom#wall-fish-2, Decoration/Bathroom#wall-fish
wall Restroom_Wall_Shell; name = Shell pink; slot = RestroomWall; type = Paint; price = 160; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#wall-shell-swatch
  sprite Icon = Decoration/Bathroom#wall-shell-swatch
  sprites Wall = Decoration/Bathroom#wall-shell-0, Decoration/Bathroom#wall-shell-1, Decoration/Bathroom#wall-shell-2, Decoration/Bathroom#wall-shell
wall Restroom_Wall_Boathouse; name = Boathouse; slot = RestroomWall; type = Paint; price = 200; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#wall-boathouse-swatch
  sprite Icon = Decoration/Bathroom#wall-boathouse-swatch
  sprites Wall = Decoration/Bathroom#wall-boathouse-0, Decoration/Bathroom#wall-boathouse-1, Decoration/Bathroom#wall-boathouse-2, Decoration/Bathroom#wall-boathouse

decorationSlot RestroomSlot1; activity = Decorate; default = Restroom_Slot1_Cracked
decoration Restroom_Slot1_Cracked; name = Cracked mirror; slot = RestroomSlot1
  sprite = Decoration/Bathroom#mirror-cracked
decoration Restroom_Slot1_Porthole; name = Porthole mirror; slot = RestroomSlot1; price = 200; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#mirror-porthole
decoration Restroom_Slot1_Daisy; name = Daisy mirror; slot = RestroomSlot1; price = 160; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#mirror-daisy
decoration Restroom_Slot1_Cabinet; name = Mirror cabinet; slot = RestroomSlot1; price = 260; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#mirror-cabinet

decorationSlot RestroomSlot3; activity = Decorate; default = Restroom_Slot3_Worn
decoration Restroom_Slot3_Worn; name = Damp mat; slot = RestroomSlot3; type = Floor; labels = Floor
  sprite = Decoration/Bathroom#mat-worn
decoration Restroom_Slot3_Fish; name = Goldfish mat; slot = RestroomSlot3; type = Floor; price = 120; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#mat-fish
decoration Restroom_Slot3_Lily; name = Lily pad mat; slot = RestroomSlot3; type = Floor; price = 140; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#mat-lily
decoration Restroom_Slot3_Cloud; name = Foam mat; slot = RestroomSlot3; type = Floor; price = 160; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#mat-cloud

decorationSlot RestroomSlot4; activity = Decorate; default = Restroom_Slot4_Walking
decoration Restroom_Slot4_Walking; name = Walking washer; slot = RestroomSlot4; type = Appliance; labels = Appliance
  sprite = Decoration/Bathroom#washer-walking
decoration Restroom_Slot4_White; name = Quiet washer; slot = RestroomSlot4; type = Appliance; price = 420; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Bathroom#washer-white
decoration Restroom_Slot4_Sunny; name = Sunny washer; slot = RestroomSlot4; type = Appliance; price = 480; sets = DefaultShopInventory; labels = Fancy, Appliance
  sprite = Decoration/Bathroom#washer-sunny
decoration Restroom_Slot4_Mangle; name = Tub and mangle; slot = RestroomSlot4; type = Appliance; price = 300; sets = DefaultShopInventory; labels = Appliance
  sprite = Decoration/Bathroom#washer-mangle

decorationSlot RestroomSlot6; activity = Decorate; default = Restroom_Slot6_Box
decoration Restroom_Slot6_Box; name = Soggy box; slot = RestroomSlot6; type = Floor; labels = Floor
  sprite = Decoration/Bathroom#laundry-basket-box
  sprites Progress = Decoration/Bathroom#laundry-basket-box-0, Decoration/Bathroom#laundry-basket-box-1, Decoration/Bathroom#laundry-basket-box-2, Decoration/Bathroom#laundry-basket-box-3
decoration Restroom_Slot6_Wicker; name = Wicker hamper; slot = RestroomSlot6; type = Floor; price = 120; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#laundry-basket-wicker
  sprites Progress = Decoration/Bathroom#laundry-basket-wicker-0, Decoration/Bathroom#laundry-basket-wicker-1, Decoration/Bathroom#laundry-basket-wicker-2, Decoration/Bathroom#laundry-basket-wicker-3
decoration Restroom_Slot6_Stripe; name = Sailcloth sack; slot = RestroomSlot6; type = Floor; price = 140; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#laundry-basket-stripe
  sprites Progress = Decoration/Bathroom#laundry-basket-stripe-0, Decoration/Bathroom#laundry-basket-stripe-1, Decoration/Bathroom#laundry-basket-stripe-2, Decoration/Bathroom#laundry-basket-stripe-3
decoration Restroom_Slot6_Frog; name = Hungry frog; slot = RestroomSlot6; type = Floor; price = 180; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Bathroom#laundry-basket-frog
  sprites Progress = Decoration/Bathroom#laundry-basket-frog-0, Decoration/Bathroom#laundry-basket-frog-1, Decoration/Bathroom#laundry-basket-frog-2, Decoration/Bathroom#laundry-basket-frog-3

decorationSlot RestroomSlot2; activity = Decorate; default = Restroom_Slot2_Torn
decoration Restroom_Slot2_Torn; name = Torn shower curtain; slot = RestroomSlot2
  sprite = Decoration/Bathroom#curtain-torn
  sprite Closed = Decoration/Bathroom#curtain-torn-closed
decoration Restroom_Slot2_Duck; name = Duck curtain; slot = RestroomSlot2; price = 140; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#curtain-duck
  sprite Closed = Decoration/Bathroom#curtain-duck-closed
decoration Restroom_Slot2_Stripe; name = Deckchair curtain; slot = RestroomSlot2; price = 120; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#curtain-stripe
  sprite Closed = Decoration/Bathroom#curtain-stripe-closed
decoration Restroom_Slot2_Lily; name = Water-lily curtain; slot = RestroomSlot2; price = 200; sets = DefaultShopInventory
  sprite = Decoration/Bathroom#curtain-lily
  sprite Closed = Decoration/Bathroom#curtain-lily-closed

// Work room
decorationSlot PlayerBedroomWall; activity = DecorateWall; default = PlayerBedroom_Wall_Rundown
wall PlayerBedroom_Wall_Rundown; name = The room left until last; slot = PlayerBedroomWall; type = Walls
  sprite = Decoration/PlayerBedroom#wall-rundown-swatch
  sprite Icon = Decoration/PlayerBedroom#wall-rundown-swatch
  sprites Wall = Decoration/PlayerBedroom#wall-rundown
wall PlayerBedroom_Wall_Heather; name = Heather; slot = PlayerBedroomWall; type = Paint; price = 180; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#wall-heather-swatch
  sprite Icon = Decoration/PlayerBedroom#wall-heather-swatch
  sprites Wall = Decoration/PlayerBedroom#wall-heather-0, Decoration/PlayerBedroom#wall-heather-1, Decoration/PlayerBedroom#wall-heather-2, Decoration/PlayerBedroom#wall-heather
wall PlayerBedroom_Wall_Library; name = Library green; slot = PlayerBedroomWall; type = Walls; price = 240; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#wall-library-swatch
  sprite Icon = Decoration/PlayerBedroom#wall-library-swatch
  sprites Wall = Decoration/PlayerBedroom#wall-library-0, Decoration/PlayerBedroom#wall-library-1, Decoration/PlayerBedroom#wall-library-2, Decoration/PlayerBedroom#wall-library
wall PlayerBedroom_Wall_Linen; name = Blue linen; slot = PlayerBedroomWall; type = Walls; price = 160; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#wall-linen-swatch
  sprite Icon = Decoration/PlayerBedroom#wall-linen-swatch
  sprites Wall = Decoration/PlayerBedroom#wall-linen-0, Decoration/PlayerBedroom#wall-linen-1, Decoration/PlayerBedroom#wall-linen-2, Decoration/PlayerBedroom#wall-linen

decorationSlot PlayerBedroomSlot4; activity = Decorate; default = PlayerBedroom_Slot4_Crooked
decoration PlayerBedroom_Slot4_Crooked; name = Left-behind picture; slot = PlayerBedroomSlot4
  sprite = Decoration/PlayerBedroom#picture-crooked
decoration PlayerBedroom_Slot4_Map; name = Map of Quillmarch; slot = PlayerBedroomSlot4; price = 200; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#picture-map
decoration PlayerBedroom_Slot4_Fern; name = Pressed flowers; slot = PlayerBedroomSlot4; price = 160; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#picture-fern
decoration PlayerBedroom_Slot4_Gallery; name = Our pictures; slot = PlayerBedroomSlot4; price = 180; sets = DefaultShopInventory
  sprite = Decoration/PlayerBedroom#picture-gallery

decorationSlot PlayerBedroomSlot3; activity = Decorate; default = PlayerBedroom_Slot3_Worn
decoration PlayerBedroom_Slot3_Worn; name = Trodden rug; slot = PlayerBedroomSlot3; type = Floor; labels = Floor
  sprite = Decoration/PlayerBedroom#rug-worn
decoration PlayerBedroom_Slot3_Kilim; name = Study rug; slot = PlayerBedroomSlot3; type = Floor; price = 320; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/PlayerBedroom#rug-kilim
decoration PlayerBedroom_Slot3_Rag; name = Striped runner; slot = PlayerBedroomSlot3; type = Floor; price = 160; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/PlayerBedroom#rug-rag
decoration PlayerBedroom_Slot3_Sun; name = Round red rug; slot = PlayerBedroomSlot3; type = Floor; price = 240; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/PlayerBedroom#rug-sun

decorationSlot PlayerBedroomSlot1; activity = Decorate; default = PlayerBedroom_Slot1_Door
decoration PlayerBedroom_Slot1_Door; name = Door on trestles; slot = PlayerBedroomSlot1; type = Table; labels = Table
  sprite = Decoration/PlayerBedroom#desk-door
decoration PlayerBedroom_Slot1_Writing; name = Writing desk; slot = PlayerBedroomSlot1; type = Table; price = 380; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/PlayerBedroom#desk-writing
decoration PlayerBedroom_Slot1_Bureau; name = Walnut bureau; slot = PlayerBedroomSlot1; type = Table; price = 520; sets = DefaultShopInventory; labels = Fancy, Table
  sprite = Decoration/PlayerBedroom#desk-bureau
decoration PlayerBedroom_Slot1_Painted; name = Painted table; slot = PlayerBedroomSlot1; type = Table; price = 240; sets = DefaultShopInventory; labels = Table
  sprite = Decoration/PlayerBedroom#desk-painted

decorationSlot PlayerBedroomSlot2; activity = Decorate; default = PlayerBedroom_Slot2_Pallet
decoration PlayerBedroom_Slot2_Pallet; name = Mattress on pallets; slot = PlayerBedroomSlot2; type = Floor; labels = Floor
  sprite = Decoration/PlayerBedroom#bed-pallet
  sprite Front = Decoration/PlayerBedroom#bed-pallet-front
decoration PlayerBedroom_Slot2_Brass; name = Brass bed; slot = PlayerBedroomSlot2; type = Floor; price = 480; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/PlayerBedroom#bed-brass
  sprite Front = Decoration/PlayerBedroom#bed-brass-front
decoration PlayerBedroom_Slot2_Sleigh; name = Oak bed; slot = PlayerBedroomSlot2; type = Floor; price = 540; sets = DefaultShopInventory; labels = Fancy, Floor
  sprite = Decoration/PlayerBedroom#bed-sleigh
  sprite Front = Decoration/PlayerBedroom#bed-sleigh-front
decoration PlayerBedroom_Slot2_Quilt; name = White bed with a quilt; slot = PlayerBedroomSlot2; type = Floor; price = 400; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/PlayerBedroom#bed-quilt
  sprite Front = Decoration/PlayerBedroom#bed-quilt-front

// Garden
decorationSlot GardenSlot1; activity = Decorate; default = Garden_Slot1_Plank
decoration Garden_Slot1_Plank; name = Plank on buckets; slot = GardenSlot1; type = Floor; labels = Floor
  sprite = Decoration/Garden#bench-plank
decoration Garden_Slot1_Green; name = Park bench; slot = GardenSlot1; type = Floor; price = 220; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bench-green
decoration Garden_Slot1_Log; name = Log seat; slot = GardenSlot1; type = Floor; price = 140; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bench-log
decoration Garden_Slot1_Cushion; name = White garden seat; slot = GardenSlot1; type = Floor; price = 340; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bench-cushion

decorationSlot GardenSlot2; activity = Decorate; default = Garden_Slot2_Saucer
decoration Garden_Slot2_Saucer; name = Saucer on a stick; slot = GardenSlot2; type = Floor; labels = Floor
  sprite = Decoration/Garden#bird-table-saucer
decoration Garden_Slot2_House; name = Bird cottage; slot = GardenSlot2; type = Floor; price = 160; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bird-table-house
decoration Garden_Slot2_Bath; name = Stone bird bath; slot = GardenSlot2; type = Floor; price = 240; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bird-table-bath
decoration Garden_Slot2_Windmill; name = Windmill feeder; slot = GardenSlot2; type = Floor; price = 200; sets = DefaultShopInventory; labels = Floor
  sprite = Decoration/Garden#bird-table-windmill
