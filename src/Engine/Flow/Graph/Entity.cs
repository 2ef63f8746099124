namespace Vantoro.Engine.Flow;

/// <summary>A content object outside the flow: a person, an item, a rule's source.</summary>
public class Entity : ContentObject
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The address of a sprite that stands for the entity in tools.</summary>
    public string PreviewImage { get; set; } = "";

    public List<ContentObject> Attachments { get; } = [];
}

/// <summary>Groups content objects, which makes them siblings.</summary>
public sealed class UserFolder : ContentObject;
