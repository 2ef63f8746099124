// What everyday care leaves behind. An amount runs from -10 to 10: a lead of 1 shows a little, of 2 or 3 clearly, of 4 strongly.
// Durations are in days, and a period is a quarter of one.

buff WellFed; duration = 0.5; labels = FoodBuff, Good; happy = 1, 0.5, None
buff Treat; duration = 0.5; labels = FoodBuff, Good; happy = 3, 0.5, Decline; sad = -2, 0.5, Decline
buff Fresh; duration = 0.5; labels = Good; happy = 1, 0.5, None; shame = -2, 0.5, Decline
buff HadFun; duration = 0.75; endsAfter = Day; labels = FunBuff, Good; happy = 3, 0.75, Decline; sad = -2, 0.5, Decline; angry = -2, 0.5, Decline
buff BedtimeStory; duration = 0.75; labels = Good; happy = 2, 0.75, DelayedDecrease; anxious = -3, 0.75, DelayedDecrease
buff Cosy; duration = 2; labels = Good; happy = 2, 2, Decrease; anxious = -1, 2, None

buff Hungry; duration = 0.5; labels = FoodBuff, Bad; sad = 2, 0.5, None; angry = 3, 0.5, Increase
buff Lonely; duration = 1; labels = StateBuff, Bad; sad = 3, 1, DelayedDecrease
