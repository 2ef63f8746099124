// The sideboard in the living room: ringing out, ordering in, and the television.

activity PhoneCall; type = Standard; place = LivingRoom; cost = 0
activity WatchTV; type = Standard; place = LivingRoom; cost = 0
activity CollectPizza; type = Standard; place = LivingRoom; cost = 0; comfort = 5; restrictions = ChildAvailable
  macros = add item Pizza, silentAdd item Pizza

note PhoneCallAvailableDemo; text = There is somebody you could ring. The telephone is in the living room.
note Notification_PizzaArrived; text = The pizza is at the front door.
note Notification_PizzaWaiting; text = The pizza is still on the mat, getting cold.
note Notification_PizzaGone; text = The heron has had the pizza.

person PizzaCompany; color = dfebd6; name = Pizza by Pedal; sprite = Activities/Phone#pizzeria; phone = 314
  title = Pizza by Pedal

call OrderPizza; person = PizzaCompany
  if Game.PeriodOfDay == "Morning"
    PizzaCompany: Pizza by Pedal. The oven's still asleep, and so am I. Try us after midday.
  else
    PizzaCompany: Pizza by Pedal! We do one kind. It's round, and it's 45 coins.
    > One round one, please.
        do StartPizzaActivity()
        PizzaCompany: Red door? Find something to do, and I'll knock when you've done it.
        Child (Surprised_Lesser): You can just ring up for food? And it finds you?
    > Not today, thank you.
        PizzaCompany: It'll still be round tomorrow.

dialogue PizzaArrives
  random
    - Child (Excited): It's warm right through the box. It's like holding a cat.
    - Child (Curious_Fast): It's round, the box is square and the bits are triangles. Who decided?
    - Child (Happy): It had our address on. Ours. I'm keeping the lid.
  Player: To the kitchen table with it.

call AskRuvik; person = Ruvik
  Ruvik: Ruvik. You could have shouted.
  > Just seeing how you are.
      Ruvik: Nobody's asked that since the ferry. I'll have a look and let you know.
  > How is the Patience coming along?
      Ruvik: Sanded a plank. Don't want to rush her.

call AskHelsa; person = Helsa
  Helsa: Don't tell me. You're out of something and you can't think what.
  > I only rang for a chat.
      Helsa: That's what you're out of! Sit down. Have you heard about the heron?
  > How did you know?
      Helsa: It's always string, my love. It's string or it's company.

call AskCorvin; person = Corvin
  Corvin: Corvin Pell speaking. Is it a question? Is it for me?
  > How deep is the lake?
      Corvin: Eleven miles. Or metres. It's definitely eleven.
      Child (Giggle, Empathy +2): Say thank you. He'll be pleased all week.

call AskTheTeacher; person = Teacher
  Teacher: Miss Alder. Oh, there's my pencil, it was under the telephone.
  > How is {Liska|Orrin} getting on?
      Teacher: {She|He} hung {her|his} coat up today. It's been on the back of the chair until now.
      Teacher: I don't give marks for that, but I should.

event FireDrill; replaces = GoodbyeAtSchool; once = yes; weight = 6
  when Game.Day > 21 && Game.IsSchoolDay && Game.PeriodOfDay == "Morning" && Game.Place == "School"
  Child (Nod_Strict): There's a fire drill today. I don't expect to need the practice.
  run set PhoneInterruptWork true
