// While the Frostmas event is on, the town square is dressed with a tree and lights, and the baker sells gingerbread
// dough to bake at home.
// The child has heard of such things happening to other people.

storyline Frostmas; shown = VisibleGroupTracks; index = 6
  title = Frostmas

condition FrostmasIsOn
  when (IsFrostmasOn() && Game.Day > 14) || HasActiveTrack()

person Baker; color = f7e8cb; name = The baker; tail = Counter

track FrostmasLights; icon = Winter; weight = 100; requires = FrostmasIsOn
  title = Lights in the square
  recap1 = %value% of parents promised the child another Frostmas, like you.
  recap1 else = %value% of parents let this Frostmas be enough, like you.
  recap1 when = HasVisited("AnotherFrostmas")

day Lights
  start = AddInteraction("HowAreYou")

scene Morning; replaces = MorningGreeting
  Child (Excited): Helsa says there's a whole tree in the square. With lights on it. On purpose.
  Child (Thinking): At the other places Frostmas was a thing that happened on the television.
  > Then let's go and see a real one. #WentToSeeTheTree
      Child (Nod_Excited, Optimism +1): I'll wear both hats.
  > It happens here too. It's yours as much as anyone's.
      Child (Blush_Positive, Trust +1): I didn't know you were allowed to join in late.
  run unlockonly ChristmasTown
  run unlockonly ChristmasTownGingerbread
  do ActivateQuest("SeeTheFrostmasTree")

scene Square
  when Game.Place == "ChristmasTown"
  requires = Morning
  Child (Surprised): It's bigger than the house. It's wearing more than me.
  Child (Light_Thinking): Everybody's looking up. Nobody's looking at us. That's the best kind of crowd.
  > Pick a light. That one's yours.
      Child (Happy, Confidence +1): The orange one, near the top. It's a bit wonky. I like it.
  > Shall we count them?
      Child (Giggle, Optimism +1): One. Two. Lots. That's how counting works at Frostmas.
  Child (Hopeful): There's a shop that's made of biscuit. Can we go in?

scene Shop
  when Game.Place == "ChristmasTownGingerbread"
  requires = Square
  Baker: Come in, come in, mind the step. Everything here is edible except me.
  Child (Secretive_Happy): Even the door?
  Baker: Especially the door.
  Child (Light_Thinking): Will it be here next year? The tree, and the biscuit shop?
  > Every year. And so will we. #AnotherFrostmas
      Child (Relief, Trust +2): Then I'll save the wonky light for next year.
  > I don't know. But we've got this one.
      Child (Nod, Confidence +1): This one's enough. It's a very full one.

// Said when the baker is tapped behind the counter. She sells gingerbread dough, a bag a family a day, to be baked at
// home; once the day's bag is bought she only passes the time.
dialogue BuyGingerbread
  if HasReceivedEventGiftToday()
    random
      - Baker: Gingerbread house? Mind the chimney, it's mostly icing.
      - Baker: The stars are fresh out of the oven. The snowmen are a day old, but they don't mind.
      - Baker: You've had your bag for today, my dears. Come back tomorrow and there'll be another.
    Child (Happy): It smells like the inside of a good day.
  else
    Baker: Gingerbread dough, rolled this morning. Twenty coins a bag.
    Baker: Bake it at home and the whole house smells of Frostmas.
    > A bag, please. [if Game.Cash >= 20] #BoughtGingerbread
        do Game.Cash -= 20; AddItem("GingerbreadDough"); SetReceivedEventGiftToday(); ShowItem("GingerbreadDough")
        Baker: Cut the stars thick, or they snap in the oven.
        Child (Excited): We can make a whole family. One each, and one for the cat we haven't got.
        do CompleteQuest("VisitTheBaker"); ActivateQuest("BakeTheGingerbread")
    > Not today, thank you.
        Baker: It'll keep till you're ready. Dough is patient.
        Child (Light_Thinking): I'm patient too. Mostly.

quest SeeTheFrostmasTree; text = Go out of the front door and follow the Frostmas sign to the square
  when Game.Place == "ChristmasTown"
  reward = ActivateQuest("VisitTheBaker")

quest VisitTheBaker; text = In the Frostmas square, go into the biscuit shop and click the baker for gingerbread dough
  when HasItem("GingerbreadDough") || Fact.LastBakedIngredient == "GingerbreadDough"

quest BakeTheGingerbread; text = Bake the gingerbread at home: in the kitchen, click the mixing bowl and choose the dough
  when Fact.LastBakedIngredient == "GingerbreadDough"
