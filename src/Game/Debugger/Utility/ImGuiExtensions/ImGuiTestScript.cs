using Vantoro.Engine.UI.Immediate;

namespace Vantoro.Fennick;

/// <summary>Tries the immediate-mode interface on its own: a checkbox and a picture drawn straight into the frame, in no window of its own.</summary>
public sealed class ImGuiTestScript : ManagedBehaviour
{
    [Authored] public Sprite? TestTexture { get; set; }
    private bool checkBox;
    private bool _isSubscribed;

    public bool IsChecked => checkBox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isSubscribed)
            Gui.Layout += OnLayout;
        _isSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (_isSubscribed)
            Gui.Layout -= OnLayout;
        _isSubscribed = false;
        base.OnDisable();
    }

    private void OnLayout()
    {
        if (!Gui.Begin("##ImGuiTestScript", WindowFlags.NoTitleBar | WindowFlags.AlwaysAutoResize | WindowFlags.NoSavedSettings))
        {
            Gui.End();
            return;
        }

        Gui.Checkbox("Test Checkbox", ref checkBox);
        Gui.Image(TestTexture, new Vector2(100, 100));
        Gui.End();
    }
}
