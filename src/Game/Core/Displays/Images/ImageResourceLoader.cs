namespace Vantoro.Fennick;

/// <summary>Loads a picture only while its panel is shown.</summary>
public sealed class ImageResourceLoader : Component
{
    [Authored] private Image _image = null!;
    [Authored] private string _resource = "";

    public void LoadImage() => (_image.Sprite, _image.Enabled) = (this.LoadSprite(_resource), true);

    public void UnloadImage()
    {
        SimpleResourceHandler.MarkAssetForUnload(_image.Sprite, SceneObject);
        (_image.Sprite, _image.Enabled) = (null, false);
    }
}
