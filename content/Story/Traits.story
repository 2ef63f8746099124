// What the child is becoming, and the passing feelings that conversations leave behind.

trait Trust; variable = Trait_Trust; title = Trust
trait Confidence; variable = Trait_SelfConfidence; title = Confidence
trait Empathy; variable = Trait_Empathy; title = Empathy
trait Optimism; variable = Trait_Optimism; title = Optimism

buff FeltSafe; duration = 1; happy = 2, 1, Decline
buff FeltProud; duration = 0.75; happy = 3, 0.75, Decline
buff FeltSilly; duration = 0.5; happy = 3, 0.5, DeclineRapid
buff FeltWorried; duration = 0.75; anxious = 3, 0.75, Decline
buff FeltLow; duration = 0.75; sad = 3, 0.75, Decline
buff FeltCross; duration = 0.25; angry = 3, 0.25, DeclineRapid
buff FeltAshamed; duration = 0.75; shame = 3, 0.75, Decline

// Moments of the day that scenes wait for. They are wide, so that a long activity cannot skip a scene; but a talk waits
// until the child is out of the tub, where she sits behind the curtain.
condition HomeByDay
  when Game.PeriodOfDay != "Morning" && IsInside() && Game.Place != "BathroomTub"
condition HomeLate
  when (Game.PeriodOfDay == "Afternoon" || Game.PeriodOfDay == "Evening") && IsInside() && Game.Place != "BathroomTub"
condition HomeAtDusk
  when Game.PeriodOfDay == "Evening" && IsInside() && Game.Place != "BathroomTub"
// A caller is let in by the front door or over the garden gate, so a visit waits until the player is somewhere to receive them.
condition HomeForVisitors
  when Game.PeriodOfDay != "Morning" && (Game.Place == "LivingRoom" || Game.Place == "LivingRoomCouch" || Game.Place == "Kitchen" || Game.Place == "KitchenCounter" || Game.Place == "Garden")
condition HomeLateForVisitors
  when (Game.PeriodOfDay == "Afternoon" || Game.PeriodOfDay == "Evening") && (Game.Place == "LivingRoom" || Game.Place == "LivingRoomCouch" || Game.Place == "Kitchen" || Game.Place == "KitchenCounter" || Game.Place == "Garden")
