using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>A picture: an SVG file under Art ("Folder/File") or one named group of it ("Folder/File#group").</summary>
public sealed class Sprite : EngineObject, IResource<Sprite>, ITexture
{
    private NormalMap? _normalMap;

    private Sprite(Artwork artwork, string path, float relief)
    {
        Artwork = artwork;
        Path = path;
        Name = path[(path.LastIndexOfAny(['/', '#']) + 1)..];
        Relief = relief;
    }

    /// <summary>
    /// The longest side, in pixels, that a picture is painted at: one drawn larger is stretched from a painting of this size, and
    /// blurred, so that no picture takes more memory than a painting this large.
    /// </summary>
    public const float LongestPainted = 4096;

    public string Path { get; }

    /// <summary>In pixels of the 1920x1080 screen.</summary>
    public Vector2 Size => new(Artwork.Bounds.Width, Artwork.Bounds.Height);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => -PixelBounds.Min / Vector2.Max(Size, new Vector2(float.Epsilon));

    /// <summary>Where the pivot is drawn in the file, in its pixels, y down.</summary>
    public Vector2 SheetPivot => new(Artwork.Pivot.X, Artwork.Pivot.Y);

    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Insets Border => Artwork.Border;

    /// <summary>In world units, round the pivot.</summary>
    public Rect Bounds => PixelBounds.Scaled(1 / Screen.PixelsPerUnit);

    internal Rect PixelBounds => new(Artwork.Bounds.Left - Artwork.Pivot.X, Artwork.Pivot.Y - Artwork.Bounds.Bottom, Size.X, Size.Y);
    internal Artwork Artwork { get; }

    /// <summary>The drawing, in the pixels of its sheet.</summary>
    public SKPicture Picture => Artwork.Picture;

    /// <summary>How deep the folds of the sheet's art are (its root's <c>data-relief</c>); 0 for flat art with no normal map.</summary>
    internal float Relief { get; }

    public static Sprite? Load(string path)
    {
        var (file, group) = path.IndexOf('#') is >= 0 and var mark ? (path[..mark], path[(mark + 1)..]) : (path, "");
        return OpenSheet(file) is { } sheet && sheet.Cut(group) is { } artwork ? new Sprite(artwork, path, sheet.Relief) : null;
    }

    /// <summary>The names of a file's top-level groups, in drawing order.</summary>
    public static IReadOnlyList<string> GroupsOf(string file) => [.. OpenSheet(file)?.GroupNames ?? []];

    /// <summary>Whether the sheet of the picture could not be read, which has been said at the sheet.</summary>
    public static bool InBrokenSheet(string path) => Content.Find($"Art/{path.Split('#')[0]}.svg") is { } found && SvgSheet.IsBroken(found);

    /// <summary>That no picture has the name, in an author's words, with the picture of its sheet that it most likely meant.</summary>
    public static string NoneNamed(string path)
    {
        if (path.IndexOf('#') is not (> 0 and var mark))
            return $"there is no picture '{path}'";
        var closest = LikelyName.Of(path[(mark + 1)..], GroupsOf(path[..mark]));
        return closest.Length == 0 ? $"there is no picture '{path}'" : $"there is no picture '{path}' (the closest is '{path[..mark]}#{closest}')";
    }

    /// <summary>Whether the file has an element of this name, at any depth.</summary>
    public static bool HasGroup(string file, string name) => OpenSheet(file)?.Has(name) == true;

    public static Sprite FromSvg(string markup, string group = "")
    {
        var sheet = new SvgSheet(markup);
        return new(sheet.Cut(group) ?? throw new ArgumentException($"The picture has no group '{group}'.", nameof(group)), group, sheet.Relief);
    }

    /// <summary>A picture that goes with this one: <see cref="NormalMap.TextureName"/> gives its normal map, if its sheet has relief.</summary>
    public ITexture? GetSecondaryTexture(string name) =>
        name == NormalMap.TextureName && Relief > 0 ? _normalMap ??= new NormalMap(this, Relief) : null;

    /// <summary>Frees the sprite's pixels. They are made again should it be drawn.</summary>
    public void Release() => RenderSystem.Current.Rasters.Release(Artwork);

    /// <summary>Starts on the sprite's pixels, in the background, ahead of its being shown.</summary>
    public void Prepare() => RenderSystem.Current.Rasters.Prepare(Artwork);

    private static SvgSheet? OpenSheet(string file) => Content.Find($"Art/{file}.svg") is { } found ? SvgSheet.Open(found) : null;
}
