// The office is sending someone. It has only ever meant one thing before.

storyline Staying; shown = VisibleGroupTracks; index = 4
  title = Staying

track TheReview; icon = Birdhouse; weight = 50
  title = The brown envelope
  recap1 = %value% of parents opened the envelope with their child, like you.
  recap1 else = %value% of parents waited for a quiet moment to explain, like you.
  recap1 when = HasVisited("OpenedTogether")
  recap2 = %value% of parents kept the empty bag for holidays, like you.
  recap2 else = %value% of parents gave the empty bag to Inspector, like you.
  recap2 when = HasVisited("BagForHolidays")

day Envelope
  start = AddInteraction("HowAreYou"); ActivateQuest("ReviewPost")

scene Morning; replaces = MorningGreeting
  Child (Happy): I dreamed about this house. It was just this house. I was looking for a sock.
  > Did you find it?
      Child (Shrug, Optimism +1): I woke up. I'll try again tonight.
  > That's the most boring dream I ever heard.
      Child (Proud, Trust +1): I know!

scene Post; requires = HomeLate
  Child (Dread): There's a brown one. With the window in it.
  Child (Hardened): I know that stamp. It's from the office.
  > Let's open it together, right now. #OpenedTogether
      mail LetterFromTheOffice
      Player: Mrs Odell is coming in three days. She wants to see how we're getting on.
      Child (Fear_Inner, Trust +2): That's what it said at number five. Those exact words.
      do AddBuff("FeltWorried")
      exit Perfect
  > Let me read it first, so I can tell you properly. #ReadFirst
      mail LetterFromTheOffice
      Child (Nod_Strict, Optimism +1): Yes. Of course. It's got your name on.
      Child (Looking_Down_Right): It's only about me.
      do AddBuff("FeltWorried")
      exit Ready

day Perfect; then = Eve
  start = AddInteraction("HowAreYou"); ActivateQuest("ReviewRehearsal")

scene Morning; replaces = MorningGreeting
  Child (Nod_Strict): I've made a list of what you have to do.
  Child: Get a fruit bowl. Don't do the voice for the fridge.
  Child (Worry_Arms): And we can't tell her about the cup, or the roll, or the whistle, or the eggs.
  > Those are some of my favourite parts.
      Child (Disbelief_Serious, Trust +1): You have terrible taste.
  > You're trying to get me through it, aren't you?
      Child (Fidget, Empathy +1): You've never done one. I've done five.

scene Rehearsal; requires = HomeLate
  Child (Hardened): I'll be her. "And how are we finding things?" Go on.
  > Noisy, sticky, and better than anything I've ever done.
      Child (Blush_Negative, Trust +2): You can't say sticky.
      Child (Secretive_Happy): You can say the rest.
  > Usually under the cushions.
      Child (Laughing, Optimism +2): That's not what it means!
      Child (Tired_Sigh): We're going to fail. It's quite a nice feeling, doing it with somebody.
  do AddTraumaJournal("Rehearsing")

day Ready; then = Eve
  start = AddInteraction("HowAreYou"); ActivateQuest("ReviewGoodbyes")

scene Morning; replaces = MorningGreeting
  Child (Hardened): Thirty-eight seconds. I've got it down.
  Child: I held the letter up to the lamp. I could read "visit" and "placement".
  Child: You don't have to think of a nice way.
  > I should have told you straight off. It's a check-up, nothing more. I'm sorry.
      Child (Surprised_Lesser, Trust +2): Grown-ups don't usually do that one. The sorry.
  > Here. Read all of it. Ask me any word you like.
      Child (Thinking, Confidence +2): What's "with a view to permanence"?
      Player: It means looking at staying.

scene Goodbyes; requires = HomeLate
  Child (Guilty): I gave Corvin my rope yesterday. And I told Wenna she could have my peg.
  Child (Shame): Before you explained. I like to get it done early.
  > We'll ask for them back. Friends understand false alarms.
      Child (Nod, Optimism +1): Wenna said she'd bite anyone who came for me. So she's quite invested.
  > That must have been a lonely afternoon.
      Child (Cry_Tearing_Up, Trust +2): It's never been hard before. That's how I knew it was a good one.
  do AddTraumaJournal("EarlyGoodbyes")

day Eve
  start = AddInteraction("HowAreYou"); ActivateQuest("ReviewEve")

scene Morning; replaces = MorningGreeting
  Child (Fidget): She always asks what I want. I always say "I don't mind". It's the safest one.
  > You're allowed to mind.
      Child (Thinking, Confidence +1): If you say what you want, they know what to take.
  > I'll tell her what I want first, if that helps.
      Child (Hopeful, Trust +1): What is it?
      Player: You. Here. Till you're taller than the door.

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): I've lost count. I was so busy worrying that I missed some nights out.
  Child (Worry): Now I don't know what number I'm on.
  if HasVisited("NotCounting")
    Player: I did say I wasn't counting. But I was. Every night.
    Child (Surprised, Trust +2): You liar. You lovely liar.
  else
    Player: I haven't missed one. I've had them on the calendar since the pancakes.
    Child (Relief, Trust +2): You can be in charge of it, then. It's quite heavy.

day Visit
  start = AddInteraction("HowAreYou"); ActivateQuest("ReviewAnswer")

scene Morning; replaces = MorningGreeting
  Child (Nervous): I've brushed my hair and Inspector's. If she asks, he's always this flat.
  > Whatever happens today, I'm on your side of the table.
      Child (Nod, Trust +1): There are only two chairs. She'll have to stand.
  > Got your fact ready?
      Child (Nod_Strict, Confidence +1): I've got a new one.

scene Answer; requires = HomeLate
  Child (Surprised_Lesser): She's gone. She went in the car, and I'm not in it.
  Child: She looked at the door with my line on.
  Child: She said the fridge sounds like a cow, and I hadn't even told her.
  Child (Fidget): Then she asked what I want.
  Player: What did you say?
  if Child.Trait_SelfConfidence > Child.Trait_Trust
    Child (Proud): I said, "I mind." Quite loudly.
    Child: I said I live here, and I've got a hedgehog depending on me.
  else
    Child (Blush_Positive): I said you'd never manage the corners without me. So I'd better stay.
  Child (Smile_Closed_Eyes): She wrote it down. In pen.
  do AddBuff("FeltProud"); AddBadge("Roots")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): I needed the torch for something.
  Child: And then the socks were in the way. And the good pencil was lonely.
  Child (Secretive_Happy): So now it's just a bag.
  > We'll keep it for holidays. The kind you come back from. #BagForHolidays
      Child (Hopeful, Optimism +2): Two toots.
  > It looks about the right size for a rabbit's bed. #BagForInspector
      Child (Giggle, Trust +2): He's retiring, you know. He says there's nobody else coming.
  Child (Yawn): You can shut the door tonight.
  Child (Falling_Asleep): No. Two fingers. But only because I like it.
  do AddScrapbook("JustABag"); AddTraumaJournal("Unpacked")
  run add vavezir NotebookUs
