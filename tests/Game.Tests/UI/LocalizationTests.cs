using System.Text.RegularExpressions;
using Vantoro.Fennick.Model;

namespace Vantoro.Fennick.Tests.UI;

public sealed partial class LocalizationTests : InterfaceTest
{
    private static LocalizationService Service => LocalizationService.Instance;

    [Fact]
    public void A_label_follows_the_language_the_child_and_its_latest_assignment()
    {
        Running.Boot();
        var text = Resources.Load<LocalizedText>("UI/Text")!.Instantiate();
        string Shown() => text.TextMeshGUI!.Text;

        text.AssignHostLocalizationKey("Button.Intro.PlayerChoices.StartNewChapter");
        Assert.Equal("Bring her home", Shown());
        Service.IsMaleLanguage = true;
        Assert.Equal("Bring him home", Shown());

        text.AssignArticyLocalization(new ArticyLocalizedString("No_Such.Text", "As written"));
        Assert.Equal("As written", Shown());

        text.AssignHostLocalizationKey("Button.Close");
        Service.ChangeLanguagePrebuilt("Spanish");
        Assert.Equal("Cerrar", Shown());
    }

    [Fact]
    public void Fonts_are_released_only_for_the_language_that_was_left()
    {
        Running.Boot();
        Assert.False(Preferences.Has(LocalizationService.LocalisationPlayerPrefsEntry));
        Service.GetOrLoadFont(Service.Language, "Bold");

        Service.LoadLanguageFull("English");
        Service.ChangeLanguageFull("English");
        Assert.True(Service.HasFontsLoaded("English"));

        Service.ChangeLanguagePrebuilt("Spanish");
        Assert.False(Service.HasFontsLoaded("English"));
    }

    [Fact]
    public void English_has_every_key_the_code_names_and_Spanish_every_key_English_has()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var named = typeof(HostLocalizationTuples).GetFields().Select(field => field.GetValue(null)).OfType<(string Table, string Key)>();

        Assert.Empty(named.Select(pair => new StringEntry(pair.Table, pair.Key)).Except(StringTables.Entries("en").Keys));
        Assert.Empty(StringTables.Entries("en").Keys.Except(StringTables.Entries("es").Keys));
    }

    // A letter's words are written in its rule; the table holds them under the rule's key, as written, so that they have
    // a Spanish that the letter shows.
    [Fact]
    public void Every_letter_is_tabled_as_written_and_reads_in_Spanish()
    {
        Running.Boot();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var (english, spanish) = (StringTables.Entries("en"), StringTables.Entries("es"));
        var texts = FennickRules.Get<MailNotification>().SelectMany(mail => mail.GetTextsForLocalising())
            .Where(text => text.Value != "")
            .Select(text => (Entry: new StringEntry(StringTables.DefaultTable, FennickRules.GetLocalisationRuleKey<MailNotification>(text.Key)), text.Value))
            .ToList();

        Assert.Contains(texts, text => text.Entry.Key == "MailNotificationRules_GotJobText");
        Assert.Empty(texts.Where(text => english.GetValueOrDefault(text.Entry) != text.Value || !spanish.ContainsKey(text.Entry))
            .Select(text => text.Entry.Key));
        Service.ChangeLanguageFull("Spanish");
        Assert.Equal("Fábrica de Papel Quillmarch",
            FennickRules.GetLocalisedGameText<MailNotification>("Quillmarch Paper Mill", MailNotificationKeys.GotJob, "Title"));
    }

    // A letter the story writes keeps the keys the story gave its words: what its close-up, its button and its answer show is
    // the pack's, and none of it the English as written.
    [Fact]
    public void Every_document_reads_in_Spanish_in_its_close_up_button_and_answer()
    {
        Running.Boot();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        Service.ChangeLanguageFull("Spanish");
        var shown = new List<(string Document, string English, string Shown)>();
        foreach (var document in FennickRules.Get<GameItem>().OfType<DocumentItem>())
        {
            var closeup = Resources.Load<SceneObject>(document.UpclosePrefab)!.Instantiate().GetInChildren<WorkroomCloseupInfo>()!;
            closeup.Show(document);
            shown.Add((document.Name, document.Title, closeup.TitleText?.Text ?? ""));
            shown.Add((document.Name, document.Body, closeup.BodyText?.Text ?? ""));
            shown.Add((document.Name, document.ActionButtonText, document.ButtonWords()));
            shown.Add((document.Name, document.ResponseText, document.Words(document.ResponseText, nameof(document.ResponseText))));
        }

        Assert.Contains(("WelcomeToQuillmarch", "To the new people", "A los recién llegados"), shown);
        Assert.Empty(shown.Where(text => text.English != "" && text.Shown == text.English).Select(text => $"{text.Document}: {text.English}"));
    }

    [Theory]
    [InlineData("Día {0 juntos")]
    [InlineData("Día {0.} juntos")]
    [InlineData("Día {1} juntos")]
    [InlineData("Día } {0} juntos")]
    public void A_translation_that_cannot_take_its_values_shows_the_English_and_says_so_once(string spanish)
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        StringTables.AddFile("es/MenuAndUI/Broken.yaml", $"Progress.Days: \"{spanish}\"\n");
        StringTables.SelectedLocale = "es";

        Assert.Equal(["Day 3 together", "Day 3 together"], [LocalizationService.Format("Progress.Days", 3), LocalizationService.Format("Progress.Days", 3)]);
        Assert.Single(World.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("'Progress.Days'", StringComparison.Ordinal));
        Assert.Equal("Capítulo 2 de 9", LocalizationService.Format("Progress.Chapters", 2, 9));
    }

    [Fact]
    public void Spanish_has_every_story_line_with_the_same_placeholders_and_markup()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var spanish = StoryWording.TranslationsIn("es");
        var story = StoryLibrary.Load().Wordings;
        static string Marks(string text) => string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

        Assert.Empty(story.Keys.Except(spanish.Keys));
        Assert.Empty(story.Where(line => spanish.TryGetValue(line.Key, out var translated) && Marks(translated) != Marks(line.Value))
            .Select(line => $"{line.Key}: {Marks(line.Value)} | {Marks(spanish[line.Key])}"));
    }

    // The game's own words (the to-dos, the notes and hints, the menus) speak to the player and the child together as the
    // rest of its Spanish does, in the familiar plural; only a character in the story may be formal with them.
    [Fact]
    public void Spanish_speaks_to_the_player_and_the_child_together_in_one_form()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        string[] ownPrefixes = ["Quest_", "Note_", "Tutorial_"];
        var ownWords = StringTables.Entries("es")
            .Where(entry => entry.Key.Table != StoryWording.Table || ownPrefixes.Any(prefix => entry.Key.Key.StartsWith(prefix, StringComparison.Ordinal)));

        Assert.Empty(ownWords.Where(entry => FormalPlural().IsMatch(entry.Value)).Select(entry => $"{entry.Key.Key}: {entry.Value}"));
    }

    // The pack is Spain's Spanish, story and all: the plural that speaks to two people is vosotros, a tap is a grifo, a rug an
    // alfombra, school the colegio, a gutter a canalón, a basket a cesta, a bench a banco, a cuckoo a cuco, "only" is solo,
    // a thing "parece" what it looks, rather than "se ve", and what happened today is told in the perfect: "ya lo he hecho",
    // "ha llegado una carta", "se me ha olvidado", "me ha caído bien";
    // last night, in the preterite: "cuando me fui a dormir". The festival has a Spanish name of its own.
    [Fact]
    public void Spanish_is_the_Spanish_of_Spain_throughout()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));

        Assert.Empty(StringTables.Entries("es")
            .Where(entry => OtherSpanish().IsMatch(entry.Value) || TodayInThePreterite().IsMatch(entry.Value) || entry.Value.Contains("Frostmas", StringComparison.Ordinal))
            .Select(entry => $"{entry.Key.Key}: {entry.Value}"));
    }

    // A place keeps one Spanish name wherever it is read: a player who is sent to "el molino" looks for a mill on the map.
    [Theory]
    [InlineData("fábrica de papel", @"(?<!Comedero )\bmolino\b")]
    [InlineData("transbordador", @"\bferri\b")]
    [InlineData("tienda de Helsa", @"\bCasa Helsa\b")]
    [InlineData("toldo de rayas", @"\bgorro de rayas\b")]
    public void Spanish_calls_each_place_by_one_name(string name, string otherName)
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var entries = StringTables.Entries("es").ToList();

        Assert.Contains(entries, entry => entry.Value.Contains(name, StringComparison.OrdinalIgnoreCase));
        Assert.Empty(entries.Where(entry => Regex.IsMatch(entry.Value, otherName, RegexOptions.IgnoreCase) && !entry.Key.Key.EndsWith("_Address.Text", StringComparison.Ordinal))
            .Select(entry => $"{entry.Key.Key}: {entry.Value}"));
    }

    // The game is played with a mouse: its own instructions click and drag, in either language, and never ask for a finger.
    [Fact]
    public void The_games_own_words_ask_for_a_click_not_a_touch()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        string[] ownPrefixes = ["Quest_", "Note_", "Tutorial_"];
        bool Own(string table, string key) => table != StoryWording.Table || ownPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));
        var english = StringTables.Entries("en").Where(entry => Own(entry.Key.Table, entry.Key.Key)).Select(entry => (entry.Key.Key, entry.Value))
            .Concat(StoryLibrary.Load().Wordings.Where(line => Own(StoryWording.Table, line.Key)).Select(line => (line.Key, line.Value)));
        var spanish = StringTables.Entries("es").Where(entry => Own(entry.Key.Table, entry.Key.Key)).Select(entry => (entry.Key.Key, entry.Value));

        Assert.Empty(english.Where(text => EnglishTouch().IsMatch(text.Value)).Concat(spanish.Where(text => SpanishTouch().IsMatch(text.Value)))
            .Select(text => $"{text.Key}: {text.Value}"));
    }

    // The time left is drawn as dots beside the day's name, so a line that says where they are says that, in either language.
    [Fact]
    public void Every_line_that_places_the_dots_of_time_puts_them_beside_the_days_name()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var lines = StoryLibrary.Load().Wordings.Select(line => (line.Key, line.Value, Where: "beside the day's name"))
            .Concat(StringTables.Entries("en").Select(entry => (entry.Key.Key, entry.Value, Where: "beside the day's name")))
            .Concat(StringTables.Entries("es").Select(entry => (entry.Key.Key, entry.Value, Where: "junto al nombre del día")));

        var placed = lines.SelectMany(line => DotsPlaced().Matches(line.Value).Select(match => (line.Key, line.Where, Said: match.Groups[1].Value))).ToList();
        Assert.NotEmpty(placed);
        Assert.Empty(placed.Where(line => !line.Said.StartsWith(line.Where, StringComparison.Ordinal)).Select(line => $"{line.Key}: {line.Said}"));
    }

    [Theory]
    [InlineData("""[{ "N": "b", "V": "it’s", "Vs": [{ "N": "m", "V": "he’s" }] }, { "N": "a", "Vs": [] }]""", "a=,b=it's he's")]
    [InlineData("""[{ "N": "", "Vs": [] }]""", null)]
    [InlineData("""[{ "N": "a" }]""", null)]
    [InlineData("", null)]
    public void A_translation_file_is_sorted_and_tidied_or_refused_whole(string json, string? expected)
    {
        string? read = null;
        bool parsed = LocalizationLanguage.ParseData(new LocalizationLanguage("Test"), json, texts =>
            read = string.Join(',', texts.Select(text => $"{text.N}={text.V}{string.Concat(text.Vs!.Select(variant => " " + variant.V))}")));

        Assert.Equal((expected is not null, expected), (parsed, read));
    }

    /// <summary>The formal plural's address and the commands the to-dos and notes give in it.</summary>
    [GeneratedRegex(@"\b(ustedes|pasen|estén|quédense|siéntense|vayan|vengan|miren|jueguen|coman|horneen|pidan|toquen|podrán|descubrirán)\b", RegexOptions.IgnoreCase)]
    private static partial Regex FormalPlural();

    [GeneratedRegex(@"\b(ustedes|llave del agua|computadora|refrigerador|jugos?|ahorita|platic\w*|enoj\w*|suéter|overol|hongos|durazno|pasto|balde|tina|recámara|cobijas?|estufas?|celular|carro|manejar|refri|tapetes?|foco|boletos?|chiquit[oa]s?|pedazos?|adentro|afuera|volte\w+|prendi\w*|regres\w+|luego luego|ándale|cachete|pluma|escuela|nada más (es|hay|me|la|lo|le|te|tú|para|llamas|soy|necesitaba|estoy|tenía|quiero|vuelven|tendrías|voy|al|hasta|está|están)|nos enfrentaremos a él|en la (noche|tarde)|panqueques?|canalet\w*|canastas?|se ven? (mejor|peor|content\w*|feliz|felices|del tamaño)|ya (me|te|l[oa]s?) (vi|puse|hice)|bancas?|chuec[oa]s?|hule|cucú|espagueti|papalotes?|hongos?|fierro|retazos?|costal|cubetas?|empaque|estampillas?|crayolas?|chistos[oa]s?|panza|barda|ator(ó|a|as|an|ar|aron)|reportar|del mandado|pancitos?|pan tostado|calificación|reprob\w+|malagradecid[oa]s?|al pendiente|buena onda|tomó siesta|croquetas de gato|tender la cama|qué tan|migajas|solit[oa]s?|le voy a contar a)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherSpanish();

    /// <summary>
    /// The preterite beside "today" or "already", and the forms that in this game only tell what has just happened: in Spain
    /// these take the perfect.
    /// </summary>
    [GeneratedRegex(@"\b(hoy|ya|esta (mañana|tarde|noche))\b[^.!?]*?\b((?!triste\b)\w{2,}(ó|aste|iste|aron|ieron)|dije|dijo|hice|hizo|puse|puso|vi|vio|fue|fui|traje|trajo|tuve|tuvo|pude|pudo|supe|supiste|di|dio)\b|\b((?!triste\b)\w{2,}(ó|aste|iste|aron|ieron)|dije|dijo|hice|hizo|puse|puso|vi|vio|fue|fui|traje|trajo|supiste|di|dio)\b[^.!?]*?\b(hoy|esta (mañana|tarde|noche))\b|\bse (me|te|le) (olvidó|acabó|durmió|salió|despertó|escapó)\b|\b(te |me |nos )?llegó (una carta|uno|algo)\b|\bdespués de que l[oa] \w+(aste|iste)\b|\b(me|nos) (cayó|cayeron) bien\b|\bno (me|nos) preguntó nada\b|\bno dijo que fuera a venir\b|\bcuando (me|te|se|nos) (he|has|ha|hemos) ido a dormir\b|(^|[.!?¡¿""]\s*)(Se fue|Qué hice|Cómo supiste)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TodayInThePreterite();

    [GeneratedRegex(@"\b(tap|taps|tapping|swipe|finger)\b", RegexOptions.IgnoreCase)]
    private static partial Regex EnglishTouch();

    [GeneratedRegex(@"(?<!\b(me|te|le|les|nos|os) )\b(toca|tócal[oa]|tocando|tocad|toques|desliza|dedo)\b|\bpantalla y arrastra", RegexOptions.IgnoreCase)]
    private static partial Regex SpanishTouch();

    /// <summary>Values, properties and tags that the game fills in or reads, which a translation must carry unchanged.</summary>
    [GeneratedRegex(@"\b(?:dots|puntos) ((?:by|beside|next to|near|under|above|on|junto a|al lado de|bajo|sobre|encima de) [^.,;:]+)", RegexOptions.IgnoreCase)]
    private static partial Regex DotsPlaced();

    [GeneratedRegex(@"%\w+%?|&\w+|</?\w+>")]
    private static partial Regex Placeholder();
}
