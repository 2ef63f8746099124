namespace Vantoro.Fennick;

/// <summary>Opens the editor for a reflection on a double tap.</summary>
public sealed class ReflectionDoubleClickZone : Component, IPointerClickHandler
{
    private const float DoubleClickSeconds = 0.3f;

    [Authored] private TextLabel _text = null!;
    [Authored] private VavezirReflectionEntry? _reflectionEntry;
    private float _lastClickTime = float.NegativeInfinity;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Time.Elapsed - _lastClickTime < DoubleClickSeconds)
        {
            EngineLog.Info($"Double Click Detected on {Name}", this);
            OpenEditor();
        }

        _lastClickTime = Time.Elapsed;
    }

    public void OpenEditor() => ModalService.Instance.ShowModal(new ModalSpawnerReflectionEdition(_text.Text, OnEdited, () => { }));

    private void OnEdited(string text)
    {
        _text.Text = text;
        _reflectionEntry?.Reflection?.UpdateText(text);
        _reflectionEntry?.HandlePreview();
    }
}
