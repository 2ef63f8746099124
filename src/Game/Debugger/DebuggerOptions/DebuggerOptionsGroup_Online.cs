/*
 * Puts the online services within a developer's reach in four groups: accounts, crash reports, the
 * host backend and the incentives. The groups keep no state; their actions look up the service
 * when they are used and hand the work to it. The account and crash groups consist of catalogue
 * buttons alone and are there from the framework stage, while the backend and incentive groups
 * wait for the game rules and offer marked methods. The backend group also adds two account
 * buttons to the catalogue.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Signing in, out and linking, from the catalogue. The handlers report how each attempt went in their own logs.</summary>
[CommandPrefix("Backend/Authentication.")]
public sealed class DebuggerOptionsGroup_Authentication : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// Read when a button is pressed, not when the catalogue is built, so building the entries does
    /// not touch the backend service.
    /// </summary>
    private static AuthenticationHandler Accounts => HostBackendService.Instance.AuthenticationHandler;

    public override string GroupName => "Backend/Authentication";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostFrameworkRules;

    public override void ImplementCustomCatalogue()
    {
        // Without an options panel there is no catalogue, and the group then offers nothing.
        if (Catalogue is not { } catalogue)
            return;

        (string Suffix, string Header, Action Press)[] buttons =
        [
            ("/Sign In Anonymous", "Authentication account", () => _ = Accounts.SignInAnonymouslyAsync()),
            ("/Sign Out", "Authentication account", () => Accounts.SignOut()),
            ("/Clear Session Token", "Authentication account", () => Accounts.ClearSessionToken()),
            ("/Delete Account", "Authentication account", () => _ = Accounts.DeleteAccount()),
            ("/Sign In Host", "Host Player Accounts", () => _ = Accounts.StartHostSignInAsync()),
            ("/Link Host", "Host Player Accounts", () => _ = Accounts.LinkWithHostAsync()),
            ("/Force Link Host", "Host Player Accounts", () => _ = Accounts.ForceLinkWithHostAsync()),
            ("/Unlink Host", "Host Player Accounts", () => _ = Accounts.UnlinkHost()),
            ("/Sign In Google", "Google Play Games", () => _ = Accounts.SignInWithGooglePlayGamesAsync()),
            ("/Link Google", "Google Play Games", () => _ = Accounts.LinkWithGooglePlayGamesAsync(false)),
            ("/Force Link Google", "Google Play Games", () => _ = Accounts.ForceLinkWithGooglePlayGamesAsync(false)),
            ("/Unlink Google", "Google Play Games", () => _ = Accounts.UnlinkGooglePlayGamesAsync()),
        ];
        // The group name is the front of the path, so "/Sign Out" becomes
        // "Backend/Authentication/Sign Out". Each suffix therefore has to begin with a slash. The
        // asynchronous attempts are started and their results discarded, so a press does not wait
        // for the outcome.
        foreach (var (suffix, header, press) in buttons)
            catalogue.AddButton(GroupName + suffix, press).Header = header;
    }
}

/// <summary>Test reports for the crash reporting: one logged, two thrown out of their button.</summary>
[CommandPrefix("Backend/Analytics & Crash.")]
public sealed class DebuggerOptionsGroup_AnalyticsAndCrash : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// Shared by the three buttons, which puts them under one heading.
    /// </summary>
    private const string Header = "Crash reporting";

    public override string GroupName => "Backend/Analytics & Crash";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostFrameworkRules;

    public override void ImplementCustomCatalogue()
    {
        if (Catalogue is not { } catalogue)
            return;

        // This exception is created but not thrown, so the button returns normally and the report
        // carries no stack trace of its own.
        catalogue.AddButton(GroupName + "/Log Generic Exception",
            () => EngineLog.Exception(new InvalidOperationException("Generic exception logged directly through debug, not just an exception thrown"))).Header = Header;
        // This one and the next leave the button's action uncaught, so they test the path that an
        // unexpected failure takes through whoever invoked the button.
        catalogue.AddButton(GroupName + "/Throw Generic Exception", () => throw new InvalidOperationException("Generic test exception thrown")).Header = Header;
        catalogue.AddButton(GroupName + "/Throw nullreference exception", () => throw new NullReferenceException()).Header = Header;
    }
}

/// <summary>The remote configuration, the cloud backup's wait, the ads' test suite and signing out.</summary>
[CommandPrefix("Backend.")]
public sealed class DebuggerOptionsGroup_HostBackend : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// Looked up on each use, so the group holds no reference of its own to the service.
    /// </summary>
    private static HostBackendService Backend => HostBackendService.Instance;

    public override string GroupName => "Backend";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    [OptionCategory("Backend"), Command("FetchNewConfigs")]
    public void FetchNewConfigs() => Backend.RemoteConfigHandler.FetchNewConfigs();

    /// <summary>
    /// Removes the stored time instead of writing an earlier one, so the next reader finds no
    /// CloudSaveTime at all.
    /// </summary>
    [OptionCategory("Backend"), Command("ResetCloudSaveCooldown")]
    public void ResetCloudSaveCooldown() => AppSettings.DeleteKey("CloudSaveTime");

    /// <summary>Sorts the handler's own list of keys, so later readers of it see it sorted too.</summary>
    [OptionCategory, Command("PrintAllConfigs")]
    public void PrintAllConfigs()
    {
        var handler = Backend.RemoteConfigHandler;
        // Sorted before the loop, because changing a list while it is being enumerated throws. The
        // order follows the current culture and can differ between machines.
        handler.ConfigKeys.Sort(StringComparer.CurrentCulture);
        DevConsole.Print("--- Printing all configs ---");
        // The values are fetched one by one as text, giving lines of the form "key - value".
        foreach (var key in handler.ConfigKeys)
            DevConsole.Print(key + " - " + handler.GetConfigValueAsString(key));
    }

    /// <summary>
    /// The only entry in the Ads category, and it has no console command.
    /// </summary>
    [OptionCategory("Ads")]
    public void LaunchTestSuite() => Backend.AdsHandler.LaunchTestSuite();

    /// <summary>The panel shows where the dashboard button leads, or where to set it, before it is pressed.</summary>
    [OptionCategory("Remote Config")]
    public string DashboardAddress => RemoteConfigDashboard.Address is { Length: > 0 } address
        ? address
        : "none: set remoteConfigDashboard in content/Settings/OnlineSettings.yaml";

    [OptionCategory("Remote Config")]
    public void ViewWebDashboard()
    {
        // Open reports a success flag and a text. The text is printed either way, as a warning
        // when nothing was opened, so a press is always answered in the console.
        var (opened, answer) = RemoteConfigDashboard.Open();
        if (opened)
            DevConsole.Print(answer);
        else
            DevConsole.PrintWarning(answer);
    }

    /// <summary>
    /// Flips the handler's own flag and keeps no copy, so a change made elsewhere is respected by
    /// the next press.
    /// </summary>
    [OptionCategory("Remote Config")]
    public void ToggleAuthenticationDebug() => Backend.AuthenticationHandler.ShowAuthenticationDebug = !Backend.AuthenticationHandler.ShowAuthenticationDebug;

    [OptionCategory("Backend"), Command("SignOut")]
    public void SignOut() => Backend.AuthenticationHandler.SignOut();

    [OptionCategory("Backend"), Command("ClearSessionToken")]
    public void ClearSessionToken() => Backend.AuthenticationHandler.ClearSessionToken();

    /// <summary>
    /// Places two of this group's methods under the Authentication path. The buttons call the same
    /// methods as the panel and the console commands, so a change to SignOut or ClearSessionToken
    /// reaches all three.
    /// </summary>
    public override void ImplementCustomCatalogue()
    {
        // The null check stands on each line, so without a panel both are skipped.
        Catalogue?.AddButton("Backend/Authentication/SignOut", SignOut);
        Catalogue?.AddButton("Backend/Authentication/ClearSessionToken", ClearSessionToken);
    }
}

/// <summary>The social battery and the well-rested bonus.</summary>
[CommandPrefix("Incentive.")]
public sealed class DebuggerOptionsGroup_Incentive : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// The actions below forward to this service without checking the battery or the bonus first;
    /// what happens with an empty battery or no running bonus is decided there.
    /// </summary>
    private static IncentivesService Incentives => IncentivesService.Instance;

    public override string GroupName => "Incentive";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    [OptionCategory("Incentive"), Command("ConsumeSocialBattery")]
    public void ConsumeSocialBattery() => Incentives.ConsumeSocialBattery();

    /// <summary>
    /// Passes a recharge of 1 on each press, through the service's debug method.
    /// </summary>
    [OptionCategory("Incentive"), Command("RechargeSocialBattery")]
    public void RechargeSocialBattery() => Incentives.DebugRechargeBattery(1);

    [OptionCategory("Incentive"), Command("ApplyWellRestedBonus")]
    public void ApplyWellRestedBonus() => Incentives.ApplyWellRestedBonus();

    /// <summary>
    /// Shortens the bonus, whereas ConsumeWellRestedBonus uses it; they are separate calls on the
    /// service.
    /// </summary>
    [OptionCategory("Incentive"), Command("DecreaseWellRestedDuration")]
    public void DecreaseWellRestedDuration() => Incentives.DecreaseWellRestedDuration();

    [OptionCategory("Incentive"), Command("ConsumeWellRestedBonus")]
    public void ConsumeWellRestedBonus() => Incentives.ConsumeWellRestedBonus();
}
