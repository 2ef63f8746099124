// What the child is becoming, and the passing feelings that conversations leave behind.

trait Trust; variable = Trait_Trust; title = Trust
trait Confidence; variable = Trait_SelfConfidence; title = Confidence
trait Empathy; variable = Trait_Empathy; title = Empathy
trait Optimism; variable = Trait_Optimism; title = Optimism

buff FeltSafe; duration = 5; happy = 25, 5, Decline
buff FeltProud; duration = 4; happy = 45, 4, Decline
buff FeltSilly; duration = 2; happy = 55, 2, DeclineRapid
buff FeltWorried; duration = 4; anxious = 35, 4, Decline
buff FeltLow; duration = 4; sad = 35, 4, Decline
buff FeltCross; duration = 2; angry = 40, 2, DeclineRapid
buff FeltAshamed; duration = 3; shame = 40, 3, Decline

// Moments of the day that scenes wait for. They are wide, so that a long activity cannot skip a scene.
condition HomeByDay
  when Game.PeriodOfDay != "Morning" && IsInside()
condition HomeLate
  when (Game.PeriodOfDay == "Afternoon" || Game.PeriodOfDay == "Evening") && IsInside()
condition HomeAtDusk
  when Game.PeriodOfDay == "Evening" && IsInside()
