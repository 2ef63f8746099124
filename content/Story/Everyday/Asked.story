// Dialogues that the game asks for by id or technical name.

fragment TapInBed; technical = FFr_5FCF2E1D
  random
    - Child: I'm in bed. This is what it looks like.
    - Child: Shh. Inspector's just dropped off.

fragment TapWhileBusy; technical = FFr_B8758020
  Child: In a minute. I'm in the middle of something, and it's the good bit.

fragment TapWhilePlayingGuitar; technical = FFr_ABA783E6
  Child: Don't listen yet. It isn't a tune till Thursday.

fragment TapDuringHomework; technical = FFr_155D5847
  Child: I'm carrying a one. If you talk I'll drop it.

// Now and then, on a walk while its prints are fresh, the lynx looks out without being looked for.
fragment Lynx; technical = FFr_21763554
  aside LynxSighting

dialogue TapWhileStudying; id = 0x100000F0000353D
  Child: I'm learning the rivers. They all end up in the same place, so it seems a lot of fuss.

dialogue TapWhileDrawing; id = 0x100000F00003598
  Child: You can't look. Your legs aren't finished.

dialogue TapInPlayerBedroom; id = 0x100000F00003677
  Child: I'm not touching anything. It just smells of you in here.

dialogue OutOfBed; id = 0x100000F00003619
  Player: Coming out? The day's still going.
  Child (Yawn, away Available after): I was only keeping it warm for later.

fragment HomeworkFractions; technical = FFr_13E76B46
  Child (Confused): If I have one loaf and four people, how much does each one get?
  > A quarter.
      Child (Light_Thinking, Optimism +1): Not at number three, they didn't. But I'll put a quarter.
  > Draw the loaf, and cut it up.
      Child (Kind_Of_Understands, Confidence +1): Oh. The line is the knife.

fragment HomeworkSpelling; technical = FFr_3BC7D8C5
  Child (Groan): Why is there a W in "answer"? It doesn't do anything.
  > It came with the word, and nobody had the heart.
      Child (Nod, Empathy +1): Then it can stay.
  > Say it the silly way while you write it.
      Child (Silly, Confidence +1): Ans-wer. Ans-wer. It's going in.

fragment HomeworkAddress; technical = FFr_3FCCB3EC
  Child (Fidget): We have to write our address from memory. I keep getting bits of old ones in it.
  > Six, Lake Lane, Quillmarch. Sing it.
      Child (Surprised_Lesser, Optimism +1): It's number six? It's actually number six?
  > Write it ten times. It's worth learning, this one.
      Child (Nod, Trust +1): I'll do eleven.

fragment HomeworkHero; technical = FFr_9DAB12E6
  Child (Secretive_Happy_Arms): "Describe a person you know." You can't help with this one.
  > Not even the spelling?
      Child (Light_Thinking, Trust +1): How do you spell "bobble"?
  > I'll just sit here, then.
      Child (Happy, Confidence +1): Yes. Keep still. Do your ordinary face.
