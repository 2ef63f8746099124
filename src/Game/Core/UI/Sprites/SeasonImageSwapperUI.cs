namespace Vantoro.Fennick;

/// <summary>Puts the season's picture on an interface image.</summary>
public sealed class SeasonImageSwapperUI : SeasonalSprites
{
    [Authored] public Image? Image { get; private set; }

    public override void ChangeImage(Sprite? picture) => (Image ??= Get<Image>())?.Sprite = picture;
}
