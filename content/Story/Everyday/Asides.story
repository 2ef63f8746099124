// What the child says after something done together, once the first week is over and remarks come more easily.

condition SettledAndHere
  when Game.Day > 7 && Child.ChildAwayState == "Available"

aside AfterBaking; requires = SettledAndHere; chance = 60
  random
    - Child (Proud): I did the stirring. That's the part you can taste.
    - Child (Excited): They've all got faces. Mine's the one with the wonky smile. [if Fact.LastBakedIngredient == "GingerbreadDough"]
    - Child: I'm only standing by the oven in case it needs anything. [if Child.StomachFull < 50]
    - Child: At number two it came in a packet. I thought that was where it grew. [if Child.Trait_Trust > 50]
    - goto ShowInspector

aside AfterCrafting; requires = SettledAndHere; chance = 60
  random
    - Child (Thinking): It leans a bit. But so does the house, so it matches.
    - Child: I've put my name underneath. In pen. [if Child.Trait_SelfConfidence > 50]
    - goto ShowInspector

aside AfterCombing; requires = SettledAndHere; chance = 50
  random
    - Child (Giggle): That knot came with me from number three. We'd got quite close.
    - Child: You hold it above the tangle so it doesn't pull. I noticed. [if Child.Trait_Trust > 40]
    - goto ShowInspector

passage ShowInspector
  Child (Secretive_Happy): Wait. Inspector has to see.
  Player: What does he say?
  Child (Nod): %InspectorsVerdict
