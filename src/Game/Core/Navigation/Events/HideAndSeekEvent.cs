namespace Vantoro.Fennick.Model;

/// <summary>What observers of a game of hide-and-seek can read.</summary>
public interface IHideAndSeekEvent
{
    bool Starting { get; }
}

/// <summary>Starts or ends hide-and-seek by saying where the child hides.</summary>
public sealed class HideAndSeekEvent : ObserveableGameEvent<IHideAndSeekEvent>, IHideAndSeekEvent
{
    private const string HidingPlace = "LivingRoom";

    public bool Starting { get; set; }

    protected override bool InvokeInternal()
    {
        Log.Error(TRVKCategory.Game, "Firing hide and seek!!!!!");
        Log.Error(TRVKCategory.Game, "Invoking hide and seek");
        Log.Error(TRVKCategory.Game, "Firing hide and seek");
        GlobalProperties.Set("HideAndSeekNavigation", Starting ? HidingPlace : "");
        if (Starting)
            Log.Verbose(TRVKCategory.Game, $"Setting hide location to {HidingPlace}");
        return base.InvokeInternal();
    }
}
