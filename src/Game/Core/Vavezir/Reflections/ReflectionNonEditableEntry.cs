/*
 * Adds the localized main text to the headline, button and name that the base class sets up.
 */
namespace Vantoro.Fennick;

/// <summary>A reflection that is only read.</summary>
public sealed class ReflectionNonEditableEntry : VavezirReflectionEntry
{
    [Authored] private LocalizedText mainText = null!;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        mainText.AssignArticyLocalization(payload.mainText);
    }
}
