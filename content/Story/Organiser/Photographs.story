// The old photographs in the town's history. The books' pages themselves are in Rules/…/PageRules.json.

photo OldMillPhoto; name = The mill; sprite = Books/OldPhotographs#mill
photo OldFerryPhoto; name = The Patience; sprite = Books/OldPhotographs#ferry
photo OldHousePhoto; name = The house, when it was new; sets = StartingItems; sprite = Books/OldPhotographs#house
photo OldIcePhoto; name = The long frost; sprite = Books/OldPhotographs#ice
photo OldSchoolPhoto; name = The school; sprite = Books/OldPhotographs#school
photo OldForestPhoto; name = The wood; sprite = Books/OldPhotographs#forest
