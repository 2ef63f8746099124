namespace Vantoro.Fennick;

/// <summary>The colours that paper is sorted by.</summary>
public enum PaperColor
{
    Red,
    Blue,
    Green,
}

/// <summary>A tray that takes paper of one colour.</summary>
public sealed class PaperCompanyWorkBox : ManagedBehaviour
{
    [Authored] public PaperColor PaperColor { get; set; }
    [Authored] public PolygonCollider PolygonCollider { get; set; } = null!;
}
