// The fairground stall of the developers' shooting gallery, opened from the console. It takes none of the day.

activity ShootingGallery; type = Standard; cost = 0

// Said when two balls are left and something still stands; the game waits until it is over.
fragment GenericDrowzy
  random
    - Child (Yawn): Two left. My throwing arm has gone to sleep. It's snoring.
    - Child (Light_Thinking): Aim under it. Things at fairs are always lower than they look.
