// What grows. The pick-up stockers say how much of it in each season.

placeGroup Forest; places = OutsideForest

pickup Berries; name = Bilberries; place = OutsideForest; creates = BerryBasket; labels = Collected; sprite = Items/Things#berries
pickup Mushrooms; name = Mushrooms; place = OutsideForest; creates = MushroomBasket; labels = Collected; sprite = Items/Things#mushrooms

// Looked at, drawn, and left where it stands.
pickup Toadstool; name = Toadstool; place = OutsideForest; creates = ToadstoolSketch; sprite = Items/Things#toadstool
toy ToadstoolSketch; name = Sketch of a toadstool; labels = Collected; sprite = Items/Things#toadstool

plant SunflowerSeeds; name = Sunflower seeds; price = 15; totalInteractionsNeeded = 6; creates = Sunflower; sprite = Items/Things#sunflowerSeeds
  progressImageResources = Items/Things#sprout0, Items/Things#sprout1, Items/Things#sprout2, Items/Things#sunflower
toy Sunflower; name = Sunflower; sprite = Items/Things#sunflower
