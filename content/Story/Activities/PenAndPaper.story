// Noughts and crosses on the couch, colouring in at the desk, and the drawings that turn up about the house.

activity TicTacToe; type = Standard; place = LivingRoomCouch; cost = 1; labels = Play; restrictions = ChildAvailable
  macros = add buff HadFun

dialogue CrossesWin
  random
    - Child (Disbelief_Funny): That's never happened with Inspector.
    - Child (Thinking): I was letting you get your confidence up.
    - Child (Nod_Strict): Well played. I'm writing down how you did it.
    - Child (Groan): I saw that. I saw it just after you did it.

dialogue NoughtsWin
  random
    - Child (Proud): Three in a row. Don't feel bad. You had a nice cross in the corner.
    - Child (Curious_Slow): Did you let me? Say if you let me.
      Player: I really didn't.
      Child (Secretive_Happy): Good.
    - Child (Giggle): Inspector saw that coming, and he's facing the wall.

dialogue NobodyWins
  random
    - Child (Smile_Relaxed): Nobody lost. I like that one best.
    - Child (Light_Thinking): It's full up. Everybody's got somewhere to be.
    - Child (Shrug): A draw. We must have the same sort of brain.

activity Draw; type = Standard; place = Bedroom; cost = 1; comfort = 15; labels = Play; restrictions = ChildAvailable
  macros = add buff HadFun, show CrayonsLeftOut

dialogue AfterDrawing
  random
    - Child (Proud): You went over the lines a bit. It's all right. It looks like weather.
    - Child (Smile_Relaxed): I only had the grey pencil before. It's a different picture with the rest.
    - Child (Light_Thinking): We should both sign it. You can go underneath.
    - Child (Happy): The yellow's nearly worn out. That's a good sign, in a yellow.

// Never run: it only says whether a drawing can be picked up just now.
activity FindDrawing; type = Standard; cost = 0; restrictions = ChildAvailable

// A drawing's found words. Found while nothing else is going on, its game event queues them at once by their id; found in the
// middle of something, they wait until that is done.
event FoundFiveHouses; id = 0x100000F00003701; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when HasItem("HiddenDrawingHouses") && !HasVisited("SawFiveHouses") && !Fact.IsOnGoingActivity
  Child (Startled): That's not finished. It's only a list. #SawFiveHouses
  Child (Looking_Down_Right): You cross them out after. So you don't go back to the wrong one.
  > What's the question mark for?
      Child (Fidget, Trust +3): It's in crayon. I couldn't find a pencil. It doesn't mean it's staying.
  > You've given ours the best colour.
      Child (Blush, Optimism +3): It was just the nearest.

event FoundKeepingWatch; id = 0x100000F00003702; shouldTriggerDuringCooldown = yes; once = yes; weight = 100
  when HasItem("HiddenDrawingWindow") && !HasVisited("SawKeepingWatch") && !Fact.IsOnGoingActivity
  Child (Guilty): That's two other people. At a different window. #SawKeepingWatch
  > They look as if they've been waiting a long time.
      Child (Nod, Trust +3): They're used to it. But somebody came, in the end. It's on the back.
  > I like how they've left the light on.
      Child (Smile_Relaxed, Optimism +3): It's so whoever it is can find the house.
