// The to-do list. In the first week it always says what to do next. A to-do that sends the player to a place names it: while
// the place is shut the list leaves it out, and it is told as the place opens.

quest FindKitchen; text = Go to the kitchen: use the arrow at the side of the screen
  when Game.Place == "Kitchen"

quest FirstMeal; text = Click the table, then drag some food to {Liska|Orrin}'s mouth
  when Fact.LastActivity == "Eat"

quest Unpack; text = Click the three moving boxes in the living room until they open
  when Boxes.LivingRoomBox1 == 2 && Boxes.LivingRoomBox2 == 2 && Boxes.LivingRoomBox3 == 2
  reward = AddBadge("Homemaker"); ActivateQuest("HaveAChat")

quest HaveAChat; text = Click {Liska|Orrin} and ask about Inspector
  when HasVisited("InspectorStory")
  reward = ActivateQuest("PassTheDay")

quest PassTheDay; text = Spend the day together until evening. The dots beside the day's name show the time left
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("FirstNight")

// Done once the goodnight has begun, so that its line is struck through at the bedside and not the next morning; done too
// in the room itself, where the way there is no longer asked and only the bed is.
quest FirstNight; text = Go to {Liska|Orrin}'s room: hold the round button in a bottom corner until the rooms fan out, choose the rabbit, and click {her|his} bed
  when Child.ChildAwayState == "InBed" || Game.Day > 1 || Game.Place == "Bedroom"
  reward = ActivateQuest("FirstNightBed")

quest FirstNightBed; text = Click {her|his} bed, the iron one under the flags
  when Child.ChildAwayState == "InBed" || Game.Day > 1

// Opened at the bedside while the pyjamas still lie on the quilt, so that the list names what the goodnight waits for.
quest FirstPyjamas; text = Drag the pyjamas from the quilt onto {Liska|Orrin}
  when IsEquipped("Pyjamas") || Game.Day > 1

// Set as "Go to sleep" is tapped, so that a to-do it does is struck through in sight before the day's card.
variables Today
  WentToSleep = false

// Opened once the goodnight is said, so that the list names the button that ends the first day.
quest FirstSleep; text = Click "Go to sleep", the button at the top, to end the day
  when Today.WentToSleep || Game.Day > 1

// Ticked once the face is clean, as the player sees it: a wipe let go of half way leaves it to do.
quest WashUp; text = Help {Liska|Orrin} wash in the bathroom, at the sink or in the tub
  when (Fact.LastActivity == "WashSink" || Fact.LastActivity == "WashTub") && Child.CleanlinessFace >= 100

quest GoShopping; place = OutsideShop; text = Go outside and visit the shop
  when Game.Place == "OutsideShop"

quest FirstShift; text = Go outside and work a shift at the paper mill
  when Game.IsWorkDay && Game.PeriodOfDay == "Afternoon"
  reward = AddBadge("Provider")

quest Decorate; text = Buy something for the house, then click the paintbrush to put it in its place
  when IsBroughtDecoration(Fact.LastDecoratedItem)
  reward = AddBadge("Homemaker")

quest PlayTogether; text = Visit the garden together
  when Game.Place == "Garden"

quest WalkToSchool; text = Go outside and walk {Liska|Orrin} to school, then go to work
  when Child.ChildAwayState == "School" || Game.PeriodOfDay == "Afternoon"

// A catch at the mountain lake names its fish too, but only the dock's own game ticks this one.
quest CatchAFish; place = OutsideDocks; text = Go to the docks and fish off the end with the rod. Steer the float over a fish
  when Fact.LastActivity == "Fish" && Fact.LastItemFished != ""

quest PickInTheForest; place = OutsideForest; text = Go to the forest and click Go picking. Push the bushes aside and fill the bucket
  when Fact.LastActivity == "BerryPicking"

// The rest of the first week: each day says what it is for until evening, and then leads to the goodnight, so that the
// list is never empty while the day goes on. A day's line opens as it starts, beside what its morning asks.
quest TogetherTuesday; text = Stay in with {Liska|Orrin} until evening: a neighbour may call round
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeTuesday")

quest TogetherWednesday; text = Spend the day together until evening, in the house, the garden or the town
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeWednesday")

quest TogetherThursday; text = After work, spend the rest of the day at home together until evening
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeThursday")

quest TogetherFriday; text = Be home together this afternoon, and stay in until evening
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeFriday")

quest TogetherSaturday; text = Spend Saturday together until evening: there is no work today
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeSaturday")

quest TogetherSunday; text = Spend Sunday together until evening. School starts tomorrow
  when Game.PeriodOfDay == "Evening"
  reward = ActivateQuest("BedtimeSunday")

// Each evening of the first week says the goodnight its own way, and none waits for the last dot, which the player may leave.
quest BedtimeTuesday; text = Once the evening's time is spent, the "Bedtime" button comes up at the top: put {Liska|Orrin} to bed and say goodnight, with no hurry
  when Child.ChildAwayState == "InBed" || Game.Day > 2

quest BedtimeWednesday; text = Tonight again, once the evening is spent, the "Bedtime" button at the top: put {Liska|Orrin} to bed and say goodnight
  when Child.ChildAwayState == "InBed" || Game.Day > 3

quest BedtimeThursday; text = After the first day at the mill, put {Liska|Orrin} to bed and say goodnight
  when Child.ChildAwayState == "InBed" || Game.Day > 4

quest BedtimeFriday; text = The week is nearly done: put {Liska|Orrin} to bed and say goodnight
  when Child.ChildAwayState == "InBed" || Game.Day > 5

quest BedtimeSaturday; text = After a day of play, put {Liska|Orrin} to bed and say goodnight
  when Child.ChildAwayState == "InBed" || Game.Day > 6

quest BedtimeSunday; text = School starts tomorrow: put {Liska|Orrin} to bed and say goodnight in good time
  when Child.ChildAwayState == "InBed" || Game.Day > 7

// From the second week on, each day of a story says where to be for it, and ticks off once its scene has run or its day is over.

quest SchoolStorm; text = Be home together this afternoon. Something has been brewing all day
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Tuesday_Storm") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Tuesday")

quest SchoolHomework; text = After school, sit down at home with {Liska|Orrin}: there is homework
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Wednesday_Homework") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Wednesday")

quest SchoolSandwich; text = Be at home when {Liska|Orrin} comes back from school: something happened at lunch
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Thursday_Sandwich") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Thursday")

quest SchoolInvitation; text = Be home after school: {Liska|Orrin} has a question about Saturday
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_QuietWord_Invitation") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_TooMuchLunch_Invitation") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_QuietWord") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_TooMuchLunch")

quest SchoolVisit; text = Stay in together on Saturday: somebody may knock at the door
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Saturday_Visit") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Saturday")

quest SchoolVerdict; text = Be home together this afternoon: Inspector has a report to give
  when HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Sunday_Verdict") || HasCompleted("Startingnewschool_SCN02_FirstSchoolWeek_Sunday")

quest LodgerFound; text = Be home this afternoon: {Liska|Orrin} has found something under the shed
  when HasCompleted("Neighbours_TheLodger_Found_Discovery") || HasCompleted("Neighbours_TheLodger_Found")

quest LodgerBitten; text = Be home this afternoon and see how the hedgehog is settling in
  when HasCompleted("Neighbours_TheLodger_Indoors_Bitten") || HasCompleted("Neighbours_TheLodger_Indoors")

quest LodgerBuilding; text = Be home this afternoon: Ruvik is bringing something for the hedgehog
  when HasCompleted("Neighbours_TheLodger_OpenDoor_Building") || HasCompleted("Neighbours_TheLodger_OpenDoor")

quest LodgerDusk; text = Be home together as it gets dark
  when HasCompleted("Neighbours_TheLodger_Gone_Dusk") || HasCompleted("Neighbours_TheLodger_Gone")

quest LodgerReturn; text = Be home this afternoon: there is news from under the shed
  when HasCompleted("Neighbours_TheLodger_Back_Return") || HasCompleted("Neighbours_TheLodger_Back")

quest WhistleAsking; text = Be home this afternoon: Ruvik may call round
  when HasCompleted("Neighbours_TheWhistle_Lost_Asking") || HasCompleted("Neighbours_TheWhistle_Lost")

quest WhistleConfession; text = Be home this afternoon: {Liska|Orrin} has something to show you
  when HasCompleted("Neighbours_TheWhistle_TheSock_Confession") || HasCompleted("Neighbours_TheWhistle_TheSock")

quest WhistleGiving; text = Be home this afternoon, for the whistle to go back together
  when HasCompleted("Neighbours_TheWhistle_Together_Giving") || HasCompleted("Neighbours_TheWhistle_Together")

quest WhistleTelling; text = Be home this afternoon to hear how it went next door
  when HasCompleted("Neighbours_TheWhistle_Alone_Telling") || HasCompleted("Neighbours_TheWhistle_Alone")

quest WhistleCrew; text = Be home this afternoon: Ruvik has been thinking
  when HasCompleted("Neighbours_TheWhistle_Launch_Crew") || HasCompleted("Neighbours_TheWhistle_Launch")

quest ReviewPost; text = Be home this afternoon, when the post has come
  when HasCompleted("Staying_TheReview_Envelope_Post") || HasCompleted("Staying_TheReview_Envelope")

quest ReviewRehearsal; text = Be home this afternoon: {Liska|Orrin} wants to practise for the visit
  when HasCompleted("Staying_TheReview_Perfect_Rehearsal") || HasCompleted("Staying_TheReview_Perfect")

quest ReviewGoodbyes; text = Be home this afternoon: {Liska|Orrin} has been getting ready in a hurry
  when HasCompleted("Staying_TheReview_Ready_Goodbyes") || HasCompleted("Staying_TheReview_Ready")

// The visit itself is hers, while the player is out; what the player can do is be home to hear how it went.
quest ReviewAnswer; text = Be home this afternoon: {Liska|Orrin} will want to tell you how the visit from the office went
  when HasCompleted("Staying_TheReview_Visit_Answer") || HasCompleted("Staying_TheReview_Visit")

quest ReviewEve; text = Tuck {Liska|Orrin} in tonight: {she|he} has lost count of the nights
  when HasCompleted("Staying_TheReview_Eve_Bedtime") || HasCompleted("Staying_TheReview_Eve")

quest CuckooEvening; text = Be home together this evening: {Liska|Orrin} is counting the cuckoo's calls
  when HasCompleted("SpecialOrders_TheCuckoo_Ticking_Evening") || HasCompleted("SpecialOrders_TheCuckoo_Ticking")

// The night in the mountains: each task goes once it is done, or once its day is over and the chance has gone.
quest PitchTheTent; text = Pitch the tent: click the mallet over the flat ground, a few clicks a stage
  when Activity.MountainTentProgress == 2 || HasCompleted("TheMountain_FirstMountainSleepover_Up")

quest FishThroughTheIce; text = Fish in the mountain lake: click the sign over the water, and when a fish bites, click fast
  when WasActivityDoneToday("IceFishing") || HasCompleted("TheMountain_FirstMountainSleepover_Up")

quest LightTheFire; text = Sit at the campfire together: click the fire sign in the mountains
  when Game.Place == "MountainsCampfire" || HasCompleted("TheMountain_FirstMountainSleepover_Up")

quest SleepInTheTent; text = When it is dark, go into the tent and say goodnight
  when (Game.Place == "MountainsTent" && Game.PeriodOfDay == "Evening") || HasCompleted("TheMountain_FirstMountainSleepover_Up")

quest PackTheTent; text = Pack up the tent with the mallet, then it is time to go home
  when Activity.MountainTentProgress == 0 || HasCompleted("TheMountain_FirstMountainSleepover_Down")
