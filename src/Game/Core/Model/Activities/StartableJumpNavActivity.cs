/*
 * Starts by running its start macros and then the navigation activity named by JumpToNav; stopping
 * runs only the stop macros.
 */
namespace Vantoro.Fennick.Model;

/// <summary>An activity that takes the player somewhere as it starts.</summary>
public sealed class StartableJumpNavActivity : StartableActivity
{
    public StartableJumpNavActivity() { }

    public StartableJumpNavActivity(ActivityItemDataHolder holder) : base(holder) => JumpToNav = holder.navActivityJump_SO.NameOrEmpty();

    /// <summary>The name of a <see cref="NavigationActivity"/>.</summary>
    [RuleName<INavigation>] public string JumpToNav { get; set; } = "";

    public static void FillValues(StartableJumpNavActivity activity, string jumpToNav) => activity.JumpToNav = jumpToNav;

    public override void Start()
    {
        Activities.FoundAndRunMacros(OnStartMacros);
        // The lookup covers activities of any kind, so the type test is what keeps a name of
        // another kind from being run. A failed test is only logged, and by then the start macros
        // have run.
        if (FennickRules.Get<Activity>(JumpToNav) is NavigationActivity jump)
            Activities.RunActivity(jump.Name);
        else
            Log.Error(TRVKCategory.Activity, $"Invalid navigation for field JumpToNav with value \"{JumpToNav}\" in activity {Name}");
    }

    public override void Stop() => Activities.FoundAndRunMacros(OnStopMacros);
}
