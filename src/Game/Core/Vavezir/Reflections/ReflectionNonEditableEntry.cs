namespace Vantoro.Fennick;

/// <summary>A reflection that is only read.</summary>
public sealed class ReflectionNonEditableEntry : VavezirReflectionEntry
{
    [Authored] private LocalizedText _mainText = null!;

    public override void SetupItem(ReflectionEntry reflection)
    {
        base.SetupItem(reflection);
        _mainText.AssignArticyLocalization(reflection.MainText);
    }
}
