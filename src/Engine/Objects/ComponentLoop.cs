/*
 * Component.Reconcile enlists a component when it starts running, which queues its start and adds
 * it to the per-frame lists its class needs. Run passes over a component until RunStarts has
 * started it. Stopping removes nothing at once: the next Run of each list drops the component, and
 * Listed records which lists still hold it.
 */
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>Who is due a start, a per-frame call or destruction. A component is listed only for the calls its class overrides.</summary>
internal sealed class ComponentLoop
{
    private static readonly Callbacks[] PerFrame = [Callbacks.FixedUpdate, Callbacks.Update, Callbacks.LateUpdate];
    private static readonly Dictionary<Type, Callbacks> Overridden = [];

    private readonly Dictionary<Callbacks, List<Component>> _lists = PerFrame.ToDictionary(call => call, _ => new List<Component>());
    private readonly Queue<Component> _starting = new();
    private readonly Queue<EngineObject> _doomed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);

        // A component switched off and on between passes is still listed, and adding it again
        // would call it twice a frame.
        var missing = OverriddenBy(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var call in PerFrame)
        {
            if ((missing & call) != 0)
                _lists[call].Add(component);
        }
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            // Set before the call, so that a component re-enabled within its own Start is not
            // queued again.
            component.HasStarted = true;
            component.Call(Callbacks.Start);
        }
    }

    /// <summary>Calls every running component, and drops the stopped ones from the list on the way.</summary>
    public void Run(Callbacks call)
    {
        var list = _lists[call];
        // Components enlisted by a callback land beyond this count and wait for the next pass.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                // Clearing the flag lets Enlist add the component again later.
                component.Listed &= ~call;
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
                component.Call(call);
        }

        // Closes the gap: if B of A, B, C has stopped, C moves to index 1 and one entry goes.
        // Later arrivals shift down intact.
        list.RemoveRange(kept, count - kept);
    }

    public void DestroyLater(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void RunDestruction()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
    }

    private static Callbacks OverriddenBy(Type type) => Overridden.TryGetValue(type, out var calls) ? calls : Overridden[type] = Inspect(type);

    /// <summary>
    /// An override is declared by a class other than Component, which is how a method left alone is
    /// told apart.
    /// </summary>
    private static Callbacks Inspect(Type type) => PerFrame
        .Where(call => type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
        .Aggregate(Callbacks.None, (all, call) => all | call);
}
