// The kinds of content that writers plan with: notes, documents and maps. They can be looked up, but take no part in play.
namespace Articy.TRVK;

/// <summary>A remark beside the flow.</summary>
public sealed class Comment : ContentObject;

/// <summary>A free-standing piece of text.</summary>
public sealed class TextObject : ContentObject;

/// <summary>A text whose children are its sections.</summary>
public sealed class Document : ContentObject;

/// <summary>A picture or other file that content refers to.</summary>
public sealed class Asset : ContentObject
{
    public string Address { get; set; } = "";
}

/// <summary>A map; its children are drawn on it.</summary>
public sealed class Location : ContentObject
{
    public Vector2 Size { get; set; }
    public List<LocationAnchor> Anchors { get; } = [];
}

/// <summary>A point of a map that shapes can be attached to.</summary>
public sealed record LocationAnchor(Vector2 Position, LocationAnchorSize Size);

/// <summary>Something drawn on a map.</summary>
public abstract class LocationShape : ContentObject
{
    public List<Vector2> Vertices { get; } = [];
    public ShapeType ShapeType { get; set; }
    public OutlineStyle OutlineStyle { get; set; }
    public SelectabilityModes Selectability { get; set; }
    public VisibilityModes Visibility { get; set; }
}

/// <summary>A picture on a map.</summary>
public sealed class LocationImage : LocationShape
{
    public Asset? Image { get; set; }
}

/// <summary>A caption on a map.</summary>
public sealed class LocationText : LocationShape;

/// <summary>An area of a map.</summary>
public sealed class Zone : LocationShape;

/// <summary>A point of interest on a map.</summary>
public sealed class Spot : LocationShape;

/// <summary>Stands on a map for some other content object.</summary>
public sealed class Link : LocationShape
{
    public ContentObject? Target { get; set; }
}

/// <summary>A route across a map.</summary>
public sealed class Path : LocationShape
{
    public PathCaps StartCap { get; set; }
    public PathCaps EndCap { get; set; }
}

/// <summary>How large an anchor is drawn.</summary>
public enum LocationAnchorSize { Small, Medium, Large }

/// <summary>How a shape's edge is drawn.</summary>
public enum OutlineStyle { Solid, Dashed, Dotted }

/// <summary>How a route's end is drawn.</summary>
public enum PathCaps { None, Arrow, Dot }

/// <summary>Whether a writer can pick a shape.</summary>
public enum SelectabilityModes { Selectable, Locked }

/// <summary>How a shape's vertices are joined.</summary>
public enum ShapeType { Point, Line, Polygon, Ellipse }

/// <summary>Whether a shape is drawn.</summary>
public enum VisibilityModes { Visible, Hidden }
