// Games on the lawn: the ball by the path, and the swing on the apple tree.

activity PlayWithBall; type = Standard; place = Garden; cost = 1; labels = Play; restrictions = ChildAvailable
  relatedHobby = H_Handball; hobbySkillupValueOnSuccess = 3; hobbySkillupValueOnFailure = 1; tutorial = BallTutorial
  macros = add buff HadFun

tutorial BallTutorial; sprite = Activities/Garden#ball; tutorialActionType = Swipe_Down
  text = Drag down to throw the ball at the grass. Each time it bounces up into the bright band is a point: five points before fifteen throws, and keep it between the posts.

fragment BallWon; technical = FFr_9E23D792
  random
    - Child (Proud): Five! I counted them out loud in my head.
    - Child (Happy): It went higher than the washing line. That's a record for this garden.
    - Child (Giggle): The ball's on our side now. You can tell.

fragment BallLost; technical = FFr_EDAF4342
  random
    - Child (Shrug): It wanted to go and see the neighbours.
    - Child (Light_Thinking): The grass is too soft on that bit. It eats the bounce.
    - Child (Groan): Nearly. Nearly is a kind of score.

// Found on a day in the garden, before anyone has played with it.
event BallInTheGrass; once = yes; weight = 30
  when Game.Day >= 2 && Game.Place == "Garden" && !WasActivityDoneToday("PlayWithBall") && !HasVisited("FoundTheBall") && Child.ChildAwayState == "Available"
  Child (Curious_Slow): There's a ball by the path. It isn't even flat. #FoundTheBall
  Child (Light_Thinking): If you throw it at the grass hard enough, it comes back up. I think that's the rule.
  > Let's find out. Tap it and we'll play.
      Child (Happy): I'll count. You throw.
  > It's yours, if you want it.
      Child (Startled): Just mine? Not for sharing?
      Player: For playing. The sharing can come later.
      Child (Blush): Then I'm going to get good at it.
      if !IsAnyHobbyActive()
        do ActivateHobby("H_Handball")

// A child who has taken to the ball asks for a game now and then.
event AskForBall; weight = 8; cooldown = 3
  when IsHobbyActive("H_Handball") && Game.Place == "Garden" && !WasActivityDoneToday("PlayWithBall") && Child.ChildAwayState == "Available"
  random
    - Child (Hopeful): Can we do the ball? I've been practising the throw in my head.
    - Child (Fidget): The ball's just lying there. It looks bored.
    - Child (Curious_Slow): How many bounces do you think I can get today? Guess high.

activity Swing; type = Standard; place = Garden; cost = 1; labels = Play; restrictions = ChildAvailable
  macros = add buff HadFun

// The first time the two of you are in the garden together with nothing else going on.
event SwingOnTheTree; once = yes; weight = 25
  when Game.Place == "Garden" && !HasVisited("SawTheSwing") && Child.ChildAwayState == "Available" && !WasActivityDoneToday("Swing")
  Child (Looking_Up_Left): Somebody tied a swing to our tree. Before us. #SawTheSwing
  Child (Light_Thinking): The ropes look all right. I pulled them. Twice.
  > Hop on. I'll push.
      Child (Hopeful): Not too high. Well. A bit high.
  > Shall I test it first?
      Child (Giggle): You'd break the tree. I'm the right size for it. That's science.

// The empty pot by the bench, and the seeds to go in it.
event SeedsByThePot; once = yes; weight = 25
  when Game.Day >= 2 && Game.Place == "Garden" && !HasVisited("FoundTheSeeds") && Child.ChildAwayState == "Available"
  Child (Curious_Slow): There's a packet of seeds behind the pot. Sunflowers, it says. #FoundTheSeeds
  Child (Light_Thinking): They need water. Not too much. The packet is very strict about it.
  > Let's sow them, and water them every day.
      Child (Hopeful): Every day for ever? Or until they're taller than me?
      Player: Until they're taller than you.
  > You look after them. I'll help.
      Child (Proud): I'll be the one who remembers.
  do AddItem("SunflowerSeeds")

// Said by the empty pot when there is nothing to sow.
note NoSeeds; text = Seeds go in this pot. There are none at home yet: the shop sells them.

// The net by the flowers, and what it is for.
activity CatchButterflies; type = Standard; place = Garden; cost = 1; labels = Play; restrictions = ChildAvailable; tutorial = ButterflyTutorial
  macros = add buff HadFun

tutorial ButterflyTutorial; sprite = Activities/Garden#butterfly; tutorialActionType = Swipe_Down
  text = Hold the net and bring it down on a butterfly from above. Only the hoop catches them: the handle just tickles.

event ButterfliesOnTheFlowers; once = yes; weight = 25
  when Game.Day >= 2 && Game.Place == "Garden" && !HasVisited("SawTheButterflies") && Child.ChildAwayState == "Available"
  Child (Surprised_Lesser): Butterflies. On the flowers by the shed. Two of them, pretending to be leaves. #SawTheButterflies
  Child (Secretive_Happy): There's a net leaning there. We could catch them and let them go. Just to say hello.
  > Gently, then.
      Child (Nod): Gently is the only way I know with butterflies.
  > You hold the jar, I'll hold the net.
      Child (Giggle): We haven't got a jar. We'll have to remember them instead.
