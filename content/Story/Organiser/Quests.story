// The to-do list. In the first week it always says what to do next.

quest FindKitchen; text = Go to the kitchen: use the arrow at the side of the screen
  when Game.Place == "Kitchen"

quest FirstMeal; text = Tap the table, then drag some food to {Liska|Orrin}'s mouth
  when Fact.LastActivity == "Eat"

quest Unpack; text = Tap the three moving boxes in the living room until they open
  when Boxes.LivingRoomBox1 == 2 && Boxes.LivingRoomBox2 == 2 && Boxes.LivingRoomBox3 == 2
  reward = AddBadge("Homemaker"); ActivateQuest("HaveAChat")

quest HaveAChat; text = Tap {Liska|Orrin} and ask about Inspector
  when HasVisited("InspectorStory")
  reward = ActivateQuest("PassTheDay")

quest PassTheDay; text = Spend the day together until evening. The dots on the clock show the time left
  when Game.PeriodOfDay == "Evening"

quest FirstNight; text = Go to the bedroom and tap the bed
  when Game.Day > 1

quest WashUp; text = Help {Liska|Orrin} wash in the bathroom, at the sink or in the tub
  when Fact.LastActivity == "WashSink" || Fact.LastActivity == "WashTub"

quest GoShopping; text = Go outside and visit the shop
  when Game.Place == "OutsideShop"

quest FirstShift; text = Go outside and work a shift at the paper company
  when Game.IsWorkDay && Game.PeriodOfDay == "Afternoon"
  reward = AddBadge("Provider")

quest Decorate; text = Buy something for the house, then tap the paintbrush to put it in its place
  when Fact.LastDecoratedItem != "" && Fact.LastDecoratedItem != "None"
  reward = AddBadge("Homemaker")

quest PlayTogether; text = Visit the garden together
  when Game.Place == "Garden"

quest WalkToSchool; text = Go outside and walk {Liska|Orrin} to school, then go to work
  when Child.ChildAwayState == "School" || Game.PeriodOfDay == "Afternoon"

quest CatchAFish; text = Go to the docks and fish off the end with the rod. Steer the float over a fish
  when Fact.LastItemFished != ""

quest PickInTheForest; text = Go to the forest and tap Go picking. Push the bushes aside and fill the bucket
  when Fact.LastActivity == "BerryPicking"
