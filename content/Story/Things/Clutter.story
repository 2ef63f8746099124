// What wants clearing away.

clutter GardenTallgrass1; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-1
clutter GardenTallgrass2; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-2
clutter GardenTallgrass3; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-3
clutter GardenTallgrass4; name = Tall grass; type = Weed; sprite = Rooms/Garden#tall-grass-4
