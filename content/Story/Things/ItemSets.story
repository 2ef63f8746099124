// Items join a set with "sets = …".

itemSet StartingItems
itemSet HairStyles
itemSet Drawings
itemSet DefaultShopInventory

itemSet AutumnStock; isShopItemSet = yes
  when Game.Season == "Autumn"
itemSet WindyDayStock; isShopItemSet = yes
  when Game.Day > 5 && Game.Season != "Winter"
