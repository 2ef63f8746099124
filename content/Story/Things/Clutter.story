// What wants clearing away.

clutter GardenTallgrass1; name = Tall grass; type = Weed; sprite = Items/Things#sprout2
clutter GardenTallgrass2; name = Tall grass; type = Weed; sprite = Items/Things#sprout2
clutter GardenTallgrass3; name = Tall grass; type = Weed; sprite = Items/Things#sprout2
clutter GardenTallgrass4; name = Tall grass; type = Weed; sprite = Items/Things#sprout2
