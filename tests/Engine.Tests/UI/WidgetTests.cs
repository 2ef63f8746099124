/*
 * Drives the UI widgets much as a player does, by pointer, wheel and keyboard, and checks their
 * values, events and drawn pixels. The tests build widgets on a canvas from YAML text, act through
 * Tap, Drag or World.Input, then read the widget or sample colours. Input handed straight to
 * World.Input needs a World.Step before its effect is read; Press does that for keys. Positions
 * are measured from the canvas centre, with y upwards.
 */
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void SlidersAndTogglesNotifyOfThePlayersChangesOnly()
    {
        LoadOnCanvas("""
            - { name: Slider, rect: { size: [440, 40] }, Slider: { max: 4, wholeNumbers: true } }
            - { name: Toggle, rect: { size: [100, 54], position: [0, 200] }, Toggle: {} }
            """);
        var (slider, toggle, heard) = (Find<Slider>("Slider"), Find<Toggle>("Toggle"), new List<object>());
        slider.OnValueChanged.Add(value => heard.Add(value));
        toggle.OnValueChanged.Add(value => heard.Add(value));

        slider.SetWithoutNotify(2);
        toggle.SetWithoutNotify(true);
        // The slider spans -220 to 220, so a press at -90 is about 0.3 of the way, or 1.2 of 4,
        // and rounds to 1. The drag ends far past the right end, where the value is held at 4.
        Drag(new Vector2(-90, 0), new Vector2(900, 300));
        Tap("Toggle");

        // The silent 2 and true are missing from the list, yet the tap gives false, so the silent
        // set did take hold.
        Assert.Equal([1f, 4f, false], heard);
    }

    [Fact]
    public void ACopyOfALiveWidgetKeepsOneSetOfParts()
    {
        LoadOnCanvas("""
            - name: Form
              children:
              - { name: A, rect: { size: [300, 50] }, Slider: {} }
              - { name: B, rect: { size: [300, 50] }, Toggle: {} }
              - { name: C, rect: { size: [300, 50] }, TextField: {} }
              - { name: D, rect: { size: [300, 50] }, Dropdown: {} }
            """);
        var form = SceneObject.Find("Form")!;
        // The widgets already have their graphics when they are copied, so a copy that built its
        // parts again would count more of them.
        Assert.Equal(form.GetAllInChildren<Graphic>().Count, form.Instantiate(form.Transform.Parent).GetAllInChildren<Graphic>().Count);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingItsRows()
    {
        LoadOnCanvas("""
            - name: List
              rect: { size: 400 }
              ScrollView: {}
              children: [{ name: Row, rect: { anchor: stretch-top, size: [0, 800] }, Button: {} }]
            """);
        var (list, clicks) = (Find<ScrollView>("List"), 0);
        Find<Button>("Row").OnClick.Add(() => clicks++);

        // The 800 high row leaves 400 to scroll in a 400 high list. Moving up by 100 is a quarter
        // of that, and the position counts down from 1 at the top, which gives 0.75.
        Drag(Vector2.Zero, new Vector2(0, 100));
        Assert.Equal((0.75f, 0), (list.VerticalPosition, clicks));

        World.Input.Scroll(new Vector2(0, -50));
        World.Step();
        Assert.Equal(0, list.VerticalPosition);

        // Scrolled to the bottom, the row reaches from -200 to 600, so this tap is over the row
        // but above the list's edge at 200. Only the next one, inside the list, may click.
        Tap(new Vector2(0, 300));
        Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADropdownTakesAChoiceOrClosesOnAPressOutside()
    {
        LoadOnCanvas("- { name: Menu, rect: { size: [300, 68] }, Dropdown: { options: [One, Two, Three] } }");
        var menu = Find<Dropdown>("Menu");
        Tap("Menu");
        Tap("Three");
        // The value is an index from 0, so Three is 2.
        Assert.Equal((2, "Three", false), (menu.Value, menu.Caption!.Text, menu.IsOpen));

        Tap("Menu");
        Tap(new Vector2(800, 400));
        Assert.Equal((2, false), (menu.Value, menu.IsOpen));
    }

    [Fact]
    public void AFieldEditsAtItsCaretWithinItsLimit()
    {
        LoadOnCanvas("- { name: Name, rect: { size: [600, 68] }, TextField: { characterLimit: 8 } }");
        var (field, ended) = (Find<TextField>("Name"), "");
        field.OnEndEdit.Add(text => ended = text);
        Tap("Name");

        World.Input.Type("<b>e\u0301x");
        // The caret moves before the x, and one Backspace then takes the e together with its
        // combining accent. The label's plain text keeps the typed tag as ordinary letters.
        Press(Key.Left);
        Press(Key.Backspace);
        Assert.Equal(("<b>x", "<b>x", true), (field.Text, field.Label!.PlainText, Input.IsTyping));

        // Shift+Home selects the "<b>" before the caret, so the paste replaces it. The x stays and
        // leaves room for 7 of the 8 characters: without its line break the clipboard gives "Liska
        // t", hence "Liska tx".
        Press(Key.Home, Key.Shift);
        App.Clipboard = "Lis\nka the Great";
        Press(Key.V, Key.Control);
        Press(Key.Enter);
        Assert.Equal(("Liska tx", false), (ended, Input.IsTyping));
    }

    [Fact]
    public void AFieldScrolledAlongKeepsItsTextOutOfItsPadding()
    {
        LoadOnCanvas("- { name: Note, rect: { size: [600, 68] }, TextField: {} }");
        Tap("Note");
        World.Input.Type(new string('M', 80));
        World.Step(2);

        // The field's left padding runs from -300 to -276, and stays as pale as the card; ink there reads near 0xcc.
        var padding = ColorsAt((-292, 0), (-288, 8), (-284, -8), (-280, 0), (-280, 12), (-284, -12));
        Assert.All(padding, colour => Assert.InRange(Convert.ToInt32(colour[..2], 16), 0xf0, 0xff));
        // The field is 68 high, so the samples at y 40 lie above it and hold no text; differing
        // from them shows ink just right of the padding.
        Assert.NotEqual(ColorsAt((-260, 0), (-256, 8), (-252, -8)), ColorsAt((-260, 40), (-256, 40), (-252, 40)));
    }

    [Fact]
    public void ScratchingUncoversWhatIsBeneathAndCountsItOnce()
    {
        LoadOnCanvas("- { name: Card, rect: { size: 400 }, ScratchCard: { brushRadius: 57 } }");
        var card = Find<ScratchCard>("Card");
        Drag(new Vector2(-199, 100), new Vector2(300, 100));
        // The same stroke again uncovers nothing new, so the progress must stay at a quarter.
        Drag(new Vector2(-199, 100), new Vector2(300, 100));
        Assert.Equal(0.25f, card.Progress, 0.01f);
        Assert.Equal(["000000", "ffffff"], ColorsAt((0, 100), (0, -100)));

        card.Reset();
        Assert.Equal((0, "ffffff"), (card.Progress, ColorsAt((0, 100))[0]));
    }

    [Fact]
    public void WhatIsPaintedIntoAMaskCutsItsImageThroughAndNothingBeyondIt()
    {
        LoadOnCanvas("- { name: Card, rect: { size: 400 }, Image: {} }");
        using var mask = new RenderTexture(100, 100);
        var brush = Sprite.Load("Sheet#square")!;
        mask.DrawQuad(brush, new Rect(0, 0.5f, 1, 0.5f), new Rect(0, 0, 1, 1), Color.White);
        // This quad starts at x 1.5, outside the mask's range of 0 to 1, so the coverage stays at
        // the half painted before.
        mask.DrawQuad(brush, new Rect(1.5f, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White);
        Find<Image>("Card").Material.SetTexture(Material.MaskTexture, mask);

        Assert.Equal(0.5f, mask.Coverage(), 0.01f);
        Assert.Equal(["000000", "ffffff"], ColorsAt((0, 100), (0, -100)));

        mask.Clear(Color.Clear);
        Assert.Equal((0, "ffffff"), (mask.Coverage(), ColorsAt((0, 100))[0]));
    }

    /// <summary>
    /// The modifier goes down before the key and up after it, so it is held for the whole key
    /// press.
    /// </summary>
    private void Press(Key key, Key modifier = Key.None)
    {
        World.Input.PressKey(modifier);
        World.Input.PressKey(key);
        World.Input.ReleaseKey(key);
        World.Input.ReleaseKey(modifier);
        World.Step(4);
    }
}
