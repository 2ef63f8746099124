namespace Vek;

/// <summary>Routines that animate a label's text.</summary>
public static class TextEffects
{
    private const string Dots = "...";

    /// <summary>Shows one, two, three and no dots behind the text, for ever.</summary>
    public static IEnumerator TrailingDots(TextLabel label, float secondsPerStep)
    {
        // A localised label gets its words after the panel has started.
        while (label.Text.Length == 0) yield return null;

        for (int dots = 1; ; dots = (dots + 1) % (Dots.Length + 1))
        {
            // A language change rewrites the label, so the dots may have to be put back.
            if (!label.Text.EndsWith(Dots, StringComparison.Ordinal)) label.Text += Dots;
            label.MaxVisibleCharacters = label.Text.Length - Dots.Length + dots;
            yield return Wait.Seconds(secondsPerStep);
        }
    }

    /// <summary>Types a title letter by letter and leaves it up for a second.</summary>
    public static IEnumerator TypeTitle(TextLabel label, string? title)
    {
        label.Text = "";
        label.SceneObject.SetActive(true);
        foreach (char letter in title ?? "")
        {
            label.Text += letter;
            yield return Wait.Seconds(0.02f);
        }

        yield return Wait.Seconds(1f);
    }
}
