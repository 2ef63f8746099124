namespace Vantoro.Fennick;

/// <summary>For a test button: takes off all clothes but those put on last.</summary>
public sealed class Beta_CleanAllClothes : Component, IRun
{
    public void Run()
    {
        if (GameTimeService.Instance.Place == "BedroomCloset")
            Macro.Navigation.GoTo(["", "Bedroom"]);

        var latest = GlobalProperties.Get("LastClothingEquipped", "");
        GameInventory.Player.ItemsByType<ClothingItem>(piece => piece.IsEquipped() && piece.Name != latest)
            .ForEach(piece => piece.Unequip());
    }
}

/// <summary>For a test button: ends the last story event, so that the next can start.</summary>
public sealed class MakeChildTalk : Component, IRun
{
    public void Run() => TrackService.Instance.LastEvent?.Complete();
}

/// <summary>For a test button: brings the child back.</summary>
public sealed class MakeChildAvailable : Component, IRun
{
    public void Run() => ChildProperties.Away = AwayState.Available;
}

/// <summary>For test buttons: switches off the rig or the mood model, to see what they cost.</summary>
public sealed class DisableLive2DComponents : Component
{
    public void DisableLive2DRenderer() => Live2DManager.ControllerIfAny?.Enabled = false;

    public void DisableCharacterMoodMatrix() => CharacterMoodMatrix.Instance.Enabled = false;
}

/// <summary>For a demonstration: unlocks the organiser's part on talking with the child, once.</summary>
public sealed class AddChildInteractionDemo : Component, IRun
{
    public void Run()
    {
        if (GlobalProperties.Get("UnlockedVavezirInteractionDemo", false))
            return;

        GlobalProperties.Set("UnlockedVavezirInteractionDemo", true);
        GlobalProperties.Set("TraumaUnderstandingLevel", Math.Max(GlobalProperties.Get("TraumaUnderstandingLevel", 0), 1));
    }
}

/// <summary>For a demonstration: lets the player ring a friend for advice, once.</summary>
public sealed class AddPhoneCallPossibilityDemo : Component, IRun
{
    public void Run()
    {
        if (GlobalProperties.Get("UnlockedTraumaPhoneCallDemo", false))
            return;

        GlobalProperties.Set("UnlockedTraumaPhoneCallDemo", true);
        Game.Find<Phone>("HomePhone")?.SentDialogueMessage("send HomePhone out FriendCallForTrauma".Split());
    }
}
