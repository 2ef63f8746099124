// Helsa asks before she sells anything that a story comes with.
dialogue OrderStoreItem
  Helsa: That one, my love? I should warn you, it's the sort of thing that gets talked about at home.
  > We'll take it.
      do Activity.HasOrderStoreItem = true
      Helsa: Mind the corners, then. And I shall want to hear all about it.
  > Another day, perhaps.
      Helsa: It'll keep. Most things do, bar the fish.
