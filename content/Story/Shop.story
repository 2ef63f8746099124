// Helsa asks before she sells anything that a story comes with.
dialogue OrderStoreItem
  Helsa: That one, my love? I should warn you, it's the sort of thing that gets talked about at home.
  > We'll take it.
      do Activity.HasOrderStoreItem = true
      Helsa: Mind the corners, then. And I shall want to hear all about it.
  > Another day, perhaps.
      Helsa: It'll keep. Most things do, bar the fish.

storyline SpecialOrders; shown = VisibleGroupTracks; index = 9
  title = From the catalogue

track TheCuckoo; icon = Birdhouse; weight = 80
  title = The bird who keeps coming back
  when HasItemInInventory("LivingRoom_Slot4_Cuckoo", "Decoration")
  recap1 = %value% of parents let the cuckoo call all night, like you.
  recap1 else = %value% of parents gave the cuckoo the night off, like you.
  recap1 when = HasVisited("CuckooAllNight")

day Ticking
  start = ActivateQuest("CuckooEvening")

scene Morning; replaces = MorningGreeting
  Child (Curious_Fast): There's a bird in that clock from Helsa's. He says one word and slams the door.
  Child (Thinking): I'm going to check if he comes back every time. Somebody ought to.
  > What if he misses one?
      Child (Hardened, Trust +2): Then I'll know. It's better to know.
  > I'll take a turn watching, if you like.
      Child (Nod_Strict, Trust +3): You can have three o'clock. Don't blink.

scene Evening
  when Game.PeriodOfDay == "Evening"
  Child (Surprised): Twelve out of twelve. Even the one when I was hiding, so he couldn't tell I was there.
  Child (Fidget): There's a little lever that stops him at night. Are we going to use it?
  > Let him call. If you wake, you'll hear he's still here. #CuckooAllNight
      Child (Smile_Relaxed, Trust +4): He can be on nights, then. You and me will do days.
  > He can sleep. He'll still be there in the morning.
      Child (Kind_Of_Understands, Optimism +4): Without anybody checking. All right. We'll try it once.

// A word with Helsa across the counter, from the sign beside her.
dialogue HaveAWordWithHelsa
  random
    - [if IsFrostmasOn()]
      Child (Hopeful): Do you have gingerbread? With the icing on?
      Helsa: Gingerbread? Not from me, my love. The baker's set up in the square for Frostmas. Follow the lights.
      Player: We'll follow the lights.
    - [if !IsFrostmasOn()]
      Child (Hopeful): Do you have gingerbread? With the icing on?
      Helsa: Gingerbread? Not from me, my love. There's a baker comes to the square at Frostmas, and the whole town knows the day.
      > We'll keep a look out for her.
          Helsa: You do that. The little ones always spot the lights first.
      > Could you bake some yourself?
          Helsa: Me? I burn toast, my love. Ask anyone.
    - Helsa: The heron's been on the pier again. Corvin says it's the same one. I say he can't tell herons apart.
      Player: Can anyone?
      Helsa: His mother could. Lovely woman. Terrible at cards.
    - [if Game.Day <= 14]
      Helsa: How is {she|he} settling in? No, don't tell me. I can see it on you.
      Player: Slowly, so far.
      Helsa: That's the right way round. Quick ones come unstuck.
    - [if Game.Day > 14]
      Helsa: {She|He}'s grown since {she|he} came. Don't argue, my love, I've an eye for it.
      Player: I wasn't going to argue.
      Helsa: Nobody ever is. And then they measure, and I'm right.
