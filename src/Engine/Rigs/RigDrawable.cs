using Vantoro.Engine.Rendering;
using SkiaSharp;

namespace Vantoro.Engine.Rigs;

/// <summary>One layer of one figure, as it is posed now.</summary>
public sealed class RigDrawable
{
    private static readonly Matrix3x2 SheetToRig = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
    private static readonly Matrix3x2 RigToSheet = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
    private static readonly SKPathBuilder Pen = new();

    /// <summary>
    /// How far, in window pixels, a layer laid on again may have turned or stretched since it was painted. Within it, its
    /// pixels differ from a new painting only where smoothing meets an edge.
    /// </summary>
    private const float LargestDrift = 0.5f;

    private readonly Bone _bone;
    private readonly RigCharacter _character;
    private readonly RigDrawable? _clip;
    private readonly Color? _fill;
    private readonly Color? _stroke;
    private readonly float[] _numbers;
    private string? _sheet;
    private Sprite? _sprite;
    private bool _hasLookedUp;
    private bool _hasRelief;
    private SKPath? _outline;
    private int _traces;
    private PixelLayer? _pixels;
    private Look _painted;
    private Matrix3x2 _paintedToDevice;

    internal RigDrawable(Bone bone, RigCharacter character, RigDrawable[] layers)
    {
        (_bone, _character) = (bone, character);
        Parent = bone.Parent is null ? null : layers[bone.Parent.Index];
        _clip = bone.Clip is null ? null : layers[bone.Clip.Index];
        (_fill, _stroke) = (character.ColorOf(bone.Fill), character.ColorOf(bone.Stroke));
        _numbers = new float[bone.Shape?.NumberCount ?? 0];
    }

    public string Name => _bone.Name;

    /// <summary>The group of a sheet that the layer shows, if it shows one.</summary>
    public string? Art => _bone.Art;
    public RigDrawable? Parent { get; }
    public float Opacity { get; private set; }

    /// <summary>Where the pose wants the layer; higher is nearer.</summary>
    public int DrawOrder { get; private set; }

    /// <summary>Where the layer is drawn among the others. It follows <see cref="DrawOrder"/> whenever that changes.</summary>
    public int LocalSortingOrder { get; set; }

    /// <summary>Cut when first wanted, since most figures never show most of their layers.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (!_hasLookedUp)
                (_sprite, _hasLookedUp) = (LookUpSprite(), true);
            return _sprite;
        }
    }

    /// <summary>From the figure's world units at rest to where they are now.</summary>
    internal Matrix3x2 Placement => RigToSheet * ToSheet * SheetToRig;
    internal bool ShowsSomething => _bone.Art is not null || _fill is not null || _stroke is not null;
    internal int Index => _bone.Index;

    private Matrix3x2 ToSheet { get; set; } = Matrix3x2.Identity;

    /// <summary>Takes the layer's artwork from the sheet that the picture is on. A sheet without it leaves the layer empty.</summary>
    /// <param name="normalMap">The picture's normal map, if it has one: the layer is then shaded through its own, from the same sheet.</param>
    public void Dress(Sprite picture, ITexture? normalMap = null)
    {
        Dress(picture.Path.Split('#')[0]);
        _hasRelief = normalMap is NormalMap;
    }

    public void Dress(string sheet)
    {
        _hasLookedUp &= sheet == _sheet;
        (_sheet, _hasRelief) = (sheet, false);
    }

    /// <summary>The layer's own normal map, while it is dressed in art that has one.</summary>
    public NormalMap? NormalMap => _hasRelief ? Sprite?.GetSecondaryTexture(NormalMap.TextureName) as NormalMap : null;

    /// <returns>Whether the draw order changed.</returns>
    internal bool Pose(float[] variables)
    {
        Opacity = Parent?.Opacity ?? 1;
        if (Opacity > 0 && _bone.Show is { } show)
            Opacity *= Maths.Clamp01(show(variables));
        if (Opacity <= 0)
            return false;

        ToSheet = Parent is null ? _bone.Local(variables) : _bone.Local(variables) * Parent.ToSheet;
        var order = _bone.Order is null ? Parent?.DrawOrder ?? 0 : (int)MathF.Round(_bone.Order(variables));
        if (order == DrawOrder)
            return false;
        LocalSortingOrder = DrawOrder = order;
        return true;
    }

    internal void Draw(Painter painter, float[] variables)
    {
        if (Opacity <= 0)
            return;

        // The card masks each clip and smooth-edged path apart and must finish all else that is queued first; the eyes,
        // lips and brows are small, so they are painted on the processor instead and laid on whole.
        if (!painter.IsOnCard || (_clip is null && _fill is null && _stroke is null))
            DrawHere(painter, variables);
        else if (Reach(variables) is { } reach)
        {
            // Most of a face holds still, or only moves, sways and breathes with the head, from one frame to the next; such a
            // layer is laid on again as it was painted, carried along, and only a layer that has changed is painted and handed
            // to the card anew.
            var toDevice = ToSheet * SheetToRig * painter.Model * painter.View;
            var look = LookOf(painter, variables, toDevice);
            if (_pixels is { IsBlank: false, IsWhole: true } && look == _painted && Matrix3x2.Invert(_paintedToDevice, out var fromPainted)
                && IsSlight(fromPainted * toDevice, _pixels.Area.Size))
            {
                _pixels.Lay(painter, fromPainted * toDevice, 1);
                return;
            }

            if (!(_pixels ??= new()).Begin(painter, reach))
                return;
            _pixels.Clear();

            // A layer drawn without a part that is still being made is painted again once it is ready.
            (_painted, _paintedToDevice) = (DrawHere(painter, variables) ? look : default, toDevice);
            _pixels.End(painter, 1);
        }
    }

    /// <summary>Frees the pixels the layer was painted into, until it is drawn again.</summary>
    internal void Release() => _pixels?.Release();

    internal bool Contains(Vector2 rigPoint) => Opacity > 0 && Sprite is { } sprite
        && Matrix3x2.Invert(SpriteToRig(sprite), out var toSprite) && sprite.Bounds.Contains(Vector2.Transform(rigPoint, toSprite));

    /// <summary>The upright rectangle, in the figure's units, that drawing the layer can touch; none when it draws nothing.</summary>
    internal Rect? Reach(float[] variables)
    {
        if (Opacity <= 0)
            return null;

        Rect? reach = Sprite is { } sprite ? sprite.Bounds.Transformed(SpriteToRig(sprite)) : null;
        if (_fill is null && _stroke is null)
            return reach;

        var outline = Outline(variables).Bounds;
        var width = _stroke is null ? 0 : _bone.StrokeWidth?.Invoke(variables) ?? 1;
        var path = new Rect(outline.Left, outline.Top, outline.Width, outline.Height).Grown((width / 2) + 1).Transformed(ToSheet * SheetToRig);
        return reach?.Including(path) ?? path;
    }

    /// <returns>False when something of the layer was left out for now.</returns>
    private bool DrawHere(Painter painter, float[] variables)
    {
        var (saved, isWhole) = (painter.Canvas.Save(), true);
        if (_clip is not null)
            painter.Use(_clip.ToSheet * SheetToRig).ClipPath(_clip.Outline(variables), antialias: true);
        if (Sprite is { } sprite)
        {
            painter.DrawSprite(sprite, SpriteToRig(sprite), Color.White.WithAlpha(Opacity));
            if (NormalMap is { } normals)
                isWhole = painter.DrawRelief(normals, SpriteToRig(sprite), Opacity);
        }
        if (_fill is { } fill)
            painter.Use(ToSheet * SheetToRig).DrawPath(Outline(variables), painter.Fill(fill.Faded(Opacity)));
        if (_stroke is { } stroke)
        {
            var paint = painter.Stroke(stroke.Faded(Opacity), _bone.StrokeWidth?.Invoke(variables) ?? 1);
            painter.Use(ToSheet * SheetToRig).DrawPath(Outline(variables), paint);
        }

        painter.Canvas.RestoreToCount(saved);
        return isWhole;
    }

    /// <summary>
    /// All that decides the pixels of the layer but where it stands and how it is turned or stretched: its clip and its artwork
    /// are taken as they sit on its outline, so that the same layer carried along by the head compares equal.
    /// </summary>
    private Look LookOf(Painter painter, float[] variables, in Matrix3x2 shapeToDevice)
    {
        var toDevice = SheetToRig * painter.Model * painter.View;
        _ = Matrix3x2.Invert(shapeToDevice, out var toShape);
        // The layer is painted on the processor, so its picture is kept there.
        var picture = Sprite is { } sprite
            ? painter.ImprintOf(sprite, SpriteToRig(sprite) * painter.Model, Color.White.WithAlpha(Opacity), onProcessor: true)
            : default;
        return new Look(
            painter.Tint, Opacity, picture.Raster, picture.Tint, picture.Raster is null ? default : OnOutline(picture.ToDevice, toShape),
            _fill is null && _stroke is null ? 0 : TracesOf(variables), _bone.StrokeWidth?.Invoke(variables) ?? 1,
            _clip is null ? default : OnOutline(_clip.ToSheet * toDevice, toShape), _clip?.TracesOf(variables) ?? 0,
            Sprite is { } shown ? painter.ReliefLookOf(NormalMap, SpriteToRig(shown), Opacity) : default);
    }

    /// <summary>A placement as the outline sees it, to a fine grid, so that the same placement met again compares equal.</summary>
    private static Matrix3x2 OnOutline(in Matrix3x2 toDevice, in Matrix3x2 toShape)
    {
        const float Grid = 64, TurnGrid = 8192;
        var placement = toDevice * toShape;
        return new Matrix3x2(
            MathF.Round(placement.M11 * TurnGrid) / TurnGrid, MathF.Round(placement.M12 * TurnGrid) / TurnGrid,
            MathF.Round(placement.M21 * TurnGrid) / TurnGrid, MathF.Round(placement.M22 * TurnGrid) / TurnGrid,
            MathF.Round(placement.M31 * Grid) / Grid, MathF.Round(placement.M32 * Grid) / Grid);
    }

    /// <summary>Whether pixels of a size, carried so, have turned or stretched so little that laying them again shows the same as painting them anew.</summary>
    private static bool IsSlight(in Matrix3x2 carried, SKSizeI size)
    {
        var across = (MathF.Abs(carried.M11 - 1) * size.Width) + (MathF.Abs(carried.M21) * size.Height);
        var down = (MathF.Abs(carried.M12) * size.Width) + (MathF.Abs(carried.M22 - 1) * size.Height);
        return MathF.Max(across, down) <= LargestDrift;
    }

    private int TracesOf(float[] variables)
    {
        _ = Outline(variables);
        return _traces;
    }

    private Matrix3x2 SpriteToRig(Sprite sprite) =>
        RigToSheet * Matrix3x2.CreateTranslation(sprite.SheetPivot - _character.Skeleton.Origin) * ToSheet * SheetToRig;

    private SKPath Outline(float[] variables)
    {
        if (_bone.Shape!.Evaluate(variables, _numbers) || _outline is null)
        {
            _outline?.Dispose();
            _outline = _bone.Shape.Trace(_numbers, Pen);
            _traces++;
        }

        return _outline;
    }

    private Sprite? LookUpSprite() => _bone.Art is null
        ? null
        : (_sheet is null ? _character.Sheets : [_sheet])
            .Select(sheet => Resources.Load<Sprite>($"{sheet}#{_bone.Art}")).FirstOrDefault(sprite => sprite is not null);

    private readonly record struct Look(
        Color Tint, float Opacity, Raster? Picture, SKColor PictureTint, Matrix3x2 PictureOnOutline, int Traces, float StrokeWidth,
        Matrix3x2 ClipOnOutline, int ClipTraces, (int X, int Y) Relief);
}
