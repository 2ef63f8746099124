// What ends up in the diary. A drawing's own sprite is its pencil lines.

drawing DrawingOurHouse; name = The red door; sets = Drawings; sprite = Items/Pictures#houseLines
  sprite Colored = Items/Pictures#house
drawing DrawingInspector; name = Inspector finds a clue; sets = Drawings; sprite = Items/Pictures#rabbitLines
  sprite Colored = Items/Pictures#rabbit
drawing DrawingFerry; name = The ferry; sets = Drawings; sprite = Items/Pictures#ferryLines
  sprite Colored = Items/Pictures#ferry
drawing DrawingUs; name = Us; sets = Drawings; sprite = Items/Pictures#usLines
  sprite Colored = Items/Pictures#us

findableDrawing HiddenDrawingHouses; name = Five houses; sprite = Items/Pictures#folded; colorImage = Items/Pictures#houses
  dialogueOnFound = FoundFiveHouses
findableDrawing HiddenDrawingWindow; name = Keeping watch; sprite = Items/Pictures#folded; colorImage = Items/Pictures#window
  dialogueOnFound = FoundKeepingWatch

photo MovingDayPhoto; name = Moving day; sets = StartingItems; sprite = Items/Pictures#movingDay
