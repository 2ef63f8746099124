/*
 * Looks up the activity named by the button's ActivityRule at start, and on each call of
 * UpdateNavButtonName, and writes its Navigation value into the label.
 */
namespace Vantoro.Fennick;

/// <summary>Labels a navigation button with the name of the place it leads to.</summary>
public sealed class NavigationButtonText : Component
{
    [Authored] public TextLabel? TextField { get; set; }
    [Authored] public NavigationButton? NavButton { get; set; }

    public void UpdateNavButtonName()
    {
        // Each test relies on the ones before it, so the lookup runs only with a button and a
        // non-empty rule name. A failed test leaves the text as it was; an activity without a
        // Navigation blanks it.
        if (NavButton is null || TextField is null)
            Log.Error(TRVKCategory.Prototype, "Unable to set PrototypeNavButtonText, missing references to objects", this);
        else if (NavButton.ActivityRule.Length == 0)
            Log.Error(TRVKCategory.Prototype, "Unable to set PrototypeNavButtonText, no valid Activity on NavButton References", this);
        else if (FennickRules.Get<Activity>(NavButton.ActivityRule) is not { } activity)
            Log.Error(TRVKCategory.Prototype, "Unable to set PrototypeNavButtonText, no valid Activity found for activity " + NavButton.ActivityRule, this);
        else
            TextField.Text = activity.Navigation ?? "";
    }

    protected override void Start() => UpdateNavButtonName();
}
