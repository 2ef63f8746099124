/*
 * Tests the start of a new game: decoding an import code from an earlier save, and the book in
 * which the player picks a child and answers questions. The decoding theories call SaveImporter
 * directly. The book tests go through OpenBook, which boots the game, so a test that replaces the
 * questions does so first. Choices are made by drop, tap or code, and reach FennickConfiguration
 * when the start button's handler runs.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class NewGameTests : InterfaceTest
{
    private const string Questions = "Rules/Vantoro/Fennick/FennickRules/NewGameChoicesRules.json";
    private const string LiskaCode = "AQAgAAwABQAAACgoFA==";

    /// <summary>
    /// Each digit of the expected string is the answer to one question, from 1 to 3, eight in all.
    /// The second row has two bytes after the thirteen that are needed, and is still accepted.
    /// </summary>
    [Theory]
    [InlineData("01002000 0C00 0500 0000 282814", true, "11231311")]
    [InlineData("0000DFFF 0A00 FFFF 0200 000000 AABB", false, "11111111")]
    [InlineData("02000000 0B00 0C00 0100 102020", false, "31331122")]
    [InlineData("EE1A0000 0000 0400 0000 101020", false, "23223233")]
    [InlineData("10E00000 0000 0300 0000 102010", false, "21111221")]
    public void An_import_code_picks_the_child_and_answers_the_questions(string hex, bool liska, string answers)
    {
        // The spaces only group the bytes for the reader; FromHexString would throw on them.
        Assert.True(SaveImporter.TryDecodeExportCode(Convert.ToBase64String(Convert.FromHexString(hex.Replace(" ", ""))), out var save));
        Assert.Equal((liska, answers), (save.HasAdoptedLiska, string.Concat(SaveImporter.AnswersFor(save))));
    }

    /// <summary>
    /// Three ways to fail: no code at all, characters outside base64, and valid base64 of only
    /// twelve bytes, one too few.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a code!")]
    [InlineData("AAAAAAAAAAAAAAAA")]
    public void Anything_but_thirteen_bytes_of_base64_is_refused(string? code) => Assert.False(SaveImporter.TryDecodeExportCode(code, out _));

    [Fact]
    public void With_no_questions_the_book_goes_from_cover_to_cover()
    {
        Running.Override(Questions, "{}");
        var book = OpenBook();

        book.NextPage();
        World.Run(1f);
        Assert.Contains("Bring her home", TextOf(book));

        book.PreviousPage();
        World.Run(1f);
        Assert.Contains("Drag a photograph here", TextOf(book));
    }

    [Fact]
    public void An_import_answers_only_the_questions_there_are_and_their_modifiers_add_up()
    {
        // The code carries eight answers, but only two questions exist, so the others must be
        // ignored. Both modifiers fall on the same trait and are summed: 5 and -2 give 3.
        Running.Override(Questions, """
            {
              "A": { "Choice1TraitPropertyName": "Trait_Trust", "Choice1TraitModifier": 5 },
              "B": { "Choice1TraitPropertyName": "Trait_Trust", "Choice1TraitModifier": -2 }
            }
            """);
        var book = OpenBook();

        book.OnFKQCodeAdded(LiskaCode);
        book.OnStartGameButtonClicked();

        var config = Game.Instance.GetConfig<FennickConfiguration>()!;
        Assert.True(config.PlayAsLiska);
        Assert.Equal(new Dictionary<string, int> { ["Trait_Trust"] = 3 }, config.TraitModifierOverrides);
    }

    // An answer is what the parent says, written as plain words on its card: none of them, in any language, is set in quotes.
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void The_answers_of_the_book_are_all_written_alike_in_plain_words(string language)
    {
        Running.Boot();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        var answers = FennickRules.Get<NewGameChoices>()
            .SelectMany(question => (ArticyLocalizedString[])[question.Answer1Text, question.Answer2Text, question.Answer3Text])
            .Select(answer => answer.GetText()).ToList();

        // Eight questions with three answers each. The count also guards the next check, since
        // Assert.All passes on an empty list.
        Assert.Equal(24, answers.Count);
        Assert.All(answers, answer => Assert.DoesNotMatch("[\"“”«»„]", answer));
    }

    [Fact]
    public void The_cards_left_under_a_question_close_up_round_the_middle()
    {
        var book = OpenBook();
        book.OnDragAndDropSuccess(book.GetAllInChildren<DraggableInteraction>().First(card => card.Name == "Liska"));
        book.NextPage();
        World.Run(1f);
        var cards = book.Transform.Find("Pages")!.SceneObject.GetAllInChildren<DraggableInteraction>();
        // Copied into a list now, because the cards move after the drop and a lazy query would
        // read their new places.
        var dealt = cards.Select(card => card.Transform.Position.X).ToList();

        book.OnDragAndDropSuccess(cards[0]);
        World.Run(1f);

        // The first card went into the frame. Cards dealt at 0, 10 and 20 would leave two at 5 and
        // 15: the same middle of 10 and the same gap of 10.
        var left = cards.Skip(1).Select(card => card.Transform.Position.X).ToList();
        Assert.Equal(dealt.Average(), left.Average(), 0.01);
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.Equal(dealt[1] - dealt[0], pair.Second - pair.First, 0.01));
    }

    // A new player taps a photograph before learning to drag it: a tap chooses the child, and an answer, as a drop would.
    [Fact]
    public void A_tap_on_a_card_puts_it_in_the_frame()
    {
        var book = OpenBook();
        Tap(book, "Orrin");
        Tap(book, "Open");
        World.Run(1f);
        var answer = book.Transform.Find("Pages")!.SceneObject.GetAllInChildren<DraggableInteraction>().First(card => card.Name == "Answer2");
        Tap(book, "Answer2");
        var frame = book.GetAllInChildren<Transform>().First(part => part.Name == "AnswerFrame");

        Assert.Equal(frame.Position, answer.Transform.Position);
        // Next is in sight once the question has its answer, so the tap counted as a choice and
        // did not merely move the card.
        Assert.True(book.GetAllInChildren<Transform>().First(part => part.Name == "Next").SceneObject.ActiveInHierarchy);
        book.OnStartGameButtonClicked();
        // The photograph tapped was Orrin's, so the game must not start as Liska.
        Assert.False(Game.Instance.GetConfig<FennickConfiguration>()!.PlayAsLiska);
    }

    /// <summary>
    /// Boots the game itself, so overrides must be in place before the call. The two steps let the
    /// book set itself up before a test touches it.
    /// </summary>
    private ModalPanelGameChoices OpenBook()
    {
        Running.Boot();
        var book = Modals.ShowModal(new ModalSpawnerGameChoices(null))!;
        World.Step(2);
        return book;
    }
}
