/*
 * Turns pointer input and overlaps between enabled colliders into callbacks on the components of
 * their objects. Run polls in two phases: input compares the collider under the pointer with the
 * hovered and pressed ones, and physics compares the touching pairs with those of its previous
 * run. Only differences count as enter or exit, so the remembered state must be kept up on each
 * run. Both paths deliver through Send.
 */
using Vantoro.Engine.UI;

namespace Vantoro.Engine;

/// <summary>Tells components of the pointer on their colliders and of triggers entered and left.</summary>
internal sealed class ColliderSystem : WorldSystem
{
    /// <summary>
    /// Keyed by instance ids through Pair, so lookups ignore the order of the two colliders.
    /// </summary>
    private readonly HashSet<(int, int)> _ignored = [];
    private List<(Collider Listener, Collider Other)> _touching = [];
    private List<(Collider Listener, Collider Other)> _touchedBefore = [];
    private Collider? _hovered;
    private Collider? _pressed;

    public List<Collider> Colliders { get; } = [];

    // After the canvases, which have first claim on the pointer.
    protected internal override int Order => 100;

    public static void Send<TListener, TArgument>(Collider? collider, TArgument argument, Action<TListener, TArgument> call)
    {
        // A null collider or an inactive object hears nothing, so callers pass null freely, as for
        // a press on empty space.
        if (collider is not { SceneObject: { ActiveInHierarchy: true, Components: var components } })
            return;
        for (var i = 0; i < components.Count; i++)
        {
            // Caught per component, so one listener that throws does not keep the rest from being
            // told.
            try
            {
                if (components[i] is TListener listener && components[i].IsActiveAndEnabled)
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, components[i]);
            }
        }
    }

    public void Ignore(Collider first, Collider second, bool ignore) =>
        _ = ignore ? _ignored.Add(Pair(first, second)) : _ignored.Remove(Pair(first, second));

    public bool IsIgnored(Collider first, Collider second) => _ignored.Contains(Pair(first, second));

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
            FollowPointer();
        else if (phase == FramePhase.Physics)
            FindTriggers();
    }

    /// <summary>
    /// Smaller id first: ids 7 and 3 give (3, 7) whichever way round they come.
    /// </summary>
    private static (int, int) Pair(Collider a, Collider b) => (Math.Min(a.InstanceId, b.InstanceId), Math.Max(a.InstanceId, b.InstanceId));

    private static void Point(Collider? collider, Action<IColliderPointer> call) =>
        Send<IColliderPointer, Action<IColliderPointer>>(collider, call, static (listener, call) => call(listener));

    private void FollowPointer()
    {
        var under = UIEvents.CoversPointer ? null : Physics.PointQuery(Camera.Main.ScreenToWorld(Input.PointerPosition));
        if (under != _hovered)
        {
            Point(_hovered, static listener => listener.OnColliderExit());
            // The field is set before the callback runs, and the old collider has already heard
            // its exit.
            Point(_hovered = under, static listener => listener.OnColliderEnter());
        }

        if (Input.PointerDown)
        {
            Point(_pressed = under, static listener => listener.OnColliderDown());
        }
        else if (Input.PointerHeld)
        {
            Point(_pressed, static listener => listener.OnColliderHeld());
        }
        else if (Input.PointerUp)
        {
            // Click comes before up and needs the release over the pressed collider; let go
            // elsewhere, that collider gets only the up.
            Point(under == _pressed ? _pressed : null, static listener => listener.OnColliderClick());
            Point(_pressed, static listener => listener.OnColliderUp());
            _pressed = null;
        }
    }

    private void FindTriggers()
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        // Pairs are directed: when both objects listen, (A, B) and (B, A) are stored and each side
        // is told of the other. The scan ends before any callback, so a listener may enable or
        // disable colliders without upsetting these loops.
        foreach (var listener in Colliders)
        {
            if (listener.Get<ITriggerEnter>() is null && listener.Get<ITriggerExit>() is null)
                continue;
            foreach (var other in Colliders)
            {
                if ((listener.IsTrigger || other.IsTrigger) && other.SceneObject != listener.SceneObject && !IsIgnored(listener, other) && listener.IsTouching(other))
                    _touching.Add((listener, other));
            }
        }

        // A pair also drops out when a collider is disabled or the pair becomes ignored, which
        // counts as an exit.
        foreach (var pair in _touchedBefore)
        {
            if (!_touching.Contains(pair))
                Send<ITriggerExit, Collider>(pair.Listener, pair.Other, static (listener, other) => listener.OnTriggerExit(other));
        }

        foreach (var pair in _touching)
        {
            if (!_touchedBefore.Contains(pair))
                Send<ITriggerEnter, Collider>(pair.Listener, pair.Other, static (listener, other) => listener.OnTriggerEnter(other));
        }
    }
}
