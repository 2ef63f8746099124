/*
 * Runs by changing to the place FindNavigation returns; when there is none, CanRun is false and
 * Run does only the base work.
 */
namespace Vantoro.Fennick.Model;

/// <summary>Going to a place.</summary>
public sealed class NavigationActivity : Activity
{
    public NavigationActivity() { }

    public NavigationActivity(ActivityItemDataHolder holder) : base(holder) => NiceName = $"Goto/{Name}";

    public override bool CanRun() => FindNavigation()?.IsUnlocked() ?? false;

    public override void Run()
    {
        base.Run();
        FindNavigation()?.ChangeToNavigation();
    }
}
