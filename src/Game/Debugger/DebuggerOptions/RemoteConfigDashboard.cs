namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>The online services' page of the remote configuration, which the options panel and the overlay open in the browser.</summary>
public static class RemoteConfigDashboard
{
    public const string NotSet = "No address is set for the remote configuration's dashboard.\n"
        + "Set remoteConfigDashboard in content/Settings/OnlineSettings.yaml;\n{environment} in it stands for the backend's environment.";

    /// <summary>The page for the environment the backend runs in; empty while no address is set.</summary>
    public static string Address => OnlineSettings.Instance.RemoteConfigDashboard is { Length: > 0 } address
        ? address.Replace("{environment}", Environment, StringComparison.Ordinal)
        : "";

    private static string Environment =>
        (HostBackendService.HasInstance ? HostBackendService.Instance.CurrentEnvironmentName : null) ?? nameof(HostProjectEnvironment.production);

    /// <returns>Whether the page was opened, and what was done in a line for the developer.</returns>
    public static (bool Opened, string Answer) Open()
    {
        if (Address is not { Length: > 0 } address)
            return (false, NotSet);
        if (!App.IsLink(address))
            return (false, $"The dashboard's address '{address}' is not a web address, so it was not opened.\nSee remoteConfigDashboard in content/Settings/OnlineSettings.yaml.");

        App.OpenLink(address);
        return (true, $"The dashboard {address} is opened in the browser.");
    }
}
