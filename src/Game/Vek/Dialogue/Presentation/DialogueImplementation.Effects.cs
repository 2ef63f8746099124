/*
 * Shakes the letters of a line by random offsets and steps sprite tags through their numbers.
 * SetTextEffect stores a method that WaitForInput starts as a routine for a line and stops
 * afterwards. The jitters differ in how they fill one array of offsets, which Jitter creates, lets
 * the label read and refreshes until it ends.
 */
namespace Vek;

/// <summary>How a line's letters tremble.</summary>
public enum TextEffectType { Normal, Shaking, ShakingFast, GroupShaking, GroupShakingFast }

public sealed partial class DialogueImplementation
{
    private const float JitterSeconds = 0.06f;
    private const float StrongJitter = 20;

    private TextEffect? textEffectDelegate;
    /// <summary>
    /// Shared with WaitForInput, which clears it when a wait begins and sets it once the letters
    /// are out.
    /// </summary>
    private bool textFinishedDisplaying;

    public delegate IEnumerator TextEffect();

    /// <summary>Selects the jitter that runs while each following line is shown.</summary>
    public void SetTextEffect(TextEffectType type) => textEffectDelegate = type switch
    {
        TextEffectType.Normal => null,
        TextEffectType.Shaking => ShakyText,
        TextEffectType.GroupShaking => ShakyGroupText,
        TextEffectType.GroupShakingFast => ShakyGroupText2,
        _ => textEffectDelegate,
    };

    public IEnumerator ShakyText() => Jitter(offsets =>
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = Tremor();
        }
    });

    /// <summary>
    /// Tremor is called once per refresh, so all letters move together.
    /// </summary>
    public IEnumerator ShakyGroupText() => Jitter(offsets => Array.Fill(offsets, Tremor()));

    /// <summary>
    /// Offsets reach 0.5 * 20 = 10 on each axis, and the shaking ends with the typing.
    /// </summary>
    public IEnumerator ShakyGroupText2() => Jitter(offsets => Array.Fill(offsets, Tremor() * StrongJitter), () => textFinishedDisplaying);

    /// <summary>
    /// Clamping makes index -1 move the first letter and one past the end the last.
    /// </summary>
    public IEnumerator AnimateSprite(int index) =>
        Jitter(offsets => offsets[Math.Clamp(index, 0, offsets.Length - 1)] = Tremor() * StrongJitter);

    public IEnumerator AnimateSprite2()
    {
        for (var frame = 1; frame <= 5 && Text is { } label; frame++)
        {
            // Each pass raises one number, so a tag that starts at 1 becomes 2, then 3, and ends
            // at 6.
            label.Text = label.Text.Replace($"<sprite={frame}>", $"<sprite={frame + 1}>");
            yield return Wait.Seconds(0.05f);
        }
    }

    private static Vector2 Tremor() => new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    private IEnumerator Jitter(Action<Vector2[]> shake, Func<bool>? isOver = null)
    {
        if (Text is not { CharacterCount: > 0 } label)
        {
            yield break;
        }

        var offsets = new Vector2[label.CharacterCount];
        // The array keeps the length the text had at the start; letters added later get no offset
        // instead of an index error.
        label.LetterOffset = letter => letter < offsets.Length ? offsets[letter] : default;
        try
        {
            while (isOver?.Invoke() != true)
            {
                shake(offsets);
                yield return Wait.Seconds(JitterSeconds);
            }
        }
        finally
        {
            label.LetterOffset = null;
        }
    }
}
