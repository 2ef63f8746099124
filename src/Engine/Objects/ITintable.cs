namespace Vantoro.Engine;

/// <summary>Something drawn in a colour: a sprite, an image, a text.</summary>
public interface ITintable
{
    Color Color { get; set; }
}

/// <summary>A group whose opacity multiplies into everything below it.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
