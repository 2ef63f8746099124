// Things to ask about by tapping the child. Scenes and events open them, and some open the next.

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

topic AboutInspector; text = Tell me about Inspector
  Child (Fidget): I've had him since before number one. He's the only one who's seen all of it. #InspectorStory
  Child: His ear's like that because I hold it when we're in cars.
  > He must be very good at his job.
      Child (Proud, Trust +1): He's never lost anybody.
  > Would he like that ear stitched?
      Child (Shake_Head_Slow, Confidence +1): No, thank you. It's how I know which way up he is in the dark.
  do AddInteraction("AboutColours")

topic AboutColours; text = What's your favourite colour?
  Child (Light_Thinking): What colour's the room going to be? I can like that one.
  > I asked first.
      Child (Thinking, Confidence +1): The green on a duck's neck. But only when it turns round.
  > Mine's the yellow of a kitchen window from outside.
      Child (Kind_Of_Understands, Empathy +1): I know that one. I've seen a lot of it.
  do AddInteraction("AboutGrowingUp")

topic AboutTheHouses; text = What were the other houses like?
  Child (Looking_Up_Left): One had a piano. Two had a dog. Three had Sundays.
  Child: Four had the good chair. Five had a baby, in the end, so they needed the room.
  > Thank you for telling me.
      Child (Shrug, Trust +1): It's only a list.
  > What will you say about six?
      Child (Thinking, Optimism +1): You don't get the sentence until after.
      Player: Then I hope we never find out.
  do AddInteraction("AboutTheDog")

topic AboutTheDog; text = Tell me about the dog at number two
  Child (Smile_Relaxed): Biscuit. He leaned on me. He did it to everybody, but he did it to me longest.
  Child (Sadface): Nobody explained it to him. I expect he looked in my room for a bit.
  > We could write to him.
      Child (Hopeful, Optimism +1): He can't read. I could rub the paper on my sock.
  > I expect he did. You're somebody who gets missed.
      Child (Looking_Down_Right, Trust +1): By dogs.
      Player: To start with.

topic AboutRuvik; text = What do you make of Ruvik?
  Child (Light_Thinking): He leaves gaps when he talks. You can get in them or not.
  > Should I leave more gaps?
      Child (Giggle, Trust +1): That was a good one, just then.
  > Do you think the boat will ever float?
      Child (Thinking, Empathy +1): I think if it did he'd have nothing to do on Tuesdays.

topic AboutYourUsual; text = Have you thought of your usual?
  Child (Thinking): I've never been anywhere long enough to have one. How many times does it take?
  > Three, I think.
      Child (Nod_Excited, Optimism +1): I could do that by next week.
  > It's whatever you'd pick if nobody was watching.
      Child (Secretive_Happy, Confidence +1): Two apples. And a look at the biscuits.
  do AddInteraction("AboutWorstFood")

topic AboutWorstFood; text = Is there any food you can't stand?
  Child (Lying_1): I eat everything. It's in my file.
  > I can't stand beetroot. It stains my thoughts.
      Child (Giggle, Trust +1): The skin on custard. It's like it's been alive.
  > Files can be wrong.
      Child (Surprised_Lesser, Confidence +1): Can they? Then I'm not "reserved" either. I'm just listening.

topic AboutWork; text = Want to hear about my job?
  Player: Paper comes in. I put it in one of three trays.
  Child (Curious_Slow): What happens if one doesn't go in any of the trays?
  > I keep it on my desk till I find where it belongs.
      Child (Kind_Of_Understands, Trust +1): That's a good system.
  > Then we need another tray.
      Child (Nod_Strict, Optimism +1): You should be in charge.

topic AboutDrawing; text = What do you like to draw?
  Child (Fidget): Houses, but from above. So you can see where the doors are.
  > Will you do ours?
      Child (Blush, Trust +1): I have. I've put you in the kitchen. You're the oval.
  > You'd make a good map-maker.
      Child (Proud, Confidence +1): I'd put "here be nothing much" on the safe bits.

topic AboutTheLake; text = What do you think of the lake?
  Child (Thinking_Spacing_Out): It's a different colour every day, and everybody still knows it's the lake.
  > We'll go down to the docks one weekend.
      Child (Anticipation_1, Optimism +1): I can't swim. I can stand very well, though.
  > A bit like you.
      Child (Unamused, Trust +1): I knew you were going to say that. I left it there for you.
  do AddInteraction("AboutSwimming")

topic AboutSwimming; text = Would you like to learn to swim?
  Child (Worry): I've done lesson one four times. I'm brilliant at blowing bubbles.
  > This time you'll get to lesson two.
      Child (Hopeful, Optimism +1): I've always wondered what's in it.
  > I'd hold you up, and tell you before I let go.
      Child (Thinking, Trust +1): Before. Not after, as a surprise.

topic AboutSchool; text = Are you worried about school?
  Child (Shrug): Only about lunch. You come in with your tray and all the chairs have got a history.
  > Look for someone else who's holding a tray.
      Child (Nod, Empathy +1): There's usually one.
  > Sit down as if you've always sat there.
      Child (Proud, Confidence +1): Like a cat.

topic AboutFrogs; text = How are the frogs?
  Child (Excited): They start off as one thing and then they have to be a completely different thing, in a different place!
  Child (Light_Thinking): And nobody gives them a leaflet.
  > They seem to manage.
      Child (Nod, Optimism +1): They keep the same eyes.
  > Do you think they miss the tail?
      Child (Thinking, Empathy +1): It goes inside. Miss Alder says they live on it for a while.
  do AddInteraction("AboutMissAlder")

topic AboutMissAlder; text = What's Miss Alder like?
  Child (Smile_Relaxed): When you get it wrong she says "Oh, interesting." And she means it. It's very tiring.
  > Oh, interesting.
      Child (Rolling_Eyes, Optimism +1): Don't you start.
  > Have you got much wrong?
      Child (Proud, Confidence +1): Loads. I used to leave them blank.

topic AboutCorvin; text = How is Corvin?
  Child (Unamused): He says if you swallow a pip you legally become an orchard.
  > Why do you think he makes things up?
      Child (Thinking, Empathy +1): His dad reads at dinner. You'd have to say something quite big.
  > Is he good company?
      Child (Nod, Optimism +1): You never have to think of anything to say.
  do UnlockPersonActivity("Corvin"); UnlockPersonNotes("Corvin")

topic AboutWenna; text = How is Wenna?
  Child (Light_Thinking): She's told everybody I'm hers. I wasn't asked. It's quite relaxing.
  > And is she yours?
      Child (Secretive_Happy, Empathy +1): Yes, but she mustn't find out.
  > You can tell her no, if you ever want to.
      Child (Nod_Strict, Confidence +1): I did once. She was thrilled.
  do UnlockPersonActivity("Wenna")

topic AboutGrowingUp; text = What will you be when you grow up?
  Child (Thinking): A lighthouse keeper. You stay put, and it's everybody else who's going past.
  > May I visit?
      Child (Nod, Trust +1): You can have the second-top room. Bring milk.
  > You'd be good at it. You notice everything.
      Child (Proud, Confidence +1): Your lace is undone.
  do AddInteraction("AboutMe")

topic AboutMe; text = Is there anything you want to ask me?
  Child (Fidget): Why did you want one? Of me?
  > I had a spare room and a lot of things nobody had asked me.
      Child (Nod, Optimism +1): I can do asking.
  > I didn't want one of you. I read about you, and I wanted you.
      Child (Blush, Trust +2): It's a very boring file.
      Player: There was a bit about a rabbit.
  do AddInteraction("AboutWishes")

topic AboutWishes; text = If you had one wish?
  Child (Light_Thinking): You have to be careful. They do exactly what you say, like a new teacher.
  Child: I'd wish for a drawer of rubbish. Old batteries and string.
  Child: You only get one if you've been somewhere ages.
  > We'll start one today.
      Child (Happy, Optimism +1): You can't start one. It has to happen to you.
  > Second drawer down. It's already got a cork in it.
      Child (Surprised, Trust +1): It's begun!
  do AddInteraction("AboutSuperpowers")

topic AboutSuperpowers; text = Flying or invisible?
  Child (Shrug): I've done invisible. It's not as good as you'd think.
  > Flying, then. Where to?
      Child (Smile_Relaxed, Optimism +1): Just up. To see if our roof's as bad as Helsa says.
  > I can always see you.
      Child (Blush_Positive, Trust +1): I know. It's a nuisance.
  do AddInteraction("AboutMusic")

topic AboutMusic; text = What's that tune you hum?
  Child (Surprised_Lesser): Do I hum? I don't know where it's from. It was in me when I came.
  > Then somebody sang it to you, once.
      Child (Thinking_Spacing_Out, Empathy +1): They must have done it a lot, for it to stick.
  > Teach it to me.
      Child (Giggle, Confidence +1): No, it goes down there. Down. You've got a very upward voice.

topic AboutHedgehogs; text = What have you found out about hedgehogs?
  Child (Nod_Excited): Five thousand prickles! And underneath they're all soft, with long legs.
  Child: They've just got them folded.
  > How do you get one to unroll?
      Child (Nod_Strict, Empathy +1): You don't. You get on with something nearby.
  > I know someone like that.
      Child (Unamused, Trust +1): My legs are a normal length.

topic AboutTheDark; text = Do you mind the dark?
  Child (Thinking): Not this one. I know where everything is in it.
  > Eleven steps to my door.
      Child (Nod, Trust +1): Twelve. You've got bigger feet.
  > When did that happen?
      Child (Surprised_Lesser, Optimism +1): I don't know. I wasn't looking. It was dark.

topic AboutSoup; text = Does the soup breathing help?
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

topic AboutTheTin; text = How's the bread tin doing?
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
