using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>
/// The objects built in place of a template that could not be had, whose fault is said at the name of the template. What the
/// scene changes or looks for inside one follows from that fault, and is not said again.
/// </summary>
internal static class StandIns
{
    private static readonly ConditionalWeakTable<SceneObject, object> Held = new();

    /// <summary>The members written with a value that could not be read, its fault said already, which are not then said to be unset.</summary>
    private static readonly ConditionalWeakTable<object, HashSet<string>> Unread = new();

    public static void Add(SceneObject standIn) => Held.AddOrUpdate(standIn, standIn);

    /// <summary>Whether the object, or one that holds it, stands in for a template that is not there.</summary>
    public static bool Holds(SceneObject? built)
    {
        for (var at = built?.Transform; at is not null; at = at.Parent)
        {
            if (Held.TryGetValue(at.SceneObject, out _))
                return true;
        }

        return false;
    }

    public static void LeftUnread(object target, string member) => Unread.GetOrCreateValue(target).Add(member);

    public static bool IsUnread(object target, string member) => Unread.TryGetValue(target, out var members) && members.Contains(member);

    [WorldReset]
    private static void ResetStatics()
    {
        Held.Clear();
        Unread.Clear();
    }
}
