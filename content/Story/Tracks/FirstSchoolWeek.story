// The second week: school, two possible friends, and the ninth night.

storyline Startingnewschool; shown = VisibleGroupTracks; index = 2
  title = Starting school

track SCN02_FirstSchoolWeek; prologue = yes; icon = SocialSafety; weight = 100
  title = The peg with the pear on it
  recap1 = %value% of parents talked about the lost sandwich with the teacher, like you.
  recap1 else = %value% of parents let their child sort out the sandwich alone, like you.
  recap1 when = HasVisited("ToldTeacher")
  recap2 = %value% of parents had Corvin round on Saturday, like you.
  recap2 else = %value% of parents had Wenna round on Saturday, like you.
  recap2 when = HasVisited("InviteCorvin") || HasVisited("InviteCorvinToo")
  then = TheMountain_FirstMountainSleepover

day Monday
  start = AddInteraction("HowAreYou")

scene Morning; replaces = MorningGreeting
  Child (Cough): I may have a disease.
  Player: Which one?
  Child (Lying_3): It's new. It only lasts until three o'clock.
  > I'll walk you all the way to the gate. #ToTheGate
      Child (Nod, Trust +1): And not wave. Or only a small wave. Low down.
  > Sounds like First Day. I had it on Thursday. #HadItToo
      Child (Tired_Sigh, Empathy +1): And you lived.
      Child: Fine. But Inspector stays here. He's not insured.
  do ActivateQuest("WalkToSchool")

scene Gate; replaces = GoodbyeAtSchool
  do ShowCharacter("Teacher", "Visitor")
  Teacher: You must be {Liska|Orrin}. I'm Miss Alder. I had a pencil a moment ago.
  Child (Looking_Up_Left): It's in your hair.
  Teacher: Oh, you're going to be useful. Yours is the peg with the pear on it.
  if HasVisited("AskedToSkip")
    Teacher: And nobody stands at the front in my class. It blocks the radiator.
    Child (Relief): Oh. Good.
  else
    Child (Nervous): I've brought a fact, if it's needed.
    Teacher: Keep it somewhere dry. We'll see if the day calls for it.
  Child (Worry): Is it the Romans?
  Teacher: It's frogs.
  > I'll be home when you are. Have good frogs.
      Child (Nod_Up, Optimism +1): Small wave.
  > You've got your rope, and you've got me.
      Child (Fidget, Trust +1): The rope's in my left pocket.
  do HideCharacter("Teacher"); UnlockPersonName("Teacher"); UnlockPersonPicture("Teacher"); UnlockPersonActivity("Teacher")

scene Home; replaces = ComingHome
  Child (Tired_Sigh): It was fine.
  > Tell me one good thing and one bad thing. #OneGoodOneBad
      Child (Thinking, Trust +1): Good: frogs drink through their skin. Bad: so does my left shoe.
  > Fine is plenty. Come and sit down. #FineIsPlenty
      Child (Relief, Trust +1): I've been doing my face all day. It's tired.
  Child (Light_Thinking): A boy called Corvin told me the lake has no bottom.
  Child: A girl called Wenna told him to shut up.
  Child: I sit between them. I think I'm there as a wall.
  do UnlockPersonName("Corvin"); UnlockPersonName("Wenna"); AddScrapbook("PearPeg"); AddInteraction("AboutFrogs")
  run add historical HistorySchool

day Tuesday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolStorm")

scene Morning; replaces = MorningGreeting
  Child (Hardened): Good morning. I have swept the stairs. I have not used any hot water.
  Player: You're very polite today.
  Child (Nod_Strict): Thank you. So are you.
  > Is it because of what night it is?
      Child (Looking_Down_Right, Trust +1): I don't know what you mean. It's the ninth.
  > You can leave the stairs. I like them dusty.
      Child (Fidget, Optimism +1): I could put it back. I kept it.
  do AddBuff("FeltWorried")

scene Storm; requires = HomeLate
  Child (Ranting): This is a stupid house. The taps are stupid. Your jumper is stupid.
  Child (Stomp): And I hate eggs, and I've been saying I like them for eight days!
  Child (Hardened): There. You can ring them now. The number's on the fridge.
  > I'm not ringing anybody. You can be as cross as you need. #StayedCalm
      Child (Frustrated, Trust +2): You're supposed to get it over with.
      Player: I know. I'm not going to.
  > No more eggs, then. I'm keeping the jumper, and I'm keeping you. #KeepingYou
      Child (Cry_Tearing_Up, Optimism +2): It's got a bobble on the elbow.
      Player: I know it has.
  Child (Sadface): I'm going to be in a mood for a bit. Over here.
  do AddBuff("FeltCross"); AddTraumaJournal("TheNinthNight")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): I've got my socks on under the covers. It's not for any reason.
  Child (Nervous_Sad): Last time the car came after I was asleep. So I'm not going to be.
  > Then I'll sit up too. We'll watch no car come. #WatchedNoCar
      Child (Nod, Trust +2): You do the road and I'll do the ceiling.
  > Here's the front door key. Nobody comes in unless you say. #KeptTheKey
      Child (Surprised, Confidence +2): The real one?
      Child (Relief): It's still warm from your pocket.
  Child (Yawn): The jumper isn't stupid.
  Child (Falling_Asleep): It's only a bit stupid.

day Wednesday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolHomework")

scene Morning; replaces = MorningGreeting
  Child (Surprised): It's morning. It's the same ceiling.
  Child (Celebrate_Jump): Ten! It's going to be ten!
  if HasVisited("KeptTheKey")
    Child (Fidget): Here's your key. It's made a shape in my hand. Look.
  else
    Child (Giggle): You fell asleep first. You were doing the road with your eyes shut.
  if HasVisited("PancakesPromised")
    Player: I believe somebody was promised pancakes.
    Child (Reaction_Super_Happy, Trust +1): You remembered, and I didn't even do any hints.
    do AddItem("Pancake")
  > Here's to eleven.
      Child (Nod_Excited, Optimism +1): Don't get ahead of yourself.
  > How do you feel?
      Child (Thinking, Trust +1): Like when you put down the shopping and your arms go up.
  do AddBuff("FeltProud"); AddScrapbook("NumberTen"); AddBadge("Roots")
  run add vavezir NotebookTen

scene Gate; replaces = GoodbyeAtSchool
  do ShowCharacter("Corvin", "Visitor"); ShowCharacter("Wenna", "Visitor2")
  Corvin: Technically, you're late. The bell is four minutes slow. I've written to them.
  Wenna: Nobody's late. Is that your grown-up?
  Child (Nervous): It's the one I live with.
  Corvin: Technically that's called a guardian. Like for treasure.
  > That's exactly what it's like.
      Child (Blush, Trust +1): You can go to work now.
  > I also do sandwiches.
      Wenna: Mine only does crackers.
      Child (Proud, Optimism +1): Mine cuts them in triangles.
  do HideCharacter("Corvin"); HideCharacter("Wenna"); UnlockPersonName("Corvin"); UnlockPersonName("Wenna")
  do UnlockPersonPicture("Corvin"); UnlockPersonPicture("Wenna")
  do AddInteraction("AboutCorvin"); AddInteraction("AboutWenna")

scene Homework; requires = HomeLate
  Child (Groan): We've got homework. They did fractions before I came.
  Child: Everybody always did fractions before I came.
  > We'll catch them up. They can't have got far.
      Child (Giggle, Optimism +1): They've only got little legs. Some are only a quarter.
  > Show me the first bit you don't get. That's the useful bit.
      Child (Fidget, Confidence +1): It's the line. I don't see what it's holding up.
  do AddItem("PondTripForm", "HouseInventory"); ShowNote("PostHasCome"); UnlockPersonPhone("Teacher"); AddPhoneCallPossibility("AskTheTeacher")

day Thursday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolSandwich")

scene Morning; replaces = MorningGreeting
  Child (Lying_1): Could I have two sandwiches today? I'm growing. You can check on the door.
  > Of course. Two it is.
      Child (Relief, Trust +1): One without pickle. I've gone off pickle on one of them.
  > Three, if you like. Is everything all right?
      Child (Lying_2, Trust +1): Two is the right number.

scene Sandwich; replaces = ComingHome
  Child (Guilty): Miss Alder might ring. It's about me taking a roll from the dinner trolley.
  Child (Shame): It wasn't for under a cushion. It was for Wenna.
  Child: She only ever has crackers, and today she didn't have crackers.
  Child: She ate both my sandwiches so fast. I know that kind of fast.
  > That was kind. It's also too big for you alone. Let's tell Miss Alder. #ToldTeacher
      Child (Worry, Trust +1): Wenna will go purple.
      Player: She might. She'll also get lunch.
      Child (Nod, Empathy +2): Say it quietly, then.
      do AddTraumaJournal("ThatKindOfFast")
      exit QuietWord
  > You noticed, and you helped. Pay for the roll, and we'll pack for two. #PackedForTwo
      Child (Hopeful, Confidence +2): I'll say you always make too much. You'll have to be a bit stupid about it.
      Player: I can do that.
      Child (Nod_Excited, Empathy +1): I know.
      do AddTraumaJournal("ThatKindOfFast")
      exit TooMuchLunch

day QuietWord; then = Saturday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolInvitation")

scene Gate; replaces = GoodbyeAtSchool
  do ShowCharacter("Teacher", "Visitor")
  Teacher: Thank you for your note.
  Teacher: From today there's toast in my room at eight, for anyone who's early.
  Teacher: It's amazing how many people are going to be early.
  Child (Curious_Slow): Does Wenna know it was me?
  Teacher: Wenna knows that I like toast.
  > You did a good thing, telling.
      Child (Fidget, Trust +1): It felt like a bad thing. They feel quite similar.
  > Save a crust for the frogs.
      Child (Rolling_Eyes, Optimism +1): They eat flies. We've been over this.
  do HideCharacter("Teacher"); UnlockPersonNotes("Teacher")

scene Invitation; requires = HomeLate
  Child (Light_Thinking): Wenna had four toasts. Then she trod on my foot, but gently. I think she knows.
  Child (Fidget): People have people round. On Saturdays. I've seen it done.
  > Shall we ask Corvin? #InviteCorvin
      Child (Nod_Up, Confidence +1): He'll tell you things about our own house.
  > Shall we ask Wenna?
      Child (Nod_Up, Empathy +1): Put away anything you'd mind being climbed.

day TooMuchLunch; then = Saturday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolInvitation")

scene Gate; replaces = GoodbyeAtSchool
  do ShowCharacter("Wenna", "Visitor")
  Child (Rolling_Eyes_Arms): Look at this. Double again. My grown-up can't count.
  Wenna: That's really bad. Are they all right?
  > It's a real problem. I just keep buttering.
      Wenna: I could take some off you. As a favour.
      Child (Secretive_Happy, Empathy +1): If you're sure it's no trouble.
  > One, two, seven. What comes next?
      Wenna: Give it here. You need looking after, you two.
      Child (Giggle, Optimism +1): We do a bit.
  Wenna: Mum's on nights till the end of the month.
  Wenna: After that I'll bring you something. I don't do owing.
  do HideCharacter("Wenna"); UnlockPersonNotes("Wenna")

scene Invitation; requires = HomeLate
  Child (Proud): You were very good at being stupid. I nearly believed it.
  Child (Fidget): People have people round. On Saturdays. I've seen it done.
  > Shall we ask Wenna?
      Child (Nod_Up, Empathy +1): Put away anything you'd mind being climbed.
  > Shall we ask Corvin? #InviteCorvinToo
      Child (Nod_Up, Confidence +1): He'll tell you things about our own house.

day Saturday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolVisit")

scene Morning; replaces = MorningGreeting
  Child (Worry_Arms): What do you do with them once they've come? Do they just stand there?
  > Show them your room. The rest happens by itself.
      Child (Thinking, Confidence +1): My room. I'll practise saying it.
  > If you get stuck, say "biscuit" and I'll appear.
      Child (Relief, Trust +1): What if I just want a biscuit?
      Player: I'll appear with one.

scene Visit; requires = HomeForVisitors
  do PlaySFX("SFX/DoorKnock")
  if HasVisited("InviteCorvin") || HasVisited("InviteCorvinToo")
    do ShowCharacter("Corvin", "Visitor")
    Corvin: Did you know this house is haunted? By a sea captain. He drowned in the bath.
    Child (Unamused): It's the fridge. We checked.
    Corvin: Oh. I got it from a book. Well. I got it from me.
    Corvin: People don't listen if you only say true things. I haven't got that many.
    Child (Thinking): I can show you a bowline. That's true, and then you'd have it.
    Corvin: Why is there a bag by your door? Are you going on holiday?
  else
    do ShowCharacter("Wenna", "Visitor")
    Wenna: I've been up your tree. It's all right. Second branch is rotten, don't use it.
    Child (Surprised): You only just got here.
    Wenna: I came early.
    Wenna: I do the little ones' breakfast, and then there's nobody to be in charge of.
    Child (Light_Thinking): You could not be in charge of me. For a rest.
    Wenna: I'll try it. What's that bag for? Are you running away? You'll want more socks.
  Child (Nervous): It's…
  > It's for emergencies. {Liska|Orrin} is our expert. #BagForEmergencies
      Child (Relief, Trust +2): There's a torch. You can have a go of it.
  > That's {Liska|Orrin}'s to tell, or not. #BagTold
      Child (Fidget): I've moved a lot. It saves time.
      Child (Smile_Relaxed, Confidence +2): Do you want to see my room?
  do HideCharacter("Corvin"); HideCharacter("Wenna"); AddScrapbook("FirstGuest"); AddBadge("Friends"); AddBuff("FeltProud")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): They said "see you Monday". Like it was obvious.
  > It is obvious.
      Child (Smile_Closed_Eyes, Optimism +1): See you Sunday, then.
  > What did you say?
      Child (Blush, Confidence +1): I said "probably". But in a friendly way.

day Sunday
  start = AddInteraction("HowAreYou"); ActivateQuest("SchoolVerdict")

scene Morning; replaces = MorningGreeting
  Child (Yawn_Arm): I forgot to make the bed. I got all the way to here before I noticed.
  > Congratulations.
      Child (Proud, Optimism +1): It looks like somebody lives in it.
  > I won't tell if you won't.
      Child (Secretive_Happy, Trust +1): Inspector saw. He can be bought.

scene Verdict; requires = HomeLate
  Child (Nod_Strict): Inspector has finished his report. Please sit down.
  Child: Taps: rude. Stairs: loud. Neighbour: good. Eggs: have stopped.
  if HasVisited("RuleTogether")
    Child (Light_Thinking): Rules: still only the one page, and we haven't put anything on it.
  else if HasVisited("RuleChairs")
    Child (Light_Thinking): Chairs: all sat on.
  else
    Child (Light_Thinking): Things that were wrong: told. Most of them.
  Child (Fidget): Grown-up…
  > I can take it.
      Child (Secretive_Happy, Trust +1): Needs more inspecting. It could take ages.
  > Tell him he can have as long as he wants.
      Child (Blush_Positive, Optimism +1): He says that's a sensible attitude.
  do AddScrapbook("InspectorsReport"); AddBuff("FeltSafe")

scene Bedtime; replaces = PutToBed
  do Activity.CanReadStoryBook = true
  aside PyjamasFirst
  Child (away InBed): Fourteen. That's two of every day.
  Child (Thinking): Now there aren't any new ones. They just come round again.
  > That's called living somewhere.
      Child (Smile_Closed_Eyes, Trust +1): It's a bit repetitive. I don't mind.
  > Which one are you looking forward to?
      Child (Smile_Relaxed, Optimism +1): Wednesday. I don't know why. It's just got a good shape.
  Child (Falling_Asleep): You can move my shoes. Only as far as the rug.
  do AddTraumaJournal("ShoesOnTheRug"); AddBadge("Roots"); UnlockPersonPhone("Odell"); AddPhoneCallPossibility("CallOdell")
