namespace Vantoro.Engine.UI;

/// <summary>Runs the layout groups and fitters once a frame, outermost first: every width, then every height.</summary>
public sealed class Layout : WorldSystem
{
    private readonly List<LayoutController> _controllers = [];

    /// <summary>Lays out an object and everything beneath it now, for code that must measure it before the frame ends.</summary>
    public static void Rebuild(Transform root)
    {
        var controllers = root.GetAllInChildren<LayoutController>().FindAll(controller => controller.Enabled);
        controllers.ForEach(controller => controller.SetDirty());
        Apply(controllers);
    }

    /// <summary>What an object asks for. One with no opinion keeps the size it has.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        // What an object asks for follows from its size and what is at or under it, whose every change moves its look: every
        // group above a nested group measures it, each frame, and a group measures its items again after arranging them.
        var key = (rect.LookVersion, rect.Size);
        ref var measured = ref axis == Axis.Horizontal ? ref rect.MeasuredAcross : ref rect.MeasuredDown;
        if (measured is not { } known || (known.Look, known.Size) != key)
            measured = (key.LookVersion, key.Size, MeasureNow(rect, axis));
        return measured.Value.Measured;
    }

    private static LayoutSize MeasureNow(RectTransform rect, Axis axis)
    {
        var size = LayoutSize.Unset;
        var components = rect.SceneObject.ComponentsNow;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is { Enabled: true } and ILayoutSource source)
                size = size.Max(source.Measure(axis));
        }

        if (LayoutElement.Of(rect.SceneObject) is { Enabled: true } element)
            size = element.Override(axis, size);

        size = size.Or(new LayoutSize(0, size.Min >= 0 || size.Flexible > 0 ? 0 : rect.Size[(int)axis]));
        return size with { Preferred = Math.Max(size.Min, size.Preferred) };
    }

    internal void Add(LayoutController controller)
    {
        if (!_controllers.Contains(controller))
            _controllers.Add(controller);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Layout)
            return;

        _controllers.RemoveAll(static controller => !controller.IsAlive() || !controller.IsActiveAndEnabled);
        Apply(_controllers);
    }

    private static void Apply(List<LayoutController> controllers)
    {
        foreach (var controller in controllers)
            controller.UpdateRank();

        controllers.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            for (var i = 0; i < controllers.Count; i++)
            {
                try
                {
                    controllers[i].Apply(axis);
                }
                catch (Exception e)
                {
                    EngineLog.Exception(e, controllers[i]);
                }
            }
        }
    }
}
