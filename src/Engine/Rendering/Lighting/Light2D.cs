namespace Vantoro.Engine.Rendering;

public enum LightKind { Point, Global }

public enum LightOverlap { Additive, AlphaBlend }

/// <summary>Light on the world's sprites. Global lights add up to the ambient colour, which is plain white while there are none.</summary>
public sealed class Light2D : Component, ITintable
{
    [Authored] public LightKind Kind { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored, Bounds(0)] public float Intensity { get; set; } = 1;
    [Authored, Bounds(0)] public float InnerRadius { get; set; }
    [Authored, Bounds(0)] public float OuterRadius { get; set; } = 8;

    /// <summary>The width in degrees of the fully lit cone, which points along the object's up axis.</summary>
    [Authored, Bounds(0, 360)] public float InnerAngle { get; set; } = 360;
    [Authored, Bounds(0, 360)] public float OuterAngle { get; set; } = 360;

    /// <summary>From 0, bright almost to the rim, to 1, dim soon after the inner radius.</summary>
    [Authored] public float Falloff { get; set; } = 0.5f;
    [Authored] public LightOverlap Overlap { get; set; }
}
