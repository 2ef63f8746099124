using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>A coarse picture of the light on the screen, remade only when a light changes and multiplied over the world in one pass.</summary>
internal sealed class LightMap : IDisposable
{
    private const int Width = 192;
    private const int Height = 108;

    /// <summary>Multiplying cannot brighten, so this share of any light beyond white is laid on as a glow.</summary>
    private const float GlowShare = 0.22f;

    /// <summary>A glow fainter than this is left out: nobody would see it, and daylight would pay a whole pass for it.</summary>
    private const float FaintestGlow = 0.015f;

    private readonly Vector3[] _light = new Vector3[Width * Height];
    private readonly SKColor[] _pixels = new SKColor[Width * Height];
    private List<Lamp> _lamps = [];
    private List<Lamp> _mapped = [];
    private Vector3 _mappedAmbient = new(-1);
    private int _steadyFrames;
    private SKImage? _shade;
    private SKImage? _glow;

    // Copies on the card the window draws with, made when first laid there; the card would otherwise be handed the pixels
    // again whenever it ran short of room for what it keeps unasked.
    private SKImage? _shadeOnCard;
    private SKImage? _glowOnCard;
    private IntPtr _card;
    private SKRect _shadeArea;
    private SKRect _glowArea;

    /// <summary>Changes whenever what <see cref="Lay"/> draws changes.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the light has stayed as it is long enough to be worth painting into a kept picture.</summary>
    public bool IsSettled => _steadyFrames >= Backdrop.FramesToSettle;

    /// <summary>Takes in this frame's lights, remaking the map if they have changed.</summary>
    public void Survey(List<Light2D> lights, in Matrix3x2 worldToScreen)
    {
        var ambient = ListLamps(lights, worldToScreen);
        if (ambient == _mappedAmbient && CollectionsMarshal.AsSpan(_lamps).SequenceEqual(CollectionsMarshal.AsSpan(_mapped)))
        {
            _steadyFrames = Math.Min(_steadyFrames + 1, Backdrop.FramesToSettle);
            return;
        }

        (_steadyFrames, Version) = (0, Version + 1);
        if (_lamps.Count > 0)
            Remake(ambient);
        else
            (_lamps, _mapped, _mappedAmbient) = (_mapped, _lamps, ambient);
    }

    /// <summary>Multiplies the light surveyed last over the canvas, within its clip.</summary>
    public void Lay(Painter painter, SKRect viewport)
    {
        var canvas = painter.UseDevice(Matrix3x2.Identity);
        if (_mapped.Count == 0)
        {
            if (ToColor(_mappedAmbient) != SKColors.White)
                canvas.DrawColor(ToColor(_mappedAmbient), SKBlendMode.Modulate);

            return;
        }

        painter.UseDevice(new Matrix3x2(viewport.Width / Width, 0, 0, -viewport.Height / Height, viewport.Left, viewport.Bottom));
        var (shade, glow) = canvas.Context is GRContext card ? OnCard(card) : (_shade!, _glow!);
        Lay(painter, shade, _shadeArea, SKBlendMode.Modulate);
        Lay(painter, glow, _glowArea, SKBlendMode.Screen);
    }

    public void Dispose()
    {
        _shade?.Dispose();
        _glow?.Dispose();
        _shadeOnCard?.Dispose();
        _glowOnCard?.Dispose();
        (_shadeOnCard, _glowOnCard) = (null, null);
    }

    private (SKImage Shade, SKImage Glow) OnCard(GRContext card)
    {
        if (_shadeOnCard is null || _glowOnCard is null || _card != card.Handle)
        {
            _shadeOnCard?.Dispose();
            _glowOnCard?.Dispose();
            (_shadeOnCard, _glowOnCard, _card) = (_shade!.ToTextureImage(card), _glow!.ToTextureImage(card), card.Handle);
        }

        return (_shadeOnCard ?? _shade!, _glowOnCard ?? _glow!);
    }

    private static void Lay(Painter painter, SKImage image, SKRect area, SKBlendMode blend)
    {
        if (area.IsEmpty)
            return;

        painter.Canvas.Save();
        painter.Canvas.ClipRect(area);
        painter.DrawPixels(image, SKRect.Create(Width, Height), blend);
        painter.Canvas.Restore();
    }

    /// <summary>Lists the point lights in the map's coordinates and answers the ambient light.</summary>
    private Vector3 ListLamps(List<Light2D> lights, in Matrix3x2 worldToScreen)
    {
        var toMap = worldToScreen * Matrix3x2.CreateScale((float)Width / Screen.Width);
        var scale = float.Hypot(toMap.M11, toMap.M12);
        Vector3? ambient = null;
        _lamps.Clear();
        foreach (var light in lights)
        {
            var color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Kind == LightKind.Global)
                ambient = ambient.GetValueOrDefault() + color;
            else if (light.Intensity > 0 && light.OuterRadius > 0)
            {
                _lamps.Add(new Lamp(
                    Vector2.Transform(light.Transform.Position.XY(), toMap), light.Transform.Up.XY(), color, light.InnerRadius * scale,
                    light.OuterRadius * scale, light.InnerAngle, light.OuterAngle, light.Falloff, light.Overlap));
            }
        }

        return Vector3.Min(ambient ?? Vector3.One, Vector3.One);
    }

    private void Remake(Vector3 ambient)
    {
        (_lamps, _mapped, _mappedAmbient) = (_mapped, _lamps, ambient);
        Array.Fill(_light, ambient);
        foreach (var lamp in _mapped)
            Shine(lamp);

        Dispose();
        _shade = ToImage(static (light, peak) => light / peak);
        _shadeArea = AreaOtherThan(SKColors.White);
        _glow = ToImage(static (light, peak) => light / peak * Math.Max(0, ((peak - 1) * GlowShare) - FaintestGlow));
        _glowArea = AreaOtherThan(SKColors.Black);
    }

    /// <summary>The part of the image made last that changes the picture, with a cell all round for the smoothing.</summary>
    private SKRect AreaOtherThan(SKColor neutral)
    {
        var area = SKRect.Empty;
        for (var y = 0; y < Height; y++)
        {
            var row = MemoryMarshal.Cast<SKColor, uint>(_pixels.AsSpan(y * Width, Width));
            if (row.IndexOfAnyExcept((uint)neutral) is not (>= 0 and var left))
                continue;

            var strip = new SKRect(left - 1, y - 1, row.LastIndexOfAnyExcept((uint)neutral) + 2, y + 2);
            area = area.IsEmpty ? strip : SKRect.Union(area, strip);
        }

        return area;
    }

    private void Shine(in Lamp lamp)
    {
        var reach = SKRect.Inflate(SKRect.Create(lamp.Centre.X, lamp.Centre.Y, 0, 0), lamp.OuterRadius, lamp.OuterRadius);
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), SKRectI.Create(Width, Height));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                ref var light = ref _light[(y * Width) + x];
                var share = lamp.ShareAt(new Vector2(x + 0.5f, y + 0.5f));
                light = lamp.Overlap == LightOverlap.Additive ? light + (lamp.Color * share) : Vector3.Lerp(light, lamp.Color, share);
            }
        }
    }

    /// <summary>Light beyond white is divided by its brightest channel and not cut off, so that a warm lamp stays warm.</summary>
    private SKImage ToImage(Func<Vector3, float, Vector3> part)
    {
        for (var i = 0; i < _light.Length; i++)
            _pixels[i] = ToColor(part(_light[i], Math.Max(Math.Max(1, _light[i].X), Math.Max(_light[i].Y, _light[i].Z))));

        return SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque), MemoryMarshal.AsBytes(_pixels.AsSpan()));
    }

    private static SKColor ToColor(Vector3 light) => new(Geometry.Byte(light.X), Geometry.Byte(light.Y), Geometry.Byte(light.Z));

    private readonly record struct Lamp(
        Vector2 Centre, Vector2 Aim, Vector3 Color, float InnerRadius, float OuterRadius,
        float InnerAngle, float OuterAngle, float Falloff, LightOverlap Overlap)
    {
        public float ShareAt(Vector2 point)
        {
            var ray = point - Centre;
            var distance = ray.Length();
            var share = MathF.Pow(Fade(distance, InnerRadius, OuterRadius), 0.5f + (2 * Falloff));
            if (InnerAngle >= 360 || distance == 0)
                return share;

            var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(ray / distance, Aim), -1, 1)));
            return share * Fade(2 * angle, InnerAngle, OuterAngle);
        }

        private static float Fade(float value, float full, float none)
        {
            var t = Math.Clamp((none - value) / Math.Max(none - full, 1e-3f), 0, 1);
            return t * t * (3 - (2 * t));
        }
    }
}
