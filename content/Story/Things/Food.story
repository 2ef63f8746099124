// A portion is three bites. For each bite there is the plate at rest (DraggableRemaining), the plate while the bite is
// lifted (Empty) and the bite itself (Draggable). A day uses up about 45 of the child's 100 points of fullness.

food Porridge; name = Porridge; price = 10; nourishment = 30; usages = 2; index = 10; labels = Normal
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory, StartingItems
  sprite = Items/Food#porridge; sprite Empty = Items/Food#porridgeEmpty
  sprites DraggableRemaining = Items/Food#porridge, Items/Food#porridge2, Items/Food#porridge1
  sprites Empty = Items/Food#porridge2, Items/Food#porridge1, Items/Food#porridgeEmpty
  sprites Draggable = Items/Food#porridgeBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Bread; name = Bread and butter; price = 8; nourishment = 25; usages = 3; index = 9; labels = Normal
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory, StartingItems
  sprite = Items/Food#bread; sprite Empty = Items/Food#breadEmpty
  sprites DraggableRemaining = Items/Food#bread, Items/Food#bread2, Items/Food#bread1
  sprites Empty = Items/Food#bread2, Items/Food#bread1, Items/Food#breadEmpty
  sprites Draggable = Items/Food#breadBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Soup; name = Tomato soup; price = 16; nourishment = 40; usages = 2; comfort = 2; index = 8; labels = Normal
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory, StartingItems
  sprite = Items/Food#soup; sprite Empty = Items/Food#soupEmpty
  sprites DraggableRemaining = Items/Food#soup, Items/Food#soup2, Items/Food#soup1
  sprites Empty = Items/Food#soup2, Items/Food#soup1, Items/Food#soupEmpty
  sprites Draggable = Items/Food#soupBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Apple; name = Apple; price = 5; nourishment = 15; usages = 1; comfort = 1; index = 7; labels = Normal
  hideDraggableBeforeStart = yes; canEatWhenFull = yes; sets = DefaultShopInventory, StartingItems
  sprite = Items/Food#apple; sprite Empty = Items/Food#appleEmpty
  sprites DraggableRemaining = Items/Food#apple, Items/Food#apple2, Items/Food#apple1
  sprites Empty = Items/Food#apple2, Items/Food#apple1, Items/Food#appleEmpty
  sprites Draggable = Items/Food#appleBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

// Not sold: the neighbour's hens lay them, and he brings some round.
food Eggs; name = Boiled eggs; nourishment = 30; usages = 2; comfort = 2; index = 17; labels = Normal
  hideDraggableBeforeStart = yes
  sprite = Items/Food#eggs; sprite Empty = Items/Food#eggsEmpty
  sprites DraggableRemaining = Items/Food#eggs, Items/Food#eggs2, Items/Food#eggs1
  sprites Empty = Items/Food#eggs2, Items/Food#eggs1, Items/Food#eggsEmpty
  sprites Draggable = Items/Food#eggsBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Sandwiches; name = Sandwiches; price = 12; nourishment = 30; usages = 2; comfort = 2; index = 5; labels = Normal
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory
  sprite = Items/Food#sandwich; sprite Empty = Items/Food#sandwichEmpty
  sprites DraggableRemaining = Items/Food#sandwich, Items/Food#sandwich2, Items/Food#sandwich1
  sprites Empty = Items/Food#sandwich2, Items/Food#sandwich1, Items/Food#sandwichEmpty
  sprites Draggable = Items/Food#sandwichBite
food Spaghetti; name = Spaghetti; price = 20; nourishment = 50; usages = 2; comfort = 3; index = 4; labels = Normal
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory
  sprite = Items/Food#spaghetti; sprite Empty = Items/Food#spaghettiEmpty
  sprites DraggableRemaining = Items/Food#spaghetti, Items/Food#spaghetti2, Items/Food#spaghetti1
  sprites Empty = Items/Food#spaghetti2, Items/Food#spaghetti1, Items/Food#spaghettiEmpty
  sprites Draggable = Items/Food#spaghettiBite
food FishCakes; name = Fish cakes; price = 24; nourishment = 50; usages = 2; comfort = 4; index = 6; labels = Fish, Fancy
  hideDraggableBeforeStart = yes; sets = DefaultShopInventory
  sprite = Items/Food#fishCakes; sprite Empty = Items/Food#fishCakesEmpty
  sprites DraggableRemaining = Items/Food#fishCakes, Items/Food#fishCakes2, Items/Food#fishCakes1
  sprites Empty = Items/Food#fishCakes2, Items/Food#fishCakes1, Items/Food#fishCakesEmpty
  sprites Draggable = Items/Food#fishCakesBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Pancake; name = Pancakes; nourishment = 40; usages = 3; comfort = 8; index = 15; labels = Sweet, Fancy
  hideDraggableBeforeStart = yes; type = ovenFood; foodIngredient = PancakeMix
  sprite = Items/Food#pancake; sprite Empty = Items/Food#pancakeEmpty
  sprites DraggableRemaining = Items/Food#pancake, Items/Food#pancake2, Items/Food#pancake1
  sprites Empty = Items/Food#pancake2, Items/Food#pancake1, Items/Food#pancakeEmpty
  sprites Draggable = Items/Food#pancakeBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Buns; name = Cinnamon buns; nourishment = 25; usages = 4; comfort = 8; index = 14; labels = Sweet
  hideDraggableBeforeStart = yes; type = ovenFood; foodIngredient = BunDough; canEatWhenFull = yes
  sprite = Items/Food#buns; sprite Empty = Items/Food#bunsEmpty
  sprites DraggableRemaining = Items/Food#buns, Items/Food#buns2, Items/Food#buns1
  sprites Empty = Items/Food#buns2, Items/Food#buns1, Items/Food#bunsEmpty
  sprites Draggable = Items/Food#bunsBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food BerryCake; name = Bilberry cake; nourishment = 30; usages = 3; comfort = 12; index = 13; labels = Sweet, Fancy
  hideDraggableBeforeStart = yes; type = ovenFood; foodIngredient = BerryBasket; canEatWhenFull = yes
  sprite = Items/Food#berryCake; sprite Empty = Items/Food#berryCakeEmpty
  sprites DraggableRemaining = Items/Food#berryCake, Items/Food#berryCake2, Items/Food#berryCake1
  sprites Empty = Items/Food#berryCake2, Items/Food#berryCake1, Items/Food#berryCakeEmpty
  sprites Draggable = Items/Food#berryCakeBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food MushroomSoup; name = Mushroom soup; nourishment = 45; usages = 3; comfort = 4; index = 12; labels = Normal
  hideDraggableBeforeStart = yes; type = ovenFood; foodIngredient = MushroomBasket
  sprite = Items/Food#mushroomSoup; sprite Empty = Items/Food#mushroomSoupEmpty
  sprites DraggableRemaining = Items/Food#mushroomSoup, Items/Food#mushroomSoup2, Items/Food#mushroomSoup1
  sprites Empty = Items/Food#mushroomSoup2, Items/Food#mushroomSoup1, Items/Food#mushroomSoupEmpty
  sprites Draggable = Items/Food#mushroomSoupBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

// Baked at home from the dough that the baker in the Frostmas square sells.
food Gingerbread; name = Gingerbread; nourishment = 20; usages = 3; comfort = 10; index = 16; labels = Sweet, Xmas
  hideDraggableBeforeStart = yes; type = ovenFood; foodIngredient = GingerbreadDough; canEatWhenFull = yes
  sprite = Items/Food#gingerbread; sprite Empty = Items/Food#gingerbreadEmpty
  sprites DraggableRemaining = Items/Food#gingerbread, Items/Food#gingerbread2, Items/Food#gingerbread1
  sprites Empty = Items/Food#gingerbread2, Items/Food#gingerbread1, Items/Food#gingerbreadEmpty
  sprites Draggable = Items/Food#gingerbreadBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

food Pizza; name = Pizza; price = 45; nourishment = 55; usages = 2; comfort = 10; index = 11; labels = Fancy
  hideDraggableBeforeStart = yes; type = deliveredFood
  sprite = Items/Food#pizza; sprite Empty = Items/Food#pizzaEmpty
  sprites DraggableRemaining = Items/Food#pizza, Items/Food#pizza2, Items/Food#pizza1
  sprites Empty = Items/Food#pizza2, Items/Food#pizza1, Items/Food#pizzaEmpty
  sprites Draggable = Items/Food#pizzaBite
  pickupSFX = SFX/PickUpFork; putDownSFX = SFX/PutDownFork

ingredient PancakeMix; name = Flour, milk and eggs; price = 22; creates = Pancake; bakingParticles = BakingFlourParticles
  labels = Ingredient; sets = DefaultShopInventory, StartingItems
  sprite = Items/Things#pancakeMix
  sprites Progress = Items/Things#pancakeMix, Items/Things#pancakeMix1, Items/Things#pancakeMix2, Items/Food#pancake
  pickupSFX = SFX/CakeMake

ingredient BunDough; name = Flour, butter and cinnamon; price = 26; creates = Buns; bakingParticles = BakingFlourParticles
  labels = Ingredient; sets = DefaultShopInventory
  sprite = Items/Things#bunDough
  sprites Progress = Items/Things#bunDough, Items/Things#bunDough1, Items/Things#bunDough2, Items/Food#buns
  pickupSFX = SFX/CakeMake

ingredient BerryBasket; name = Basket of bilberries; price = 35; creates = BerryCake; bakingParticles = BakingBerriesParticles
  labels = Ingredient, BerriesCakeIngredient; sets = AutumnStock
  sprite = Items/Things#berryBasket
  sprites Progress = Items/Things#berryBasket, Items/Things#berryBasket1, Items/Things#berryBasket2, Items/Food#berryCake
  pickupSFX = SFX/CakeMake

ingredient MushroomBasket; name = Basket of mushrooms; price = 30; creates = MushroomSoup; bakingParticles = BakingMiscParticles
  labels = Ingredient, MushroomSoupIngredient; sets = AutumnStock
  sprite = Items/Things#mushroomBasket
  sprites Progress = Items/Things#mushroomBasket, Items/Things#mushroomBasket1, Items/Things#mushroomBasket2, Items/Food#mushroomSoup
  pickupSFX = SFX/CakeMake

// Sold by the baker in the Frostmas square, a bag a family a day; the shop in town has none.
ingredient GingerbreadDough; name = Gingerbread dough; price = 20; creates = Gingerbread; bakingParticles = BakingFlourParticles
  labels = Ingredient, Xmas
  sprite = Items/Things#gingerbreadDough
  sprites Progress = Items/Things#gingerbreadDough, Items/Things#gingerbreadDough1, Items/Things#gingerbreadDough2, Items/Food#gingerbread
  pickupSFX = SFX/CakeMake
