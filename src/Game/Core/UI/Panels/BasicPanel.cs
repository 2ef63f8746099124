namespace Vantoro.Fennick;

/// <summary>A named panel, with an optional image that blocks taps behind it.</summary>
public class BasicPanel : AbstractNamedPanel
{
    [Authored] private SceneObject? _blockingImage;
    [Authored] private bool _disableBlockingImage;

    public void SetActiveBlockingImage(bool active) => _blockingImage.OrNull()?.SetActive(active);

    protected override void OnStart()
    {
        base.OnStart();
        SetActiveBlockingImage(!_disableBlockingImage);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }
}
