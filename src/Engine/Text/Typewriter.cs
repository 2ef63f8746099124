namespace Vantoro.Engine.UI;

/// <summary>Writes out the label on its object letter by letter, taking a breath after punctuation. Tags take no time.</summary>
public sealed class Typewriter : Component
{
    private const float ArrivalSeconds = 0.35f;

    private readonly List<float> _typedAt = [];
    private float _clock;
    private float _wait;
    private bool _isTyping;

    /// <summary>When off, text is shown all at once.</summary>
    [Authored] public bool Animates { get; set; } = true;

    /// <summary>Whether to write out the label's own text each time it appears.</summary>
    [Authored] public bool PlayOnEnable { get; set; }
    [Authored, Bounds(0)] public float SecondsPerLetter { get; set; } = 0.03f;
    [Authored] public SceneEvent OnTextShown { get; private set; } = new();

    public event Action<char>? LetterTyped;

    public float SpeedFactor { get; set; } = 1;
    public TextLabel Label => field ??= SceneObject.GetOrAdd<TextLabel>();
    public bool AllLettersShown => !_isTyping;

    /// <summary>Whether a letter that has been typed is still settling into place.</summary>
    public bool IsAppearing => _typedAt.Count > 0 && Arrival(_typedAt.Count - 1) < 1;

    internal int SettledLetters
    {
        get
        {
            var count = _typedAt.Count;
            while (count > 0 && Arrival(count - 1) < 1)
                count--;

            return count == _typedAt.Count ? int.MaxValue : count;
        }
    }

    public void ShowText(string? text)
    {
        (Label.Text, Label.Writer, Label.MaxVisibleCharacters) = (text, this, 0);
        _typedAt.Clear();
        (_clock, _wait, _isTyping) = (0, 0, true);
        if (!Animates || Label.CharacterCount == 0)
            Skip();
    }

    /// <summary>Shows the rest of the text at once.</summary>
    public void Skip()
    {
        _typedAt.Clear();
        Finish();
    }

    internal float Arrival(int letter) => letter < _typedAt.Count ? Math.Min(1, (_clock - _typedAt[letter]) / ArrivalSeconds) : 1;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            ShowText(Label.Text);
    }

    protected override void Update()
    {
        var seconds = Time.UnscaledDelta * SpeedFactor;
        _clock += seconds;
        if (!_isTyping)
            return;

        var letters = Label.PlainText;
        for (_wait -= seconds; _wait <= 0 && _typedAt.Count < letters.Length;)
        {
            var index = _typedAt.Count;
            _typedAt.Add(_clock + _wait);
            _wait += SecondsPerLetter * Beats(letters, index);
            LetterTyped?.Invoke(letters[index]);
        }

        Label.MaxVisibleCharacters = _typedAt.Count;
        if (_typedAt.Count >= letters.Length)
            Finish();
    }

    private void Finish()
    {
        Label.MaxVisibleCharacters = int.MaxValue;
        if (!_isTyping)
            return;

        _isTyping = false;
        OnTextShown.Invoke();
    }

    private static int Beats(string letters, int index) =>
        index + 1 < letters.Length && !char.IsWhiteSpace(letters[index + 1]) ? 1
        : letters[index] switch
        {
            '.' or '!' or '?' or '…' => 7,
            ',' or ';' or ':' => 4,
            _ => 1,
        };
}
