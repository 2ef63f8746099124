using Vantoro.Engine.Rendering;
using SkiaSharp;

namespace Vantoro.Engine.Rigs;

/// <summary>One layer of one figure, as it is posed now.</summary>
public sealed class RigDrawable
{
    private static readonly Matrix3x2 SheetToRig = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
    private static readonly Matrix3x2 RigToSheet = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
    private static readonly SKPathBuilder Pen = new();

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
    private Vector2 _paintedAt;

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
            // Most of a face holds still, or only moves with the head, from one frame to the next; such a layer is laid on
            // again as it was painted, moved, and only a layer that has changed is painted and handed to the card anew.
            var at = (ToSheet * SheetToRig * painter.Model * painter.View).Translation;
            var look = LookOf(painter, variables, reach, at);
            if (_pixels is { IsBlank: false, IsWhole: true } && look == _painted)
            {
                _pixels.Lay(painter, at - _paintedAt, 1);
                return;
            }

            if (!(_pixels ??= new()).Begin(painter, reach))
                return;
            _pixels.Clear();
            DrawHere(painter, variables);
            (_painted, _paintedAt) = (look, at);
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

    private void DrawHere(Painter painter, float[] variables)
    {
        var saved = painter.Canvas.Save();
        if (_clip is not null)
            painter.Use(_clip.ToSheet * SheetToRig).ClipPath(_clip.Outline(variables), antialias: true);
        if (Sprite is { } sprite)
        {
            painter.DrawSprite(sprite, SpriteToRig(sprite), Color.White.WithAlpha(Opacity));
            if (NormalMap is { } normals)
                painter.DrawRelief(normals, SpriteToRig(sprite), Opacity);
        }
        if (_fill is { } fill)
            painter.Use(ToSheet * SheetToRig).DrawPath(Outline(variables), painter.Fill(fill.Faded(Opacity)));
        if (_stroke is { } stroke)
        {
            var paint = painter.Stroke(stroke.Faded(Opacity), _bone.StrokeWidth?.Invoke(variables) ?? 1);
            painter.Use(ToSheet * SheetToRig).DrawPath(Outline(variables), paint);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>All that decides the pixels of the layer but where it stands: everything is taken from the point it stands at.</summary>
    private Look LookOf(Painter painter, float[] variables, Rect reach, Vector2 at)
    {
        var toDevice = SheetToRig * painter.Model * painter.View;
        var picture = Sprite is { } sprite ? painter.ImprintOf(sprite, SpriteToRig(sprite) * painter.Model, Color.White.WithAlpha(Opacity)) : default;
        return new Look(
            reach.Transformed(painter.Model * painter.View).Size, painter.Tint, Opacity, Relative(ToSheet * toDevice, at),
            picture with { ToDevice = Relative(picture.ToDevice, at) },
            _fill is null && _stroke is null ? 0 : TracesOf(variables), _bone.StrokeWidth?.Invoke(variables) ?? 1,
            _clip is null ? default : Relative(_clip.ToSheet * toDevice, at), _clip?.TracesOf(variables) ?? 0,
            Sprite is { } shown ? painter.ReliefLookOf(NormalMap, SpriteToRig(shown), Opacity) : default);
    }

    /// <summary>A placement as seen from a point, to a 64th of a pixel, so that the same shape met further on compares equal.</summary>
    private static Matrix3x2 Relative(Matrix3x2 placement, Vector2 at)
    {
        const float Grid = 64;
        placement.Translation = Vector2.Round((placement.Translation - at) * Grid) / Grid;
        return placement;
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
        Vector2 Size, Color Tint, float Opacity, Matrix3x2 ShapeToLayer, Imprint Picture, int Traces, float StrokeWidth,
        Matrix3x2 ClipToLayer, int ClipTraces, (int X, int Y) Relief);
}
