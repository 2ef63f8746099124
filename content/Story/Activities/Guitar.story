// The guitar by the bed in the child's room.

activity GuitarActivity; type = Standard; place = Bedroom; cost = 1; labels = Play; restrictions = ChildAvailable
  relatedHobby = H_Guitar; hobbySkillupValueOnSuccess = 3; hobbySkillupValueOnFailure = 1; tutorial = GuitarTutorial
  macros = add buff HadFun

tutorial GuitarTutorial; sprite = Activities/Garden#note; tutorialActionType = Single_Click
  text = Notes fall along the strings. Click each one while it is in the green band: three good notes for every two missed ones make a tune.

fragment GuitarWentWell; technical = FFr_FF4D3684
  random
    - Child (Proud): That was a real tune. A bird could have learnt it.
    - Child (Happy): My fingers knew where to go before I did.
    - Child (Smile_Closed_Eyes): Again tomorrow. So it doesn't forget me.

fragment GuitarWentBadly; technical = FFr_8796EEDC
  random
    - Child (Groan): The strings and me weren't talking.
    - Child (Shrug): It's a tune. Just not one anybody's heard of.
    - Child (Light_Thinking): I think the low one's broken. Or it's my thumb.

// Noticed on a day in the bedroom, before anyone has played it.
event GuitarByTheBed; once = yes; weight = 30
  when Game.Day >= 3 && Game.Place == "Bedroom" && !HasVisited("FoundTheGuitar") && Child.ChildAwayState == "Available"
  Child (Curious_Slow): There's a guitar behind the bed. It was here before me. #FoundTheGuitar
  Child (Fidget): I only touched one string. It went on humming for ages.
  > Tap it and play me something.
      Child (Hopeful): You have to help. You do the notes, I'll do the face.
  > It can be yours, if you'll look after it.
      Child (Startled): Mine to keep? Even the case?
      Player: Even the case.
      Child (Blush): I'll practise every day. Nearly every day.
      if !IsAnyHobbyActive()
        do ActivateHobby("H_Guitar")

// A child who has taken to the guitar asks to play it now and then.
event AskForGuitar; weight = 8; cooldown = 3
  when IsHobbyActive("H_Guitar") && Game.Place == "Bedroom" && !WasActivityDoneToday("GuitarActivity") && Child.ChildAwayState == "Available"
  random
    - Child (Hopeful): Can I play you the guitar? I've got a new bit.
    - Child (Fidget): The guitar's been looking at me. It wants to be played.
    - Child (Secretive_Happy): I learnt where the sad note is. I'll play round it.
