/*
 * Keeps the label's alpha equal to AlphaTotal. AlphaSelf starts from the label's own alpha when
 * the component is added, and Color's setter replaces it later.
 */
namespace Vek;

/// <summary>Gives its opacity to the text on its object.</summary>
[NestedFadeGroupBridge(typeof(TextLabel))]
public sealed class NestedFadeGroupTextMeshPro : NestedFadeGroupBase
{
    /// <summary>The alpha that is written becomes this bridge's own.</summary>
    public Color Color
    {
        get => Label?.Color ?? Color.Black;
        set
        {
            AlphaSelf = value.A;
            Label?.Color = value.WithAlpha(AlphaTotal);
        }
    }

    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    private TextLabel? textMesh;

    private TextLabel? Label => textMesh ??= Get<TextLabel>();

    protected override void OnComponentAdded() => AlphaSelf = Color.A;

    protected override void OnAlphaChanged(float alpha)
    {
        // Skips the write when the alpha already matches, since LateUpdate repeats this call.
        if (Label is { } label && label.Color.A != alpha)
            label.Color = label.Color.WithAlpha(alpha);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Writes again so that an alpha set directly on the label gives way to AlphaTotal.
        OnAlphaChanged(AlphaTotal);
    }
}
