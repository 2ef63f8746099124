using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The online backend in the overlay: where the remote configuration came from, and every value it holds.</summary>
public sealed class ImGui_HostBackend : BaseDrawSection
{
    public override void Draw()
    {
        if (!HostBackendService.HasInstance || !HostBackendService.Instance.IsSignedIn)
        {
            Gui.Text("HostBackendService has not successfully signed in, unable to draw further details");
            return;
        }

        if (Gui.CollapsingHeader("Remote Config"))
        {
            Gui.Indent();
            DrawRemoteConfig(HostBackendService.Instance.RemoteConfigHandler);
            Gui.Unindent();
        }

        // What the economy should show here is still open.
        Gui.CollapsingHeader("Economy");
    }

    private static void DrawRemoteConfig(RemoteConfigHandler config)
    {
        PrintLine("Remote Config Origin", config.RemoteConfigOrigin);
        PrintLine("Remote Config Status", config.RemoteConfigStatus);
        Gui.Spacing();
        if (Gui.Button("Fetch New Configs"))
            config.FetchNewConfigs();
        Gui.SameLine();
        if (Gui.Button("View Web Dashboard"))
            OpenDashboard();
        Gui.Separator();
        foreach (var key in config.ConfigKeys)
            PrintLine(key, config.GetConfigValueAsString(key));
    }

    private static void OpenDashboard()
    {
        var address = OnlineSettings.Instance.RemoteConfigDashboardAddress;
        if (address.Length > 0)
            App.OpenLink(address);
        else
            Log.Warning(TRVKCategory.HostBackend, "No address is set for the remote configuration's dashboard");
    }
}
