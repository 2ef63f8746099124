/*
 * Applies sorting order, visibility and colour to the sprite renderers found beneath one fan
 * entry, and carries the click event that RadialSpriteButtons raises for the active entry.
 */
namespace Vantoro.Fennick;

/// <summary>An entry of a sprite fan.</summary>
public sealed class RadialSpriteButton : RadialEntry
{
    [Authored] public SceneEvent OnButtonClicked { get; private set; } = new();

    private List<SpriteRenderer>? _spriteRenderers;

    /// <summary>
    /// Collected on first use and then kept, so renderers added beneath the entry later are not
    /// reached by the setters below.
    /// </summary>
    private List<SpriteRenderer> Renderers => _spriteRenderers ??= GetAllInChildren<SpriteRenderer>(true);

    public void SetActiveButton() => Highlight(Color.White);

    public void SetSortingOrder(int order) => Renderers.ForEach(renderer => renderer.SortingOrder = order);

    public override void SetVisible(bool state) => Renderers.ForEach(renderer => renderer.Enabled = state);

    protected override void Tint(Color color) => Renderers.ForEach(renderer => renderer.Color = color);
}
