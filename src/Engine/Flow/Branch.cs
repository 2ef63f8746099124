namespace Vantoro.Engine.Flow;

/// <summary>One way on: everything the flow passes after its origin, ending with the object it would pause on.</summary>
public sealed record Branch(FlowObject Origin, IReadOnlyList<FlowObject> Path)
{
    public FlowObject Target => Path[^1];
}
