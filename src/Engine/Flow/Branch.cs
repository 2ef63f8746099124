namespace Vantoro.Engine.Flow;

/// <summary>
/// One way on: everything the flow passes after its origin, ending with the object it would pause on. One that is not
/// <paramref name="IsValid"/> passes a condition that is false now; only a developer's viewer asks for those.
/// </summary>
public sealed record Branch(FlowObject Origin, IReadOnlyList<FlowObject> Path, bool IsValid = true)
{
    public FlowObject Target => Path[^1];
}
