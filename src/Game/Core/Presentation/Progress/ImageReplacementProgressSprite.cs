namespace Vantoro.Fennick;

/// <summary>Shows progress, from 0 to 100, as one of a row of sprites. The last is kept for 100.</summary>
public sealed class ImageReplacementProgressSprite : AbstractPanel, IProgressController, IProgress
{
    private const float TargetPercentage = 100;

    [Authored] private SpriteRenderer? _fillImage;
    private float _currentPercentage;

    [Authored("image")] public List<Sprite> Images { get; private set; } = [];

    public float GetProgress() => _currentPercentage;

    public void SetProgress(float value)
    {
        _currentPercentage = value;
        if (Images.Count >= 2)
            ShowStage(StageAt(value, Images.Count));
    }

    // These two carry fractions, which this display does not take.
    public void SetProgress(GameProperty floatProperty) { }

    public void SetProgress(IProgressController progression) { }

    public void ForceReset()
    {
        _currentPercentage = 0;
        ShowStage(0);
    }

    public void UpdateImages(List<Sprite> newImages)
    {
        foreach (var sprite in Images)
            SimpleResourceHandler.MarkAssetForUnload(sprite, SceneObject);
        Images = [.. newImages];
        ShowStage(0);
    }

    /// <summary>The steps are summed, not multiplied, so a boundary falls where repeated single-precision addition puts it.</summary>
    public static int StageAt(float percentage, int stageCount)
    {
        if (percentage >= TargetPercentage)
            return stageCount - 1;
        var step = TargetPercentage / (stageCount - 1);
        var stage = 0;
        for (var sum = step; sum <= TargetPercentage && percentage >= sum; sum += step)
            stage++;
        return Math.Min(stage, stageCount - 2);
    }

    // The panel's own waking is skipped: this display has no transition.
    protected override void OnAwake()
    {
        if (Images.Count > 0)
            return;
        Log.Error(TRVKCategory.Game, "Unable to run ImageReplacementProgress due to empty sprite list", this);
        Enabled = false;
    }

    protected override void OnReset() => _currentPercentage = 0;

    private void ShowStage(int stage) => (_fillImage ??= Get<SpriteRenderer>())?.Sprite = Images.ElementAtOrDefault(stage);
}
