namespace Vantoro.Fennick;

/// <summary>Rises out of an opened moving box to show what was in it and where that has gone.</summary>
public sealed class UnpackedCard : ManagedBehaviour
{
    [Authored] private Animator _animator = null!;
    [Authored] private ItemDisplay _picture = null!;
    [Authored] private TextLabel _itemName = null!;
    [Authored] private LocalizedText _whereItWent = null!;

    public void Show(GameItem item, Transform box)
    {
        Transform.Position = box.ScreenCenter().WithZ(0);
        _picture.GameItem = item;
        _itemName.Text = item.ShownName;
        _whereItWent.AssignHostLocalizationKey(item switch
        {
            WallDecorationItem => "House.Unpacked.Wall",
            DecorationItem => "House.Unpacked.Furniture",
            ClothingItem => "House.Unpacked.Clothes",
            FoodItem or FoodIngredientItem => "House.Unpacked.Food",
            CraftingItem => "House.Unpacked.Kit",
            _ => "House.Unpacked.Other",
        });
        _animator.Play("Shown", 0);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnPlaceChanged);
    }

    private void OnPlaceChanged(GameProperty place) => _animator.Play("Away");
}
