/*
 * Lays one button per list entry over a fixed set of slots on an arc and shows a sliding window of
 * them. Start works out the slots, creates the buttons and then calls Shift, which needs both
 * lists filled. From then on the arrow keys and the public shift methods move the window through
 * Shift, the one place that changes _firstIndex.
 */
namespace Vantoro.Fennick;

/// <summary>A prototype menu: a window of buttons on an arc, moved along with the arrow keys.</summary>
public sealed class RadialMenu : Component
{
    private const float SlideSeconds = 0.1f;

    [Authored] private Button buttonPrefab = null!;
    [Authored("fDistance")] private float _distance = 120f;
    [Authored] private float MinAngle = 264f;
    [Authored] private float MaxAngle;
    [Authored] private float StartAngle = 110f;
    [Authored("MAX_CHILD_NUMBER")] private int _positions = 7;
    private readonly List<int> contentList = [.. Enumerable.Range(1, 15)];
    private readonly List<Vector3> radialPositions = [];
    private readonly List<Button> buttonList = [];
    private int _firstIndex;

    private int LastIndex => Math.Min(_firstIndex + _positions, buttonList.Count) - 1;

    public void ShiftForward() => ShiftAtOnce(1);

    public void ShiftBack() => ShiftAtOnce(-1);

    protected override void Start()
    {
        for (var i = 0; i < _positions; i++)
        {
            // The span is divided by the number of slots, so the last slot stops one step short of
            // its end. With the defaults a step is (0 - 264) / 7, about -37.7 degrees: the slots
            // run from 110 down to about -116.
            var angle = (StartAngle + i * (MaxAngle - MinAngle) / _positions) * Maths.DegToRad;
            radialPositions.Add(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * _distance);
        }

        // A button is labelled with its place in the list, not with what it holds.
        foreach (var index in Enumerable.Range(0, contentList.Count))
        {
            var button = buttonPrefab.Instantiate(Transform);
            button.GetInChildren<TextLabel>()?.Text = $"{index}";
            button.OnClick.Add(() => EngineLog.Info($"index clicked : {index}"));
            buttonList.Add(button);
        }

        Shift(0, animate: false);
    }

    protected override void Update()
    {
        if (Input.IsKeyboardTaken)
            return;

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
        // The window stops at both ends of the list: with 15 buttons and 7 slots _firstIndex stays
        // within 0 to 8, and at 8 LastIndex is 14.
        _firstIndex = Math.Clamp(_firstIndex + step, 0, Math.Max(buttonList.Count - _positions, 0));
        foreach (var (index, button) in buttonList.Index())
        {
            // Buttons outside the window are hidden but parked on the nearest end slot, so one
            // that comes into view starts from that end of the arc.
            var position = radialPositions[Math.Clamp(index - _firstIndex, 0, _positions - 1)];
            button.SceneObject.SetActive(index >= _firstIndex && index <= LastIndex);
            if (animate)
                button.Transform.TweenLocalMove(position, SlideSeconds);
            else
                button.Transform.LocalPosition = position;
        }
    }
}
