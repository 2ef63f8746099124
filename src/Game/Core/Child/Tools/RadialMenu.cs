namespace Vantoro.Fennick;

/// <summary>A prototype menu: a window of buttons on an arc, moved along with the arrow keys.</summary>
public sealed class RadialMenu : Component
{
    private const int ButtonCount = 15;
    private const float SlideSeconds = 0.1f;

    [Authored] private Button _buttonPrefab = null!;
    [Authored("fDistance")] private float _distance = 120f;
    [Authored] private float _minAngle = 264f;
    [Authored] private float _maxAngle;
    [Authored] private float _startAngle = 110f;
    [Authored("MAX_CHILD_NUMBER")] private int _positions = 7;
    private readonly List<Button> _buttonList = [];
    private int _firstIndex;

    private int LastIndex => Math.Min(_firstIndex + _positions, _buttonList.Count) - 1;

    public void ShiftForward() => ShiftAtOnce(1);

    public void ShiftBack() => ShiftAtOnce(-1);

    protected override void Start()
    {
        foreach (var index in Enumerable.Range(0, ButtonCount))
        {
            var button = _buttonPrefab.Instantiate(Transform);
            button.GetInChildren<TextLabel>()?.Text = $"{index}";
            button.OnClick.Add(() => EngineLog.Info($"index clicked : {index}"));
            _buttonList.Add(button);
        }

        Shift(0, animate: false);
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Right))
            Shift(1, animate: true);
        else if (Input.KeyDown(Key.Left))
            Shift(-1, animate: true);
        else if (Input.KeyDown(Key.Up))
            EngineLog.Info($"First index : {_firstIndex} Last index : {LastIndex}");
    }

    private void ShiftAtOnce(int step)
    {
        Shift(step, animate: false);
        EngineLog.Info($"First index  : {_firstIndex}+Last index : {LastIndex}");
    }

    private void Shift(int step, bool animate)
    {
        _firstIndex = Math.Clamp(_firstIndex + step, 0, Math.Max(_buttonList.Count - _positions, 0));
        foreach (var (index, button) in _buttonList.Index())
        {
            var slot = Math.Clamp(index - _firstIndex, 0, _positions - 1);
            var angle = (_startAngle + slot * (_maxAngle - _minAngle) / _positions) * Maths.DegToRad;
            var position = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * _distance;
            button.SceneObject.SetActive(index >= _firstIndex && index <= LastIndex);
            if (animate)
                button.Transform.TweenLocalMove(position, SlideSeconds);
            else
                button.Transform.LocalPosition = position;
        }
    }
}
