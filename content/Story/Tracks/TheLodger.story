// A hedgehog moves in under the shed. The child knows a good deal about being taken in.

storyline Neighbours; shown = VisibleGroupTracks; index = 3
  title = Lake Lane

track TheLodger; icon = Hedgehog; weight = 50
  title = The lodger
  recap1 = %value% of parents brought the hedgehog indoors, like you.
  recap1 else = %value% of parents built the hedgehog a house with an open door, like you.
  recap1 when = HasVisited("HedgehogIndoors")
  then = Neighbours_TheWhistle

day Found
  start = AddInteraction("HowAreYou"); ActivateQuest("LodgerFound")

scene Morning; replaces = MorningGreeting
  Child (Secretive_Happy_Arms): Don't look now, but the garden coughed.
  Child: Inspector saw it from the window. Something small, with a bad hairbrush on.
  > We'll have a stake-out this afternoon.
      Child (Nod_Excited, Optimism +1): I'll get the torch out of the bag. It's only borrowing.
  > What's your theory?
      Child (Thinking, Confidence +1): A very old, very cross conker.

scene Discovery; requires = HomeLate
  Child (Excited): It's a hedgehog! It's under the shed and it's the size of a bun!
  Child (Concerned): It's on its own. I waited ages and nobody came for it.
  Child: When I said hello it turned into a ball. I didn't take it personally. I've done that.
  > What do you think it needs?
      Child (Thinking, Empathy +2): Food it doesn't have to ask for. And nobody staring.
  > It's lucky it was you who found it.
      Child (Blush, Confidence +1): I know not to do a big voice.
  do AddScrapbook("Hedgehog"); AddInteraction("AboutHedgehogs")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): I'm calling him Mr Temporary. So nobody gets upset.
  Child (Worry): It's going to be cold tonight. He hasn't got a proper place.
  > We'll bring him in. A box by the stove, just till he's bigger. #HedgehogIndoors
      Child (Relief, Trust +1): I'll tell him the rules. It won't take long.
      exit Indoors
  > We'll build him a house out there, with a door he can use both ways. #HedgehogOutdoors
      Child (Worry_Arms, Empathy +1): Both ways. So he could just go.
      Player: And he could just come back.
      exit OpenDoor

day Indoors; then = Gone
  start = AddInteraction("HowAreYou"); ActivateQuest("LodgerBitten")

scene Morning; replaces = MorningGreeting
  Child (Proud): Mr Temporary has had cat food and a hot-water bottle.
  Child: He has been to the toilet on the sports page.
  Child (Confused): He keeps walking round the edge of the box. All night. Round and round.
  > Maybe he's finding out where the door is.
      Child (Kind_Of_Understands, Empathy +1): That's the first thing you do.
  > It's a strange place. Give him time.
      Child (Nod, Optimism +1): I've told him about the fridge.

scene Bitten; requires = HomeLate
  Child (Hurt): He bit me! I gave him everything, and he bit me!
  Child (Angry): He's ungrateful. He should be glad. Lots of hedgehogs haven't got a box.
  Child (Shame): Somebody said that to me once. It just came out of my mouth.
  > He's frightened. You can be cross and still want him.
      Child (Thinking, Trust +2): Is that what you did? With the eggs?
      Player: I wasn't even cross.
  > What do you wish they'd said instead?
      Child (Thinking_Deep_Full, Empathy +2): "That's a good strong bite. You'll be all right."
      Child: I'll go and tell him. Then I think he should have the garden back.
  do AddTraumaJournal("ShouldBeGlad")

day OpenDoor; then = Gone
  start = AddInteraction("HowAreYou"); ActivateQuest("LodgerBuilding")

scene Morning; replaces = MorningGreeting
  Child (Nod_Strict): I've drawn the plans. Hall, bedroom, and a place to keep bread.
  Player: Hedgehogs shouldn't have bread.
  Child (Shrug): It's not for eating. It's for knowing it's there.

scene Building; requires = HomeLateForVisitors
  do ShowCharacter("Ruvik", "Visitor")
  Ruvik: Frost by Friday. Brought a fish crate. Best roof there is.
  Child (Fidget): Could we make the door a bit smaller than him? Just so he has a think before he leaves.
  Ruvik: Could. Then it's a trap.
  > What makes you want to stay somewhere?
      Child (Thinking, Trust +2): When the door's open two fingers and nobody makes a thing of it.
      Ruvik: Hedgehog's about five fingers.
  > You're the builder. You choose.
      Child (Tired_Sigh, Confidence +2): Make it big enough. Make it big enough for if he gets fat.
  do HideCharacter("Ruvik"); AddTraumaJournal("BigEnoughDoor")

day Gone
  start = AddInteraction("HowAreYou"); ActivateQuest("LodgerDusk")

scene Morning; replaces = MorningGreeting
  Child (Hardened): He's gone. The leaves are flat and he isn't in them.
  Child: It's fine. That's why I called him that.
  > It's all right to miss him. I do.
      Child (Cry_Tearing_Up, Trust +1): You only met him twice.
  > Hedgehogs walk a mile a night. Let's put his supper out anyway.
      Child (Sadface, Optimism +1): That's a waste of supper.
      Child: Use the saucer with the flowers. He knows that one.
  do AddBuff("FeltLow")

scene Dusk; requires = HomeAtDusk
  Child (Nervous_Sad): Did I do it wrong? Is there a way to be that makes them stay?
  > You did it right. Going off isn't always about who's left.
      Child (Thinking_Spacing_Out, Confidence +2): It might just be about beetles.
  > There's no way you have to be. Not for him, and not for me.
      Child (Looking_Down_Right, Trust +2): I was asking about the hedgehog.
      Player: I know.

day Back
  start = AddInteraction("HowAreYou"); ActivateQuest("LodgerReturn")

scene Morning; replaces = MorningGreeting
  Child (Secretive_Happy): The saucer's empty. It could have been a cat. I'm not saying anything.
  Child: I'm just going to be near the window today.

scene Return; requires = HomeLate
  Child (Celebrate_Jump): He's back! He came back, and nobody even fetched him!
  if HasVisited("HedgehogIndoors")
    Child (Happy): He's made his own bed under the shed. He took the sports page with him.
  else
    Child (Happy): He went in by the door. He wiped his feet. Nearly.
  Child (Light_Thinking): I think he might need a different name.
  > How about Mr Permanent?
      Child (Thinking, Optimism +2): That's a lot of pressure. Mr For-The-Time-Being.
  > What suits him?
      Child (Proud, Confidence +2): Gerald.
  do AddScrapbook("HedgehogHome"); AddBadge("Neighbours"); AddBuff("FeltProud")
