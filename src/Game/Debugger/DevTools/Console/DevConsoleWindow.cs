using System.Text;

namespace Vantoro.Fennick.DevTools;

/// <summary>
/// The console drawn over the game: an input line with history and Tab completion, the suggestions for what is being
/// typed, and the output. Backquote opens and closes it in a development build.
/// </summary>
public sealed class DevConsoleWindow : Component, IInputSurface
{
    private const int ShownSuggestions = 8;

    [Authored] private SceneObject _window = null!;
    [Authored] private TextField _input = null!;
    [Authored] private TextLabel _output = null!;
    [Authored] private ScrollView _scroll = null!;
    [Authored] private TextLabel _suggestions = null!;

    private Completions _completions = Completions.None;
    private string _completedFrom = "";
    private int _chosen = -1;
    private int _historyStep;
    private bool _outputChanged = true;
    private int _framesToScroll;

    public static DevConsoleWindow? Instance { get; private set; }

    public bool IsOpen => _window.ActiveSelf;

    public bool HoldsKeys => IsOpen;

    public bool Covers(Vector2 screenPoint) => UIEvents.IsTopAt(_window, screenPoint);

    public bool Holds(SceneObject widget) => widget.Transform.IsChildOf(_window.Transform);

    public void Toggle() => SetOpen(!IsOpen);

    public void SetOpen(bool open)
    {
        open &= DevConsole.IsAvailable;
        if (open == IsOpen)
            return;

        _window.SetActive(open);
        if (open)
        {
            _input.Focus();
            (_historyStep, _outputChanged) = (0, true);
        }
        else
        {
            _input.Unfocus();
        }
    }

    /// <summary>Runs what has been typed, as Enter does.</summary>
    public void Submit(string typed)
    {
        if (!IsOpen)
            return;

        _input.SetWithoutNotify("");
        ForgetCompletions();
        _historyStep = 0;
        DevConsole.Invoke(typed);
        _input.Focus();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _window.SetActive(false);
        Input.AddSurface(this);
        _input.OnSubmit.Add(Submit);
        _input.OnValueChanged.Add(_ => Retype());
        DevConsole.Changed += MarkOutput;
    }

    protected override void OnDestroy()
    {
        DevConsole.Changed -= MarkOutput;
        Input.RemoveSurface(this);
        if (Instance == this)
            Instance = null;
    }

    protected override void Update()
    {
        if (!DevConsole.IsAvailable)
            return;

        // Pressed while a field has the caret, backquote would also write itself, into that field or the console's.
        if (Input.KeyDown(Key.Backquote))
        {
            Input.Unwrite('`');
            Toggle();
        }

        if (!IsOpen)
            return;

        if (Input.KeyDown(Key.Escape))
        {
            SetOpen(false);
            return;
        }

        if (!_input.IsFocused && Input.TypedText.Length > 0)
            _input.Focus();
        if (Input.KeyDown(Key.Tab))
            Complete(Input.KeyHeld(Key.Shift) ? -1 : 1);
        if (Input.KeyDown(Key.Up) || Input.KeyDown(Key.Down))
            StepHistory(Input.KeyDown(Key.Up) ? 1 : -1);
    }

    protected override void LateUpdate()
    {
        if (!IsOpen)
            return;

        // The output's new height is laid out after this, so the jump to its end is made again in the next frame.
        if (_framesToScroll > 0 && _framesToScroll-- > 0)
            _scroll.VerticalPosition = 0;
        if (!_outputChanged)
            return;

        (_outputChanged, _framesToScroll) = (false, 2);
        var text = new StringBuilder();
        foreach (var line in DevConsole.Output)
            text.Append(Colour(line.Kind)).Append(Verbatim(line.Text.Replace("\t", "    "))).Append("</color>\n");
        _output.Text = text.ToString();
        ShowSuggestions();
    }

    /// <summary>
    /// Text shown as typed, tags and all. A closing tag of the verbatim run inside it would end the run early and let what
    /// follows style the whole output: it is shown from outside the run, where a tag the labels do not know stays as text.
    /// </summary>
    private static string Verbatim(string text) => $"<noparse>{text.Replace("</noparse>", "</noparse></noparse><noparse>")}</noparse>";

    private static string Colour(ConsoleLineKind kind) => kind switch
    {
        ConsoleLineKind.Input => "<color=#9fd8cf>",
        ConsoleLineKind.Log => "<color=#b9b3a6>",
        ConsoleLineKind.Warning => "<color=#f2c66d>",
        ConsoleLineKind.Error => "<color=#ff8f80>",
        _ => "<color=#f4efe4>",
    };

    private void MarkOutput() => _outputChanged = true;

    /// <summary>The first Tab completes to the first name offered; each further one moves on to the next.</summary>
    private void Complete(int step)
    {
        if (_chosen < 0)
        {
            _completedFrom = _input.Text;
            _completions = DevConsole.Suggest(_completedFrom);
        }

        if (_completions.Suggestions.Count == 0)
            return;

        var count = _completions.Suggestions.Count;
        _chosen = _chosen < 0 ? (step > 0 ? 0 : count - 1) : (((_chosen + step) % count) + count) % count;
        _input.SetWithoutNotify(_completions.Apply(_completedFrom, _chosen));
        _input.CaretPosition = _input.Text.Length;
        ShowSuggestions();
    }

    private void StepHistory(int step)
    {
        var history = DevConsole.TypedBefore;
        _historyStep = Math.Clamp(_historyStep + step, 0, history.Count);
        _input.SetWithoutNotify(_historyStep == 0 ? "" : history[^_historyStep]);
        _input.CaretPosition = _input.Text.Length;
        ForgetCompletions();
    }

    private void Retype()
    {
        ForgetCompletions();
        _completions = DevConsole.Suggest(_input.Text);
        ShowSuggestions();
    }

    private void ForgetCompletions()
    {
        (_completions, _chosen) = (Completions.None, -1);
        ShowSuggestions();
    }

    private void ShowSuggestions()
    {
        var offered = _completions.Suggestions;
        var first = Math.Max(0, Math.Min(_chosen - (ShownSuggestions / 2), offered.Count - ShownSuggestions));
        var shown = offered.Skip(first).Take(ShownSuggestions).Select((suggestion, index) =>
            first + index == _chosen ? $"<color=#f2c66d>{Verbatim(suggestion.Value)}</color>" : Verbatim(suggestion.Value));
        var more = offered.Count > first + ShownSuggestions ? $"   +{offered.Count - first - ShownSuggestions}" : "";
        _suggestions.Text = offered.Count == 0 ? "" : string.Join("   ", shown) + more;
    }
}
