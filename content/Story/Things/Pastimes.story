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
// What a tap that cannot be answered now is told, by why it cannot.
note OneThingAtATime; text = One thing at a time: finish what is under way first.
note ChildAtSchool; text = {Liska|Orrin} is at school until the afternoon.
note ChildInBed; text = {Liska|Orrin} is in bed. That will keep until {she|he} is up.
note ChildBusy; text = {Liska|Orrin} is busy just now. Ask again in a moment.
note ChildFull; text = {Liska|Orrin} is full. Food can wait until {she|he} is hungry again.
note NotInTheEvening; text = That is for the daytime. The evening is for winding down.
note OnlyInTheEvening; text = That is for the evening.
note OnlyInTheMorning; text = That is for the morning.
note OnlyOnSchoolDays; text = That is for school days.
note OpenOnDaysOff; text = The forest, the docks and the mountains are for days off. On a work day the morning goes to the mill.
note NoShiftToday; text = There is no shift at the mill today.
note NoSchoolNow; text = There is no school to go to just now.
note PlaceShut; text = That way is shut just now.
note NotNow; text = That cannot be done just now.
note Activity_WashIsDone; text = The washing is done.
note JournalNote; text = There is a new page in one of the books at home.
