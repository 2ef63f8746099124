namespace Vantoro.Fennick;

/// <summary>An entry of a <see cref="ConditionalPicture{TEntry}"/>: a value to compare with, or a whole condition.</summary>
public abstract class ConditionalPictureEntry
{
    public GamePropertyConditionalValue Value { get; set; } = new();
    public GamePropertyCondition? Condition { get; set; }
}

/// <summary>Shows the first picture of a list whose condition on one property holds; when none does, the picture stays.</summary>
public abstract class ConditionalPicture<TEntry> : CommandBehaviour where TEntry : ConditionalPictureEntry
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
