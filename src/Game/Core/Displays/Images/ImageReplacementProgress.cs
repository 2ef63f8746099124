/*
 * Turns a progress number into a position in a list of sprites and puts that sprite on an image.
 * SetProgress scales the number against a target, while ForceReset and UpdateImages go back to the
 * first picture. The overloads that take a property or a controller do nothing.
 */
namespace Vantoro.Fennick;

/// <summary>Shows progress as a series of pictures, from the first for none to the last for complete.</summary>
public sealed class ImageReplacementProgress : AbstractPanel, IProgressController, IProgress
{
    [Authored] private Image? _fillImage;
    [Authored] private float _targetPercentage = 1;
    private float _currentPercentage;

    [Authored("Image")] public List<Sprite> Images { get; private set; } = [];

    private Image? FillImage => _fillImage ??= Get<Image>();

    public float GetProgress() => _currentPercentage;

    public void SetProgress(float value)
    {
        _currentPercentage = value;
        var last = Images.Count - 1;
        // The cast rounds down, so the last picture waits for the full target: with five images
        // and a target of 1, 0.5 gives index 2 and 0.99 gives 3.
        ShowStage(value >= _targetPercentage ? last : Math.Min(last, (int)(Math.Max(0, value) / _targetPercentage * last)));
    }

    public void SetProgress(GameProperty property)
    {
    }

    public void SetProgress(IProgressController controller)
    {
    }

    public void ForceReset()
    {
        (_targetPercentage, _currentPercentage) = (1, 0);
        ShowStage(0);
    }

    public void UpdateImages(List<Sprite> newImages)
    {
        Images.ForEach(sprite => SimpleResourceHandler.MarkAssetForUnload(sprite, SceneObject));
        Images = [.. newImages];
        ShowStage(0);
    }

    protected override void OnAwake()
    {
        if (Images.Count > 0)
        {
            base.OnAwake();
            return;
        }

        Log.Error(TRVKCategory.Game, "Unable to run ImageReplacementProgress due to empty sprite list", this);
        Enabled = false;
    }

    protected override void OnReset() => ForceReset();

    /// <summary>
    /// An index outside the list, such as the -1 that an empty list leads to, clears the picture
    /// instead of throwing.
    /// </summary>
    private void ShowStage(int index) => FillImage?.Sprite = Images.ElementAtOrDefault(index);
}
