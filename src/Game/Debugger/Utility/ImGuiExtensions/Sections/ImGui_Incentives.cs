/*
 * Reads the incentives service afresh on each draw, prints its battery and bonus values, and
 * offers buttons that call straight into that service. The section keeps no state of its own. The
 * values are printed before the buttons are handled, so the effect of a click shows on the next
 * draw.
 */
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The social battery and the well-rested bonus, with buttons that spend and grant them.</summary>
public sealed class ImGui_Incentives : BaseDrawSection
{
    public override void Draw()
    {
        // Instance is touched only after this check, so the section can be open while no service
        // exists.
        if (!IncentivesService.HasInstance)
        {
            Gui.Text("The incentives service is not running");
            return;
        }

        var incentives = IncentivesService.Instance;
        PrintLine("CurrentSocialBatteryCharge", incentives.CurrentSocialBatteryCharge);
        PrintLine("TotalSocialBatteryCharge", incentives.TotalSocialBatteryCharge);
        PrintBoolText("HasSocialBattery", incentives.HasSocialBattery);
        PrintBoolText("HasWellRestedBonus", incentives.HasWellRestedBonus);
        PrintLine("WellRestedRemainingDays", incentives.WellRestedRemainingDays);
        Gui.Spacing();
        if (Gui.Button("Consume Social Battery"))
            incentives.ConsumeSocialBattery();
        if (Gui.Button("Apply Well Rested Bonus"))
            incentives.ApplyWellRestedBonus();
        Gui.SameLine();
        if (Gui.Button("Decrease Well Rested Duration"))
            incentives.DecreaseWellRestedDuration();
        Gui.SameLine();
        if (Gui.Button("Consume Well Rested Bonus"))
            incentives.ConsumeWellRestedBonus();
    }
}
