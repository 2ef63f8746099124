/*
 * Runs one layout per frame, in the Layout phase, by calling the listeners between the context's
 * NewFrame and EndFrame.
 */
namespace Vantoro.Engine.UI.Immediate;

/// <summary>Asks the listeners of <see cref="Gui.Layout"/> for their windows once a frame, after every update and before drawing.</summary>
public sealed class GuiSystem : WorldSystem
{
    private Action? _layout;

    internal static GuiSystem Current => World.Current.System<GuiSystem>();

    internal GuiContext Context { get; } = new();

    internal event Action Layout
    {
        add => _layout += value;
        remove => _layout -= value;
    }

    protected internal override int Order => 100;

    protected internal override void Run(FramePhase phase)
    {
        // After the last listener leaves, one more empty frame runs, so that EndFrame can clear
        // Drawn.
        if (phase != FramePhase.Layout || (_layout is null && Context.Drawn.Count == 0))
            return;

        Context.NewFrame();
        if (_layout is { } layout)
        {
            // Listeners are called one by one, so an exception in one does not keep the rest from
            // running.
            foreach (var listener in Delegate.EnumerateInvocationList(layout))
                Lay(listener);
        }

        Context.EndFrame();
    }

    private void Lay(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, listener.Target);
            // Closes the failed listener's windows, or the next one would start inside them.
            while (Context.WindowStack.Count > 0)
                Gui.End();
        }
    }
}
