namespace Vantoro.Fennick;

/// <summary>An entry of a <see cref="ConditionalPicture{TEntry}"/>: a value to compare with, or a whole condition.</summary>
public abstract class ConditionalPictureEntry
{
    public GamePropertyConditionalValue Value { get; set; } = new();
    public GamePropertyCondition? Condition { get; set; }
}

/// <summary>Shows the first picture of a list whose condition on one property holds; when none does, the picture stays.</summary>
public abstract class ConditionalPicture<TEntry> : CommandBehaviour, IAfterRead where TEntry : ConditionalPictureEntry
{
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private List<TEntry> _conditionalSprites = [];
    [Authored] private bool _automaticExecution = true;

    private bool _initialized;

    public override void Run() => EvaluateConditions();

    public void Initialize()
    {
        if (_initialized || _condition == ConditionalOperator.None) return;

        _initialized = true;
        foreach (var entry in _conditionalSprites)
            entry.Condition = GamePropertyConditionalValue.CreateConditional(_propertyName, _condition, entry.Value);
    }

    public void EvaluateConditions()
    {
        Initialize();
        if (_conditionalSprites.Find(entry => GlobalProperties.Evaluate(_propertyName, entry.Condition)) is { } match) Show(match);
    }

    public bool IsValid()
    {
        if (_conditionalSprites.Count > 0) return _conditionalSprites.TrueForAll(HasPicture);
        Log.Error(TRVKCategory.Game, $"{SceneObject.Name} has no conditions set up", this);
        return false;
    }

    void IAfterRead.AfterRead() { }

    /// <summary>
    /// Names an entry out of its place: the first entry that holds is shown, so a list compared by "more than" goes from the
    /// highest value down, and one by "less than" from the lowest up; an entry past one it would always lose to is never shown.
    /// </summary>
    void IAfterRead.AfterRead(DataNode node)
    {
        var falling = _condition is ConditionalOperator.MoreThan or ConditionalOperator.MoreThanOrEqual;
        if ((!falling && _condition is not (ConditionalOperator.LessThan or ConditionalOperator.LessThanOrEqual))
            || node["conditionalSprites"]?.Items is not { } written || written.Count != _conditionalSprites.Count)
            return;
        (int At, float Value)? last = null;
        for (var i = 0; i < written.Count; i++)
        {
            if (_conditionalSprites[i].Value is not { Type: PropertyType.Integer or PropertyType.Decimal } conditional)
                continue;
            var value = conditional.Type is PropertyType.Integer ? conditional.IntVar : conditional.FloatVar;
            if (last is { } before && (falling ? value > before.Value : value < before.Value))
                DataReader.Refuse(written[i], FormattableString.Invariant(
                    $"conditionalSprites: the entry of {value} comes after one of {before.Value} (line {written[before.At].Line}); the first entry whose value is {(falling ? "reached" : "not yet reached")} is shown, so with {_condition} the list goes from {(falling ? "high to low" : "low to high")}, and this one is never shown; put it in its place"));
            else
                last = (i, value);
        }
    }

    protected abstract void Show(TEntry entry);

    protected abstract bool HasPicture(TEntry entry);

    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (!_automaticExecution) return;
        GlobalProperties.Register(_propertyName, PropertyChanged);
        EvaluateConditions();
    }

    private void PropertyChanged(GameProperty property)
    {
        if (this.IsAlive()) EvaluateConditions();
    }
}
