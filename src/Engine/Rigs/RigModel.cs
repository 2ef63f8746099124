namespace Vantoro.Engine.Rigs;

/// <summary>A jointed cut-out figure: its parameters, and the layers that they place.</summary>
public sealed class RigModel : Component
{
    private const float LongestSpringStep = 1 / 30f;

    private readonly List<IRigStep> _steps = [];
    private readonly List<RigAttachment> _attachments = [];
    private RigDrawable[] _layers = [];
    private RigDrawable[] _drawables = [];
    private RigParameter[] _parameters = [];
    private (float Position, float Speed)[] _springs = [];
    private bool _isAdvancing;

    /// <summary>Raised when a pose has brought a layer in front of or behind another.</summary>
    public event Action? DrawOrderChanged;

    [Authored]
    public RigCharacter? Character
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Build(value);
        }
    }

    [Authored] public Repertoire? Repertoire { get; set; }

    public IReadOnlyList<RigParameter> Parameters => _parameters;

    /// <summary>The layers that show something, in the skeleton's order.</summary>
    public IReadOnlyList<RigDrawable> Drawables => _drawables;

    internal float[] Variables { get; private set; } = [];

    /// <summary>For each parameter, how much of it the motions applied so far have taken for themselves.</summary>
    internal float[] Claims { get; private set; } = [];

    /// <summary>Where a motion puts its time and progress for its curves to read.</summary>
    internal float[] Clock { get; } = new float[2];

    internal List<RigAttachment> Attachments => _attachments;

    public RigParameter? FindParameter(string id) => Array.Find(_parameters, parameter => parameter.Id == id);

    /// <summary>Any joint or layer of the skeleton.</summary>
    public RigDrawable? FindLayer(string name) => Array.Find(_layers, layer => layer.Name == name);

    /// <summary>The object attached at the layer, or at the nearest joint above it.</summary>
    public RigAttachment? PartOf(RigDrawable? layer) =>
        layer is null ? null : _attachments.Find(part => part.Joint == layer.Name) ?? PartOf(layer.Parent);

    public void ResetParameters()
    {
        foreach (var parameter in _parameters)
            parameter.Value = parameter.Default;
    }

    /// <summary>Poses the figure without waiting for the end of the frame.</summary>
    public void UpdateNow()
    {
        CollectSteps();
        Advance(0);
    }

    public void Advance(float seconds)
    {
        // Whoever hears that a motion has ended may ask for an update; the one under way will do.
        if (_isAdvancing || Character is not { Skeleton: var skeleton })
            return;
        _isAdvancing = true;
        try
        {
            ResetParameters();
            Array.Clear(Claims);
            foreach (var step in _steps)
                step.Apply(this, seconds);
            SwingSprings(skeleton, MathF.Min(seconds, LongestSpringStep));
            Pose(skeleton);
        }
        finally
        {
            _isAdvancing = false;
        }
    }

    protected override void OnEnable() => World.Current.System<RigSystem>().Models.Add(this);

    protected override void OnDisable() => World.Current.System<RigSystem>().Models.Remove(this);

    protected override void Start() => CollectSteps();

    private void CollectSteps()
    {
        if (_isAdvancing)
            return;
        _steps.Clear();
        _steps.AddRange(GetAll<IRigStep>().OrderBy(step => step.ExecutionOrder));
    }

    private void Build(RigCharacter character)
    {
        var skeleton = character.Skeleton;
        (Variables, Claims) = (new float[skeleton.VariableCount], new float[skeleton.Parameters.Count]);
        _parameters = [.. skeleton.Parameters.Select((info, slot) =>
            new RigParameter(info.Id, character.Defaults.GetValueOrDefault(info.Name, info.Default), Variables, slot))];
        _springs = new (float, float)[skeleton.Springs.Count];
        _layers = new RigDrawable[skeleton.Bones.Count];
        foreach (var bone in skeleton.Bones)
            _layers[bone.Index] = new RigDrawable(bone, character, _layers);
        _drawables = [.. _layers.Where(layer => layer.ShowsSomething)];
    }

    private void SwingSprings(Skeleton skeleton, float seconds)
    {
        for (var i = 0; i < _springs.Length; i++)
        {
            var spring = skeleton.Springs[i];
            ref var weight = ref _springs[i];
            var target = spring.Follows(Variables);
            weight.Speed += ((target - weight.Position) * spring.Stiffness - weight.Speed * spring.Damping) * seconds;
            weight.Position += weight.Speed * seconds;
            Variables[spring.Parameter] += Math.Clamp(weight.Position - target, -1, 1);
        }
    }

    private void Pose(Skeleton skeleton)
    {
        skeleton.Derive(Variables);
        var reordered = false;
        foreach (var layer in _layers)
            reordered |= layer.Pose(Variables);
        foreach (var attachment in _attachments)
            attachment.Follow();
        if (reordered)
            DrawOrderChanged?.Invoke();
    }
}
