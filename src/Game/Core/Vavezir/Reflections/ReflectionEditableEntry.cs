namespace Vantoro.Fennick;

/// <summary>A reflection for the player to fill in, with an invitation while it is still empty.</summary>
public sealed class ReflectionEditableEntry : VavezirReflectionEntry
{
    [Authored] private TextLabel _playerText = null!;
    [Authored] private SceneObject _preview = null!;

    public override void SetupItem(ReflectionEntry reflection)
    {
        base.SetupItem(reflection);
        _playerText.RichText = false;
        _playerText.Text = reflection.PlayerText ?? "";
        HandlePreview();
    }

    public override void HandlePreview() => _preview.SetActive(string.IsNullOrEmpty(_playerText.Text));
}
