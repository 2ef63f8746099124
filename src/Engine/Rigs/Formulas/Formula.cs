namespace Vantoro.Engine.Rigs;

/// <summary>A number worked out from a table of variables.</summary>
internal delegate float Formula(float[] variables);
