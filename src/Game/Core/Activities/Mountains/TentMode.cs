namespace Vantoro.Fennick;

/// <summary>What the mountain tent is waiting for; stored by name in "MountainTentMode".</summary>
public enum TentMode
{
    None = 0,
    Unpacking = 1,
    Packing = 2,
}
