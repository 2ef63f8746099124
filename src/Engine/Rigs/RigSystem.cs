namespace Vantoro.Engine.Rigs;

/// <summary>Moves every active rig once a frame, after the late updates.</summary>
internal sealed class RigSystem : WorldSystem
{
    public List<RigModel> Models { get; } = [];

    protected internal override void Run(FramePhase phase)
    {
        // The end of a motion may show or hide a rig, which changes the list.
        for (var i = Models.Count - 1; i >= 0 && phase == FramePhase.Rig; i = Math.Min(i, Models.Count) - 1)
            Models[i].Advance(Time.Delta);
    }
}
