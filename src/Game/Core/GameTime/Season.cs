namespace Vantoro.Fennick;

/// <summary>The seasons, in the order they follow each other.</summary>
public enum Season { Spring, Summer, Autumn, Winter }
