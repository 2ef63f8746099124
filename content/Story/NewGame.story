// The pages of the book that opens a new game. An import code answers them by position, so their order is fixed.

question AskFirstDay; index = 1
  text = A new school starts next Monday. {Liska|Orrin} asks what it will be like.
  answer1 = There is a friend there you haven’t met yet.
  answer1 trait = Optimism; answer1 value = 5; answer1 sprite = Menu/Cards#school1
  answer2 = Some of it may be hard. We’ll take an umbrella.
  answer2 trait = Trust; answer2 value = 4; answer2 sprite = Menu/Cards#school2Liska | Menu/Cards#school2Orrin
  answer3 = You’ve climbed steeper things than Monday.
  answer3 trait = Confidence; answer3 value = 5; answer3 sprite = Menu/Cards#school3

question AskTummyAche; index = 2
  text = A school morning, and a tummy ache. You are not sure it is only the tummy.
  answer1 = Back to bed. An ache is an ache, wherever it comes from.
  answer1 trait = Trust; answer1 value = 5; answer1 sprite = Menu/Cards#sick1Liska | Menu/Cards#sick1Orrin
  answer2 = Warm milk and half an hour. Then we decide together.
  answer2 trait = Empathy; answer2 value = 4; answer2 sprite = Menu/Cards#sick2
  answer3 = Scarf on. Try until lunch. If it’s bad, I’ll come.
  answer3 trait = Confidence; answer3 value = 4; answer3 sprite = Menu/Cards#sick3Liska | Menu/Cards#sick3Orrin

question AskOvertime; index = 3
  text = Money is short, and there are evening shifts going.
  answer1 = Home by six, every day. We can eat a lot of soup.
  answer1 trait = Trust; answer1 value = 5; answer1 sprite = Menu/Cards#work1
  answer2 = One evening a week, and I explain what it is for.
  answer2 trait = Empathy; answer2 value = 4; answer2 sprite = Menu/Cards#work2
  answer3 = I take them. A full cupboard is a kind of promise too.
  answer3 trait = Optimism; answer3 value = 4; answer3 sprite = Menu/Cards#work3

question AskLeftOut; index = 4
  text = The other children leave {her|him} out of the game.
  answer1 = They’ll come round. You take a little getting to know.
  answer1 trait = Optimism; answer1 value = 5; answer1 sprite = Menu/Cards#leftOut1Liska | Menu/Cards#leftOut1Orrin
  answer2 = Let’s think why. Sometimes people are scared of new.
  answer2 trait = Empathy; answer2 value = 5; answer2 sprite = Menu/Cards#leftOut2Liska | Menu/Cards#leftOut2Orrin
  answer3 = Chin up. Start a better game.
  answer3 trait = Confidence; answer3 value = 5; answer3 sprite = Menu/Cards#leftOut3Liska | Menu/Cards#leftOut3Orrin

question AskOldFriend; index = 5
  text = A friend from the last home has stopped writing back.
  answer1 = We write once more, and put a drawing in.
  answer1 trait = Optimism; answer1 value = 4; answer1 sprite = Menu/Cards#friend1
  answer2 = We wait. Some people are slow post.
  answer2 trait = Empathy; answer2 value = 4; answer2 sprite = Menu/Cards#friend2
  answer3 = We let it go, and go out where the new ones are.
  answer3 trait = Confidence; answer3 value = 4; answer3 sprite = Menu/Cards#friend3Liska | Menu/Cards#friend3Orrin

question AskBefore; index = 6
  text = {She|He} asks what you have been told about before.
  answer1 = I start with the good things. There were some.
  answer1 trait = Optimism; answer1 value = 5; answer1 sprite = Menu/Cards#past1
  answer2 = I tell {her|him} what I know, a little at a time.
  answer2 trait = Trust; answer2 value = 5; answer2 sprite = Menu/Cards#past2
  answer3 = It’s kept safe. You decide when we open it.
  answer3 trait = Confidence; answer3 value = 4; answer3 sprite = Menu/Cards#past3

question AskUnkind; index = 7
  text = A grown-up says something unkind, and {Liska|Orrin} has heard.
  answer1 = We go home and shut the door. Not everyone gets us.
  answer1 trait = Trust; answer1 value = 4; answer1 sprite = Menu/Cards#unkind1Liska | Menu/Cards#unkind1Orrin
  answer2 = I answer so politely that they only notice on the bus.
  answer2 trait = Optimism; answer2 value = 4; answer2 sprite = Menu/Cards#unkind2
  answer3 = I say, out loud, that nobody talks about my child like that.
  answer3 trait = Confidence; answer3 value = 5; answer3 sprite = Menu/Cards#unkind3Liska | Menu/Cards#unkind3Orrin

question AskLeanOn; index = 8
  text = Last question. When things go wrong, who should {she|he} lean on?
  answer1 = Lots of people. Friends, teachers, the man next door.
  answer1 trait = Empathy; answer1 value = 5; answer1 sprite = Menu/Cards#trust1Liska | Menu/Cards#trust1Orrin
  answer2 = Whoever turns out to hold. One stone at a time.
  answer2 trait = Confidence; answer2 value = 4; answer2 sprite = Menu/Cards#trust2
  answer3 = Me. The rest can come later.
  answer3 trait = Trust; answer3 value = 5; answer3 sprite = Menu/Cards#trust3
