/*
 * Compares each tap with the time of the last and opens a text editor when the gap is under 0.3
 * seconds. OnEdited then updates the label, the reflection record and the preview.
 */
namespace Vantoro.Fennick;

/// <summary>Opens the editor for a reflection on a double tap.</summary>
public sealed class ReflectionDoubleClickZone : Component, IPointerClickHandler
{
    private readonly float doubleClickThreshold = 0.3f;
    [Authored] private TextLabel text = null!;
    [Authored] private VavezirReflectionEntry? _reflectionEntry;
    /// <summary>
    /// Makes the gap before the first tap infinite, so it cannot pass as a double tap.
    /// </summary>
    private float lastClickTime = float.NegativeInfinity;

    public void OnPointerClick(PointerEvent pointer)
    {
        var now = Time.Elapsed;
        if (now - lastClickTime < doubleClickThreshold)
        {
            EngineLog.Info($"Double Click Detected on {Name}", this);
            OpenEditor();
        }

        lastClickTime = now;
    }

    public void OpenEditor() => ModalService.Instance.ShowModal(new ModalSpawnerReflectionEdition(text.Text, OnEdited, () => { }));

    private void OnEdited(string edited)
    {
        text.Text = edited;
        _reflectionEntry?.Reflection?.UpdateText(edited);
        _reflectionEntry?.HandlePreview();
    }
}
