/*
 * Lets the child eat out of the player's sight: the start from another scene plays the eating
 * sound, and the forced stop consumes one random food item, if there is any, and spawns clutter.
 */
namespace Vantoro.Fennick;

/// <summary>The child helps itself to food, and leaves a mess.</summary>
public sealed class EatChildActivityController : ChildActivityController
{
    [Authored] private ClutterHandler clutterHandler = null!;

    public override void StartChildActivityInDifferentScene()
    {
        base.StartChildActivityInDifferentScene();
        AudioManager.Controller.PlayAudioEvent("SFX/Eating", true);
    }

    public override void ForceStopChildActivity()
    {
        (GameInventory.Player.ItemsByType(ItemType.Food).GetRandom(Chances.Child) as FoodItem)?.ConsumeWithoutPrompt();
        clutterHandler.SpawnRandomClutter(2);
        IsRunning = false;
    }
}
