/*
 * Keeps a grid of bytes saying how much of the picture is left in each cell, and paints the
 * picture through it. Pointer events become strokes in the card's coordinates; Scratch wears down
 * the cells near a stroke, and Changed then drops the cached mask image and reports progress.
 * Paint rebuilds that image from the grid when it is next needed.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>A picture that the pointer rubs away, showing whatever lies beneath.</summary>
public sealed class ScratchCard : Graphic, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int MaskSide = 256;

    /// <summary>
    /// Row by row, from 255 for untouched to 0 for gone.
    /// </summary>
    private readonly byte[] _left = new byte[MaskSide * MaskSide];
    private SKImage? _mask;
    /// <summary>
    /// The sum of 255 minus each cell, kept in step by Wear and Fill so that Progress need not add
    /// up the grid.
    /// </summary>
    private long _erased;
    private Vector2 _last;

    public ScratchCard() => Array.Fill(_left, byte.MaxValue);

    [Authored] public Sprite? Sprite { get; set; }
    [Authored, Bounds(0)] public float BrushRadius { get; set; } = 60;
    [Authored] public bool Interactable { get; set; } = true;

    public event Action<float>? ProgressChanged;

    /// <summary>The share that has been rubbed away, from 0 to 1.</summary>
    public float Progress => _erased / (255f * _left.Length);
    public bool IsScratching { get; private set; }

    /// <summary>Makes the surface whole again.</summary>
    public void Reset() => Fill(byte.MaxValue);

    /// <summary>Rubs all of it away.</summary>
    public void Clear() => Fill(0);

    /// <summary>Rubs along a line, in the card's own coordinates.</summary>
    public void Scratch(Vector2 from, Vector2 to)
    {
        var (before, area, stroke) = (_erased, LocalRect, to - from);
        var cell = area.Size / MaskSide;
        // Visits only cells the brush can reach, clamped to the grid. On a card 512 wide a cell is
        // 2 wide, so a radius of 60 around x = 100 covers columns 20 to 79.
        var first = Vector2.Max(Vector2.Zero, (Vector2.Min(from, to) - new Vector2(BrushRadius) - area.Min) / cell);
        var last = Vector2.Min(new Vector2(MaskSide), (Vector2.Max(from, to) + new Vector2(BrushRadius) - area.Min) / cell);
        for (var y = (int)first.Y; y < last.Y; y++)
        {
            for (var x = (int)first.X; x < last.X; x++)
            {
                var point = area.Min + (new Vector2(x + 0.5f, y + 0.5f) * cell) - from;
                // The closest point of the stroke, relative to its start as point is. Clamping
                // rounds off the ends, and the tiny divisor lets a stroke of no length make a dot.
                var nearest = stroke * Math.Clamp(Vector2.Dot(point, stroke) / Math.Max(stroke.LengthSquared(), 1e-6f), 0, 1);
                // Leaves nothing within three quarters of the radius, then fades to the rim: for a
                // radius of 60 the fraction left is 0 at 45, 0.5 at 52.5 and 1 at 60.
                Wear((y * MaskSide) + x, Geometry.Byte(((Vector2.Distance(point, nearest) / BrushRadius) - 0.75f) * 4));
            }
        }

        if (_erased != before)
            Changed();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        (IsScratching, _last) = (Interactable, Transform.FromScreen(pointer.Position));
        // The last point was just set to this one, so a press rubs a dot and not a line from the
        // previous stroke.
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        (var from, _last) = (_last, Transform.FromScreen(pointer.Position));
        // The last point has moved on even if nothing is rubbed, so a card made interactable again
        // in mid-drag resumes at the pointer.
        if (IsScratching && Interactable)
            Scratch(from, _last);
    }

    public void OnPointerUp(PointerEvent pointer) => IsScratching = false;

    protected override void OnDisable() => IsScratching = false;

    private protected override void Paint(Painter painter)
    {
        // The image holds a copy of the grid, so new wear shows only once Changed has dropped it.
        _mask ??= SKImage.FromPixelCopy(new SKImageInfo(MaskSide, MaskSide, SKColorType.Alpha8), _left);
        painter.Use(Matrix3x2.Identity);
        var saveCount = painter.BeginLayer(LocalRect, SKBlendMode.SrcOver);
        painter.DrawPixels(_mask, LocalRect.ToSkia(), SKBlendMode.SrcOver);
        // SrcIn keeps the picture only where the mask drawn before it is opaque, so the mask must
        // come first.
        painter.BeginLayer(LocalRect, SKBlendMode.SrcIn);
        if (Sprite is null)
            painter.Canvas.DrawRect(LocalRect.ToSkia(), painter.Fill(Color));
        else
            painter.DrawSprite(Sprite, LocalRect, Color);

        painter.Canvas.RestoreToCount(saveCount);
    }

    private void Wear(int index, byte left)
    {
        // Cells only lose, so the soft rim of one stroke cannot restore what another rubbed away.
        if (left >= _left[index])
            return;

        _erased += _left[index] - left;
        _left[index] = left;
    }

    private void Fill(byte left)
    {
        Array.Fill(_left, left);
        _erased = (long)(byte.MaxValue - left) * _left.Length;
        Changed();
    }

    private void Changed()
    {
        // Dropped before the event is raised, so listeners run with the grid, the total and the
        // mask already in step.
        _mask?.Dispose();
        _mask = null;
        ProgressChanged?.Invoke(Progress);
    }
}
