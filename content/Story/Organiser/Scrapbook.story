// The good days, stuck in with tape, and the badges.

scrapbook FirstDay; layout = AllNoteImage; sprite = Organiser/Scrapbook#windowRabbit; color = Yellow; noteColor = Yellow
  title = Inspector takes up his post
  text = Day one. Four creaks, twelve boxes, one rabbit. He likes to see who is coming.

scrapbook FromTheOffice; layout = AnnNote; color = White; reflection = OnePage
  title = Notice of placement
  text = One child, nine. One bag. One rabbit, not to be washed. Eats anything, or says so. Sleeps lightly.
    Ring if there is trouble. Ring if there isn't.
    M. Odell

scrapbook MendedCup; layout = HalfText_HalfImageNote; sprite = Organiser/Scrapbook#cup; color = Blue; noteColor = White; reflection = Mended
  title = Promoted
  text = It only leaks if you put something in it.

scrapbook DoorFrame; layout = AllNoteImage; sprite = Organiser/Scrapbook#doorFrame; color = White; noteColor = White
  title = Taller than Pim
  text = Not boasting. It's just on the door.

scrapbook BitOfRope; layout = HalfImageNote_HalfText; sprite = Organiser/Scrapbook#rope; color = Green; noteColor = White
  title = A bowline
  text = From Ruvik, for the left pocket. The rabbit comes out of the hole, round the tree, and goes back home.

scrapbook PearPeg; layout = HalfText_HalfImageNote; sprite = Organiser/Scrapbook#peg; color = Green; noteColor = White
  title = First day of school
  text = The peg with the pear on it. No Romans.

scrapbook NumberTen; layout = AllNoteImage; sprite = Organiser/Scrapbook#ten; color = Pink; noteColor = Pink
  title = Ten
  text = The same ceiling.

scrapbook FirstGuest; layout = HalfImageNote_HalfText; sprite = Organiser/Scrapbook#shoes; color = Yellow; noteColor = White
  title = Somebody came round
  text = Two pairs of small shoes in the hall. Nobody needed to say "biscuit".

scrapbook InspectorsReport; layout = AnnNote; color = White
  title = Report on house number six
  text = Taps: rude. Stairs: loud. Neighbour: good. Eggs: have stopped.
    Grown-up: needs more inspecting. It could take ages.
    Signed, Inspector (his paw).

scrapbook Hedgehog; layout = HalfImageNote_HalfText; sprite = Organiser/Scrapbook#hedgehog; color = Green; noteColor = White
  title = Mr Temporary
  text = The size of a bun. Turned into a ball when spoken to.

scrapbook HedgehogHome; layout = AllNoteImage; sprite = Organiser/Scrapbook#hedgehogHome; color = Yellow; noteColor = Yellow
  title = Back
  text = And nobody even fetched him.

scrapbook TwoToots; layout = HalfText_HalfImageNote; sprite = Organiser/Scrapbook#whistle; color = Blue; noteColor = White
  title = Two toots
  text = One is "leaving". We don't use that one.

scrapbook JustABag; layout = AllNoteImage; sprite = Organiser/Scrapbook#emptyBag; color = Pink; noteColor = Pink
  title = Just a bag
  text = The good pencil lives in the kitchen now.

scrapbook Tooth; layout = HalfImageNote_HalfText; sprite = Organiser/Scrapbook#tooth; color = Pink; noteColor = White
  title = It wath in an apple
  text = The fairy found the address without any trouble.

scrapbook HalfBirthday; layout = HalfText_HalfImageNote; sprite = Organiser/Scrapbook#halfCake; color = Yellow; noteColor = White
  title = Happy birth
  text = Half a cake. One still owing.

scrapbook FamilyHedge; layout = AllNoteImage; sprite = Organiser/Scrapbook#hedge; color = Green; noteColor = Green
  title = My family hedge
  text = "Oh, interesting." Miss Alder

scrapbook FirstSnow; layout = HalfImageNote_HalfText; sprite = Organiser/Scrapbook#snow; color = Blue; noteColor = White
  title = First snow
  text = Two sets of footprints, both pointing at our door.

badge Roots; title = Seven nights; sprite = Organiser/Badges#roots1
  level2 name = Ten nights; level2 image = Organiser/Badges#roots2
  level3 name = Two of every day; level3 image = Organiser/Badges#roots3
  level4 name = In pen; level4 image = Organiser/Badges#roots4

badge Homemaker; title = Out of the boxes; sprite = Organiser/Badges#home1
  level2 name = Doing the place up; level2 image = Organiser/Badges#home2

badge Provider; title = First pay packet; sprite = Organiser/Badges#provider

badge Friends; title = Somebody came round; sprite = Organiser/Badges#friends1
  level2 name = Emergency contact; level2 image = Organiser/Badges#friends2

badge Neighbours; title = Landlords; sprite = Organiser/Badges#neighbours1
  level2 name = Ship's company; level2 image = Organiser/Badges#neighbours2

badge Explorers; title = Beyond the lane; sprite = Organiser/Badges#explorers1
  level2 name = Wood and water; level2 image = Organiser/Badges#explorers2

// The parent's side of two of the keepsakes.
reflection OnePage; title = Everything they told me
  text = The notice fits on one page. I have read it eleven times. It says nothing about {her|his} laugh, which is the loud kind, and rare.
reflection Mended; title = What have you mended that was better for it?
