// The telephone in the living room.

call CallOdell; person = Odell
  Odell: Odell speaking. Oh, it's you!
  Odell: Nobody rings me unless something's on fire. How is {she|he}?
  > Funny. Watchful. Eats like a heron.
      Odell: Funny! That isn't in the file. That means {she|he}'s got some room to spare.
  > I don't know if I'm doing it right.
      Odell: The ones who are sure never ring. Be there, be dull, be there again. That's most of it.
  Odell: And sit down sometimes yourself. That's an instruction. I have a stamp.

call CorvinsEmergency; person = Corvin
  Corvin: Hello, this is Corvin Pell speaking. It's an emergency. Are bats birds?
  > No. They're mammals.
      Corvin: Oh no. I've told a lot of people.
  > I'll ask our expert.
      Child (Nod_Strict, Confidence +1): Tell him they're mice with ambition.
      Corvin: I'm writing that down.
  Corvin: Can I ring again if there's another one? There's usually one about this time.
  do UnlockPersonPhone("Corvin"); AddPhoneCallPossibility("AskCorvin"); AddBadge("Friends")

call RuviksForecast; person = Ruvik
  Ruvik: Ruvik. Next door.
  random
    - Ruvik: Rain by six. Your sheet's out.
    - Ruvik: Cold one coming. Left some logs by your step. They were in my way.
    - Ruvik: Nothing to report. Thought you'd want to know.
  > Thank you, Ruvik.
      Ruvik: Hm.
  > Come for supper some time.
      Ruvik: Might. Wind permitting.
  do UnlockPersonPhone("Ruvik"); AddPhoneCallPossibility("AskRuvik")

call BonjourThisIsTheSchool; person = Teacher
  Teacher: It's Miss Alder. Nobody's hurt. I always say that first.
  Teacher: We had a fire drill, and {Liska|Orrin} was out of the gate with coat and bag before I'd found the whistle.
  > I'm on my way.
      Teacher: I said you would be. {She|He}'s timing you, I'm afraid.
  > Tell {her|him} it was a very good drill, and I'm coming.
      Teacher: I will. We're sitting on the wall, counting frogs.
  do Today.FetchedFromDrill = true

call FriendCallForTrauma; person = Helsa
  Helsa: It's only Helsa. You didn't come in for your milk, and you've a voice like a wet Monday.
  Helsa: Bad day with the little one?
  > I can't seem to reach {her|him}.
      Helsa: Then don't reach. Sit where you can be got at. They come round like cats.
  > It'll pass. I just needed to hear somebody.
      Helsa: Well, I'm somebody, and I never stop. Ring any time.
  do UnlockPersonPhone("Helsa"); AddPhoneCallPossibility("AskHelsa")
