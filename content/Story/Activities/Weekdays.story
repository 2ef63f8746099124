// A weekday morning: the child goes to school, and the shift takes what is left of it.

// It costs no units, so that it can still be worked when the morning's are spent.
activity Work; type = Standard; place = PaperCompany; cost = 0; restrictions = TimeIsMorning
  macros = play sfx SFX/TRVK_Work_CashOut_End, major Afternoon

// Going alone, which leaves a little more of the shift than walking there together.
activity School; type = Standard; place = Outside; cost = 0; restrictions = ChildAvailable, IsSchoolDay, TimeIsMorning
  macros = set ChildAwayState School, lock SchoolRoad, queue Note OffToSchool

note OffToSchool; text = One small wave, low down, and off up the road without looking back. Only twice.
