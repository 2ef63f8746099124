namespace Vantoro.Engine.Animation;

/// <summary>A state machine of clips, steered by parameters. It starts in its first state and keeps its place while disabled.</summary>
public sealed class Animator : ClipDriver, IAfterRead
{
    [Authored] private Dictionary<string, AnimatorParameter> _parameters = [];
    [Authored] private Dictionary<string, AnimatorState> _states = [];

    /// <summary>Ways out of whichever state is playing; they are tried before the state's own.</summary>
    [Authored] private Dictionary<string, AnimatorCondition> _to = [];

    private AnimatorState? _current;
    private float _time;

    /// <summary>Negative plays backwards.</summary>
    [Authored] public float Speed { get; set; } = 1;

    public IReadOnlyCollection<AnimatorParameter> Parameters => _parameters.Values;

    /// <summary>The names of its parameters, as the content writes them.</summary>
    public IReadOnlyCollection<string> ParameterNames => _parameters.Keys;

    public AnimatorStateInfo CurrentState => (_current ?? _states.Values.FirstOrDefault()) is { } state
        ? new(state.Name, Math.Max(_time, state.Loop ? float.MinValue : 0) / state.Length, state.Length)
        : new("", 0, 0);

    /// <summary>A stable number for a state's name. A layer prefix, as in "Base Layer.Idle", is ignored.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name.AsSpan(name.LastIndexOf('.') + 1))
            hash = hash * 31 + letter;
        return hash;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => Parameter(name)?.Value ?? 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => Parameter(name)?.Value = value;

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    /// <param name="normalizedTime">Left out, a state that is already playing just carries on.</param>
    public void Play(string name, float? normalizedTime = null) => Play(Hash(name), normalizedTime);

    public void Play(int hash, float? normalizedTime = null)
    {
        if (_states.Values.FirstOrDefault(state => Hash(state.Name) == hash) is not { } target)
            EngineLog.Warning($"The animator has no such state; it has {string.Join(", ", _states.Keys)}.", this);
        else if (target != _current || normalizedTime is not null)
            Enter(target, normalizedTime ?? 0);
    }

    public override void Evaluate(float delta)
    {
        if (_current is null && _states.Count > 0)
            Enter(_states.Values.First(), 0);
        if (_current is null)
            return;
        if ((Follow(_to, again: false) ?? Follow(_current.To, again: true) ?? (_time >= _current.Length ? _current.Next : null)) is { } next)
            Play(next, 0);

        var (state, from) = (_current, _time);
        _time += delta * Speed * state.Speed;
        state.Sample(_time);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateUpdate(this, CurrentState, 0);
        if (state == _current)
            state.FireEvents(from, _time);
    }

    void IAfterRead.AfterRead()
    {
        foreach (var (name, parameter) in _parameters)
            parameter.Name = name;
        foreach (var (name, state) in _states)
            state.Bind(name, SceneObject);
    }

    void IAfterRead.AfterRead(DataNode node)
    {
        ((IAfterRead)this).AfterRead();
        Unknown(_to, Entry(node, "to"));
        foreach (var (name, state) in _states)
        {
            var stateNode = Entry(Entry(node, "states"), name);
            Unknown(state.To, Entry(stateNode, "to"));
            if (state.Next is { } next && !_states.ContainsKey(next))
                Report(Entry(stateNode, "next") ?? stateNode ?? node, $"there is no state '{next}' to go on to");
        }

        void Unknown(Dictionary<string, AnimatorCondition> ways, DataNode? at)
        {
            foreach (var (target, condition) in ways)
            {
                var line = Entry(at, target) ?? at ?? node;
                if (!_states.ContainsKey(target))
                    Report(line, $"there is no state '{target}' to go to");
                // A parameter written but not read has been said at its own line.
                foreach (var parameter in condition.Names.Except(_parameters.Keys).Except(Entry(node, "parameters")?.Entries?.Select(entry => entry.Key) ?? []))
                    Report(line, $"there is no parameter '{parameter}' for the way to '{target}'");
                foreach (var parameter in condition.YesOrNo.Where(name => _parameters.GetValueOrDefault(name) is { Type: not AnimatorParameterType.Bool }))
                    Report(line, $"'{parameter}' is {(_parameters[parameter].Type == AnimatorParameterType.Trigger ? "a trigger" : "a number")}, and the way to '{target}' compares it with true or false, which only a yes or no parameter holds");
            }
        }

        void Report(DataNode at, string problem) =>
            at.Report($"Animator: {problem}; it has the states {Named(_states.Keys)} and the parameters {Named(_parameters.Keys)}");
    }

    private static string Named(IEnumerable<string> names) => names.Any() ? string.Join(", ", names) : "none";

    /// <summary>A member's entry, matched as members are, ignoring case and a leading underscore.</summary>
    private static DataNode? Entry(DataNode? node, string key) =>
        node?.Entries?.Find(entry => string.Equals(entry.Key.TrimStart('_'), key, StringComparison.OrdinalIgnoreCase)).Value;

    /// <param name="again">Whether a lasting condition may restart the playing state; a trigger always may.</param>
    private string? Follow(Dictionary<string, AnimatorCondition> ways, bool again)
    {
        foreach (var (target, condition) in ways)
        {
            // Taking it twice tells a trigger, which is used up, from a condition that goes on holding.
            if (condition.TryTake(_parameters) && (again || target != _current!.Name || !condition.TryTake(_parameters)))
                return target;
        }

        return null;
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _current?.Behaviours.ForEach(behaviour => behaviour.OnStateExit(this, CurrentState, 0));
        (_current, _time) = (state, normalizedTime * state.Length + BeforeStart);
        state.Behaviours.ForEach(behaviour => behaviour.OnStateEnter(this, CurrentState, 0));
    }

    private AnimatorParameter? Parameter(string name)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
            EngineLog.Warning($"The animator has no parameter '{name}'.", this);
        return parameter;
    }
}
