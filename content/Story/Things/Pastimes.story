// Activities that need no room of their own.

activity FreeTime; type = Standard; cost = 1
activity TapBoy; type = Standard; cost = 0
activity PickUp; type = Standard; place = OutsideForest; cost = 1; comfort = 5
activity Shower; type = Standard; place = BathroomTub; cost = 1; comfort = 5; labels = Cleaning, Care; restrictions = ChildAvailable
  macros = add buff Fresh

placeGroup HidingPlaces; places = LivingRoom, Kitchen, Bedroom, Bathroom
activity HideAndSeek; type = RandNav; placeGroup = HidingPlaces; cost = 1; comfort = 10; labels = Play
  restrictions = ChildAvailable, NavigationIsAtHome
  autoComplete = yes; targetLocationProperty = HideAndSeekNavigation; blockedAccess = GoToOutside
  onStartMacros = set ChildAwayState HideAndSeek, queue Note HideAndSeekReady
  onWrongNavMacros = queue Note HideAndSeekCold
  onFoundNavMacros = queue Note HideAndSeekFound
  onStopMacros = set ChildAwayState Available, add buff HadFun

note HideAndSeekReady; text = …nineteen, twenty. Coming! Look through the rooms of the house.
note HideAndSeekCold; text = Nobody here. But somewhere, somebody is trying not to giggle.
// Inspector keeps to his windowsill, so it is her own giggle that gives her away.
note HideAndSeekFound; text = Found you! A giggle gave you away.
note CantTalkNow; text = One thing at a time. You can talk when this is done.
note CantTalkHere; text = Out here there is too much to see for a proper talk. You can talk at home, in the garden or by the lake.
note NoTimeLeft; text = There is not enough of today left for that. The dots beside the day's name show what remains.
note Activity_WashIsDone; text = The washing is done.
note JournalNote; text = There is a new page in one of the books at home.
