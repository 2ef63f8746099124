// The child takes one small thing from every home, near the end. This time it is Ruvik's.

storyline Neighbours

track TheWhistle; icon = Coin; weight = 50
  title = The ferryman's whistle
  recap1 = %value% of parents went along to give the whistle back, like you.
  recap1 else = %value% of parents waited at home while the whistle went back, like you.
  recap1 when = HasVisited("WentAlong")
  then = Staying_TheReview

day Lost
  start = AddInteraction("HowAreYou"); ActivateQuest("WhistleAsking")

scene Morning; replaces = MorningGreeting
  Child (Excited): Ruvik let me sit in the Patience. She's got a hole you can see the grass through.
  Child: He's got a brass whistle from the real ferry.
  Child: One toot is "leaving". Two toots is "coming home".
  > Did you get a toot?
      Child (Happy, Optimism +1): I got two. A duck answered.
  > You like it over there, don't you?
      Child (Fidget, Trust +1): A bit too much, probably.

scene Asking; requires = HomeLateForVisitors
  do PlaySFX("SFX/DoorKnock"); ShowCharacter("Ruvik", "Visitor")
  Ruvik: Fog coming. Don't suppose anybody's seen my whistle.
  Child (Lying_3): Magpies take things. They're known for it.
  Ruvik: They are.
  Ruvik: Was my wife's. She did the tickets. Well. It'll turn up or it won't.
  > We'll keep our eyes open.
      Child (Guilty_2): I'll do upstairs.
  > I'm sorry, Ruvik. That's a hard thing to lose.
      Child (Shame, Empathy +1): I didn't know it was anybody's wife's.
  do HideCharacter("Ruvik"); AddBuff("FeltAshamed")

day TheSock
  start = AddInteraction("HowAreYou"); ActivateQuest("WhistleConfession")

scene Morning; replaces = MorningGreeting
  Child (Stomach_Pains): I don't want breakfast. My stomach's got something in it already.
  > When you're ready to tell me, I'm ready to hear.
      Child (Looking_Down_Right, Trust +1): It might be wind.
  > Is it about the size of a whistle?
      Child (Startled, Confidence +1): It's a bit smaller. I have to go and do something.

scene Confession; requires = HomeLate
  Child (Guilty): This is my other sock. You can look in it.
  Child: The button's from number one. The spoon's number two.
  Child: Peg, bath plug, jigsaw piece. It's sky, so they won't miss it.
  Child (Shame): I take one thing, near the end. Or else afterwards it's like I made the place up.
  Player: And the whistle?
  Child (Nervous_Sad): It's been going so well. So I thought it must be near the end.
  > It isn't near the end. And it has to go back. I'll come with you. #WentAlong
      Child (Nod, Trust +2): You can't do the talking, though. Just be behind me, like a wall.
      do AddTraumaJournal("TheOtherSock")
      exit Together
  > It has to go back, and I think you can do it. I'll be right here. #WentAlone
      Child (Dread, Confidence +2): With the door open?
      Player: With the door open and the kettle on.
      do AddTraumaJournal("TheOtherSock")
      exit Alone

day Together; then = Launch
  start = AddInteraction("HowAreYou"); ActivateQuest("WhistleGiving")

scene Morning; replaces = MorningGreeting
  Child (Nervous): I've written down what to say. It's one word, but I've got a spare copy.

scene Giving; requires = HomeLateForVisitors
  do ShowCharacter("Ruvik", "Visitor")
  Child (Shame): Sorry. It wasn't a magpie.
  Ruvik: No. Magpie wouldn't have polished it.
  Child (Cry_Tearing_Up): You can stop being my neighbour if you want.
  Ruvik: Have to move the whole house. Too much bother.
  > {She|He} wanted something to remember you by.
      Ruvik: Ah. Well, I'm only over the fence. Cheaper to come and look.
      Child (Relief, Trust +1): That's true.
  > Is there a way {she|he} can make it right?
      Ruvik: Boat wants painting. It's a terrible job. Takes years.
      Child (Hopeful, Optimism +1): How many?
  do HideCharacter("Ruvik"); UnlockPersonNotes("Ruvik")

day Alone; then = Launch
  start = AddInteraction("HowAreYou"); ActivateQuest("WhistleTelling")

scene Morning; replaces = MorningGreeting
  Child (Nod_Strict): I'm going after lunch. It's thirty-one steps.
  Child: If I'm not back by dark, Inspector gets the torch.

scene Telling; requires = HomeLate
  Child (Tired_Sigh): I did it. I went past his gate three times first.
  Child: He looked at it for ages. Then he said "Wind's dropped."
  Child: Then he made me a cocoa with a skin on.
  Child (Light_Thinking): He knew all the time. He said he'd sooner have me bring it than have it.
  > That was one of the bravest things I've seen.
      Child (Proud, Confidence +2): You didn't see it. You were behind the curtain. I saw your elbow.
  > How's the stomach?
      Child (Surprised_Lesser, Trust +1): Empty! Is there any toast?
  do UnlockPersonNotes("Ruvik"); AddBuff("FeltProud")

day Launch
  start = AddInteraction("HowAreYou"); ActivateQuest("WhistleCrew")

scene Morning; replaces = MorningGreeting
  Child (Light_Thinking): I haven't taken anything from here. You can count the spoons.
  > You could have something. You'd only have to ask.
      Child (Shake_Head_Slow, Trust +1): No. Then it would be near the end.
  > It's all half yours already. It'd be hard to steal.
      Child (Disbelief_Funny, Optimism +1): Which half of the bath?

scene Crew; requires = HomeLateForVisitors
  do ShowCharacter("Ruvik", "Visitor")
  Ruvik: Clear skies. Been thinking. Whistle wants blowing, and I've not the puff.
  Ruvik: It lives on my nail. But somebody could come and do two toots. Evenings.
  Child (Hopeful): Every evening? Two is "coming home".
  Ruvik: I know what two is.
  if HasVisited("WentAlong")
    Ruvik: Bring your wall, if you like.
  > The whole lane will know you're back.
      Child (Celebrate_Clapping, Confidence +1): And the duck.
  > I'll listen out for it.
      Child (Smile_Closed_Eyes, Trust +1): You'll have to. It's extremely loud.
  do HideCharacter("Ruvik"); AddScrapbook("TwoToots"); AddBadge("Neighbours"); AddBuff("FeltSafe")
