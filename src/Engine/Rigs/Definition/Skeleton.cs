using System.Globalization;

namespace Vantoro.Engine.Rigs;

/// <summary>The parameters of a figure and the tree of joints and layers that they move. Characters share one.</summary>
public sealed class Skeleton : IResource<Skeleton>
{
    private readonly Dictionary<string, int> _slots = [];
    private readonly List<ParameterInfo> _parameters = [];
    private readonly List<(int Slot, Formula Value)> _derived = [];
    private readonly List<SpringInfo> _springs = [];
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, (string Name, int Line)> _ids = [];

    internal Skeleton(DataNode root)
    {
        Origin = root["origin"] is { } origin ? new DataReader().Read<Vector2>(origin) : default;
        foreach (var (group, members) in root["parameters"]?.Entries ?? [])
        {
            foreach (var (name, declaration) in members.Entries ?? [])
                Declare(name, declaration, group);
        }

        foreach (var (name, value) in root["let"]?.Entries ?? [])
        {
            foreach (var side in name.Contains('$') ? Side.Both : [Side.None])
            {
                var formula = Compile(value, side);
                _derived.Add((_slots[side.Apply(name)] = _slots.Count, formula));
            }
        }

        foreach (var (name, spring) in root["springs"]?.Entries ?? [])
        {
            if (!_slots.TryGetValue(name, out var slot))
            {
                spring.Report($"a spring moves a parameter, and there is no parameter '{name}'");
                continue;
            }

            var settings = new DataReader().Read<Spring>(spring) ?? new Spring();
            var follows = spring["follows"] is { } followed ? Compile(followed, Side.None) : Compile("0", spring, Side.None);
            _springs.Add(new(slot, follows, settings.Stiffness, settings.Damping));
        }

        AddBones(root["layers"], null, Side.None);
    }

    public IReadOnlyList<ParameterInfo> Parameters => _parameters;

    /// <summary>The ids that two declarations give, of which the game finds only the first; any id it then lacks follows from them.</summary>
    public List<string> Repeated { get; } = [];

    /// <summary>The point of every sheet on which the figure stands.</summary>
    internal Vector2 Origin { get; }

    /// <summary>The parameters, then the values derived from them.</summary>
    internal int VariableCount => _slots.Count;
    internal List<SpringInfo> Springs => _springs;

    /// <summary>Parents come before their children.</summary>
    internal List<Bone> Bones => _bones;

    /// <summary>The skeleton that every character hangs on.</summary>
    public static Skeleton? Shared => Resources.Load<Skeleton>("Figure");

    public static Skeleton? Load(string path) => RigFiles.Read(path) is { } root ? new Skeleton(root) : null;

    /// <summary>The parameter with a short name, or the left and right ones that share it.</summary>
    internal int[] ParametersNamed(string name) =>
        [.. _parameters.Where(p => p.Name == name || p.Name == name + "L" || p.Name == name + "R").Select(p => _slots[p.Name])];

    internal void Derive(float[] variables)
    {
        foreach (var (slot, value) in _derived)
            variables[slot] = value(variables);
    }

    internal Formula Compile(DataNode node, Side side) => Compile(node.Text ?? "", node, side);

    internal Formula Compile(string text, DataNode source, Side side) => FormulaParser.Compile(side.Apply(text), source, name =>
        name == "side" ? _ => side.Sign : _slots.TryGetValue(name, out var slot) ? variables => variables[slot] : null);

    /// <summary>A declaration is the id by which the game knows the parameter, its default, both or neither.</summary>
    private void Declare(string name, DataNode declaration, string group)
    {
        var words = (declaration.Text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).ToLookup(word => char.IsLetter(word[0]));
        var (id, resting) = (words[true].FirstOrDefault() ?? name, Number(words[false].FirstOrDefault()));
        foreach (var side in name.Contains('$') ? Side.Both : [Side.None])
        {
            if (_ids.TryGetValue(side.Apply(id), out var first))
            {
                Repeated.Add(side.Apply(id));
                DataReader.Refuse(declaration, $"'{side.Apply(name)}' is given the id '{side.Apply(id)}', as '{first.Name}' is at line {first.Line}; "
                    + "the game moves a parameter by its id, so only the first of them moves: give each its own");
            }
            else
            {
                _ids[side.Apply(id)] = (side.Apply(name), declaration.Line);
            }

            _slots[side.Apply(name)] = _parameters.Count;
            _parameters.Add(new(side.Apply(id), side.Apply(name), group, resting));
        }
    }

    private void AddBones(DataNode? layers, Bone? parent, Side inherited)
    {
        foreach (var (name, node) in layers?.Entries ?? [])
        {
            var startsPair = inherited == Side.None && name.Contains('$');
            foreach (var side in startsPair ? Side.Both : [inherited])
            {
                var bone = new Bone(this, side.Apply(name), node, parent, side, mirrors: startsPair && side.Sign < 0);
                _bones.Add(bone);
                AddBones(node["layers"], bone, side);
            }
        }
    }

    private static float Number(string? text) => text is null ? 0 : float.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A parameter's id for code, its short name for data, and the group that a motion takes over as a whole.</summary>
public sealed record ParameterInfo(string Id, string Name, string Group, float Default);

/// <summary>A spring as it is written; a weight lagging on a stiffer or more damped one than these would fly off within a frame.</summary>
internal sealed class Spring
{
    /// <summary>The formula of the value that the weight follows.</summary>
    public string Follows { get; set; } = "0";

    [Bounds(0, 1000)] public float Stiffness { get; set; }

    [Bounds(0, 50)] public float Damping { get; set; }
}

/// <summary>Makes a parameter hold how far a weight on a spring lags behind a moving value.</summary>
internal sealed record SpringInfo(int Parameter, Formula Follows, float Stiffness, float Damping);
