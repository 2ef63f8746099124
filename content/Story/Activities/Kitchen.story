// The kitchen: a cup of cocoa at the table while the house is quiet.

activity Cocoa; type = Standard; place = Kitchen; cost = 1
  macros = add buff Cosy
