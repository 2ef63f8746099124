// What the parent notices, and the questions it leaves.

journal TheRules; layout = HalfImageNote_HalfText; category = Hypervigilance; sprite = Organiser/Journal#notebook; color = Yellow; noteColor = White
  title = The notebook
  text = {She|He} keeps the rules of every house, in order. Five sets so far, and they contradict each other. No wonder {she|he} watches my face before sitting down.

journal JustOne; layout = AllText; category = Hypervigilance; color = Blue; reflection = FirstEvening
  title = Just one
  text = Shoes beside the bed, toes towards the door. I went up four times to listen, and so, I think, did the rabbit.
    One what? I didn't ask twice.

journal BreadUnderCushion; layout = HalfText_HalfImageNote; category = Hypervigilance; sprite = Organiser/Journal#bread; color = Pink; noteColor = White; reflection = Enough
  title = Three and a bit
  text = Bread under the sofa cushion. It isn't greed, and it isn't really about bread. Saying there will be breakfast won't do it. There will just have to be breakfast, a great many times.

journal ThePackedBag; layout = HalfImageNote_HalfText; category = Avoidance; sprite = Organiser/Journal#bag; color = Green; noteColor = White; reflection = WhatIdTake
  title = Forty seconds
  text = Socks, a torch, the good pencil. I want to empty that bag more than I have ever wanted anything. It is not mine to empty.

journal AtTheWindow; layout = HalfText_HalfImageNote; category = Hypervigilance; sprite = Organiser/Journal#window; color = Blue; noteColor = White
  title = Four minutes
  text = There is a clean patch on the window at about the height of a forehead. I shall take the earlier way home, past the bins.

journal TheBlueCup; layout = HalfImageNote_HalfText; category = PanicAttack; sprite = Organiser/Journal#cup; color = Blue; noteColor = White; reflection = Broken
  title = Eleven pieces
  text = {She|He} had {her|his} shoes on before I was through the door. Somewhere a cup was once enough to end things. I never even liked that cup.

journal CountingNights; layout = AllNoteImage; category = Hypervigilance; sprite = Organiser/Journal#tally; color = White; noteColor = White
  title = Tally marks
  text = Behind the headboard, very small. The shortest house was nine.

journal TheNinthNight; layout = AllText; category = RiskBehavior; color = Pink; reflection = Pushing
  title = The ninth night
  text = A perfect child all morning and a thunderstorm by tea. I think it was the same question both times.
    If it is going to happen anyway, it must be easier to be the one who makes it happen.
    Note to self: no more eggs.

journal ThatKindOfFast; layout = HalfText_HalfImageNote; category = Homely; sprite = Organiser/Journal#sandwich; color = Yellow; noteColor = White
  title = That kind of fast
  text = A child who hides bread gave away two sandwiches. All that watching is good for something besides being afraid.

journal ShoesOnTheRug; layout = AllNoteImage; category = Homely; sprite = Organiser/Journal#shoes; color = Green; noteColor = Green; reflection = Home
  title = As far as the rug
  text = Four feet from the bed. I measured.

journal ShouldBeGlad; layout = AllText; category = Avoidance; color = White
  title = He should be glad
  text = It came out in somebody else's voice, and {she|he} heard it too.
    I must never ask {her|him} to be grateful. A home is not a favour.

journal BigEnoughDoor; layout = HalfImageNote_HalfText; category = Homely; sprite = Organiser/Journal#crate; color = Green; noteColor = White
  title = Five fingers wide
  text = {She|He} wanted so badly to make the door too small, and cut it big anyway. I am taking notes.

journal TheOtherSock; layout = HalfImageNote_HalfText; category = RiskBehavior; sprite = Organiser/Journal#sock; color = Pink; noteColor = White; reflection = Keepsake
  title = The other sock
  text = A button, a spoon, a peg, a plug, a piece of sky. Other children have photograph albums.

journal Rehearsing; layout = AllText; category = SocialAnxiety; color = Blue
  title = Get a fruit bowl
  text = {She|He} isn't afraid of failing the visit. {She|He} is afraid that I will, and has been coaching me.
    I have bought a fruit bowl.

journal EarlyGoodbyes; layout = AllText; category = Avoidance; color = Blue
  title = Thirty-eight seconds
  text = I meant to spare {her|him} a worry, and left {her|him} alone with a worse one.
    Next time: the truth, at once, at the kitchen table.

journal Unpacked; layout = AllText; category = Homely; color = Yellow
  title = From Mrs Odell
  text = I have visited this child in five sitting rooms, and this is the first time I have been interrupted. Keep it up. Forms to follow. M. Odell

journal NearlyAWord; layout = AllText; category = Homely; color = Pink
  title = A cough
  text = I poured the juice, went and stood in the pantry for a bit, and came out again.

journal TheBackDoor; layout = HalfText_HalfImageNote; category = PanicAttack; sprite = Organiser/Journal#soup; color = Green; noteColor = White; reflection = Calm
  title = Leek
  text = {Her|His} body gets there before {she|he} does. Slow breathing helps, and so does being a bit ridiculous. Have put a wedge under the back door.

reflection FirstEvening; title = Things I know so far
  text = I read three books about this, and none of them had a chapter on where to stand. I am going to get things wrong. The plan is to be here in the morning anyway.
reflection Enough; title = What did you always make sure you had enough of?
reflection WhatIdTake; title = What would be in your forty-second bag?
reflection Broken; title = What happened when you broke something, as a child?
reflection Pushing; title = Who stayed when you were at your worst?
reflection Home; title = When did a place first feel like yours?
reflection Keepsake; title = What small thing have you kept, and why?
reflection Calm; title = What calms you down?
