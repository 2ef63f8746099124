using SkiaSharp;

namespace Vantoro.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>How strongly a slope facing the light brightens, and one facing away darkens: cloth, not polished metal.</summary>
    private const float ReliefStrength = 0.5f;

    /// <summary>How high above the world a lamp hangs, in world units, so that a figure right beneath it is lit from above.</summary>
    private const float LampHeight = 2.5f;

    /// <summary>Directions are rounded to a share of this, so that a handful of filters serve every light.</summary>
    private const int Steps = 24;

    /// <summary>Where ambient light seems to come from: high, from the upper left, as through a window.</summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.45f, 0.6f, 1));

    /// <summary>
    /// Lays white where the slopes face the light and black where they face away, in one pass. The slopes, weighted by cover,
    /// are red and green about a half; their dot with the light becomes the alpha of the one colour or the other.
    /// </summary>
    private static readonly Lazy<SKRuntimeEffect> Shading = new(static () => SKRuntimeEffect.CreateColorFilter(
        """
        uniform float2 light;

        half4 main(half4 slopes) {
            float facing = 2 * (light.x * slopes.r + light.y * slopes.g) - (light.x + light.y);
            float bright = clamp(facing, 0, 1);
            return half4(bright, bright, bright, bright + clamp(-facing, 0, 1));
        }
        """, out var errors) ?? throw new InvalidOperationException(errors));

    private readonly Dictionary<(int X, int Y), SKColorFilter> _reliefFilters = [];
    private readonly SKPaint _reliefPaint = new();

    /// <summary>The world's lights this frame, which shade sprites through their normal maps.</summary>
    internal List<Light2D> Lights { get; set; } = [];

    /// <summary>Shades a sprite just drawn with the same matrix through its normal map, by the lights around it, while normal maps are on.</summary>
    /// <returns>False when the shading is left out for now, its slopes still being made behind a curtain.</returns>
    public bool DrawRelief(NormalMap normals, in Matrix3x2 local, float opacity)
    {
        var sprite = normals.Sprite;
        var toWorld = local * Model;
        if (ReliefLightOf(toWorld, opacity) is not { } light || light == (0, 0)
            || !Locate(sprite, sprite.Bounds, toWorld * View, out var raster, out var toDevice))
            return true;

        if (normals.ImageFor(raster, IsOnCard ? _rasters.Card : null, _rasters) is not { } image)
        {
            IsChanging = true;
            return false;
        }

        var (x, y) = light;
        _reliefPaint.ColorFilter = ReliefFilter(x, y);
        UseDevice(toDevice).DrawImage(image, 0, 0, Smooth, _reliefPaint);
        return true;
    }

    /// <summary>What the shading through a normal map comes to now, for a layer that keeps its pixels while they would not change.</summary>
    internal (int X, int Y) ReliefLookOf(NormalMap? normals, in Matrix3x2 local, float opacity) =>
        normals is not null && ReliefLightOf(local * Model, opacity) is { } light ? light : default;

    /// <summary>The light across a sprite placed so, in the sprite's own axes, rounded; none while normal maps are off.</summary>
    private (int X, int Y)? ReliefLightOf(in Matrix3x2 toWorld, float opacity)
    {
        if (!Material.IsKeywordEnabled(Material.NormalMapsActive) || opacity <= 0)
            return null;

        var light = LightAt(toWorld.Translation);
        var turn = toWorld with { Translation = Vector2.Zero };
        if (!Matrix3x2.Invert(turn, out var toSprite))
            return null;

        // Into the sprite's axes, so that a mirrored or turned sprite still faces its light; the slant stays what it was.
        var across = new Vector2(light.X, light.Y);
        var local = Vector2.TransformNormal(across, toSprite);
        if (local.LengthSquared() > 0)
            local = Vector2.Normalize(local) * across.Length();

        local *= ReliefStrength * Math.Clamp(opacity * Tint.A, 0, 1) * Steps;
        return ((int)MathF.Round(local.X), (int)MathF.Round(local.Y));
    }

    /// <summary>From a point to the light falling on it, as a unit vector with z towards the viewer.</summary>
    private Vector3 LightAt(Vector2 point)
    {
        var sum = Vector3.Zero;
        foreach (var light in Lights)
        {
            var strength = light.Intensity * ((0.3f * light.Color.R) + (0.55f * light.Color.G) + (0.15f * light.Color.B));
            if (light.Kind == LightKind.Global)
            {
                sum += KeyLight * strength * 0.5f;
                continue;
            }

            var ray = light.Transform.Position.XY() - point;
            var distance = ray.Length();
            var reach = Math.Clamp((light.OuterRadius - distance) / Math.Max(light.OuterRadius - light.InnerRadius, 1e-3f), 0, 1);
            if (reach > 0)
                sum += Vector3.Normalize(new Vector3(ray, LampHeight)) * strength * reach * reach;
        }

        return sum == Vector3.Zero ? KeyLight : Vector3.Normalize(sum);
    }

    private SKColorFilter ReliefFilter(int x, int y)
    {
        if (_reliefFilters.TryGetValue((x, y), out var filter))
            return filter;

        if (_reliefFilters.Count > 2048)
        {
            foreach (var unused in _reliefFilters.Values)
                unused.Dispose();
            _reliefFilters.Clear();
        }

        using var uniforms = new SKRuntimeEffectUniforms(Shading.Value) { ["light"] = new[] { (float)x / Steps, (float)y / Steps } };
        return _reliefFilters[(x, y)] = Shading.Value.ToColorFilter(uniforms);
    }
}
