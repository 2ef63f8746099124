// The moments that come round every day. Needs speak first, then moods, then whatever is on the child's mind.

slot MorningGreeting; period = Morning
  when Game.PeriodOfDay == "Morning" && IsInside()
  if Child.IsStarving
    Child (Stomach_Pains): Morning. I've been thinking about toast since it was dark.
    do AddBuff("Hungry")
  else if Child.IsFilthy
    Child (Ew): Morning. I left a shape on the pillow. It's grey.
  else if Child.IsUncomfortable
    Child (Fidget): Morning. Are you busy today? All of it?
    do AddBuff("Lonely")
  else if Fact.IsSad
    Child (Sadface): I'm up. I haven't decided about the rest.
  else if Fact.IsAnxious
    Child (Nervous): Is it a normal day? Just checking it's a normal one.
  else
    random
      - Child (Yawn): Good morning. Inspector reports two pigeons and a van.
      - Child (Yawn_Arm): My foot woke up first. It's been waiting for the rest of me.
      - Child (Curious_Slow): The lake's got smoke on it. Ruvik says it's only having a think. [if IsPersonNameUnlocked("Ruvik")]
      - Child (Happy): I heard you drop the spoon. That's how I know it's morning.
      - Child (Light_Thinking): I dreamed I was a drawer. It was quite restful.
      - Child (Smile_Relaxed): The sun does a square on my floor at seven. I've been lying in it.
      - [if Game.Season == "Winter"]
        Child (Cold): I can see my breath in the hall. I've been being a kettle.
      - [if Game.Season == "Autumn"]
        Child (Curious_Fast): The tree's dropped everything again. Nobody tells it off.
      - [if Game.Season == "Spring"]
        Child (Sneeze): Something's flowering at me.
      - [if Game.DayInWeek >= 6]
        Child (Excited): No school! I woke up early so as not to waste not having to.
      - [if HasVisited("FreeBread")]
        Child (Secretive_Happy): I didn't go down at three o'clock. I knew I could, so I just turned over.
      - [if HasVisited("BreadTin")]
        Child (Proud): I gave a bird some of my tin. It was the old slice, but still.
      - [if HasVisited("LynxLooked")]
        Child (Smile_Relaxed): I dreamed the lynx came to the window. It only wanted to check we were still all right.
      - [if HasVisited("LynxWaved")]
        Child (Silly): I did the lynx blink at Inspector. He did it back. We're friends now, officially.
  do AddInteraction("HowAreYou")
  goto OnHerMind

// What the neighbours and the teacher see comes first: pyjamas and slippers on the way to school, and mud that shows.
slot GoingToSchool; period = Morning; requiresChild = no
  when Game.PeriodOfDay == "Morning" && Game.IsSchoolDay && Game.Place == "Outside" && Child.ChildAwayState != "School"
  if IsEquipped("Pyjamas")
    do ShowCharacter("Ruvik", "Visitor")
    Ruvik: Morning. Stars on, is it? School doing a night of it?
    if LooksGrubby()
      Ruvik: Muddy stars, too. Did you sleep in the flower bed?
      Child (Ew, Confidence -1): Only my knees did.
    if HasDayClothesReady()
      Child (Blush_Negative, Confidence -1): Oh. I forgot the middle bit. Between bed and here.
      > Back inside. Two minutes, and we'll still be on time.
          Child (Nod, Trust +1): Two minutes. I'll do the fast buttons.
          do HideCharacter("Ruvik"); GoTo("BedroomCloset")
      > They're very nice pyjamas. Nobody will mind.
          Ruvik: Slippers'll mind. Puddle by the postbox.
          if IsPersonNameUnlocked("Teacher")
            Child (Worry): Miss Alder will say "Oh, interesting."
          else
            Child (Worry): The new teacher will look at my feet.
          do HideCharacter("Ruvik")
    else
      Child (Blush_Negative, Confidence -1): Everything else is in the wash. It was these or a towel.
      Ruvik: Tuck them in your socks, then. Nobody looks at socks.
      do HideCharacter("Ruvik")
  else if LooksGrubby()
    do ShowCharacter("Ruvik", "Visitor")
    Ruvik: Been down a drain?
    Child (Ew, Confidence -1): Only a bit of one.
    Ruvik: Tap's round the back. Cold, but it's honest.
    do HideCharacter("Ruvik")
  else if Child.IsStarving
    if IsPersonNameUnlocked("Corvin")
      Child (Stomach_Pains): If my stomach goes off in spelling, I'm saying it was Corvin.
    else
      Child (Stomach_Pains): If my stomach goes off in spelling, I'm saying it was the radiator.
    do AddBuff("Hungry")
  else if Fact.IsAnxious
    Child (Nervous): Can we go the slow way? It's the same way. Just slower.
  else
    random
      - Child (Nod): Bag, shoes, face. Ready.
      - Child (Curious_Fast): It's four hundred and six steps to school. Five hundred if there are puddles.
      - Child (Silly): I'm not treading on any cracks today, so allow extra time.
      - Child (Light_Thinking): You can hold my hand as far as the postbox.
      - Child (Happy): Walk on the outside. That's where the grown-up goes. I've seen other people do it.

// Once she has seen the player off, she stays at home until they are back from the mill (the game keeps her there).
variables Today
  StayedHome = false

slot GoingToWork; period = Morning; requiresChild = no
  when Game.PeriodOfDay == "Morning" && Game.IsWorkDay && !Game.IsSchoolDay && Game.Place == "Outside"
  random
    - Child (Nod_Up): Ruvik's coming over to not say much. Off you go. Sort it nicely. [if IsPersonNameUnlocked("Ruvik")]
    - Child (Fidget): Back in the afternoon. You said. I'm only reminding you.
    - Child (Light_Thinking): I've got Inspector. You've got the mill. That's fair.
    - Child (Nod): Say hello to the paper from me.

slot GoodbyeAtSchool; period = Morning
  when Game.PeriodOfDay == "Morning" && Game.IsSchoolDay && Game.Place == "School"
  if IsEquipped("Pyjamas")
    do ShowCharacter("Teacher", "Visitor")
    Teacher: Good morning, {Liska|Orrin}. Pyjamas! Is it a theme day I've forgotten about?
    Child (Blush_Negative, Confidence -1): No. They're just the ones I had on.
    if LooksGrubby()
      Teacher: And a little of the garden with them, I see. There's soap in the cloakroom, before the register.
    Teacher: Stars are very good for thinking in. There's a spare jumper in lost property, if you'd like it.
    > Sorry. That's my fault. We'll get dressed properly tomorrow.
        Teacher: Mornings are slippery things. Slippers even more so.
        Child (Relief, Trust +1): I'll come in shoes tomorrow. On my feet.
    > Would you like the jumper?
        Child (Nod, Confidence +1): The green one. If it hasn't got a name in.
    do HideCharacter("Teacher"); AddBuff("FeltAshamed")
  else if LooksGrubby()
    do ShowCharacter("Teacher", "Visitor")
    Teacher: Morning! Somebody's been busy. Is that pond, or breakfast?
    Child (Ew, Confidence -1): Both, I think.
    Teacher: There's soap in the cloakroom. Off you go, before the register.
    > We'll have a proper bath tonight.
        Child (Nod): With the boat.
    > Sorry, Miss Alder. It was a rush this morning.
        Teacher: It always is. See you at three.
    do HideCharacter("Teacher"); AddBuff("FeltAshamed")
  else if Fact.IsSad || Fact.IsAnxious
    Child (Worry): You'll be home when I am?
    > Kettle on, same as always.
        Child (Relief, Trust +1): Same as always.
    > Squeeze the rope twice and I'll know.
        Child (Smile_Relaxed, Optimism +1): That isn't how rope works. I'll do it, though.
  else
    random
      - Child (Nod_Up): Small wave. Low down. Perfect.
      - Child (Excited): Wenna's on the roof of the bike shed. I'd better go and hold her coat. [if IsPersonNameUnlocked("Wenna")]
      - Child (Happy): Bye. Don't get a paper cut.
      - Child (Nod): I'm going in now. Don't watch me go in.
      - Child (Smile_Relaxed): See you at three. I'll be the one by the gate.
      - Child (Rolling_Eyes): Corvin's got a new fact. I can see it from here. [if IsPersonNameUnlocked("Corvin")]

slot Noon; period = Noon; chance = 50
  when Game.PeriodOfDay == "Noon" && IsInside()
  if Child.StomachFull < 40
    Child (Looking_Left): Some people have lunch about now. I'm just telling you about people.
    do AddBuff("Hungry")
  else
    random
      - Child (Bored): It's the middle of the day. It's the same distance to both ends.
      // The house is dusty only until it has been lived in for a week.
      - Child (Curious_Slow): The dust goes up when the sun's on it. Where's it going? [if Game.Day <= 7]
      - Child (Smile_Relaxed): Nothing's happening. It's good, isn't it?
      - Child (Light_Thinking): The hall clock's saying twelve. It says it as if it means it.

slot ComingHome; period = Afternoon
  when Game.PeriodOfDay == "Afternoon" && Game.IsWorkDay && IsInside()
  if Today.FetchedFromDrill
    Child (Proud): Coat, bag, gate. Miss Alder was still looking for her whistle. [if IsPersonNameUnlocked("Teacher")]
    Child (Nod_Strict): And you came straight away. I timed you. It was a good time.
  else if Child.IsStarving
    Child (Stomach_Pains): Hello. I've been looking at the fridge for you, so it's all ready to be opened.
    do AddBuff("Hungry")
  else if Game.IsSchoolDay && HasVisited("OneGoodOneBad")
    random
      - Child (Thinking): Good: I got picked fourth. Bad: it was for tidying.
      - Child (Happy): Good: the frogspawn's got commas in. Bad: there wasn't one. I did look.
      - Child (Groan): Good: custard. Bad: what was under it.
      - Child (Light_Thinking): Good: I put my hand up. Bad: I was only stretching, but I got it right.
  else
    random
      - Child (Happy): You're back. I knew that. I just like saying it.
      - Child (Curious_Fast): You smell of envelopes.
      - Child (Nod): Right on time. I wasn't timing.
      - [if HasVisited("BackEveryAfternoon")]
        Child (Nod_Strict): That's another afternoon. I've ticked it.
      - [if HasCompletedTrack("Neighbours_TheWhistle")]
        Child (Proud): Did you hear my two toots? The duck did.
  if Game.IsSchoolDay && HasCompletedTrack("Startingnewschool_SCN02_FirstSchoolWeek")
    do AddInteraction("AboutSchoolToday")

slot Afternoon; period = Afternoon; chance = 50
  when Game.PeriodOfDay == "Afternoon" && !Game.IsWorkDay && IsInside()
  if Child.IsStarving && Game.DayInWeek == 7 && IsPersonNameUnlocked("Helsa")
    Child (Stomach_Pains): Helsa's is shut on Sundays. The forest isn't. Things grow in it that nobody's eaten yet.
    do AddBuff("Hungry")
  else if Child.IsStarving
    Child (Stomach_Pains): My stomach's been talking since lunch. It's started using whole sentences.
    do AddBuff("Hungry")
  else if Child.IsUncomfortable
    Child (Looking_Down_Right): If you wanted to play something, I could probably fit it in.
  else
    random
      - Child (Searching): I've found a new cupboard. It's got one glove in it. [if Game.Day <= 7]
      - Child (Thinking_Spacing_Out): The light's gone the colour of tea.
      - Child (Silly): I've been walking backwards all afternoon. Nobody's noticed. It's been lonely work.
      - Child (Curious_Slow): Inspector's been on the windowsill all afternoon. He says it's work.

slot DinnerConversation; period = Afternoon; chance = 60
  when Game.PeriodOfDay == "Afternoon" && Fact.LastActivity == "Eat" && Game.Place == "KitchenTable"
  random
    - Child (Light_Thinking): Would you rather have a beak, or be followed by a goose?
      > The beak.
          Child (Nod, Optimism +1): Sensible. You'd save on forks.
      > The goose.
          Child (Thinking, Empathy +1): It might only want to be near you.
    - Child (Curious_Slow): What did you have for tea when you were nine?
      > Mostly things on toast.
          Child (Happy, Trust +1): So it runs in the family. I mean, in the house.
      > Whatever my brother didn't get to first.
          Child (Concerned, Empathy +1): You should have had a cushion.
    - Child (Smile_Relaxed): This chair's started to go my shape. [if Game.Day <= 14]
    - Child (Happy): I like it when the forks don't match. It means nobody's counting.

slot Evening; period = Evening
  when Game.PeriodOfDay == "Evening" && IsInside() && (!HasActiveTrack() || Child.IsStarving || Child.IsFilthy)
  if Child.IsStarving
    Child (Fidget): Is the kitchen shut? I only want to say goodnight to it.
    do AddBuff("Hungry")
  else if Child.IsFilthy
    Child (Ew): I think I should be washed before I touch a sheet.
  else
    random
      - Child (Yawn): I'm not tired. My eyes are just getting smaller.
      - Child (Smile_Relaxed): Ruvik's lamp's on. Now Helsa's. Now ours. [if IsPersonNameUnlocked("Ruvik") && IsPersonNameUnlocked("Helsa")]
      - Child (Yawn_Arm): Inspector's had a long day. I'd better take him up soon.
      - Child (Light_Thinking): The window's turned into a mirror. We look like people who live somewhere.
    do AddInteraction("AboutToday")
  goto OnHerMind

// The pyjamas wait on the quilt every night, and the child waits for them before the goodnight.
aside PyjamasFirst
  when !IsEquipped("Pyjamas")
  random
    - Child (Fidget): Pyjamas first. They're on the quilt, waiting.
    - Child (Light_Thinking): I can't sleep in my day clothes. They're still awake.
    - Child (Nod_Strict): Inspector says pyjamas. I'm only passing it on.
    - Child (Fidget): I'm not allowed to sleep in buttons. It's my own rule.
    - Child (Light_Thinking): My day clothes would only keep me up. They've got too much in their pockets.
    - Child (Nod): The quilt's got my pyjamas on it. I'll need them on me instead.
    - Child (Yawn): Pyjamas, please. The stars are waiting.
  run waitfor WaitForPyjamas
  random
    - Child (Smile_Relaxed): That's better. Now I'm a night person.
    - Child (Smile_Closed_Eyes): Soft side in. Ready.
    - Child (Smile_Relaxed): Stars on. Now it counts as night.
    - Child (Proud): Every button done. Even the shy one at the top.
    - Child (Yawn): My feet have gone to bed already. The rest of me is following.
    - Child (Smile_Closed_Eyes): These are quiet clothes. The day ones are too loud.
    - Child (Giggle): Now I match the sky. Nearly.

slot PutToBed; period = Evening
  when Game.PeriodOfDay == "Evening" && Game.Place == "BedroomBed"
  do Activity.CanReadStoryBook = true
  run play music Bedtime
  aside PyjamasFirst
  if Fact.IsAnxious || Fact.IsSad
    Child (away InBed): My head won't lie down.
    > Tell me three things you can hear.
        Child (Relief, Confidence +1): Pipe. Small cow. You, breathing through your nose.
    > I'll stay till it does.
        Child (Smile_Closed_Eyes, Trust +1): It might be ages. It might be about a minute.
    do AddBuff("FeltSafe")
  else if Child.IsStarving
    Child (away InBed): There'll be breakfast, won't there?
    Player: There will. I'm sorry about today.
  else
    random
      - Child (away InBed): Tuck the feet in. That's where the cold gets in.
      - Child (away InBed): Say goodnight to Inspector. He's downstairs on the windowsill, on watch.
        Player: Goodnight, Inspector.
        Child (Smile_Closed_Eyes): He heard. His ears go right through the floor.
      - Child (away InBed): Today can go on the good pile.
      // The first nights' wonders and the door's first arrangements; a week on, the door is simply how it is.
      - Child (away InBed): Do fish know when it's night? Don't answer. I want to wonder. [if Game.Day <= 7]
      - [if HasVisited("DoorOpen") && Game.Day <= 7]
        Child (away InBed): Two fingers, remember. Mine.
      - [if HasVisited("DoorYours") && Game.Day <= 7]
        Child (away InBed): The door will be open tonight. I've given it a lot of thought.
  // The goodnight is said a different way three nights running.
  > Goodnight, {Liska|Orrin}. [if Game.Day % 3 == 0]
      Child (Falling_Asleep): Night.
  > See you in the morning. [if Game.Day % 3 == 0]
      Child (Falling_Asleep): You will.
  > Sleep tight. [if Game.Day % 3 == 1]
      Child (Falling_Asleep): Tight as anything.
  > I'll be just downstairs. [if Game.Day % 3 == 1]
      Child (Falling_Asleep): I know. I can hear you being there.
  > Sweet dreams. [if Game.Day % 3 == 2]
      Child (Falling_Asleep): I'll have the lake one.
  > Same time tomorrow? [if Game.Day % 3 == 2]
      Child (Falling_Asleep): Same time. Same bed.
