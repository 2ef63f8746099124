// Small things that happen between the tracks. Most leave a topic behind, or a page in the organiser.

// The scheduler would run every event whose condition holds, one after another; this keeps them to one a day.
variables Today
  HadSmallEvent = false; FetchedFromDrill = false

condition Settled
  when Game.Day > 14 && IsInside() && Game.PeriodOfDay != "Morning" && !Today.HadSmallEvent

event WobblyTooth; requires = Settled; once = yes; weight = 10; then = ToothOut
  do Today.HadSmallEvent = true
  Child (Worry): One of my teeth is leaving.
  Child (Fidget): What if the fairy's got an old address?
  > I'll send her a change-of-address card.
      Child (Relief, Trust +1): Put "red door". Put "definitely".
  > She goes by the tooth, not the house.
      Child (Thinking, Optimism +1): Then she owes me for two from number four.

event ToothOut; requires = Settled; once = yes; weight = 20
  do Today.HadSmallEvent = true
  Child (Proud): It'th out. It wath in an apple.
  Child (Secretive_Happy): I'm going to put it under the pillow and not even hold on to it.
  do AddScrapbook("Tooth"); AddBuff("FeltProud")

event PowerCut; requires = Settled, HomeAtDusk; once = yes; weight = 10
  do Today.HadSmallEvent = true
  Child (Startled): The lights blinked. I've got the torch. I've got it already.
  > Good thing one of us is prepared.
      Child (Proud, Confidence +1): Stay behind me. Mind the rug.
  > Shall we do shadow animals while it's out?
      Child (Giggle, Optimism +1): That's not a rabbit. Inspector is insulted.
  do AddInteraction("AboutTheDark")

event Spider; requires = Settled; once = yes; weight = 10
  do Today.HadSmallEvent = true
  Child (Concerned): There's a spider in the bath. She keeps getting nearly out.
  > Fetch a cup. We'll take her to the garden.
      Child (Shake_Head_Slow): She's an indoor one. You can't just move people.
      Child (Nod, Empathy +1): I'll hang the towel over. Then it's up to her.
  > What does she need?
      Child (Thinking, Confidence +1): A ladder and no fuss.

event WrongWord; requires = Settled; once = yes; weight = 6
  when Child.Trait_Trust > 60
  do Today.HadSmallEvent = true
  Child (Happy): Can I have some juice, M… D… you?
  Child (Blush_Negative): That was a cough.
  > You can call me whatever comes out.
      Child (Blush_Positive, Trust +1): I might cough again some time.
  > Juice coming up. Good for coughs.
      Child (Relief, Confidence +1): Thank you, you.
  do AddTraumaJournal("NearlyAWord")

event DoorSlam; requires = Settled; once = yes; weight = 10
  do Today.HadSmallEvent = true
  Child (Fear1): What did I do?
  Player: Nothing. That was the wind, shutting the back door.
  Child (Panic_Breathe_In_Struggling): I know. I know it was. My legs don't.
  > Breathe with me. In, like smelling soup. Out, like cooling it.
      Child (Panic_Breathe_Out_Controlled, Trust +1): What sort of soup?
      Player: Leek.
      Child (Relief): That's a calm one.
  > Let's go and look at the door together. You can tell it off.
      Child (Stomp, Confidence +1): We don't do that here.
      Child (Relief): It looks sorry.
  do AddTraumaJournal("TheBackDoor"); AddInteraction("AboutSoup")

event Birthday; requires = Settled; once = yes; weight = 8
  do Today.HadSmallEvent = true
  Child (Light_Thinking): Corvin's having a birthday. He's had it in the same house every time.
  Child: Mine usually gets lost in the move. I think I'm owed about one and a half.
  > Let's have the half now. Half a cake, half a song.
      Child (Laughing, Optimism +1): Happy birth!
      do AddScrapbook("HalfBirthday"); AddBuff("FeltSilly"); Today.HalfCakeOnTable = true
  > Come and write the next one on the calendar. Big.
      Child (Hopeful, Trust +1): That's months away. You'd have to still have the calendar.
      Player: I'm very good with calendars.

event FamilyTree; requires = Settled; once = yes; weight = 10
  when Game.IsSchoolDay
  do Today.HadSmallEvent = true
  Child (Frustrated): We have to do a family tree. Mine's a stick.
  > Put on anyone who'd notice if you were late.
      Child (Thinking, Optimism +1): You. Ruvik. Wenna. Helsa would notice first.
      Child (Happy): It's more of a hedge.
  > It can be a stick. Sticks take root, if you leave them in.
      Child (Curious_Slow, Trust +1): Is that true or is it a saying?
      Player: With willow it's both.
  do AddScrapbook("FamilyHedge")

event LongGrass; requires = Settled; cooldown = 10; weight = 5
  when Game.Season != "Winter"
  do Today.HadSmallEvent = true
  Child (Concerned): The grass is taller than Inspector again. He can't see who's coming.
  > We'd better get the shears out, then.
      Child (Nod_Strict, Confidence +1): I'll warn the beetles.
  > Perhaps he's enjoying the jungle.
      Child (Giggle, Optimism +1): He is not that kind of rabbit.
  run spawn GardenTallgrass2 Garden

event Hiccups; requires = Settled; cooldown = 12; weight = 5
  do Today.HadSmallEvent = true
  Child (Startled): Hic. I'm not doing it on purp. Hic. Urpose.
  > Drink from the wrong side of the glass.
      Child (Unamused, Optimism +1): Now I've got hiccups and a wet ear.
  > I'll give you a coin for the next one.
      Child (Anticipation_1): …
      Child (Disbelief_Funny, Confidence +1): They've gone! That's robbery!
  do AddBuff("FeltSilly")

event Joke; requires = Settled; cooldown = 5; weight = 6
  when !Fact.IsSad
  do Today.HadSmallEvent = true
  random
    - Child (Secretive_Happy): What's brown and sticky?
      Player: I don't know.
      Child (Laughing): Our kitchen floor. It's meant to be a stick, but I've improved it.
    - Child (Secretive_Happy): Knock knock.
      Player: Who's there?
      Child (Proud): Nobody. I've got a key.
    - Child (Secretive_Happy): What did the lake say to the ferry?
      Player: What?
      Child (Giggle): Nothing. It's friends with Ruvik.
  do AddBuff("FeltSilly")

event BadDay; requires = Settled; cooldown = 9; weight = 5
  when Game.IsSchoolDay
  do Today.HadSmallEvent = true
  Child (Annoyed): I don't want to talk about it, and I don't want you to go away.
  > I'll be over here, not asking.
      Child (Tired_Sigh, Trust +1): A bit nearer than that.
  > Would it help to tear up some cardboard?
      Child (Nod_Strict, Confidence +1): It would need to be a big bit.
  do AddBuff("FeltCross"); AddInteraction("AboutTheBadDay")

event Nightmare; replaces = MorningGreeting; cooldown = 10; weight = 5
  when Game.Day > 15 && Random(1, 4) == 1
  Child (Nervous_Sad): I had the one with the corridor. All the doors are the wrong colour.
  > Next time, come and knock on mine.
      Child (Fidget, Trust +1): I did come. I sat outside it. That was enough.
  > Next time, look for the red one. I'll leave it on the latch.
      Child (Thinking, Optimism +1): I don't know if you can get paint in there. I'll try.
  do AddBuff("FeltWorried")

event BreakfastInBed; replaces = MorningGreeting; once = yes; weight = 8
  when Game.Day > 15 && Game.DayInWeek >= 6
  Child (Proud): I made you breakfast in bed, but you got up, so it's just in your bed.
  > What is it?
      Child (Secretive_Happy, Empathy +1): It was cereal.
  > Nobody's ever done that for me.
      Child (Blush_Positive, Confidence +1): It's not because I've broken anything. It's only because.

// A free morning, once the house is home: back to bed, until the badge by the pillow in the child's room asks the child up,
// or noon comes.
event LieIn; replaces = MorningGreeting; once = yes; weight = 8
  when Game.Day > 15 && Game.DayInWeek >= 6
  Child (Yawn): There's no school and nothing's on fire. I'm going back to bed to finish my dream.
  > Go on, then. I'll come and fetch you.
      Child (Happy, Trust +1): Knock first. The dream might be in the middle of something.
  > Half an hour, and then I'm coming in.
      Child (Nod, Confidence +1): Half an hour of dream is three days in there.
  Child (away InBed after): Don't let anything good happen without me.
  run set ChildInteractionState Sleeping

event FirstSnow; once = yes; weight = 100
  when Game.Season == "Winter" && Game.Place == "Outside"
  Child (Celebrate_Jump): It's settled! It's all over everything and nobody's been on it!
  > You do the first footprints.
      Child (Happy, Confidence +1): Out and back. So they point at our door.
  > Race you to the gate.
      Child (Laughing, Optimism +1): You run like a wardrobe!
  do AddScrapbook("FirstSnow"); AddBuff("FeltSilly")

event HelsasBiscuit; cooldown = 7; weight = 20
  when Game.Day > 14 && Game.Place == "OutsideShop"
  if IsEquipped("Pyjamas")
    Helsa: Out in your pyjamas! I've a good mind to do the same. Nobody'd notice under the apron.
    Child (Blush_Negative): I'm only popping out. Popping out doesn't count.
    if LooksGrubby()
      Helsa: And mud up to the elbows. Here, a wet flannel before you touch my apples.
    Helsa: Slippers off the wet floor, then, my love. It's just been mopped.
  else if LooksGrubby()
    Helsa: Look at the state of you! Have you been helping Ruvik with his boat?
    Child (Shrug): Sort of. The boat was helping me, mostly.
    Helsa: Here. A wet flannel and a biscuit. In that order.
  else
    random
      - Helsa: There's my Two Apples And A Look At The Biscuits!
        Helsa: This one's broken, I can't possibly sell it.
        Child (Surprised_Lesser): You just broke it. I saw you.
        Helsa: Shocking, how they come in.
      - Helsa: Ruvik bought paint. Paint! Six years it's been one tin of pilchards.
        Helsa: I don't know what you two have done.
        Child (Proud): We're a bad influence.
      - Helsa: You've grown. Don't argue, I've got you against the tinned peas.
        Helsa: You were third shelf and now you're peaches.
        Child (Happy): I'm peaches.
  do UnlockPersonName("Helsa"); UnlockPersonPicture("Helsa"); UnlockPersonNotes("Helsa"); UnlockPersonAddress("Helsa"); AddBuff("FeltSafe")

event CorvinRings; requires = Settled; once = yes; weight = 8
  do Today.HadSmallEvent = true
  Child (Rolling_Eyes): I gave Corvin our number. He said he'd only use it in an emergency.
  do AddIncomingPhoneCall("CorvinsEmergency")
  Child (Surprised_Lesser): That's him. I knew it would be.
  > Then we'd better answer.
      Child (Nod): Ask him what the emergency is first.
  > Let it ring. We'll ring him back.
      do CancelIncomingPhoneCall("HomePhone"); UnlockPersonPhone("Corvin"); AddPhoneCallPossibility("CorvinsEmergency")
      Child (Rolling_Eyes): He'll have had three more emergencies by then.

event RuvikRings; requires = Settled; cooldown = 14; weight = 4
  do Today.HadSmallEvent = true
  Child (Curious_Fast): Ruvik's at his window, holding his telephone. I think he's about to be ours.
  do AddIncomingPhoneCall("RuviksForecast")
  > Let it ring. I'll get it in a moment.
      Child (Nod): It's only polite to let it ring twice.
  > Wave at him instead. He can see us.
      do CancelIncomingPhoneCall("HomePhone")
      Child (Giggle): He waved back with the telephone. Now he's put it down and gone all stiff.

// Reactions. They do not use up the day's one event.

event FancyFood; shouldTriggerDuringCooldown = yes; cooldown = 4; weight = 100
  when Fact.LastActivity == "Eat" && Fact.LastFoodFancy && Game.Place == "KitchenTable"
  random
    - Child (Reaction_Super_Happy): Is somebody coming? Is it just for us?
    - Child (Smile_Closed_Eyes): I'm keeping the last bit in my cheek for later.
  do AddBuff("FeltSafe")

event SameFoodAgain; shouldTriggerDuringCooldown = yes; cooldown = 3; weight = 100
  when Fact.LastActivity == "Eat" && Fact.RepeatFoodCount >= 3 && Game.Place == "KitchenTable"
  Child (Light_Thinking): I'm not complaining. I'd just like to meet some other food.

event NewClothes; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when Game.Place == "BedroomCloset" && Fact.LastClothingEquipped != "StandardClothes" && Fact.LastClothingEquipped != "" && Fact.LastClothingEquipped != "None" && Fact.LastClothingEquipped != "Pyjamas"
  Child (Surprised_Lesser): There's no name in the collar. Not even a crossed-out one.
  > Then we'll put yours in.
      Child (Blush_Positive, Trust +1): At the top. Don't leave room underneath.
  > You're its first person.
      Child (Proud, Confidence +1): I'll show it round.

event NicerRoom; shouldTriggerDuringCooldown = yes; cooldown = 6; weight = 100
  when Game.Day > 3 && IsInside() && Fact.LastDecoratedItem != "" && Fact.LastDecoratedItem != "None" && Child.ChildAwayState == "Available" && Fact.LastActivity != "Eat" && Random(1, 3) == 1
  random
    - Child (Curious_Slow): The house looks better. It's standing up straighter.
    - Child (Smile_Relaxed): People don't do up a place they're leaving. I've noticed that.

event GardenVisit; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when Game.Place == "Garden"
  Child (Searching): Is all this ours? Even the nettles?
  Player: Even the nettles.
  Child (Proud): I've never had a nettle.
  run set ShowBirdsInGarden true
  Child (Surprised): And birds! Do they come with it, or are they only visiting?

// Before her first night in it: once she has slept there, the question has had its answer.
event OwnRoom; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when Game.Day == 1 && Game.Place == "Bedroom" && Game.PeriodOfDay != "Evening"
  Child (Looking_Left): Only one bed. So nobody else is coming in the night?
  Player: Only you and Inspector.
  Child (Nod): He'll have the wall side.

event ForestVisit; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when Game.Place == "OutsideForest"
  Child (Curious_Slow): These trees have been in the same place since before anybody.
  Child: They don't even look pleased about it.
  do AddBadge("Explorers")

// Out in the street in the pyjamas she slept in, she is the first to notice, and not every day; a school morning has the
// neighbour's word instead, and a day she stays at home while the player works has her nowhere near the street.
event PyjamasInTown; shouldTriggerDuringCooldown = yes; cooldown = 3; weight = 100
  when Game.Place == "Outside" && !Today.StayedHome && IsEquipped("Pyjamas") && !(Game.IsSchoolDay && Game.PeriodOfDay == "Morning")
  Child (Blush_Negative): I've come out in my pyjamas. The whole street can see the stars.
  > Nobody minds a star or two.
      Child (Relief, Confidence +1): Then I'll walk as if it's on purpose.
  > We'll remember the middle bit tomorrow. Between bed and the door.
      Child (Nod, Trust +1): Bed, clothes, door. I'll say it in the morning.

event DocksVisit; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when Game.Place == "OutsideDocks"
  Child (Searching): I can see the bottom. It's further down than it looks.
  do AddBadge("Explorers")

// The child's needs, said the child's way: each points at what would help, without asking for it outright.
event Peckish; requires = Settled; cooldown = 4; weight = 30
  when Child.StomachFull < 30
  do Today.HadSmallEvent = true
  Child (Fidget): I'm not hungry. My stomach is just asking questions.
  > Let's answer them. Kitchen?
      Child (Relief, Trust +1): It had a lot of questions.
  > You know where the tin is. It's yours.
      Child (Nod, Confidence +1): I do know. I was only checking you did.
  do AddInteraction("AboutTheTin")

event Shadowing; requires = Settled; cooldown = 4; weight = 30
  when Child.Comfort < 30
  do Today.HadSmallEvent = true
  Child (Looking_Down_Right): I'm not following you. I'm going the same way.
  > Then walk next to me. It's easier to talk.
      Child (Blush_Positive, Trust +1): Only till the kitchen.
  > Come here. One hug, no charge.
      Child (Secretive_Happy, Optimism +1): I'll have it, but I'm not saying thank you.
      Child (Smile_Closed_Eyes): Thank you.
  do AddBuff("FeltSafe")

event Pond; requires = Settled; cooldown = 4; weight = 30
  when Child.CleanlinessBody < 30 || Child.CleanlinessClothes < 30
  do Today.HadSmallEvent = true
  Child (Ew): Inspector says I smell of pond. He's very rude, but he isn't wrong.
  > Bath, then. With the boat, if you like.
      Child (Excited, Optimism +1): The boat can rescue the duck. Again.
  > Pond is a good smell. For a frog.
      Child (Giggle, Confidence +1): Ribbit. Fine. Soap.

event Humming; requires = Settled; cooldown = 8; weight = 8
  when Child.Comfort > 80 && Fact.IsHappy
  do Today.HadSmallEvent = true
  Child (Smile_Relaxed): Hm-hm, hmm-hm, hmmm.
  Player: You're humming.
  Child (Surprised_Lesser): Am I? I don't, usually. Nobody's ever said.
  > Don't stop on my account.
      Child (Secretive_Happy, Optimism +1): Hm-hm. That's all I know of it so far.
  > What's it called?
      Child (Light_Thinking, Confidence +1): It's called "Thursday". I'm still writing it.
  do AddInteraction("AboutMusic"); AddBuff("FeltProud")
