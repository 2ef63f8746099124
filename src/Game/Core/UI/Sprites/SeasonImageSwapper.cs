namespace Vantoro.Fennick;

/// <summary>Puts the season's picture on a sprite, loading it on demand where it has an address.</summary>
public sealed class SeasonImageSwapper : SeasonalSprites
{
    [Authored] private SeasonAddressableSprite? _seasonalSprites;

    [Authored] public SpriteRenderer? SpriteRenderer { get; private set; }

    public override void ChangeImage(Sprite? picture) => (SpriteRenderer ??= Get<SpriteRenderer>())?.Sprite = picture;

    protected override void Show(Season season)
    {
        if (_seasonalSprites?.HasSprite(season) == true)
            ChangeImage(SimpleResourceHandler.LoadAsset<Sprite>(_seasonalSprites.GetSprite(), SceneObject));
        else base.Show(season);
    }
}
