// Ruvik lends his tent, and the family drives up to the mountains on a Saturday: the tent, the lake, the fire, one night
// above the trees, and the packing up. The child has never slept anywhere on purpose.

storyline TheMountain; shown = VisibleGroupTracks; index = 5
  title = Up the mountain

// The trip starts on a Saturday; once under way it goes on into the Sunday.
condition OnSaturday
  when Fact.NamedDay == "Saturday" || HasActiveTrack()

track FirstMountainSleepover; icon = Winter; weight = 100; requires = OnSaturday
  title = A night above the trees
  recap1 = %value% of parents let the child carry the tent, like you.
  recap1 else = %value% of parents carried the tent themselves, like you.
  recap1 when = HasVisited("ChildCarriesTent")
  then = Neighbours_TheLodger

day Up
  start = AddInteraction("HowAreYou")

scene Morning; replaces = MorningGreeting
  do ShowCharacter("Ruvik", "Visitor")
  Ruvik: Tent. Mine. It's been up the mountain before, so it knows the way.
  Ruvik: Smells of boat. Nothing to be done about that.
  Child (Startled): A whole night? Outside? On purpose?
  Ruvik: Pegs are in the little bag. Don't lose the little bag.
  if IsEquipped("Pyjamas")
    Ruvik: Pyjamas, up a mountain. Jumper on top, then. Two, if you've got two.
    Child (Blush_Negative): I was going to change. I was nearly changing.
  else if LooksGrubby()
    Ruvik: Mud's warm, I suppose. Wash behind the ears before the cold finds them.
  > You can carry the tent, {Liska|Orrin}. #ChildCarriesTent
      Child (Proud, Confidence +1): It's bigger than me. That's fine. I'll hold it from the inside.
  > I'll carry the tent. You're in charge of the little bag. #ChildCarriesPegs
      Child (Nod_Strict, Trust +1): I'll count the pegs every ten minutes.
  do HideCharacter("Ruvik")
  Child (Nervous): What if we don't come back down?
  Player: We come down tomorrow. The house will wait for us.
  Child: Houses don't usually.
  do GoTo("Mountains")

scene Arrive
  when Game.Place == "Mountains"
  requires = Morning
  Child (Surprised): The air's gone thin. It tastes of nothing. Very cold nothing.
  Child: The lake's frozen. Ruvik says up here the ice stays till it's told. [if Game.Season == "Winter"]
  Child: The lake's still wearing bits of ice. It's taking them off one at a time. [if Game.Season == "Spring"]
  Child: There's a lake up here! It's the colour of the cold tap. [if Game.Season == "Summer"]
  Child: The lake's gone dark. Ruvik says it's thinking about freezing. [if Game.Season == "Autumn"]
  if HasVisited("ChildCarriesTent")
    Child (Proud): I carried it all the way from the car. Eleven steps. Some were big.
  else
    Child (Proud): Eleven pegs. I counted on the way. I counted again. Still eleven.
  Child (Thinking): Where does a tent go, when it's at home?
  Player: On the flat bit by the car. Tap the mallet and we'll put it up.
  do Activity.MountainTentMode = "Unpacking"; ActivateQuest("PitchTheTent"); SetOverrideStartNavigation("Mountains")

scene Pitched
  when Game.Place == "Mountains" && Activity.MountainTentProgress == 2
  requires = Arrive
  Child (Celebrate_Clapping): It's a house! A pointy one!
  Child: Nobody can say it isn't ours. We made it with our arms.
  > It's ours for tonight.
      Child (Light_Thinking, Trust +1): Tonight's very long, if you stay awake for it.
  > It's yours. You did half the pegs. #TentIsYours
      Child (Happy, Confidence +1): The wonky ones were mine. They're the strongest.
  Child (Hopeful): Ruvik says there are fish under the ice. Wild ones, that have never met a person. [if Game.Season == "Winter"]
  Child (Hopeful): Ruvik says there are fish in the lake. Wild ones, that have never met a person. [if Game.Season != "Winter"]
  do ActivateQuest("FishThroughTheIce"); ActivateQuest("LightTheFire")

scene Ice
  when Game.Place == "Mountains" && WasActivityDoneToday("IceFishing")
  requires = Pitched
  if Fact.LastItemFished != ""
    Child (Proud): We'll cook it on the fire. Ruvik says that's the law up here.
  else
    Child (Light_Thinking): The fish said no. That's allowed. There are sausages in the car.
  Child (Hopeful): Can we make a fire now? The ring of stones is still up there.

scene Fire
  when Game.Place == "MountainsCampfire" && (Game.PeriodOfDay == "Afternoon" || Game.PeriodOfDay == "Evening")
  requires = Pitched
  Child (Smile_Relaxed): The fire's talking. Pop. Pop. Hiss. That's a long word.
  Child: At the other places we had a telly that was on all night. This is better. You can't turn it over.
  Child (Light_Thinking): If you took one thing from home up here, what would it be?
  > You. I'd bring you, and I did. #BroughtYou
      Child (Blush_Positive, Trust +2): That doesn't count. I came by car.
  > The kettle. I'd give a lot for a cup of tea.
      Child (Disbelief_Funny, Optimism +1): You'd bring the kitchen up a mountain for one cup.
  > I wouldn't bring anything. That's the point of up here.
      Child (Thinking, Empathy +1): Then I'll remember it for you. The kettle and the chair.
  Child (Yawn): My face is hot and my back is cold. I'm two different weathers.
  do ActivateQuest("SleepInTheTent")

scene Night
  when Game.PeriodOfDay == "Evening" && Game.Place == "MountainsTent"
  requires = Pitched
  do SetOverrideStartNavigation("Mountains")
  Child (away InMountainTentBed): The ground's got lumps. I've named them. That one's Ruvik.
  if HasVisited("TentIsYours")
    Child: It's my tent, so I'm allowed to be a bit scared in it.
  Child (Nervous): What's that noise?
  > It's the wind, checking the pegs.
      Child (Relief, Confidence +1): It'll find them all there. I counted.
  > I don't know. Let's listen to it together.
      Child (Smile_Closed_Eyes, Trust +1): It's going "hoo". Owls say that. Or very small ghosts.
  Player: Goodnight, {Liska|Orrin}. I'm right here.
  Child (Falling_Asleep): You're always right here. It's getting to be a habit.
  do AddBuff("FeltSafe")

day Down

scene Morning; requiresChild = no
  when Game.PeriodOfDay == "Morning"
  Child (Yawn_Arm, away Available): I was awake for some of it. The tent breathes in and out.
  Child (Secretive_Happy_Arms): Something walked past in the night. Very soft. Very big feet.
  > Probably a fox, going home.
      Child (Thinking, Optimism +1): A fox with slippers on.
  > Maybe it came to see who was new. #BigFeet
      Child (Excited, Empathy +1): Then it knows us now. That's good. That's how you start.
  Player: Time to pack up. The tent has to go back to Ruvik.
  do Activity.MountainTentMode = "Packing"; ActivateQuest("PackTheTent")

scene Packed
  when Game.Place == "Mountains" && Activity.MountainTentProgress == 0
  requires = Morning
  Child (Sadface): It's flat again. Like we were never here.
  if HasVisited("ChildCarriesTent")
    Child: I'll carry it back. It's lighter folded up.
  else if HasVisited("ChildCarriesPegs")
    Child: Eleven pegs. Still eleven. We didn't lose anything.
  > We were here. You'll remember it.
      Child (Nod, Trust +2): I'm going to remember it on purpose. The whole thing.
  > We'll come back. The mountain isn't going anywhere.
      Child (Hopeful, Optimism +1): Mountains are very reliable. That's their whole job.
  do ClearOverrideStartNavigation(); GoTo("LivingRoom")

scene Home
  when IsInside()
  requires = Packed
  Child (Relief): The house waited. It didn't even move the chairs.
  if HasVisited("BroughtYou")
    Child (Blush_Positive): You said you'd bring me, and you brought me back too. Both ways.
  Child (Happy): Can I tell Ruvik? I want to tell him about the lumps.
  do AddBuff("FeltProud")
