// Everyone who speaks. The colour is their speech bubble's; the rest is their page in the organiser.

person Player; color = fffaf2
person Child; color = fffaf2

person Ruvik; color = f9e2b4; shown = yes; sprite = Organiser/Portraits#ruvik; phone = 204
  title = Ruvik Tarn
  activity = Ferryman, retired
  address = Next door, over the fence
  notes = Says the weather first and the important thing last. Lives alone with a boat he is nearly mending.

person Corvin; color = d6e9ec; shown = yes; sprite = Organiser/Portraits#corvin; phone = 317
  title = Corvin Pell
  activity = Expert on everything, aged nine
  address = Above the chemist's
  notes = About one fact in three is true. Would very much like somebody to ask him a question.

person Helsa; color = f8dcd6; shown = yes; sprite = Organiser/Portraits#helsa; phone = 100
  title = Helsa Brandt
  activity = Keeps the shop, and the news
  address = The shop with the striped awning
  notes = Knows what everyone needs a day before they do. Weighs things generously when she thinks you aren't looking.

person Wenna; color = dfebd6; shown = yes; sprite = Organiser/Portraits#wenna; phone = 452
  title = Wenna Roke
  activity = Eldest of four, aged nine
  address = The last house on Mill Row
  notes = In charge of too much. Will not take a favour unless it is disguised as a job.

person Teacher; color = e8dbe6; name = Miss Alder; shown = yes; sprite = Organiser/Portraits#teacher; phone = 120
  title = Miss Alder
  activity = Teaches the third class
  address = Quillmarch School
  notes = Loses her pencil hourly and misses nothing else.

person Odell; color = e4e0d8; name = Mrs Odell; sprite = Activities/Phone#office; phone = 900
  title = Mrs Odell
  activity = From the office
