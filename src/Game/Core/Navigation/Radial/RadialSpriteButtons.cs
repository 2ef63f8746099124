/*
 * Turns an index into a highlighted entry and raises the click event of whichever entry is active
 * at that moment.
 */
namespace Vantoro.Fennick;

/// <summary>The fan of a <see cref="RadialButtonMenu"/>.</summary>
public sealed class RadialSpriteButtons : RadialFan<RadialSpriteButton>
{
    public void SetActiveButton(int index) => MoveSelection(index)?.SetActiveButton();

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the list, -1 included, and the click is
    /// then dropped.
    /// </summary>
    public void ClickActiveButton() => Radialbuttons.ElementAtOrDefault(GetActiveButton())?.OnButtonClicked.Invoke();
}
