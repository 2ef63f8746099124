/*
 * Turns the authored path for a season into a resource path and hands it to the resource handler,
 * which loads it for the sprite renderer. The sprite shown before is marked for unloading first.
 */
namespace Vantoro.Fennick;

/// <summary>Loads the season's picture in the background, and lets the last one go.</summary>
public sealed class SeasonResourceLoader : SeasonalPicture
{
    [Authored] private string _springResource = "";
    [Authored] private string _summerResource = "";
    [Authored] private string _autumnResource = "";
    [Authored] private string _winterResource = "";

    [Authored] public SpriteRenderer? SpriteRenderer { get; private set; }

    public void ChangeImage(string resourcePath)
    {
        SpriteRenderer ??= Get<SpriteRenderer>();
        SimpleResourceHandler.MarkSpriteForImageToUnload(SpriteRenderer);
        SimpleResourceHandler.LoadSpriteForImage(SpriteRenderer, resourcePath);
    }

    protected override void Show(Season season)
    {
        string path = Pick(season, _springResource, _summerResource, _autumnResource, _winterResource);
        // Keeps what follows the last "/Resources/" and cuts the extension:
        // "Assets/Resources/Trees/Oak.png" becomes "Trees/Oak". A path without that folder has
        // only one piece, fails the pattern and is passed on unchanged.
        ChangeImage(path.Split("/Resources/") is [_, .., var inResources] ? System.IO.Path.ChangeExtension(inResources, null) : path);
    }
}
