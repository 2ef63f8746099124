using Vantoro.Engine.UI.Immediate;
using Vantoro.Fennick.SRDebuggerRelated;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The online backend in the overlay: where the remote configuration came from, and every value it holds.</summary>
public sealed class ImGui_HostBackend : BaseDrawSection
{
    private string[] _dashboardAnswer = [];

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

    private void DrawRemoteConfig(RemoteConfigHandler config)
    {
        PrintLine("Remote Config Origin", config.RemoteConfigOrigin);
        PrintLine("Remote Config Status", config.RemoteConfigStatus);
        Gui.Spacing();
        if (Gui.Button("Fetch New Configs"))
            config.FetchNewConfigs();
        Gui.SameLine();
        if (Gui.Button("View Web Dashboard"))
            OpenDashboard();
        foreach (var line in _dashboardAnswer)
            Gui.Text(line);
        Gui.Separator();
        foreach (var key in config.ConfigKeys)
            PrintLine(key, config.GetConfigValueAsString(key));
    }

    /// <summary>Said under the button, as the overlay has no other place where the developer would see it.</summary>
    private void OpenDashboard() => _dashboardAnswer = RemoteConfigDashboard.Open().Answer.Split('\n');
}
