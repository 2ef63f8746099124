/*
 * Gives testers direct ways out of awkward game states and shortcuts past slow ones. Most actions
 * write a global property or look up a navigation and act on it, and a navigation that is not
 * found makes the action do nothing. The battery switch is the only value kept here: it mirrors
 * the child service, is loaded by RefreshLocalProperties and is written through on a change.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Fixes and shortcuts for testing: the child back, the living room, the interface, cash, places.</summary>
[CommandPrefix("Debugging.")]
public sealed class DebuggerOptionsGroup_Debugging : AbstractDebuggerOptionsGroup
{
    private bool _needsAffectBattery;

    public override string GroupName => "Debugging";

    [OptionCategory("Debugging")]
    public bool ToggleNeedsAffectBattery
    {
        get => _needsAffectBattery;
        set
        {
            _needsAffectBattery = value;
            // The service gets the new value before the event is raised, so that listeners who
            // read it see the new setting rather than the old one.
            ChildService.Instance.NeedsAffectBattery = value;
            ChildService.Instance.OnCriticalNeedsUpdated.Invoke();
        }
    }

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    /// <summary>The switch shows what the child service holds now, not what it held when the group was made.</summary>
    public override void RefreshLocalProperties() => _needsAffectBattery = ChildService.Instance.NeedsAffectBattery;

    [OptionCategory("Debugging")]
    public void SetChildAwailable()
    {
        Log.Info(TRVKCategory.Cheats, "Debugger making the child available");
        // Writes the same property that the AwayState command and PrepareEndDay write, so it also
        // takes a child out of bed.
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
    }

    /// <summary>
    /// Does nothing when LivingRoom is missing or is not a Navigation.
    /// </summary>
    [OptionCategory("Debugging")]
    public void GoToLivingroom() => FennickRules.GetAs<INavigation, Navigation>("LivingRoom")?.ChangeToNavigation();

    [OptionCategory("Debugging")]
    public void ResetUI()
    {
        // Asks for the four panels by firing their show events; the panels appear only if
        // something listens for these names.
        foreach (var name in new[] { "UIPanel/ShowBottomPanel", "UIPanel/ShowTopRightPanel", "UIPanel/ShowClockPanel", "UIPanel/ShowInventoryInformationPanel" })
            GameEventService.Fire(name, GameEventService.Instance);
    }

    [OptionCategory("Debugging")]
    public void AddCash()
    {
        Log.Info(TRVKCategory.Cheats, "Debugger adding 1000 cash");
        // Adds to the balance rather than setting it: 250 becomes 1250, and a second press makes
        // it 2250.
        GlobalProperties.Add("Cash", 1000);
    }

    [OptionCategory("Debugging")]
    public void UnlockAllNavigation()
    {
        // Unlocking goes through the single navigation named All instead of a loop over the
        // places.
        if (FennickRules.Get<INavigation>("All") is not { } all)
            return;
        Log.Info(TRVKCategory.Cheats, "Debugger unlocking all navigations");
        all.Unlock();
    }

    [OptionCategory("Debugging")]
    public void ToggleConsole()
    {
        // The console and the panel are handled apart, so a missing console still lets the panel
        // close.
        DevConsoleWindow.Instance?.Toggle();
        OptionsPanel.Instance?.Hide();
    }

    [Command("LogVariableMirrorStatus")]
    public static void LogVariableMirrorStatus() => GameManager.Instance.ArticyVariableMirrorHandler.LogVariableComparison();

    [Command("SetOverrideStartNavigation")]
    public void SetOverrideStartNavigation([TRVK.Debugger.NavigationName] string navigationName)
    {
        // An unknown name is ignored without a message, and an override set earlier stays in
        // force.
        if (FennickRules.GetAs<INavigation, Navigation>(navigationName) is { } place)
            GameManager.Instance.MacroHandler.SetOverrideStartNavigation(place);
    }

    [OptionCategory("Debugging"), Command("ClearOverrideStartNavigation")]
    public void ClearOverrideStartNavigation() => GameManager.Instance.MacroHandler.ClearOverrideStartNavigation();
}
