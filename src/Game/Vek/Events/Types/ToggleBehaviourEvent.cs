namespace Vek;

/// <summary>Switches its target component on or off.</summary>
public sealed class ToggleBehaviourEvent : GameEvent
{
    protected override bool InvokeInternal()
    {
        if (Target.IsAlive())
            Target.Enabled = !Target.Enabled;
        else
            Log.Error(TRVKCategory.Event, $"Target was null! {Name}");
        return true;
    }
}
