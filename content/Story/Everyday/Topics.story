// Things to ask about by tapping the child. Scenes and events open them, and some open the next. The first weeks'
// questions go stale after a few days unasked; what comes later waits in OnHerMind for its time.

topic HowAreYou; text = How are you doing?
  if Child.StomachFull < 40
    Child (Fidget): I'm fine. My stomach might say something different, but it wasn't asked.
  else if Child.CleanlinessFace < 35 || Child.CleanlinessBody < 35
    Child (Ew): Sticky. I picked up a spoon just now without using my fingers.
  else if Child.CleanlinessClothes < 35
    Child (Ew): I'm all right. This jumper's been through a lot, though.
  else if Child.Comfort < 35
    Child (Looking_Down_Right): Fine. If you were going to do something, I could watch. Or be in it.
  else if Fact.IsShameful
    Child (Shame): I'd like to be a bit smaller for a while.
  else if Fact.IsAngry
    Child (Groan): Prickly. It isn't you. It's just pointing at you.
  else if Fact.IsSad
    Child (Sadface): A bit rainy. You can stay, though.
  else if Fact.IsAnxious
    Child (Nervous): Like when you think there's one more stair.
  else if Game.Day < 4
    Child (Nod): Very well, thank you. Is that the right one?
  else
    random
      - Child (Light_Thinking): Hang on, I'll look. Yes. All right, I think.
      - Child (Smile_Relaxed): About a seven. Inspector's a nine, but he's had a lie-down.
      - Child (Happy): Good. How are you doing? Nobody ever does it back.
  goto OnHerMind

topic AboutInspector; text = Tell me about Inspector; removeAtEndOfDay = yes; days = 6
  Child (Fidget): I've had him since before number one. He's the only one who's seen all of it. #InspectorStory
  Child: His ear's like that because I hold it when we're in cars.
  > He must be very good at his job.
      Child (Proud, Trust +1): He's never lost anybody.
  > Would he like that ear stitched?
      Child (Shake_Head_Slow, Confidence +1): No, thank you. It's how I know which way up he is in the dark.
  do AddInteraction("AboutColours")

topic AboutColours; text = What's your favourite colour?; removeAtEndOfDay = yes; days = 6
  Child (Light_Thinking): What's yours? I can like that one.
  > I asked first.
      Child (Thinking, Confidence +1): The green on a duck's neck. But only when it turns round.
  > Mine's the yellow of a kitchen window from outside.
      Child (Kind_Of_Understands, Empathy +1): I know that one. I've seen a lot of it.
  do AddInteraction("AboutGrowingUp")

topic AboutTheHouses; text = What were the other houses like?; removeAtEndOfDay = yes; days = 6
  Child (Looking_Up_Left): One had a piano. Two had a dog. Three had Sundays.
  Child: Four had the good chair. Five had a baby, in the end, so they needed the room.
  > Thank you for telling me.
      Child (Shrug, Trust +1): It's only a list.
  > What will you say about six?
      Child (Thinking, Optimism +1): You don't get the sentence until after.
      Player: Then I hope we never find out.
  do AddInteraction("AboutTheDog")

topic AboutTheDog; text = Tell me about the dog at number two; removeAtEndOfDay = yes; days = 5
  Child (Smile_Relaxed): Biscuit. He leaned on me. He did it to everybody, but he did it to me longest.
  Child (Sadface): Nobody explained it to him. I expect he looked in my room for a bit.
  > We could write to him.
      Child (Hopeful, Optimism +1): He can't read. I could rub the paper on my sock.
  > I expect he did. You're somebody who gets missed.
      Child (Looking_Down_Right, Trust +1): By dogs.
      Player: To start with.

topic AboutRuvik; text = What do you make of Ruvik?; removeAtEndOfDay = yes; days = 6
  Child (Light_Thinking): He leaves gaps when he talks. You can get in them or not.
  > Should I leave more gaps?
      Child (Giggle, Trust +1): That was a good one, just then.
  > Do you think the boat will ever float?
      Child (Thinking, Empathy +1): I think if it did he'd have nothing to do on Tuesdays.

topic AboutYourUsual; text = Have you thought of your usual?; removeAtEndOfDay = yes; days = 5
  Child (Thinking): I've never been anywhere long enough to have one. How many times does it take?
  > Three, I think.
      Child (Nod_Excited, Optimism +1): I could do that by next week.
  > It's whatever you'd pick if nobody was watching.
      Child (Secretive_Happy, Confidence +1): Two apples. And a look at the biscuits.
  do AddInteraction("AboutWorstFood")

topic AboutWorstFood; text = Is there any food you can't stand?; removeAtEndOfDay = yes; days = 5
  Child (Lying_1): I eat everything. It's in my file.
  > I can't stand beetroot. It stains my thoughts.
      Child (Giggle, Trust +1): The skin on custard. It's like it's been alive.
  > Files can be wrong.
      Child (Surprised_Lesser, Confidence +1): Can they? Then I'm not "reserved" either. I'm just listening.

topic AboutWork; text = Want to hear about my job?; removeAtEndOfDay = yes; days = 6
  Player: Paper comes in. I put it in one of three trays.
  Child (Curious_Slow): What happens if one doesn't go in any of the trays?
  > I keep it on my desk till I find where it belongs.
      Child (Kind_Of_Understands, Trust +1): That's a good system.
  > Then we need another tray.
      Child (Nod_Strict, Optimism +1): You should be in charge.

topic AboutDrawing; text = What do you like to draw?; removeAtEndOfDay = yes; days = 6
  Child (Fidget): Houses, but from above. So you can see where the doors are.
  > Will you do ours?
      Child (Blush, Trust +1): I have. I've put you in the kitchen. You're the oval.
  > You'd make a good map-maker.
      Child (Proud, Confidence +1): I'd put "here be nothing much" on the safe bits.

topic AboutTheLake; text = What do you think of the lake?; removeAtEndOfDay = yes; days = 6
  Child (Thinking_Spacing_Out): It's a different colour every day, and everybody still knows it's the lake.
  > We'll go down to the docks one weekend.
      Child (Anticipation_1, Optimism +1): I can't swim. I can stand very well, though.
  > A bit like you.
      Child (Unamused, Trust +1): I knew you were going to say that. I left it there for you.
  do AddInteraction("AboutSwimming")

topic AboutSwimming; text = Would you like to learn to swim?; removeAtEndOfDay = yes; days = 5
  Child (Worry): I've done lesson one four times. I'm brilliant at blowing bubbles.
  > This time you'll get to lesson two.
      Child (Hopeful, Optimism +1): I've always wondered what's in it.
  > I'd hold you up, and tell you before I let go.
      Child (Thinking, Trust +1): Before. Not after, as a surprise.

topic AboutSchool; text = Are you worried about school?; removeAtEndOfDay = yes; days = 1
  Child (Shrug): Only about lunch. You come in with your tray and all the chairs have got a history.
  > Look for someone else who's holding a tray.
      Child (Nod, Empathy +1): There's usually one.
  > Sit down as if you've always sat there.
      Child (Proud, Confidence +1): Like a cat.

topic AboutFrogs; text = How are the frogs?; removeAtEndOfDay = yes; days = 6
  Child (Excited): They start off as one thing and then they have to be a completely different thing, in a different place!
  Child (Light_Thinking): And nobody gives them a leaflet.
  > They seem to manage.
      Child (Nod, Optimism +1): They keep the same eyes.
  > Do you think they miss the tail?
      Child (Thinking, Empathy +1): It goes inside. Miss Alder says they live on it for a while.
  do AddInteraction("AboutMissAlder")

topic AboutMissAlder; text = What's Miss Alder like?; removeAtEndOfDay = yes; days = 6
  Child (Smile_Relaxed): When you get it wrong she says "Oh, interesting." And she means it. It's very tiring.
  > Oh, interesting.
      Child (Rolling_Eyes, Optimism +1): Don't you start.
  > Have you got much wrong?
      Child (Proud, Confidence +1): Loads. I used to leave them blank.

topic AboutCorvin; text = How is Corvin?; removeAtEndOfDay = yes; days = 7
  Child (Unamused): He says if you swallow a pip you legally become an orchard.
  > Why do you think he makes things up?
      Child (Thinking, Empathy +1): His dad reads at dinner. You'd have to say something quite big.
  > Is he good company?
      Child (Nod, Optimism +1): You never have to think of anything to say.
  do UnlockPersonActivity("Corvin"); UnlockPersonNotes("Corvin")

topic AboutWenna; text = How is Wenna?; removeAtEndOfDay = yes; days = 7
  Child (Light_Thinking): She's told everybody I'm hers. I wasn't asked. It's quite relaxing.
  > And is she yours?
      Child (Secretive_Happy, Empathy +1): Yes, but she mustn't find out.
  > You can tell her no, if you ever want to.
      Child (Nod_Strict, Confidence +1): I did once. She was thrilled.
  do UnlockPersonActivity("Wenna")

topic AboutGrowingUp; text = What will you be when you grow up?; removeAtEndOfDay = yes; days = 7
  Child (Thinking): A lighthouse keeper. You stay put, and it's everybody else who's going past.
  > May I visit?
      Child (Nod, Trust +1): You can have the second-top room. Bring milk.
  > You'd be good at it. You notice everything.
      Child (Proud, Confidence +1): Your lace is undone.
  do AddInteraction("AboutMe")

topic AboutMe; text = Is there anything you want to ask me?; removeAtEndOfDay = yes; days = 7
  Child (Fidget): Why did you want one? Of me?
  > I had a spare room and a lot of things nobody had asked me.
      Child (Nod, Optimism +1): I can do asking.
  > I didn't want one of you. I read about you, and I wanted you.
      Child (Blush, Trust +2): It's a very boring file.
      Player: There was a bit about a rabbit.
  do AddInteraction("AboutWishes")

topic AboutWishes; text = If you had one wish?; removeAtEndOfDay = yes; days = 7
  Child (Light_Thinking): You have to be careful. They do exactly what you say, like a new teacher.
  Child: I'd wish for a drawer of rubbish. Old batteries and string.
  Child: You only get one if you've been somewhere ages.
  > We'll start one today.
      Child (Happy, Optimism +1): You can't start one. It has to happen to you.
  > Second drawer down. It's already got a cork in it.
      Child (Surprised, Trust +1): It's begun!
  do AddInteraction("AboutSuperpowers")

topic AboutSuperpowers; text = Flying or invisible?; removeAtEndOfDay = yes; days = 7
  Child (Shrug): I've done invisible. It's not as good as you'd think.
  > Flying, then. Where to?
      Child (Smile_Relaxed, Optimism +1): Just up. To see if our roof's as bad as Helsa says.
  > I can always see you.
      Child (Blush_Positive, Trust +1): I know. It's a nuisance.
  do AddInteraction("AboutMusic")

topic AboutMusic; text = What's that tune you hum?; removeAtEndOfDay = yes; days = 7
  Child (Surprised_Lesser): Do I hum? I don't know where it's from. It was in me when I came.
  > Then somebody sang it to you, once.
      Child (Thinking_Spacing_Out, Empathy +1): They must have done it a lot, for it to stick.
  > Teach it to me.
      Child (Giggle, Confidence +1): No, it goes down there. Down. You've got a very upward voice.

topic AboutHedgehogs; text = What have you found out about hedgehogs?; removeAtEndOfDay = yes; days = 5
  Child (Nod_Excited): Five thousand prickles! And underneath they're all soft, with long legs.
  Child: They've just got them folded.
  > How do you get one to unroll?
      Child (Nod_Strict, Empathy +1): You don't. You get on with something nearby.
  > I know someone like that.
      Child (Unamused, Trust +1): My legs are a normal length.

topic AboutTheDark; text = Do you mind the dark?; removeAtEndOfDay = yes; days = 5
  Child (Thinking): Not this one. I know where everything is in it.
  > Eleven steps to my door.
      Child (Nod, Trust +1): Twelve. You've got bigger feet.
  > When did that happen?
      Child (Surprised_Lesser, Optimism +1): I don't know. I wasn't looking. It was dark.

topic AboutSoup; text = Does the soup breathing help?; removeAtEndOfDay = yes; days = 5
  Child (Nod): I did it in assembly. I did tomato. Nobody could tell.
  > I do it at work now too.
      Child (Happy, Empathy +1): Try pea. It's slower.
  > You did that all by yourself.
      Child (Proud, Confidence +1): I had a roll with it.

topic AboutTheBadDay; text = Want to talk about it now?; removeAtEndOfDay = yes; days = 2
  Child (Sadface): Everybody was remembering a thing from the first class.
  Child: With a goat. They all did the noise.
  > It's hard, coming in after the goat.
      Child (Nod, Trust +1): It sounded like a really good goat.
  > One day they'll all remember something with you in it.
      Child (Hopeful, Optimism +1): I did drop the frogspawn.
  do RemoveBuff("FeltCross")

topic AboutTheTin; text = How's the bread tin doing?; removeAtEndOfDay = yes; days = 4
  if Child.StomachFull < 40
    Child (Fidget): Four slices. Three and a half. I was only counting with my mouth.
    > Count with the toaster next time.
        Child (Giggle, Trust +1): The toaster counts in twos.
  else
    Child (Proud): Still full. I don't even check it at night now. Hardly.
    > Hardly is good.
        Child (Nod, Trust +1): Hardly is nearly never.

topic AboutToday; text = What was the best bit of today?; removeAtEndOfDay = yes
  if Fact.IsSad || Fact.IsAnxious
    Child (Thinking): Can it be a bit that hasn't happened yet?
    > Yes. Let's find it.
        Child (Hopeful, Optimism +1): It might be a biscuit.
  else if Child.Comfort < 35
    Child (Shrug): This bit. Now. When you asked.
  else
    random
      - Child (Happy): The bit with the toast. And the bit where you laughed at the wrong moment.
      - Child (Light_Thinking): Ruvik waved. He doesn't wave at the gulls.
      - Child (Smile_Closed_Eyes): When nothing happened for ages. The good kind of nothing.

// Weeks two to six. OnHerMind opens one of these at a time, newest happening first, each until the player has asked it;
// one left unasked goes stale after a few days and comes back while it still fits.
passage OnHerMind
  if HasCompletedTrack("Staying_TheReview") && !HasVisited("AskedAboutLater")
    do AddInteraction("AboutLater")
  else if HasCompletedTrack("Neighbours_TheWhistle") && !HasVisited("VisitedPatience")
    do AddInteraction("AboutThePatience")
  else if HasCompletedTrack("Neighbours_TheLodger") && !HasVisited("AskedAfterGerald")
    do AddInteraction("AboutTheLodger")
  else if HasCompletedTrack("TheMountain_FirstMountainSleepover") && !HasVisited("RememberedMountain")
    do AddInteraction("AboutTheMountain")
  else if Game.Day >= 35 && !HasVisited("WhatsChanged")
    do AddInteraction("AboutWhatsChanged")
  else if Game.Day > 21 && Child.Trait_Trust > 65 && !HasVisited("FirstCarpet")
    do AddInteraction("AboutNumberOne")
  else if Game.Day > 14 && Game.Season == "Autumn" && !HasVisited("AutumnBest")
    do AddInteraction("AboutAutumn")
  else if Game.Day > 14 && Game.Season == "Winter" && !HasVisited("WinterNights")
    do AddInteraction("AboutWinter")
  else if Game.Day > 14 && Game.Season == "Spring" && !HasVisited("SpringGarden")
    do AddInteraction("AboutSpring")
  else if Game.Day > 14 && Game.Season == "Summer" && !HasVisited("SummerPlans")
    do AddInteraction("AboutSummer")
  else if Game.Day > 14 && Child.Trait_Trust > 55 && !HasVisited("CrossWithMe")
    do AddInteraction("AboutBeingCross")
  else if Game.Day >= 21 && !HasCompletedTrack("Staying_TheReview") && !HasVisited("BagStillPacked")
    do AddInteraction("AboutTheBag")
  else if Game.Day >= 18 && !HasVisited("InspectorSettled")
    do AddInteraction("AboutInspectorNow")
  else if Game.Day >= 11 && !HasVisited("FeelsLikeHome")
    do AddInteraction("AboutHome")

topic AboutHome; text = Does it feel like home yet?; removeAtEndOfDay = yes; days = 3
  Child (Thinking): It feels like a place where I know which stair creaks. Is that the same? #FeelsLikeHome
  > It's how it starts.
      Child (Nod, Optimism +1): Then it's started.
  > Home is where you can leave your shoes in the wrong place.
      Child (Giggle, Trust +1): I've been leaving them in the wrong place on purpose. To test it.

topic AboutInspectorNow; text = Has Inspector settled in?; removeAtEndOfDay = yes; days = 3
  Child (Proud): He's got a side of the bed and a chair at the window. He's never had furniture before. #InspectorSettled
  > Does he like it here?
      Child (Smile_Relaxed, Trust +1): He's stopped looking at the door. That's how you can tell.
  > He's earned a chair.
      Child (Nod_Strict, Confidence +1): I'm going to get him a cushion. Then he'll never want to leave.

topic AboutTheBag; text = Is your bag still packed?; removeAtEndOfDay = yes; days = 3
  Child (Looking_Down_Right): Mostly. The socks came out. Socks don't count. #BagStillPacked
  > You can keep it packed as long as you like.
      Child (Relief, Trust +1): I'll unpack it when it gets bored of waiting.
  > What's still in it?
      Child (Fidget, Confidence +1): The torch, the good pencil, and a sandwich from number five. It's more of a fossil now.

topic AboutBeingCross; text = What do you do when you're cross with me?; removeAtEndOfDay = yes; days = 3
  Child (Surprised_Lesser): I'm not allowed to be. #CrossWithMe
  Child (Thinking): Am I?
  > You are. I'll still be here when you've finished.
      Child (Relief, Trust +2): Then I might do it once. Just to see.
  > Tell me, or stamp on the stairs. Both work.
      Child (Stomp, Confidence +1): Stamping's quicker.

topic AboutSummer; text = What would you like to do this summer?; removeAtEndOfDay = yes; days = 3
  Child (Light_Thinking): Stay here. All of it. And not go anywhere at the end. #SummerPlans
  > Then we'll stay, and go down to the lake on the hot days.
      Child (Happy, Trust +1): Staying and going. You can have both.
  > We could go camping. Just for one night.
      Child (Nod_Strict, Optimism +1): One night, then back. I'll pack the torch.

topic AboutAutumn; text = What's the best thing about autumn?; removeAtEndOfDay = yes; days = 3
  Child (Thinking): You can wear a scarf and nobody asks if you're ill. #AutumnBest
  Child (Light_Thinking): And it's dark by teatime, so the lamps come on while you're still up to see them.
  > Conkers, for me.
      Child (Nod_Excited, Optimism +1): They come in a case, like a violin. Then you hit them. It's very confusing.
  > Coming in from the cold to a warm kitchen.
      Child (Smile_Relaxed, Trust +1): That one's new. I'm keeping it.

topic AboutWinter; text = Are you warm enough at night?; removeAtEndOfDay = yes; days = 3
  Child (Cold): I've got Inspector on my feet and the big jumper on my pillow. #WinterNights
  Child: At number three you had to choose between the blanket and the window. Here there's both.
  > I'll find you another blanket tomorrow.
      Child (Relief, Trust +1): A heavy one. So you know you're under something.
  > Knock on the wall if you're cold. I'll hear.
      Child (Nod, Confidence +1): Two knocks. Like the whistle. So you know it's me.

topic AboutSpring; text = What's coming up in the garden?; removeAtEndOfDay = yes; days = 3
  Child (Searching): Green bits. They're not anything yet. They're still deciding. #SpringGarden
  > Shall we guess what they'll be?
      Child (Excited, Optimism +1): That one's a carrot. That one's a tree. That one's Corvin's orchard.
  > We'll have to wait and see.
      Child (Thinking, Confidence +1): I'm good at waiting. I've had loads of practice.

topic AboutNumberOne; text = Do you remember the very first house?; removeAtEndOfDay = yes; days = 3
  Child (Thinking_Deep_Full): Only the carpet. It was orange, with a burn on it like a map of somewhere. #FirstCarpet
  Child (Looking_Down_Right): I used to lie on it and go there.
  > Where was it, the map place?
      Child (Light_Thinking, Optimism +1): Somewhere with a lake. I didn't know that till now.
  > Thank you for telling me.
      Child (Nod, Trust +2): You're the first person I've said it to. The carpet doesn't count.

topic AboutWhatsChanged; text = What's different since you came?; removeAtEndOfDay = yes; days = 3
  Child (Thinking_Spacing_Out): I don't check the bread tin at night. I know where my peg is. I've got a Ruvik. #WhatsChanged
  Child (Light_Thinking): And I say "our kitchen" now. I heard myself. It just came out.
  > I noticed. I didn't say anything in case it went back in.
      Child (Blush_Positive, Trust +2): It's not going back in. It likes it out here.
  > What's stayed the same?
      Child (Smile_Relaxed, Optimism +1): Inspector. He was always like this.

topic AboutTheMountain; text = Do you still think about the mountain?; removeAtEndOfDay = yes; days = 3
  Child (Thinking_Spacing_Out): Every night. I lie very still and pretend the lumps are back. #RememberedMountain
  Child: The tent's in the cupboard now, folded up like it never happened.
  > We'll put it up again in the spring.
      Child (Hopeful, Optimism +1): In the garden first. To practise being brave in.
  > It happened. The tent just doesn't like to boast.
      Child (Giggle, Confidence +1): It's got a lot to boast about. It held up Inspector.

topic AboutTheLodger; text = How is our hedgehog?; removeAtEndOfDay = yes; days = 3
  Child (Searching): The saucer's empty every morning. It's him, or a very tidy cat. #AskedAfterGerald
  Child (Proud): He's stopped rolling up when I come out. He just looks at me, like a neighbour.
  > Like Ruvik, then.
      Child (Giggle, Empathy +1): Ruvik doesn't eat slugs. As far as we know.
  > He knows where he's welcome.
      Child (Nod, Trust +1): It took him two goes. That's allowed.

topic AboutThePatience; text = How is the Patience coming along?; removeAtEndOfDay = yes; days = 3
  Child (Proud): Ruvik lets me hold the paint tin. He says it's the most important job, because it's the one that falls over. #VisitedPatience
  > Is she any nearer floating?
      Child (Light_Thinking, Optimism +1): She's nearer being blue. Floating comes after.
  > Does he ever talk about the ferry?
      Child (Thinking, Empathy +1): Only with his hands. He does the rope, like it's still there.

topic AboutLater; text = What shall we do with all this staying?; removeAtEndOfDay = yes; days = 3
  Child (Light_Thinking): I've never had a later before. I don't know where you keep it. #AskedAboutLater
  > We'll fill it up slowly. There's no hurry now.
      Child (Smile_Closed_Eyes, Trust +1): No hurry. I'll have to practise that one.
  > Next summer, we'll go down to the docks every Sunday.
      Child (Surprised_Lesser, Optimism +1): Next summer. You said it like it was a Tuesday.

topic AboutSchoolToday; text = What did you do at school today?; removeAtEndOfDay = yes
  random
    - Child (Light_Thinking): Fractions. Corvin says a half is a whole that's been in a fight.
    - Child (Proud): I read out loud. Nobody laughed until the bit that was meant to be funny.
    - Child (Unamused): Spelling. It's nothing, with the letters in a row.
    - Child (Happy): Wenna taught the whole table to whistle through grass. Miss Alder confiscated the field.
    - [if Game.Season == "Autumn"]
      Child (Excited): Conkers. They're not allowed, so Miss Alder said we were doing them as science.
    - [if Game.Season == "Winter"]
      Child (Cold): Wet play. The windows steamed up and Wenna wrote her name backwards so the outside could read it.
    - [if Game.Season == "Spring"]
      Child (Happy): The tadpoles have got legs. Everybody cheered. Miss Alder said it wasn't a race.
    - [if Child.Trait_SelfConfidence > 55]
      Child (Proud): I put my hand up three times. Twice I knew the answer.
    - [if HasVisited("ToldTeacher")]
      Child (Smile_Relaxed): I was early for toast. Miss Alder saves me the end with the most butter.
  > Did anything make you laugh?
      Child (Giggle): Corvin. He didn't mean to. That's the best kind.
  > And what did you learn?
      Child (Shrug): That I know more than I did this morning. It's usually the case.
