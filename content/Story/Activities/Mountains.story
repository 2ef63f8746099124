// The mountains: the tent that is pitched and packed in stages, the hole in the ice, the campfire.

activity MountainsTentActivity; type = Standard; place = Mountains; cost = 1
