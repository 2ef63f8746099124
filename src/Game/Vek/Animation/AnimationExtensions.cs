/*
 * Applies game properties to animator parameters and reads the clips of a clip player. SetVar,
 * AddToVar and ToggleVar return true once the change is made; a refusal goes through Fail, which
 * logs an error and returns false, so callers learn of it without an exception.
 */
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>Changes animator parameters by game properties of the same name, and lists a clip player's clips.</summary>
public static class AnimationExtensions
{
    /// <summary>A text property fires the trigger of its name, whatever the text.</summary>
    public static bool SetVar(this Animator animator, IGameProperty property)
    {
        var name = property.Name;
        // The runtime type of the value picks the setter. A null value or an unlisted type, such
        // as double, matches no case and fails.
        switch (property.Value)
        {
            case int whole:
                LogSetting("Setting animator integer (whole number) variable '");
                animator.SetInteger(name, whole);
                return true;
            case float number:
                LogSetting("Setting animator float (decimal) variable '");
                animator.SetFloat(name, number);
                return true;
            case bool flag:
                LogSetting("Setting animator boolean variable '");
                animator.SetBool(name, flag);
                return true;
            case string:
                Log.Verbose(TRVKCategory.Event, $"Starting animator trigger '{name}' upon gameobject: '{animator.Name}'", animator);
                animator.SetTrigger(name);
                return true;
            default:
                return Fail($"{InvalidType(property)}> Animator can only take 'Bools, Integers, Floats and Strings(Triggers)'");
        }

        void LogSetting(string opening) => Log.Verbose(TRVKCategory.Event,
            $"{opening}{name}' to '{property.Value}' upon gameobject: '{animator.Name}'", animator);
    }

    /// <summary>
    /// Adds to what the animator holds now: a parameter at 3 and a property of 2 give 5. The
    /// property itself is not changed.
    /// </summary>
    public static bool AddToVar(this Animator animator, IGameProperty property)
    {
        if (property.Value is int whole)
            animator.SetInteger(property.Name, animator.GetInteger(property.Name) + whole);
        else if (property.Value is float number)
            animator.SetFloat(property.Name, animator.GetFloat(property.Name) + number);
        // Numbers have already been applied above, so this switch only settles the result and logs
        // why other types are refused.
        return property.Value switch
        {
            int or float => true,
            bool => Fail("Animation Variable of type Boolean, can't be added to"),
            string => Fail("Animation Trigger, can't be added to. It can only be Set/Invoked"),
            _ => Fail($"{InvalidType(property)}> Animator can only add to 'Integers and Floats'"),
        };
    }

    public static bool ToggleVar(this Animator animator, string name)
    {
        // Checks name and type together, so a float parameter of that name is refused instead of
        // being read as a boolean.
        if (!animator.Parameters.Any(parameter => parameter.Name == name && parameter.Type == AnimatorParameterType.Bool))
            return Fail("Animation Variable of type Boolean does not exist");
        animator.SetBool(name, !animator.GetBool(name));
        return true;
    }

    public static bool IsNameHash(this ClipPlayer animation, string name, int hash) => Animator.Hash(name) == hash;

    /// <summary>
    /// A null player, a negative index and an index past the last clip all give null.
    /// </summary>
    public static AnimationClip? GetClipAt(this ClipPlayer? animation, int index) => animation.OrNull()?.Clips.ElementAtOrDefault(index);

    /// <summary>A player's states are its clips, so this is <see cref="GetClipAt"/>.</summary>
    public static AnimationClip? GetClipClipAt(this ClipPlayer? animation, int index) => animation.GetClipAt(index);

    /// <summary>
    /// Returns the number of clips and hands out their names in clip order, so three clips give 3
    /// and an array of three.
    /// </summary>
    public static int GetClipList(this ClipPlayer animation, out string[] clipList) =>
        (clipList = [.. animation.Clips.Select(clip => clip.Name)]).Length;

    /// <summary>
    /// The angle bracket opened at the end is closed by the callers' own text, so keep both halves
    /// in step.
    /// </summary>
    private static string InvalidType(IGameProperty property) =>
        $"Animation Variable '{property.Name}' had an invalid type: <{property.Type?.Name}";

    /// <summary>
    /// CallerMemberName makes the log entry name the method that refused, such as ToggleVar,
    /// instead of Fail.
    /// </summary>
    private static bool Fail(string message, [CallerMemberName] string member = "")
    {
        Log.Error(TRVKCategory.Event, message, null, member);
        return false;
    }
}
