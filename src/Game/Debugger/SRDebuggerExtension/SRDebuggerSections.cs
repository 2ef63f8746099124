/*
 * Turns live game objects into rows of three status sections, written through the host's AddEntry.
 * Buff and resource rows hold what was read when the method ran, while navigation rows hand over a
 * function that asks the place again at each read. Nothing is stored here.
 */
using System.Globalization;
using System.Text;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>The longer status sections that no stage registers, for a developer who adds them by hand.</summary>
internal static class SRDebuggerSections
{
    public static void AddBuffInfluence(SRDebuggerExtension host, bool prettyPrint)
    {
        var character = SceneObject.FindFirst<Character>();
        var states = character?.GetAllInChildren<CharacterState>(true) ?? [];
        // A state in the list implies that a character was found, which is what makes the
        // null-forgiving access hold.
        var current = states.Count > 0 ? character!.GetCurrentState() : null;
        // Strongest state first.
        foreach (var state in states.OrderByDescending(state => state.Evaluator.GetStrength()))
        {
            var label = prettyPrint && state == current ? $"<color=yellow>{state.PropertyName}</color>" : state.PropertyName;
            // A percentage of 0.4 and a debug value Sleep of -1 give "0.4 - Sleep (-1) " without
            // pretty printing.
            var text = new StringBuilder(GlobalProperties.Get(state.PercentagePropertyName, 0f).ToString(CultureInfo.InvariantCulture)).Append(" - ");
            foreach (var (key, value) in state.Evaluator.DebugValues)
            {
                var number = value.ToString(CultureInfo.InvariantCulture);
                // Zero counts as positive and is shown in green.
                text.Append(prettyPrint ? $"{(value >= 0 ? "<color=green>" : "<color=red>")}{key} ({number})</color> " : $"{key} ({number}) ");
            }

            host.AddEntry(label, text.ToString(), "Buff Influence", false);
        }
    }

    public static void AddNavigationInfo(SRDebuggerExtension host)
    {
        foreach (var navigation in FennickRules.Get<INavigation>())
        {
            // A Navigation also names a scene, so its row can tell whether that is loaded; other
            // kinds report just the unlock.
            host.AddEntry(navigation.Name, () => navigation is Navigation place
                ? string.Format(CultureInfo.InvariantCulture, "Unlocked: {0}, Loaded: {1}", place.IsUnlocked(), Scenes.Find(place.SceneName) is not null)
                : string.Format(CultureInfo.InvariantCulture, "Unlocked: {0}", navigation.IsUnlocked()), "Navigation", false);
        }
    }

    public static void AddResourceHandlingInfo(SRDebuggerExtension host)
    {
        foreach (var reference in SimpleResourceHandler.GetAllResourceReferences())
            host.AddEntry(Path.GetFileName(reference.ResourcePath), reference.ReferenceCount, "Resource handling", false);
    }
}
