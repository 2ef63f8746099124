namespace Vantoro.Fennick;

/// <summary>An answer in the world, pressed through its collider. After one press all are deaf until another is created.</summary>
public sealed class OptionButton : ManagedBehaviour, IColliderPointer
{
    private const float HideSpeed = 8;

    private static bool _optionSelected;

    [Authored] private int _index;
    [Authored] private float _baseShowTime = 0.4f;
    [Authored] private float _addShowTime = 0.2f;
    [Authored] private float _baseHideTime = 0.2f;
    [Authored] private float _addHideTime = 0.1f;
    [Authored] private float _selectTime = 0.6f;
    [Authored] private Dialogue? _dialogue;
    [Authored] private Color _originalTextColor = Color.Black;
    [Authored] private Color _originalColor = Color.White;
    [Authored] private Vector3 _hideOffset = new(7, 0, 0);
    [Authored] private Vector3 _targetScale = Vector3.One;
    [Authored] private float _adjustSpeed = 10;
    private TextLabel? _uiText;

    public Color TargetColor { get; private set; }
    public Color TargetTextColor { get; private set; }
    public Color FadeOutColor => _originalColor.WithAlpha(0);

    public void SetText(string text) => _uiText?.Text = text;

    public void Hide() => (TargetColor, TargetTextColor, _adjustSpeed) = (FadeOutColor, _originalTextColor.WithAlpha(0), HideSpeed);

    public void OnColliderDown()
    {
        if (_optionSelected)
        {
            return;
        }

        _optionSelected = true;
        Log.Verbose(TRVKCategory.Dialogue, "Running option from UI", this);
        (_dialogue ?? Dialogue.Instance).SetCurrentOptionImmediate(_index);
        Hide();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _optionSelected = false;
        _uiText = GetInChildren<TextLabel>();
    }

    protected override void Update() =>
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, _targetScale, Maths.Clamp01(Time.Delta * _adjustSpeed));
}
