// The post. AddItem("Name", "HouseInventory") puts a letter on the work-room desk; answering one pays its price.

activity ReadLetters; type = Standard; place = PlayerBedroom; cost = 0

note PostHasCome; text = The post has come. It is on the desk in your room.
note BillPaid; text = Paid. The house is a little more yours.
note ReplySent; text = Posted.

document WelcomeToQuillmarch; name = Welcome to Quillmarch; skipSearching = yes; actionButtonText = Close
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_TitleText; resourceNotBlurred = Activities/Paper#folded-letter
  title = To the new people
  text = Welcome to Quillmarch. Bins go out on Thursday. The ferry goes when it goes. Please do not feed the heron; he has been spoken to.<br><br>The Town Council

document PimsLetter; name = A letter from Pim; canRespondTo = yes; actionButtonText = Reply
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_FullPageText; resourceNotBlurred = Activities/Paper#folded-letter
  text = To whoever has the red door now,<br><br>I grew up in your house. The third stair shouts, the bath tap needs a thump, and there is a marble behind the kitchen skirting that I would rather you left.<br><br>Is my name still on the door frame? You may paint over it. I only wondered.<br><br>Pim (now 54)
  responseText = Dear Pim,<br>You are still there, all eleven years.<br>Somebody new is coming up beside you.<br>The marble is safe.<br>From the two of us (and a rabbit)
  sendLetterMacros = queue Note ReplySent, add buff Cosy

document PondTripForm; name = School trip form; canRespondTo = yes; actionButtonText = Reply; price = 10
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_TitleImageText; resourceNotBlurred = Activities/Paper#folded-letter
  closeupImage = Items/Pictures#ferry
  title = The third class goes to the lake
  text = We shall be looking at things in jars. Please send 10 coins, boots, and the signature of a parent or guardian.<br>Miss Alder
  responseText = Dear Miss Alder,<br>Yes to the lake. Boots will be sent.<br>The form says "parent or guardian".<br>I have ticked both.
  sendLetterMacros = queue Note ReplySent, add trait Trait_Trust 3

document WaterBill; name = Water bill; canRespondTo = yes; actionButtonText = Reply; price = 60
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_TitleText; resourceNotBlurred = Activities/Paper#folded-letter
  title = Quillmarch Water Board
  text = Our meter shows that your house has started having baths again. We are delighted.<br><br>To pay: <b>60 coins</b>, at your convenience.
  responseText = Dear Water Board,<br>60 coins enclosed.<br>The tap has stopped coughing.<br>Yours, cleanly
  sendLetterMacros = queue Note BillPaid

// Every bill after the first: the house has been having baths for some time by then.
document WaterBillAgain; name = Water bill; canRespondTo = yes; actionButtonText = Reply; price = 60
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_TitleText; resourceNotBlurred = Activities/Paper#folded-letter
  title = Quillmarch Water Board
  text = Our meter shows that your house is still having baths. We remain delighted.<br><br>To pay: <b>60 coins</b>, at your convenience.
  responseText = Dear Water Board,<br>60 coins enclosed.<br>Still clean behind the ears.<br>Yours, cleanly
  sendLetterMacros = queue Note BillPaid

document LightBill; name = Electricity bill; canRespondTo = yes; actionButtonText = Reply; price = 90
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_TitleText; resourceNotBlurred = Activities/Paper#folded-letter
  title = Lakeside Light and Power
  text = We notice that one hall light burns all night at your address. Should you wish to economise, we suggest turning it off.<br><br>To pay: <b>90 coins</b>.
  responseText = Dear Light and Power,<br>90 coins enclosed.<br>The hall light stays on.<br>It is doing an important job.
  sendLetterMacros = queue Note BillPaid

document InspectorsReport; name = Inspector's report; skipSearching = yes; actionButtonText = Close
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_ImageText; resourceNotBlurred = Activities/Paper#folded-letter
  closeupImage = Items/Pictures#rabbit
  text = OFFISHAL REPORT<br>Roof: on. Food: regular. Grown-up: sings, but otherwise sound.<br>The inspection will continue indefinitely.

document NoteFromRuvik; name = A note from next door; skipSearching = yes; actionButtonText = Close
  closeupPrefab = Prefabs/DocumentCloseUp/CloseUp_Text; resourceNotBlurred = Activities/Paper#folded-letter
  text = Wind backing south.<br><br>Your gutter was loose. It isn't now.<br><br>Heard laughing from your side on Sunday. Went on some time. No complaint.<br><br>R.

variables Post
  WaterBills = 0

event WaterBillComes; requires = Settled; cooldown = 28; weight = 5
  when !HasItemInInventory("WaterBill", "HouseInventory") && !HasItemInInventory("WaterBillAgain", "HouseInventory")
  do Today.HadSmallEvent = true
  if Post.WaterBills == 0
    Child (Light_Thinking): There's a letter from the water. I didn't know it could write.
  else
    Child (Light_Thinking): The water's written again. It must like us.
  // The board is glad the baths have started again while they are new; a first bill that comes later knows they never stopped.
  if Post.WaterBills == 0 && Game.Day <= 28
    do AddItem("WaterBill", "HouseInventory")
  else
    do AddItem("WaterBillAgain", "HouseInventory")
  do Post.WaterBills += 1; ShowNote("PostHasCome")

event LightBillComes; requires = Settled; cooldown = 35; weight = 4
  when !HasItemInInventory("LightBill", "HouseInventory")
  do Today.HadSmallEvent = true
  Child (Worry): It's a bill. Is it because of me? I can use less light.
  Player: You use exactly the right amount of light.
  do AddItem("LightBill", "HouseInventory"); ShowNote("PostHasCome")

event PimWrites; requires = Settled; once = yes; weight = 8
  do Today.HadSmallEvent = true
  Child (Curious_Fast): This one's addressed to the door. Can a door get post?
  do AddItem("PimsLetter", "HouseInventory"); ShowNote("PostHasCome")

event InspectorReports; requires = Settled; once = yes; weight = 6
  do Today.HadSmallEvent = true
  Child (Lying_2): Something's come for you. It hasn't got a stamp. I don't know anything about it.
  do AddItem("InspectorsReport", "HouseInventory"); ShowNote("PostHasCome")

event RuvikWrites; requires = Settled; once = yes; weight = 5
  do Today.HadSmallEvent = true
  Child (Confused): Ruvik's posted us a letter. He walked past our door to get to the postbox.
  do AddItem("NoteFromRuvik", "HouseInventory"); ShowNote("PostHasCome")
