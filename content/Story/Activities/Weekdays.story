// A weekday morning: the child goes to school, and the shift takes what is left of it.

// The bag has gone to school on her back today and has not yet come in at the front door.
variables Today
  SchoolBagOut = false

// It costs no units, so that it can still be worked when the morning's are spent.
activity Work; type = Standard; place = PaperCompany; cost = 0; restrictions = TimeIsMorning
  macros = play sfx SFX/TRVK_Work_CashOut_End, major Afternoon

// Going alone, which leaves a little more of the shift than walking there together.
activity School; type = Standard; place = Outside; cost = 0; restrictions = ChildAvailable, IsSchoolDay, TimeIsMorning
  macros = set ChildAwayState School, set SchoolBagOut true, lock SchoolRoad, queue Note OffToSchool

// The shift takes the noon, and her lunch is had in it: packed from the larder, or missed when it is bare.
note PackedLunch; text = While you were at the mill, {Liska|Orrin} ate the lunch you packed from the larder at midday.
note NoPackedLunch; text = The larder had nothing to pack this morning, so {Liska|Orrin} has had no lunch: feed {her|him} now you are home.

// The first time she goes alone; after that it is simply how she goes.
note OffToSchool; once = yes; text = One small wave, low down, and off up the road without looking back. Only twice.

// The weekday's round on the to-do list, from the day after the first week taught each of them.
note TaskSchoolRun; text = Walk {Liska|Orrin} to school: out of the front door and up the school road to the gate
note TaskShift; text = Then work the morning shift at the paper mill: its sign is in town, past the shop
note TaskShiftAlone; text = Work the morning shift at the paper mill: its sign is in town, past the shop
// The same lines once the way has been shown for a few mornings.
note TaskSchoolRunShort; text = Walk {Liska|Orrin} to school
note TaskShiftShort; text = Then work the morning shift at the paper mill
note TaskShiftAloneShort; text = Work the morning shift at the paper mill
