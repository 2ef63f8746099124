/*
 * Builds its list of options afresh at each opening and destroys it at closing, with the list
 * field itself serving as the open flag. A click leads to Open, which lays out a card of row
 * buttons in a scroll view; a row's button closes the list and sets Value. Every change through
 * Value or SetWithoutNotify is clamped to the options, and only Value raises the event.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Shows one of several options, and unfolds the list of them when clicked. It makes any parts that it is not given.</summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const float RowHeight = 64;
    private const float Margin = 10;
    private const int MostRows = 6;

    private static readonly Lazy<Sprite> Arrow = new(() => Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="28" height="28">
          <path d="M4 9l10 10l10-10" fill="none" stroke="#3f7b80" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """));

    [Authored] private int _value;
    private SceneObject? _list;

    [Authored] public List<string> Options { get; set; } = [];
    [Authored] public TextLabel? Caption { get; set; }
    [Authored] public SceneEvent<int> OnValueChanged { get; private set; } = new();

    public bool IsOpen => _list is not null;

    public int Value
    {
        get => _value;
        set
        {
            // Compares after clamping: with three options and 2 chosen, setting 9 ends at 2 again
            // and raises nothing.
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public void SetWithoutNotify(int value)
    {
        // The inner Max keeps the upper bound from being -1, on which Clamp throws. With no
        // options any value becomes 0, so fill Options before choosing.
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        ShowCaption();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Open();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;

        _list = Transform.AddPart("List").SceneObject;
        var canvas = _list.Add<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayers.Names[^1], short.MaxValue);
        // Reaches far beyond the dropdown, so that a click elsewhere closes the list without
        // choosing.
        var outside = _list.Transform.AddPart("Outside", Insets.From([-2 * Screen.Width])).SceneObject.Add<Button>();
        outside.OnClick.Add(Close);

        // Three options give 3 * 64 + 20 = 212. Ten give 6.5 * 64 + 20 = 436, where the half row
        // hints at more to scroll to.
        var height = (Math.Min(Options.Count, MostRows + 0.5f) * RowHeight) + (2 * Margin);
        // Unfolds downwards if there is room for the card and one row more beneath the centre,
        // otherwise upwards.
        var card = Transform.ScreenCenter().Y > height + RowHeight
            ? _list.Transform.AddPart("Card", Vector2.Zero, Vector2.UnitX, new Insets(0, Margin, 0, -height - Margin))
            : _list.Transform.AddPart("Card", Vector2.UnitY, Vector2.One, new Insets(0, -height - Margin, 0, Margin));
        card.AddCard(Palette.Paper, 22, shadow: 7);
        // Must be the card's first child before the scroll view is added, since that takes its
        // first child as content.
        var rows = card.AddPart("Rows", Vector2.UnitY, Vector2.One, new Insets(Margin, 0, Margin, -(Options.Count * RowHeight) - (2 * Margin)));
        for (var i = 0; i < Options.Count; i++)
            AddRow(rows, i);

        // Scrolls in proportion to the choice: the first of five gives 1 (top), the third 0.5, the
        // last 0. The Max avoids dividing by zero for a single option.
        card.SceneObject.Add<ScrollView>().VerticalPosition = 1 - (_value / Math.Max(1f, Options.Count - 1));
    }

    public void Close()
    {
        _list?.SetActive(false);
        _list?.Destroy();
        _list = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var rect = RectTransform;
        // Parts are made only if no label is set or found; the caption is then kept, so enabling
        // again adds no second set.
        if ((Caption ??= GetInChildren<TextLabel>()) is null)
        {
            if (TargetGraphic is null)
                rect.AddCard(Palette.Paper, 22, shadow: 5);

            Caption = rect.AddPart("Caption", new Insets(26, 0, 60, 0)).AddLine();
            rect.AddPart("Arrow", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Insets(-52, -14, 24, -14))
                .SceneObject.Add<Image>().Sprite = Arrow.Value;
        }

        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// Options can be edited in place without any call here, so the caption is refreshed each
    /// frame.
    /// </summary>
    protected override void LateUpdate() => ShowCaption();

    private void ShowCaption() => Caption?.Text = _value < Options.Count ? Options[_value] : "";

    private void AddRow(RectTransform rows, int index)
    {
        var top = Margin + (index * RowHeight);
        var row = rows.AddPart(Options[index], Vector2.UnitY, Vector2.One, new Insets(0, top, 0, -top - RowHeight));
        row.AddCard(index == _value ? Palette.Cream : Palette.Paper, 14).EdgeWidth = 0;
        row.AddPart("Label", new Insets(16, 0, 16, 0)).AddLine(Options[index]).FontSize = Caption?.FontSize ?? 32;
        row.SceneObject.Add<Button>().OnClick.Add(() =>
        {
            // Closing comes first so that a listener to the change may open the list again; the
            // other way round, Open would do nothing.
            Close();
            Value = index;
        });
    }
}
