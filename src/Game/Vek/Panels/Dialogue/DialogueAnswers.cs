/*
 * Puts the options of a dialogue into answer slots and reports the chosen index to
 * DialogueService. SetActiveAnswers hides the old slots, keeps the options and offers as many
 * slots as are needed, then writes the texts. The options are kept so that a language change can
 * write them again. A lone option has a slot of its own; otherwise the list of slots is used in
 * order.
 */
namespace Vek;

/// <summary>Shows the answers on offer and passes the player's pick to the dialogue.</summary>
public sealed class DialogueAnswers : ManagedBehaviour
{
    [Authored] private CanvasGroup? _canvasGroup;
    [Authored] private DialogueAnswer? _singleAnswer;
    [Authored, Distinct("one button stands for two of the answers, and one answer has none")] private DialogueAnswer[] _multipleAnswers = [];

    /// <summary>
    /// Starts empty, so a language change before the first options writes nothing.
    /// </summary>
    private IReadOnlyList<Dialogue.Option> _options = [];
    private int _availableAnswers;

    public void SetActiveAnswers(IReadOnlyList<Dialogue.Option> options)
    {
        // The last set may have used more slots, or the other kind, and those would stay visible.
        DisableAllAnswers();
        _options = options;
        _availableAnswers = options.Count;

        if (options.Count == 1)
        {
            _singleAnswer?.Offer();
        }
        else
        {
            // Take stops at the end of the slots, so options beyond them are not shown.
            foreach (var slot in _multipleAnswers.Take(options.Count)) slot.Offer();
        }

        WriteTexts();
    }

    public void DisableAllAnswers()
    {
        _singleAnswer?.SceneObject.SetActive(false);
        foreach (var slot in _multipleAnswers) slot.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Counts from 0. With two options, an index of 2 is logged and the first answer is sent
    /// instead.
    /// </summary>
    [OneIndexEach]
    public void SelectAnswer(int index)
    {
        if (index >= _availableAnswers)
        {
            Log.Error(
                TRVKCategory.Dialogue,
                $"Dialogue answer was not a valid answer under this component's gameobject. Selected answer index was : {index}",
                this);
            index = 0;
        }

        DialogueService.Instance.SelectedOption(index);
    }

    protected override void OnReset() => _canvasGroup = GetInParent<CanvasGroup>(true);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Only reports the fault; the slots are still hidden below until there is something to
        // offer.
        if (_singleAnswer is null || _multipleAnswers.Length == 0 || _canvasGroup is null)
            Log.Error(TRVKCategory.Dialogue, "DialogueAnswers is not set up properly, will be unable to function correctly", this);
        DisableAllAnswers();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LocalizationService.Instance.OnLanguageUpdated += OnLanguageChanged;
    }

    private void OnLanguageChanged() => WriteTexts();

    private void WriteTexts()
    {
        if (_options.Count == 1)
        {
            if (_singleAnswer is not null) _singleAnswer.TextBox.Text = DisplayText(_options[0]);
            return;
        }

        for (int i = 0; i < _options.Count && i < _multipleAnswers.Length; i++) Type(_options[i], _multipleAnswers[i].TextBox, i);
    }

    private static void Type(Dialogue.Option option, TextLabel box, int line)
    {
        // The text is also stored in the option, so the next language change passes this text,
        // with the key, to the lookup.
        string text = option.Text = DisplayText(option);
        // A label without a typewriter gets the text as it is, with no keywords replaced.
        if (!box.TryGet<Typewriter>(out var typewriter))
        {
            box.Text = text;
            return;
        }

        // An answer comes whole, with its card and in its fade: typed, the cards would fade in empty and their words follow.
        typewriter.Animates = false;
        // May change the text through the ref, so it has to come before ShowText.
        HtmlTagReplacer.Instance.CheckAndReplaceKeywords(ref text, option.Key, typewriter, line);
        typewriter.ShowText(text);
    }

    /// <summary>
    /// A null or empty lookup gives the fixed notice, so a slot is not left blank.
    /// </summary>
    private static string DisplayText(Dialogue.Option option) =>
        DialogueService.Instance.GetDialogueGameData(option.Text, option.Key) is { Length: > 0 } text ? text : " Text not yet translated";
}
