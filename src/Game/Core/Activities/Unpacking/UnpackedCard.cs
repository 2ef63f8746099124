namespace Vantoro.Fennick;

/// <summary>
/// Rises out of an opened moving box to show what was in it and where that has gone. Opening a box takes time, so a talk
/// can begin while the card is up: it fades away at once then, rather than hang over the child's face.
/// </summary>
public sealed class UnpackedCard : ManagedBehaviour
{
    /// <summary>How long the card is up, as its "Shown" state is authored.</summary>
    private const float ShownSeconds = 4;

    [Authored] private Animator _animator = null!;
    [Authored] private ItemDisplay _picture = null!;
    [Authored] private TextLabel _itemName = null!;
    [Authored] private LocalizedText _whereItWent = null!;
    private Routine? _watch;

    /// <param name="isHersAlready">The box held one of what she has already, so nothing new went anywhere.</param>
    public void Show(GameItem item, Transform box, bool isHersAlready = false)
    {
        Transform.Position = box.ScreenCenter().WithZ(0);
        _picture.GameItem = item;
        _itemName.Text = item.ShownName;
        _whereItWent.AssignHostLocalizationKey(isHersAlready ? "House.Unpacked.Owned" : item switch
        {
            WallDecorationItem => "House.Unpacked.Wall",
            DecorationItem => "House.Unpacked.Furniture",
            ClothingItem => "House.Unpacked.Clothes",
            FoodItem or FoodIngredientItem => "House.Unpacked.Food",
            CraftingItem => "House.Unpacked.Kit",
            _ => "House.Unpacked.Other",
        });
        _animator.Play("Shown", 0);
        StopRoutine(_watch);
        _watch = StartRoutine(GiveWayToTalk());
    }

    private IEnumerator GiveWayToTalk()
    {
        for (var shown = 0f; shown < ShownSeconds; shown += Time.Delta)
        {
            if (DialogueService.HasInstance && DialogueService.Instance.IsDialogueRunning())
            {
                _animator.Play("Leave", 0);
                yield break;
            }

            yield return null;
        }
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

    private void OnPlaceChanged(GameProperty place)
    {
        StopRoutine(_watch);
        _animator.Play("Away");
    }
}
