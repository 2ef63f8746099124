namespace Vantoro.Fennick;

/// <summary>Shows one sprite of a list asset, loaded only when asked for.</summary>
public sealed class ImageSpritesheetLoader : Component
{
    [Authored] private Image _image = null!;
    [Authored] private int _imageIndex;
    [Authored] private string _resource = "";

    public void LoadImage()
    {
        if (Resources.Load<ImageSpritesheetReference>(_resource) is not { } sheet)
        {
            Log.Error(TRVKCategory.Game, $"Unable to load ImageSpritesheetReference @ \"{_resource}\"", this);
            return;
        }

        (_image.Sprite, _image.Enabled) = (sheet.GetSpriteAtIndex(_imageIndex), true);
        Resources.Unload(sheet);
    }

    public void ClearImage() => _image.Sprite = null;

    public void UnloadImage()
    {
        if (_image.Sprite is { } sprite)
            Resources.Unload(sprite);
        (_image.Sprite, _image.Enabled) = (null, false);
    }

    /// <summary>Swaps the image's own sprite for its position in the list.</summary>
    public void TryReplaceReferenceAutomatically()
    {
        if (_image.Sprite is null
            || Resources.Load<ImageSpritesheetReference>(_resource)?.GetIndexFromSprite(_image.Sprite) is not (>= 0 and var index))
        {
            return;
        }

        _imageIndex = index;
        ClearImage();
    }
}
