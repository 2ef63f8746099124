// What the child can wear. A picture here is also the sheet that the rig is dressed from (docs/rigs.md).

clothing StandardClothes; name = Woolly jumper; price = 0; sets = StartingItems
  sprite = Characters/Outfits/LiskaJumper#icon | Characters/Outfits/OrrinJumper#icon
  sprite Icon = Characters/Outfits/LiskaJumper#icon | Characters/Outfits/OrrinJumper#icon
  sprite ClothesUpperBody = Characters/Outfits/LiskaJumper#torso | Characters/Outfits/OrrinJumper#torso
  sprite ClothesLowerBody = Characters/Outfits/LiskaJumper#hips | Characters/Outfits/OrrinJumper#hips
  sprite ClothesShoes = Characters/Outfits/LiskaJumper#shoe | Characters/Outfits/OrrinJumper#shoe

clothing Pyjamas; name = Starry pyjamas; price = 45; sets = StartingItems
  sprite = Characters/Outfits/LiskaPyjamas#icon | Characters/Outfits/OrrinPyjamas#icon
  sprite Icon = Characters/Outfits/LiskaPyjamas#icon | Characters/Outfits/OrrinPyjamas#icon
  sprite ClothesUpperBody = Characters/Outfits/LiskaPyjamas#torso | Characters/Outfits/OrrinPyjamas#torso
  sprite ClothesLowerBody = Characters/Outfits/LiskaPyjamas#hips | Characters/Outfits/OrrinPyjamas#hips
  sprite ClothesShoes = Characters/Outfits/LiskaPyjamas#shoe | Characters/Outfits/OrrinPyjamas#shoe

clothing Dungarees; name = Dungarees; price = 70; sets = DefaultShopInventory
  sprite = Characters/Outfits/LiskaDungarees#icon | Characters/Outfits/OrrinDungarees#icon
  sprite Icon = Characters/Outfits/LiskaDungarees#icon | Characters/Outfits/OrrinDungarees#icon
  sprite ClothesUpperBody = Characters/Outfits/LiskaDungarees#torso | Characters/Outfits/OrrinDungarees#torso
  sprite ClothesLowerBody = Characters/Outfits/LiskaDungarees#hips | Characters/Outfits/OrrinDungarees#hips
  sprite ClothesShoes = Characters/Outfits/LiskaDungarees#shoe | Characters/Outfits/OrrinDungarees#shoe

clothing Raincoat; name = Raincoat and boots; price = 95; sets = DefaultShopInventory
  sprite = Characters/Outfits/LiskaRaincoat#icon | Characters/Outfits/OrrinRaincoat#icon
  sprite Icon = Characters/Outfits/LiskaRaincoat#icon | Characters/Outfits/OrrinRaincoat#icon
  sprite ClothesUpperBody = Characters/Outfits/LiskaRaincoat#torso | Characters/Outfits/OrrinRaincoat#torso
  sprite ClothesLowerBody = Characters/Outfits/LiskaRaincoat#hips | Characters/Outfits/OrrinRaincoat#hips
  sprite ClothesShoes = Characters/Outfits/LiskaRaincoat#shoe | Characters/Outfits/OrrinRaincoat#shoe

clothing SundayBest; name = Sunday best; price = 140; sets = DefaultShopInventory
  sprite = Characters/Outfits/LiskaSundayBest#icon | Characters/Outfits/OrrinSundayBest#icon
  sprite Icon = Characters/Outfits/LiskaSundayBest#icon | Characters/Outfits/OrrinSundayBest#icon
  sprite ClothesUpperBody = Characters/Outfits/LiskaSundayBest#torso | Characters/Outfits/OrrinSundayBest#torso
  sprite ClothesLowerBody = Characters/Outfits/LiskaSundayBest#hips | Characters/Outfits/OrrinSundayBest#hips
  sprite ClothesShoes = Characters/Outfits/LiskaSundayBest#shoe | Characters/Outfits/OrrinSundayBest#shoe
  sprite ClothesSkirt = Characters/Outfits/LiskaSundayBest#skirt | Characters/Outfits/OrrinSundayBest#hips

hairstyle NormalHair; name = {Braids|Curls}; sets = HairStyles
  sprite = Characters/Hair/LiskaBraids#icon | Characters/Hair/OrrinCurls#icon
  sprite Icon = Characters/Hair/LiskaBraids#icon | Characters/Hair/OrrinCurls#icon

hairstyle ShortHair; name = {A neat bob|A neat crop}; sets = HairStyles
  sprite = Characters/Hair/LiskaBob#icon | Characters/Hair/OrrinCrop#icon
  sprite Icon = Characters/Hair/LiskaBob#icon | Characters/Hair/OrrinCrop#icon

hairstyle PartyHair; name = {Two buns|A big cloud}; sets = HairStyles; live2DParamNames = PARAM_HAIR_STYLE_2
  sprite = Characters/Hair/LiskaBuns#icon | Characters/Hair/OrrinCloud#icon
  sprite Icon = Characters/Hair/LiskaBuns#icon | Characters/Hair/OrrinCloud#icon

wearable SchoolBag; name = School bag; equippableSlot = Backpack; live2DParamNames = PARAM_BACKPACK; sets = StartingItems
  sprite = Characters/Props#backpackIcon

wearable WoollyScarf; name = Woolly scarf; live2DParamNames = Scarf; sets = StartingItems
  sprite = Characters/Props#scarf
