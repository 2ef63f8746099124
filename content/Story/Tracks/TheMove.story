// The first week. The child is counting, and has not yet said what.

storyline ANewHome; shown = VisibleGroupTracks; index = 1
  title = A new home

track TheMove1Week; prologue = yes; icon = Summer; weight = 100
  title = House number six
  recap1 = %value% of parents promised, like you, that food never has to be asked for.
  recap1 else = %value% of parents gave the bread a tin of its own, like you.
  recap1 when = HasVisited("FreeBread")
  recap2 = %value% of parents let the packed bag stay by the door, like you.
  recap2 else = %value% of parents put up a hook for the packed bag, like you.
  recap2 when = HasVisited("BagStays")
  then = Startingnewschool_SCN02_FirstSchoolWeek

day Monday

scene Morning; replaces = MorningGreeting
  Child (Looking_Left): Is this the whole house?
  > Every creaky inch of it.
      Child (Nod): I counted the creaks. Four so far.
  > It's a bit of a wreck, isn't it?
      Child (Giggle, Trust +1): The wallpaper is trying to leave.
  > What do you think of it?
      Child (Thinking, Confidence +1): It smells of old toast. That isn't a complaint.
  Child (Looking_Left): That's Inspector, up on the windowsill. He's a rabbit. He has to see everything before I do.
  > How do you do, Inspector. #GreetedInspector
      Child (Secretive_Happy, Trust +1): He says you may carry on.
  > I hope we pass.
      Child (Shrug, Optimism +1): He doesn't say on the first day.
  Child (Hopeful): Can he keep the window? He likes to see who is coming.
  Player: The window is his.
  Child (Nod_Up): Then he would like to inspect the kitchen.
  Child: We aren't hungry. We just like to know where it is.
  do AddScrapbook("FirstDay"); ActivateQuest("FindKitchen"); AddInteraction("HowAreYou")

scene Kitchen
  when Game.Place == "Kitchen"
  requires = Morning
  Child (Searching): One table. Two chairs. Who is the other one for?
  Player: You.
  Child (Surprised_Lesser): Oh.
  Child (Stomach_Pains): That noise was the pipes.
  Player: Let's sit down and feed the pipes, then.
  do ActivateQuest("FirstMeal")

scene FirstMeal
  when Fact.LastActivity == "Eat"
  requires = Morning
  Child (Light_Thinking): I need the rules now, please. I have a notebook.
  Child (Nod_Strict): At number four you couldn't sit on the good chair.
  Child: At number five all the chairs were the good chair.
  > Rule one: tell me when something's wrong. #RuleTell
      Child (Thinking, Trust +1): Everything that's wrong? The notebook isn't very big.
  > Rule one: all chairs may be sat on. #RuleChairs
      Child (Giggle, Optimism +1): Even standing up?
      Player: That's rule two. No.
  > Let's make them up together, as we need them. #RuleTogether
      Child (Disbelief_Funny, Confidence +1): That is not how rules work.
      Child (Secretive_Happy): I'll leave a page.
  if Boxes.LivingRoomBox1 == 2 && Boxes.LivingRoomBox2 == 2 && Boxes.LivingRoomBox3 == 2
    Child (Looking_Left): You've opened all the boxes in the living room already. So you're staying. #BoxesOpened
  else
    Child (Looking_Left): There are a lot of boxes. You could open some. If you're staying.
  run send BoxesToOpen
  do AddTraumaJournal("TheRules"); ActivateQuest("Unpack"); AddInteraction("AboutInspector")
  run add vavezir NotebookHouseSix

// Heard wherever dusk finds them at home, the garden too, so that the to-do can lead to the bed; never at the bed itself.
scene Evening
  when Game.PeriodOfDay == "Evening" && (IsInside() || Game.Place == "Garden") && Game.Place != "BedroomBed"
  Child (Yawn): That wasn't a yawn. I was checking my jaw.
  Child (Fidget): Which room do I go in? At night?
  > Yours. The one with the flags and the iron bed.
      Child (Nod, Trust +1): I'll leave it how I found it.
  > Come on, I'll show you. Inspector first.  [if Game.Place != "Bedroom"]
      Child (Smile_Relaxed, Optimism +1): He'll want to look under things.
  do ActivateQuest("FirstNight")

// The first night is pyjamas and the door; the book waits on the duvet from the second.
scene Bedtime; replaces = PutToBed
  Child (away InBed): I'm keeping my shoes just here. So they don't get lost.
  Child (Worry): Does the door go open or shut?
  > Open a crack, with the hall light on. #DoorOpen
      Child (Relief, Trust +1): Two fingers. Mine, not yours. Yours are enormous.
  > You're in charge of that door. #DoorYours
      Child (Surprised_Lesser, Confidence +1): All of it?
      Child: Open, then. For now. I might change it.
  if !IsEquipped("Pyjamas")
    Child (Fidget): There are pyjamas on the quilt. With stars. Whose are they?
    Player: Yours. Bought new, just for you.
    do ActivateQuest("FirstPyjamas")
    run queue Tutorial PyjamasTutorial
    run waitfor WaitForPyjamas
    Child (Smile_Relaxed, Trust +1): They're soft. All the stars are still on.
  Child (Yawn): That's one.
  Player: One what?
  Child (Falling_Asleep): Just one.
  do AddTraumaJournal("JustOne"); AddScrapbook("FromTheOffice"); ActivateQuest("FirstSleep")

day Tuesday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherTuesday")

scene Morning; replaces = MorningGreeting
  Child (Proud): I made the bed. You can't tell anybody was ever in it.
  > It's very neat. It's allowed to look slept in, you know.
      Child (Confused, Trust +1): Then how would they know I'm no trouble?
      Player: There isn't a they. There's just me.
  > Better than mine. Will you teach me the corners?
      Child (Nod_Excited, Confidence +1): It takes years. But you can start.
  Child (Ew): I tried to wash, but the tap coughed at me.
  Player: We'll face it together.
  do ActivateQuest("WashUp"); AddInteraction("AboutTheHouses")

scene Neighbour; requires = HomeForVisitors
  do PlaySFX("SFX/DoorKnock"); ShowCharacter("Ruvik", "Visitor")
  Child (Startled): Somebody's come. Inspector didn't say anybody was coming.
  Ruvik: Ruvik. Next door. Wind's in the west.
  Ruvik: Saw your light on. Hasn't been one in six years. Brought eggs.
  do AddItem("Eggs"); ShowItem("Eggs")
  Child (Nervous): Are you from the office?
  Ruvik: From the ferry. Forty years. No office on it.
  > This is {Liska|Orrin}. {She|He} lives here. #LivesHere
      Child (Blush, Trust +1): At the moment.
      Ruvik: That's when most people live.
  > Would you like to say hello? You don't have to.
      Child (Fidget, Confidence +1): Hello. You smell of the lake.
      Ruvik: Forty years on it. It doesn't wash off. I'm used to it.
  Ruvik: Boat behind my shed is the Patience. She'll be back on the lake any year now.
  do HideCharacter("Ruvik"); UnlockPersonName("Ruvik"); UnlockPersonPicture("Ruvik"); UnlockPersonAddress("Ruvik")
  Child (Light_Thinking): He didn't ask me anything. I liked him.
  do AddInteraction("AboutRuvik")
  run add vavezir NotebookNextDoor
  run add historical HistoryFerry

scene Bread; requires = HomeAtDusk
  if Game.Place == "LivingRoom" || Game.Place == "LivingRoomCouch"
    Child (Guilty): Don't move the sofa cushion.
  else
    Child (Guilty): When you sit on the sofa later, don't move the cushion. #CushionLater
  Player: What's under the sofa cushion?
  Child (Lying_1): Cushion.
  Child (Shame): And three slices of bread. And a bit of a fourth.
  Child: I was going to put them back if there was breakfast.
  > You never have to ask for food here. Day or night. #FreeBread
      Child (Disbelief_Serious, Trust +2): Even at three o'clock?
      Player: Especially at three o'clock.
      Child (Thinking): I'm going to test that.
  > Let's get you a tin. Yours only, and I'll keep it full. #BreadTin
      Child (Hopeful, Confidence +2): With a lid that makes a noise? So I'd know if somebody opened it?
      Player: The noisiest lid we own.
  Child (Relief): It was getting quite flat anyway.
  do AddTraumaJournal("BreadUnderCushion"); AddBuff("FeltSafe")

day Wednesday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherWednesday")

scene Morning; replaces = MorningGreeting
  if HasVisited("FreeBread")
    Child (Secretive_Happy): I had a slice at three o'clock. Nothing happened.
    Child: I stood there for a bit in case it was going to.
  else
    Child (Proud): The tin has five slices in it.
    Child: It had five when I went to sleep as well. I checked twice.
  Child (Nod_Up): A letter came. I haven't read it. I've only held it up to the window.
  mail GotJob
  Player: It's the paper mill. I can start tomorrow. #DE9EBE08
  Child (Worry): Where do I get put?
  > Ruvik from next door will sit with you. I'm back every afternoon. #BackEveryAfternoon
      Child (Nod_Strict, Trust +1): Every afternoon is a lot to promise. I'm writing it down.
  > You don't get put. You stay home, and I come back to you. #ComeBackToYou
      Child (Thinking, Optimism +1): So I'm the place and you're the one who goes.
      Child (Kind_Of_Understands): I haven't been the place before.
  if HasDoneActivity("GoToOutsideShop")
    Child (Nod): At least we know the shop already. The one with the striped hat. #KnowTheShop
  else
    Child: We ought to get food in, then. I saw a shop. It had a striped hat on.
    do ActivateQuest("GoShopping")

scene Shop
  when Game.Place == "OutsideShop"
  // The morning has said whether they have been in already; then they are not new to her.
  if HasVisited("KnowTheShop")
    Helsa: You again! I never asked who you were. Don't tell me. The red door on Lake Lane, bad gutters, came Monday, eleven boxes. #HelsaAgain
  else
    Helsa: New! Don't tell me. The red door on Lake Lane, bad gutters, came Monday, eleven boxes.
  Child (Surprised): Twelve.
  Helsa: Twelve! I'm slipping. I'm Helsa.
  if IsEquipped("Pyjamas")
    Helsa: And stars on, for the shops! Moving does that. I did a whole week in my slippers when I came.
    Child (Blush_Negative, Confidence -1): I forgot the middle bit. Between bed and here.
  Helsa: I call everybody by their usual, so you'd better get one. What does your little one like?
  > You'd have to ask {her|him}.
      Child (Fidget, Confidence +1): I like whatever there's a lot of.
      Helsa: That's turnips, my love, and nobody deserves that. Have a think.
  > We're still finding out. We'll try everything.
      Child (Curious_Fast, Optimism +1): Everything? There are four shelves.
      Helsa: Five. I keep the good biscuits behind me.
  do UnlockPersonName("Helsa"); UnlockPersonPicture("Helsa"); UnlockPersonActivity("Helsa")
  do AddInteraction("AboutYourUsual")

scene TheBag; requires = HomeAtDusk
  Player: Your rucksack is still packed by the front door. Shall we unpack it?
  Child (Hardened): No, thank you.
  Child: It has socks, a torch, and the good pencil.
  Child: It takes me forty seconds to be ready. I've timed it.
  > Then it stays by the door as long as you like. #BagStays
      Child (Relief, Trust +2): You could step round it. I'll show you where.
  > How about a hook for it? Low down, with your name on. #BagHook
      Child (Thinking, Optimism +2): A hook goes right into the wall. You can't get it out again.
      Player: That's the idea.
      Child (Nod): It would only add two seconds.
  do AddTraumaJournal("ThePackedBag")

day Thursday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherThursday")

scene Morning; replaces = MorningGreeting
  Child (Nod_Strict): It's your first day. Have you got a pencil? Have you been to the toilet?
  > Yes, and yes. Any advice?
      Child (Light_Thinking, Empathy +1): Find out where the door is. Laugh second, not first.
  > I'm a bit nervous, to be honest.
      Child (Concerned, Empathy +2): It goes off after lunch. You can borrow Inspector's ear for a second.
      Child: That's enough.
  Child: Go out of the front door and it's the building with the chimney. I looked it up.
  do ActivateQuest("FirstShift")

scene Home; replaces = ComingHome
  Child (Lying_2): I wasn't at the window. Inspector was at the window. I was holding him up.
  Child (Fidget): You're four minutes later than I worked out.
  > I'm sorry. Four minutes is long when you're waiting. #SorryLate
      Child (Nod, Trust +2): It's two hundred and forty seconds. It doesn't matter.
      Child (Relief): Ruvik showed me a knot.
  > And here I am anyway. I always will be. #HereAnyway
      Child (Thinking, Optimism +1): That's one out of one, so far.
  Child (Curious_Slow): Did they pay you in real money? The house could have something. It's been very patient.
  do AddTraumaJournal("AtTheWindow"); ActivateQuest("Decorate"); AddInteraction("AboutWork")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): This house talks at night. It says tick, tick, groan.
  > That's the pipes cooling down. Shall we find each noise? #NamedNoises
      Child (Curious_Slow, Confidence +1): Tick is the pipe. Groan is the floor. What's the one like a small cow?
      Player: That's the fridge.
      Child (Giggle): Goodnight, small cow.
  > It's just getting used to us. I'll sit until it settles. #SatUp
      Child (Smile_Relaxed, Trust +1): You can have the end of the bed. Not the middle.
  Child (Falling_Asleep): That's four.

day Friday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherFriday")

scene Morning; replaces = MorningGreeting
  Child (Light_Thinking): If a person wanted to put a drawing on a wall. With tape. Would that be damage?
  > That would be decorating.
      Child (Happy, Optimism +1): I'll tell the person.
  > Tell the person the walls could do with the help.
      Child (Giggle, Confidence +1): The person thinks so too.
  do AddInteraction("AboutDrawing")

// Her shoes go on over day clothes; in pyjamas she is in slippers, and it is the bag she has ready.
scene TheCup; replaces = ComingHome
  if IsEquipped("Pyjamas")
    Child (Hardened): My bag's by the door. So you don't have to wait.
  else
    Child (Hardened): I've put my shoes on. So you don't have to wait.
  Player: Wait for what?
  Child (Dread): It was the blue cup. I was only washing it.
  do ShowItem("TheBlueCup")
  Child: It's in eleven pieces and I've put them in order.
  > Are your hands all right? Let me see. #HandsFirst
      Child (Confused): But the cup.
      Player: Hands first. Cups are further down the list.
      Child (Cry_Tearing_Up, Trust +3): They're fine. I don't know why my face is doing this.
      exit Biscuits
  > Eleven pieces? We've got glue. Shoes off, we have work to do. #GlueIt
      Child (Disbelief_Serious): It won't be the same. You'll see the lines.
      Player: Then we'll always know which one is ours.
      Child (Relief, Confidence +3): I'll do the handle. I know where it goes.
      exit Mending

scene Biscuits; requires = HomeAtDusk
  Child (Nervous): I'm waiting for the later part. Where you've thought about it and you're cross.
  > There isn't a later part.
      Child (Thinking, Trust +1): At number three it came on Sundays.
      Child: I'll give it till Sunday.
  > I broke the other blue cup myself. Last spring. On my foot.
      Child (Laughing, Optimism +1): On your foot!
      Child (Smile_Relaxed): So they're together now.
  do AddTraumaJournal("TheBlueCup"); AddBuff("FeltSafe")

scene Mending; requires = HomeAtDusk
  Child (Crafting): It's dry. It only leaks if you put something in it.
  > Then it's a pencil cup. The finest in Quillmarch.
      Child (Proud, Confidence +1): It's been promoted.
  > It can hold the good pencil, if you ever want to take it out.
      Child (Light_Thinking, Trust +1): It can hold the second-best pencil.
  do AddTraumaJournal("TheBlueCup"); AddScrapbook("MendedCup"); AddBuff("FeltProud")

day Saturday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherSaturday")

scene Morning; replaces = MorningGreeting
  Child (Confused): You haven't gone to work. Did they find out about something?
  Player: It's Saturday. The whole day is ours.
  Child (Thinking): What's it for?
  > Playing. It's a serious business.
      Child (Secretive_Happy, Optimism +1): I should warn you that I have never lost at anything. Inspector is hopeless.
  > Whatever you say it's for.
      if HasDoneActivity("GoToGarden")
        Child (Fidget, Confidence +1): The garden again. For longer, this time. I only saw the edges. #GardenAgain
      else
        Child (Fidget, Confidence +1): I'd like to see the garden. From inside it.
  run spawn GardenTallgrass3 Garden
  do AddInteraction("AboutTheLake")
  if !HasDoneActivity("GoToGarden")
    do ActivateQuest("PlayTogether")

scene DoorFrame; requires = HomeLate
  Child (Curious_Slow): There are pencil lines on the back of the kitchen door. With a name and dates.
  Child: Somebody called Pim got bigger for eleven years.
  Child: In the same place. The whole time.
  > Let's go and put you on it. Stand up straight against the door. #MarkedInPen
      Child (Nervous): In pencil, so it comes off.
      Player: I've only got a pen.
      Child (Blush_Positive, Trust +2): That's very careless of you.
  > There's room beside Pim, whenever you feel like it. #MarkedLater
      Child (Shrug, Confidence +1): I might be passing it later. With a pencil. By accident.
  Child (Proud): I'm taller than Pim was. I'm not boasting. It's just on the door.
  do AddScrapbook("DoorFrame")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): Do you know any stories where nobody goes on a journey?
  > Once there was a rabbit who stayed exactly where he was.
      Child (Curious_Slow): Then what?
      Player: Then it was Tuesday. He had toast.
      Child (Smile_Closed_Eyes, Optimism +1): That's a good one. Don't tell me the end.
  > No. Will you tell me one?
      Child (Thinking): There was a stone. People kept not throwing it.
      Child (Smile_Relaxed, Confidence +1): It got moss. That's the happy ending.
  Child (Falling_Asleep): That's six.

day Sunday
  start = AddInteraction("HowAreYou"); ActivateQuest("TogetherSunday")

scene Morning; replaces = MorningGreeting
  if HasVisited("HandsFirst")
    Child (Nod_Strict): It's Sunday. Is there anything you want to say about a cup?
    Player: Not a thing.
    Child (Relief, Trust +1): Right.
  Player: School starts tomorrow. They've saved you a peg.
  Child (Groan): I've done the Romans three times. Every school, I come in at the Romans.
  Child (Worry): They make you stand at the front and say an interesting fact about yourself.
  > Let's get one ready now, so it's in your pocket. #FactReady
      Child (Thinking, Confidence +2): I can be ready in forty seconds. No. I can do a bowline.
      Player: That's a very good fact.
  > I can ask the teacher to skip that part. #AskedToSkip
      Child (Surprised_Lesser, Trust +2): You can just ask them things?
      Player: It's one of my powers.
  do AddInteraction("AboutSchool")

scene Patience; requires = HomeForVisitors
  do ShowCharacter("Ruvik", "Visitor")
  Ruvik: Glass is rising. Heard there's school tomorrow.
  if HasDoneActivity("GoToOutsideShop")
    Child (Unamused): Helsa.
    do ShowItem("BitOfRope")
    Ruvik: Helsa. Here. Bit of rope. For your pocket.
  else
    Child (Confused): Who says? #WhoSays
    do ShowItem("BitOfRope")
    Ruvik: Helsa. Shop on the corner. Town knows a thing before it's happened. Here. Bit of rope. For your pocket. #HelsaSays
  Ruvik: Hands get busy, rest of you gets a minute off.
  Child (Hopeful): When do I have to give it back?
  do ShowItem("BitOfRope")
  Ruvik: It's rope.
  > What do we say?
      Child (Nod, Empathy +1): Thank you. It's the best rope I've had.
  > I could have done with some of that on Thursday.
      Ruvik: Got plenty. Come by.
      Child (Giggle, Optimism +1): You'd only get in a tangle.
  do HideCharacter("Ruvik"); UnlockPersonActivity("Ruvik"); UnlockPersonPhone("Ruvik"); AddPhoneCallPossibility("AskRuvik")
  do AddScrapbook("BitOfRope")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): That's seven.
  Player: Will you tell me what you're counting?
  Child (Secretive_Sad): Nights. The shortest house was nine.
  Child: I don't mind. I just like to know when I've got past it.
  > Then on Wednesday morning we'll have pancakes. #PancakesPromised
      Child (Hopeful, Optimism +2): For getting past nine?
      Player: For getting to ten.
  > You can count as high as you like. I'm not counting. #NotCounting
      Child (Thinking, Trust +2): Somebody should. I'll do it for both of us.
  do AddTraumaJournal("CountingNights"); AddBadge("Roots")
  run add vavezir NotebookNights
