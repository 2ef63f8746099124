// The jetty: an hour out in the rowing boat with a line over the side.

activity BoatFishing; type = Standard; place = OutsideDocks; cost = 1; labels = Play
