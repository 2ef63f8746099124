// Things to make, in two steps each, and things to play with.

crafting BirdhouseKit; name = Birdhouse kit; price = 60; index = 6; creates = Birdhouse; craftingParticles = CraftingWoodParticles
  sets = DefaultShopInventory
  sprite = Items/Things#birdhouseKit
  sprites Progress = Items/Things#birdhouseKit, Items/Things#birdhouseKit1, Items/Things#birdhouse
  pickupSFX = SFX/CraftProgress
crafting KiteKit; name = Kite kit; price = 45; index = 5; creates = Kite; craftingParticles = CraftingPaperParticles
  overrideParticleColors = Particles/ChildColours
  sets = WindyDayStock
  sprite = Items/Things#kiteKit
  sprites Progress = Items/Things#kiteKit, Items/Things#kiteKit1, Items/Things#kite
  pickupSFX = SFX/CraftProgress
crafting PatchKit; name = Bag of patches; price = 25; index = 7; creates = RabbitBlanket; craftingParticles = CraftingClothingParticles
  overrideParticleColors = Particles/ChildColours
  sets = StartingItems
  sprite = Items/Things#patchKit
  sprites Progress = Items/Things#patchKit, Items/Things#patchKit1, Items/Things#rabbitBlanket
  pickupSFX = SFX/CraftProgress

toy Inspector; name = Inspector; sets = StartingItems; sprite = Items/Things#inspector
toy Ball; name = Ball; price = 40; labels = Play; sets = DefaultShopInventory; sprite = Items/Things#ball
toy Birdhouse; name = Birdhouse; labels = Crafted; sprite = Items/Things#birdhouse
toy Kite; name = Kite; labels = Crafted, Play; sprite = Items/Things#kite
toy RabbitBlanket; name = Blanket for Inspector; labels = Crafted; sprite = Items/Things#rabbitBlanket

bathItem RubberDuck; name = Rubber duck; price = 20; comfort = 5; sets = DefaultShopInventory
  labels = ShopCatalogue_ForceShowAsActivity; sprite = Items/Things#rubberDuck
bathItem BathBoat; name = Toy boat; price = 35; comfort = 8; sets = DefaultShopInventory
  labels = ShopCatalogue_ForceShowAsActivity; sprite = Items/Things#bathBoat

bag RedRucksack; name = Red rucksack; sets = StartingItems; sprite = Items/Things#rucksack

bill ElectricityBill; name = Electricity bill; price = 90; sendDate = 18; dueDate = 25; sprite = Items/Things#bill
  text = Quillmarch Light and Water thanks you for leaving the landing lamp on.

// Every new game starts with one: a thank-you to the first players.
toy EarlyBird; name = Early duck; sprite = Items/Things#rubberDuck
