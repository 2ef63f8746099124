event CrumbsForTheBirds; cooldown = 2; weight = 30
  when Game.Day > 2 && Game.Place == "Garden" && Game.PeriodOfDay != "Evening"
  random
    - Child (Secretive_Happy_Arms): I had some crumbs in my pocket. Stand like a post and see who comes.
    - Child (Curious_Fast): It's the crumbs again. They know me now. I'm the café.
  run set ShowBirdsInGarden true
  Child (Smile_Relaxed): There. The small one gets first go. That's the rule in this garden.
