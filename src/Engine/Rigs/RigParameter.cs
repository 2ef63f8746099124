namespace Vantoro.Engine.Rigs;

/// <summary>One named number of a rig. It starts each frame at its default.</summary>
public sealed class RigParameter
{
    private readonly float[] _variables;
    private readonly int _slot;

    internal RigParameter(string id, float defaultValue, float[] variables, int slot)
    {
        (Id, Default, _variables, _slot) = (id, defaultValue, variables, slot);
        Value = defaultValue;
    }

    public string Id { get; }
    public float Default { get; }

    public float Value
    {
        get => _variables[_slot];
        set => _variables[_slot] = value;
    }
}
