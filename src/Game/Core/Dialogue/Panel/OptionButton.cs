/*
 * Reports its index to the dialogue when its collider is pressed, then hides. The static
 * optionSelected is shared by all the buttons: a press sets it, and OnAwake clears it when another
 * button is created. Update eases the scale towards targetScale, and Hide changes the target
 * colours and the speed of that easing.
 */
namespace Vantoro.Fennick;

/// <summary>An answer in the world, pressed through its collider. After one press all are deaf until another is created.</summary>
public sealed class OptionButton : ManagedBehaviour, IColliderPointer
{
    private const float HideSpeed = 8;

    private static bool optionSelected;

    [Authored] private int index;
    [Authored, Bounds(0)] private float baseShowTime = 0.4f;
    [Authored, Bounds(0)] private float addShowTime = 0.2f;
    [Authored, Bounds(0)] private float baseHideTime = 0.2f;
    [Authored, Bounds(0)] private float addHideTime = 0.1f;
    [Authored, Bounds(0)] private float selectTime = 0.6f;
    [Authored] private Dialogue? dialogue;
    [Authored] private Color originalTextColor = Color.Black;
    [Authored] private Color originalColor = Color.White;
    [Authored] private Vector3 hideOffset = new(7, 0, 0);
    [Authored] private Vector3 targetScale = Vector3.One;
    [Authored, Bounds(0)] private float adjustSpeed = 10;
    private TextLabel? uiText;

    private Color targetColor;
    private Color targetTextColor;
    private Color fadeOutColor;

    public Color TargetColor
    {
        get => targetColor;
        private set => targetColor = value;
    }

    public Color TargetTextColor
    {
        get => targetTextColor;
        private set => targetTextColor = value;
    }

    /// <summary>
    /// Worked out from originalColor at each read, so the field merely holds the last result.
    /// </summary>
    public Color FadeOutColor => fadeOutColor = originalColor.WithAlpha(0);

    /// <summary>
    /// The label is found in OnAwake; a text set before that is dropped.
    /// </summary>
    public void SetText(string text) => uiText?.Text = text;

    public void Hide() => (TargetColor, TargetTextColor, adjustSpeed) = (FadeOutColor, originalTextColor.WithAlpha(0), HideSpeed);

    public void OnColliderDown()
    {
        if (optionSelected)
        {
            return;
        }

        // Set before the dialogue is told, so a press that arrives while the choice is being
        // handled is ignored.
        optionSelected = true;
        Log.Verbose(TRVKCategory.Dialogue, "Running option from UI", this);
        (dialogue ?? Dialogue.Instance).SetCurrentOptionImmediate(index);
        Hide();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        optionSelected = false;
        uiText = GetInChildren<TextLabel>();
    }

    /// <summary>
    /// Covers a share of the remaining way each frame: at speed 10, a frame of 0.02 seconds covers
    /// a fifth. A frame of 0.2 seconds would give 2, and the clamp cuts it to 1, which lands on the
    /// target.
    /// </summary>
    protected override void Update() =>
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, targetScale, Maths.Clamp01(Time.Delta * adjustSpeed));
}
