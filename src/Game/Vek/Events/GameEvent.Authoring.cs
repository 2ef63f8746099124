/*
 * Edits an event's links to its relatives by name and checks those names against the loaded rules.
 * The adding methods go through IsAnotherEvent, so they refuse a link from an event to itself, but
 * they accept a name that no event has; CheckReferences finds those later, and only logs them.
 * Links are one-sided: adding a child here leaves that child's own ParentEvents as it was.
 */
namespace Vek.Events;

public partial class GameEvent
{
    public void AddChild(string name) => Link(ChildEvents, name);

    public void AddParent(string name) => Link(ParentEvents, name);

    /// <summary>
    /// A name already listed is passed over, so the first delay stands: adding the same child with
    /// 2 and then with 5 keeps 2.
    /// </summary>
    public void AddDelayedChild(string name, float delay)
    {
        if (IsAnotherEvent(name) && !DelayedChildEvents.Exists(child => child.Name.EqualsInvariant(name)))
            DelayedChildEvents.Add(new DelayedEvent(name, delay));
    }

    public void RemoveChild(string name)
    {
        if (!ChildEvents.Remove(name))
            Refuse($"Couldn't remove child event, since the event '{Name}" + $"' did not have child called '{name}'");
    }

    public void RemoveParent(string name)
    {
        if (!ParentEvents.Remove(name))
            Refuse($"Couldn't remove parent event, since the event '{Name}" + $"' did not have parent called '{name}'");
    }

    /// <summary>Logs each goal, parent and child that the rules lack.</summary>
    public void CheckReferences()
    {
        var knownGoals = FrameworkRules.Instance.GetKeys<IGoal>();
        foreach (var goal in Goals.Where(goal => !goal.EqualsAnyInvariant(knownGoals)))
        {
            Refuse($"Could not find the goal '{goal}' within GoalRules. This goal MAY NOT be run within in event '{Name}"
                + $"'. Known goals include: {string.Join(", ", knownGoals)}");
        }

        foreach (var relative in ParentEvents.Concat(ChildEvents).Where(name => IsAnotherEvent(name) && !GameEventService.Exists(name)))
            Refuse($"The event '{Name}' refers to '{relative}', which is not a game event");
    }

    /// <summary>
    /// Refuse logs and gives false, so the event's own name is reported and turned down in one
    /// expression.
    /// </summary>
    private bool IsAnotherEvent(string name) => !name.EqualsInvariant(Name) || Refuse($"Recursion is forbidden '{name}'");

    private void Link(List<string> relatives, string name)
    {
        if (IsAnotherEvent(name))
            relatives.AddOrUpdate(name);
    }

}
