hobby H_Guitar; name = Guitar; levels = HL_Guitar1, HL_Guitar2, HL_Guitar3
hobbyLevel HL_Guitar1; pointsToLevelUp = 10
hobbyLevel HL_Guitar2; pointsToLevelUp = 20
hobbyLevel HL_Guitar3; pointsToLevelUp = 40

hobby H_Handball; name = Handball; levels = HL_Handball1, HL_Handball2, HL_Handball3; hobbyGameItem = Ball
hobbyLevel HL_Handball1; pointsToLevelUp = 10
hobbyLevel HL_Handball2; pointsToLevelUp = 20
hobbyLevel HL_Handball3; pointsToLevelUp = 40
