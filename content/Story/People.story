// Everyone who speaks. The colour is their speech bubble's.

person Player; color = fffaf2
person Child; color = fffaf2
person Ruvik; color = f9e2b4
person Corvin; color = d6e9ec
person Helsa; color = f8dcd6
person Wenna; color = dfebd6
person Teacher; color = e8dbe6
