/*
 * Console commands that leave the session for the menu, or write the service manager's list of
 * services, or just their count, to the log.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

[CommandPrefix("misc.")]
public static class CustomMiscCommands
{
    [Command("BackToMenu")]
    public static void BackToMenu() => Game.Instance.GoBackToMenuAndCloseSession();

    [OutsideGame]
    [Command("PrintActiveServices")]
    public static void PrintActiveServices()
    {
        Log.Info(TRVKCategory.Editor, "Printing active services");
        foreach (var service in ServiceManager.Instance.AllServices)
        {
            // Each service takes one line under its runtime type's name, whatever its state, so
            // sleeping services are listed and counted too.
            Log.Info(TRVKCategory.Editor, string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Name : {0}, State : {1}, IsWaking={2}, IsAsleep={3}, IsSetup={4}", service.GetType().Name, service.State, service.IsWaking, service.IsAsleep, service.IsSetup));
        }
    }

    [OutsideGame]
    [Command("PrintNumActiveServices")]
    public static void PrintNumActiveServices() => Log.Info(TRVKCategory.Editor, $"Number of active services : {ServiceManager.Instance.AllServices.Count}");
}
