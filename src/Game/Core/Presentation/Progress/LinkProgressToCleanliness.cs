namespace Vantoro.Fennick;

/// <summary>
/// Drives a progress display from how clean the child is: by default all of her, or only the needs it names, so that the
/// smudges on her face go with the face's own wash and not with the state of her clothes.
/// </summary>
public sealed class LinkProgressToCleanliness : ManagedBehaviour
{
    private static readonly string[] AllOfHer = [ChildProperties.CleanlinessBody, ChildProperties.CleanlinessFace, ChildProperties.CleanlinessClothes];

    [Authored] private Component? _progressComponent;
    [Authored] private bool _invertValue;
    [Authored] private float maxValue = 1;
    [Authored] private float offset;
    [Authored] private List<string> _needs = [];

    [Authored] public SceneEvent OnMaxValue { get; private set; } = new();
    [Authored] public SceneEvent OnMinValue { get; private set; } = new();

    private IReadOnlyList<string> Followed => _needs is [] ? AllOfHer : _needs;

    public void PropertyUpdated(GameProperty property) => CalculateValue();

    public void CalculateValue()
    {
        var clean = MathF.Max(Followed.Sum(need => GlobalProperties.Get(need, 0)) / Followed.Count / 100f, 0);
        var value = _invertValue ? 1 - clean : clean;
        if (value >= 0.99f)
            OnMaxValue.Invoke();
        else if (value <= 0.01f)
            OnMinValue.Invoke();
        (_progressComponent as IProgressController)?.SetProgress(maxValue * MathF.Max(value - offset, 0) / (1 - offset));
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (_progressComponent is not IProgressController)
        {
            var fault = _progressComponent is null
                ? "Progress component was not specified"
                : "Specified Progress component did not implement the IProgress interface";
            Log.Error(TRVKCategory.Utility, fault, SceneObject);
            Enabled = false;
            return;
        }

        foreach (var property in Followed)
            GlobalProperties.Register(property, PropertyUpdated);
        CalculateValue();
    }
}
