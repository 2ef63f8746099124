/*
 * Checks the story compiler by feeding it short scripts as text and looking at what comes out.
 * Each test calls Compile, which joins the text to a small cast, compiles both and makes the
 * result the current ArticyDatabase. Tests then read either the returned story (its mistakes,
 * database and languages) or the static lookups, ArticyDatabase and DataHolders. Because those
 * lookups are shared, a test that compiles twice must ask each story's own Database. One test
 * compiles nothing and instead compares the checker's tables with the script methods and the
 * property rules.
 */
using Vantoro.Engine;
using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class StoryCompilerTests : IDisposable
{
    private const string Cast = "person Player, Child\n";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each gets a fresh world and an
    /// error list holding only its own errors.
    /// </summary>
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("dialogue A\n  Child says hello", 2, "expected 'Speaker: words'")]
    [InlineData("dialogue A\n  Child: Hi\n  Chlid: Hi", 3, "no person 'Chlid' (the closest is 'Child')")]
    [InlineData("dialogue A\n  Child (Shyy): Hi", 2, "no motion 'Shyy'")]
    [InlineData("dialogue A\n  Child: Hi [if Story.Cuont > 1]", 2, "there is no variable 'Story.Cuont' (the closest is 'Story.Count')")]
    [InlineData("dialogue A\n\n  do AddIten(\"X\")", 3, "there is no function 'AddIten' (the closest is 'AddItem')")]
    [InlineData("food Bun\ndialogue A\n  do AddItem(\"Bum\")", 3, "no item 'Bum'")]
    [InlineData("dialogue A\n  do HasVisited(\"Nothing\")", 2, "no tag or story node 'Nothing'")]
    [InlineData("dialogue A\n  run unlokc Garden", 2, "no macro 'unlokc'")]
    [InlineData("dialogue A\n  goto Start", 2, "no label or passage 'Start'")]
    [InlineData("passage Close\n  Child: Bye.\ndialogue A\n  Child: Hi.\n  > Go\n    goto Clsoe", 6, "no label or passage 'Clsoe' (the closest is 'Close')")]
    [InlineData("dialogue A\n  exit\n  Child: Hi", 3, "never be reached")]
    [InlineData("dialogue A\n  > a\n  > b\n  > c\n  > d", 2, "at most 3")]
    [InlineData("storyline S\ntrack T\nday D\nscene One\n  exit Tow\nscene Two", 5, "no exit 'Tow' (the closest is 'Two')")]
    [InlineData("storyline S\ntrack T\nday A; then = end\nday B", 4, "no day or exit leads to 'S_T_B'")]
    [InlineData("scene Lost", 1, "must come after a day")]
    [InlineData("food Bun\n  price = lots", 2, "not a whole number")]
    [InlineData("food Bun\ntoy Bun", 2, "declared at Test.story:1")]
    [InlineData("aside A\n  chance = 120", 2, "'chance' must be from 0 to 100")]
    [InlineData("passage P; chance = 5", 1, "always runs")]
    [InlineData("passage P\nevent E\n  goto P", 3, "cannot go to a passage")]
    [InlineData("fod Bun", 1, "the closest is 'food'")]
    [InlineData("passage P\n  Child: Hi\n  goto P", 3, "goes back to the passage 'P', and no way from there leads on")]
    [InlineData("dialogue A\n  label Top\n  Child: Again?\n  > Yes\n    goto Top\n  > Once more\n    goto Top", 7, "goes back to the label 'Top'")]
    [InlineData("passage P\n  goto Q\npassage Q\n  Child: Hi\n  goto P", 5, "goes back to the passage 'P'")]
    [InlineData("dialogue A\n  Child: Hi\n  goto P\npassage P\n  label Top\n  goto Top", 6, "goes back to the label 'Top'")]
    [InlineData("storyline S\ntrack T\nday D\nscene Morning\nscene Later; requires = Mornin", 5, "there is no scene, day, condition or other block 'Mornin' (the closest is 'Morning')")]
    [InlineData("storyline S\ntrack T\nday D\nscene Morning\ntrack U\nday E\nscene Later; requires = Morning", 7, "'Morning' (the closest is 'S_T_D_Morning')")]
    [InlineData("condition C; requires = C", 1, "'C' requires itself")]
    [InlineData("condition C; requires = D\ncondition D\n  requires = E\ncondition E; requires = C", 4, "'E' requires 'C' requires 'D' requires 'E'")]
    public void AMistakeIsReportedWithItsFileAndLine(string text, int line, string problem)
    {
        var story = Compile(text);

        // Some mistakes are found while compiling and others by StoryChecker over the finished
        // story, so both lists are joined. Single also fails when one slip is reported by both, or
        // sets off a second report.
        var mistake = Assert.Single(story.Mistakes.Concat(new StoryChecker(story).FindMistakes()));
        Assert.Equal(new SourceLine("Test.story", line), mistake.Source);
        Assert.Contains(problem, mistake.Problem);
    }

    /// <summary>A loop that an answer, an "if", a chance or an exit can leave is the story waiting on the player, and no mistake.</summary>
    [Theory]
    [InlineData("passage P\n  Child: Again?\n  > Yes\n    goto P\n  > No\n    Child: Then we're done.")]
    [InlineData("dialogue A\n  label Top\n  Child: Again?\n  > Yes\n    goto Top\n  > No\n    exit")]
    [InlineData("dialogue A\n  label Top\n  Child: Is it time?\n  if Story.Count < 3\n    do Story.Count += 1\n    goto Top\n  Child: It is.")]
    [InlineData("dialogue A\n  label Top\n  do Wait(2)\n  if Story.Count < 3\n    goto Top\n  else\n    exit")]
    [InlineData("dialogue A\n  label Top\n  Child: Hm.\n  random\n    - goto Top\n    - Child: Done.")]
    [InlineData("dialogue A\n  label Top\n  Child: Hm.\n  > Again\n    goto Top\n  > Stop [if Story.Count > 1]\n    exit")]
    [InlineData("passage P\n  goto Q\npassage Q\n  Child: Again?\n  > Yes\n    goto P\n  > No\n    exit")]
    public void ALoopWithAWayOutIsNoMistake(string text)
    {
        var story = Compile(text);

        // Turned into text first, so that a failure prints the place and the problem of each
        // mistake.
        Assert.Empty(story.Mistakes.Concat(new StoryChecker(story).FindMistakes()).Select(mistake => $"{mistake.Source}: {mistake.Problem}"));
    }

    /// <summary>
    /// A script's text that names something is checked by the kind it names, so each text a script method takes, and each text a
    /// game property holds, is declared: one added without a kind would let its names go unchecked.
    /// </summary>
    [Fact]
    public void EveryTextAScriptTakesOrAPropertyHoldsIsDeclared()
    {
        // Parameters are gathered by name, not by method: two methods with a string parameter of
        // the same name share one entry in the checker's tables, and renaming a parameter means
        // renaming its entry there. DeclaredOnly leaves out what the provider inherits.
        var parameters = typeof(ArticyFKMethodProvider).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .SelectMany(method => method.GetParameters()).Where(parameter => parameter.ParameterType == typeof(string)).Select(parameter => parameter.Name!);
        // A name has to be in one of the three tables. What is left after taking them all away is
        // undeclared, and the failure lists it.
        Assert.Empty(parameters.Distinct().Except(StoryChecker.Named.Keys).Except(StoryChecker.FreeParameters).Except(StoryChecker.ReadParameters));

        // Read straight from the rules file, so a property added there is covered without a change
        // to this test.
        var rules = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(Content.Root, "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json")));
        // Only entries whose Value is a string, that have a NiceName and that carry no Type are
        // taken. Scripts write a property with a dot where NiceName has a slash, so "A/B" is
        // looked up in Holds as "A.B".
        var texts = rules.Properties().Select(entry => entry.Value).OfType<Newtonsoft.Json.Linq.JObject>()
            .Where(property => property["Value"]?.Type == Newtonsoft.Json.Linq.JTokenType.String && property["Type"] is null && property["NiceName"] is not null)
            .Select(property => property["NiceName"]!.ToString().Replace('/', '.'));
        Assert.Empty(texts.Except(StoryChecker.Holds.Keys));
    }

    /// <summary>
    /// Covers running a compiled script through its handler id, and the independence of a cloned
    /// object. The script has exactly one condition, one instruction and one food, because each is
    /// fetched with Single.
    /// </summary>
    [Fact]
    public void ScriptsRunByIdAndACopyOfAnObjectHasFeaturesOfItsOwn()
    {
        ArticyDatabase.Use(Compile("variables Own\n  Seen = 0\nfood Bun; price = 3\ndialogue A\n  do Own.Seen += 2\n  if Own.Seen == 2\n    exit"));
        uint question = ArticyDatabase.GetAllOfType<ConditionNode>().Single().Expression.HandlerId;
        var bun = ArticyDatabase.GetAllOfType<ArticyFoodItem>().Single();

        // Seen starts at 0, so "Own.Seen == 2" is false. The instruction adds 2, and the same
        // condition id must then answer true, which shows that both scripts work on the same
        // variable.
        Assert.False(ArticyScriptFragments.CallCondition(question));
        ArticyScriptFragments.CallInstruction(ArticyDatabase.GetAllOfType<InstructionNode>().Single().Expression.HandlerId);
        Assert.True(ArticyScriptFragments.CallCondition(question));

        var copy = bun.CloneObject();
        Assert.Equal(3, copy.getProp("GameItemProperties.Price"));
        // The price is set as text and must read back as the number 5, while the first bun keeps
        // its 3. If the two shared their features, the first would read 5 as well.
        copy.setProp("GameItemProperties.Price", "5");
        Assert.Equal((3, 5), (bun.Template.GameItemProperties.Price, copy.getProp("GameItemProperties.Price")));
    }

    /// <summary>
    /// Saved games and translations can only hold on to a line if its id and text key stay put, so
    /// this compiles a dialogue before and after an edit and compares them.
    /// </summary>
    [Fact]
    public void IdsAndTextKeysOutlastChangesAroundThem()
    {
        var before = Compile("dialogue A\n  Child: Stay.\n  Child: Old words. #Promise");
        // The edit tries several things at once: another dialogue with the same "Stay." comes
        // first, an instruction and a new line are put ahead of the old ones, and the last line
        // gets new words but keeps its #Promise tag.
        var after = Compile("dialogue New\n  Child: Stay.\ndialogue A\n  do Story.Count = 1\n  Child: First.\n  Child: Stay.\n  Child: New words. #Promise");

        // Each old line is looked up by its old id in the new story and must carry the same text
        // key. The second Compile has replaced the current database, hence the lookup through
        // before and after themselves.
        foreach (var line in before.Database.All<DialogueFragment>())
            Assert.Equal(line.Text.Key, Assert.IsType<GeneralDialogueFragment>(after.Database.Find(line.Id)).Text.Key);
        Assert.Equal(before.Database.Find("A")!.Id, after.Database.Find("A")!.Id);
    }

    /// <summary>
    /// A block may state its own id and technical name, and is then found by either.
    /// </summary>
    [Fact]
    public void ATextHasAWordingForEachChildAndADialogueMayHaveAFixedId()
    {
        var story = Compile("fragment Tap; id = 0x100000F0000353D; technical = FFr_1\n  Child: {She|He} <appearance wave>{fade}waves.");

        var key = story.Database.Find(0x100000F0000353D)!.Children.OfType<DialogueFragment>().Single().Text.Key;
        // The two languages come in the order of the wordings in braces, "She" and then "He".
        // {fade} has no bar in it, so it is no choice between wordings and must stay in the text,
        // as must the appearance tag.
        Assert.Equal(["She <appearance wave>{fade}waves.", "He <appearance wave>{fade}waves."],
            story.Languages.Select(one => one.Table[key]));
        Assert.True(LocalizationService.IsArticyKey(key));
        Assert.IsType<FlowFragment>(story.Database.Find("FFr_1"));
    }

    /// <summary>
    /// Full names are built from the blocks above: scene Ask in day One of track T in storyline S
    /// becomes S_T_One_Ask.
    /// </summary>
    [Fact]
    public void ExitsAndWrittenOrderBecomeTheSchedulersLocks()
    {
        // The returned story is dropped, as the checks read the DataHolders. Ask can exit to the
        // scene Later and to the days Trip and Home, so these wait locked. Last is locked too,
        // being reached by Trip's "then" and by following Home in the text.
        Compile("""
            storyline S
            track T
            day One; on = SchoolDay
            scene Ask; replaces = Noon
              > Later.
                exit Later
              > Go.
                exit Trip
              > Stay.
                exit Home
            scene Later
            day Trip; then = Last
            day Home
            day Last
            """);

        // Days are listed before scenes because of the Concat, each group in written order. Among
        // the days only Last ends the track: Home names no next day either, but Last is written
        // after it.
        Assert.Equal(
            ["S_T_One starts", "S_T_Trip locked", "S_T_Home locked", "S_T_Last locked ends", "S_T_One_Ask starts ends", "S_T_One_Later locked"],
            DataHolders.All<TrackDayDataHolder>().Concat<BaseEventDataHolder>(DataHolders.All<SubEventDataHolder>()).Select(node =>
                $"{node.Name}{(node.IsStartingNode ? " starts" : "")}{(node.IsInitiallyLockedFromPreceedingNode ? " locked" : "")}{(node.IsEndingNode ? " ends" : "")}"));
        Assert.Equal(DayInformation.SchoolDay, DataHolders.Find<TrackDayDataHolder>("S_T_One")!.TrackDayRequirements);
        Assert.Equal("Noon", DataHolders.Find<SubEventDataHolder>("S_T_One_Ask")!.overrideDialogueSlotName);
    }

    /// <summary>
    /// Follows settings from the text to the data holder, and from there through BuildRule to the
    /// finished rule. One setting, "flavour", is unknown on purpose.
    /// </summary>
    [Fact]
    public void ABlockFillsItsFeaturesItsHolderAndItsRule()
    {
        Compile("""
            label Bake
            itemSet Shop
            food Bun; price = 12; labels = Bake; sets = Shop
              sprite = Food#bun | Food#bigBun
              sprites Empty = Food#a, Food#b
            activity Bake; type = Prompt; labels = Bake; start = lock Garden, lock Kitchen
              macros = add item Bun
              blockedAccess = LeaveKitchen
              flavour = sweet
            buff Warm; duration = 2; happy = 3, 0.5, Decline
            """);

        var bun = (FoodItem)RuleImporter.BuildRule(DataHolders.Find<FoodItemDataHolder>("Bun")!);
        var baking = (StartableActivity)RuleImporter.BuildRule(DataHolders.Find<ActivityItemDataHolder>("Bake")!);
        var warm = DataHolders.Find<BuffDataHolder>("Warm")!;

        // In "sprite = A | B" the part after the bar becomes the secondary sprite, and a sprite
        // without a category name lands in "Default".
        Assert.Equal((12, "Bake", "Food#bigBun"), (bun.Price, bun.Labels.Single(), bun.GetSpriteFromCategory("Default")!.SecondarySprite));
        Assert.Equal(2, bun.GetSpritesListFromCategory("Empty")!.Count);
        Assert.Equal("Bun", DataHolders.Find<ItemSetDataHolder>("Shop")!.GameItemsMatchingItemSet.Single().Name);
        // "start" fills OnStartMacros, in written order, and "macros" fills RunMacros. Only the
        // last run macro is compared, so others may stand before it.
        Assert.Equal(["lock Garden", "lock Kitchen", "add item Bun", "LeaveKitchen"],
            [.. baking.OnStartMacros, baking.RunMacros[^1], .. baking.BlockedAccess]);
        // Happy is looked for at index 2 of the feelings, so this check depends on the order of
        // that list. Its three values are amount 3, factor 0.5 and the curve Decline.
        Assert.Equal((2f, new BuffFeelings("Happy", 3, 0.5f, Articy.TRVK.Curve.Decline)), (warm.duration, warm.BuffFeelingsList[2]));
        // An unknown setting goes to the world's errors with its file and line, here the ninth
        // line of the block above, and does not keep the rest of 'Bake' from being filled in.
        Assert.Equal("Test.story:9: 'Bake' has no 'flavour'", Assert.Single(_world.Errors).Message);
    }

    /// <summary>
    /// Names come back without their owner and in written order. The brackets, the "!" and the
    /// missing spaces must not hide one, Game.Day counts though it is an argument of Random, and
    /// neither Random nor CONSTS.Nothing may be listed.
    /// </summary>
    [Fact]
    public void AConditionsPropertiesAreFoundInsideBracketsAndAfterNegation()
    {
        var story = Compile("event E\n  when (Child.IsSleeping)&&!Game.IsWorkDay || Random(1, Game.Day)>CONSTS.Nothing");

        Assert.Equal(["IsSleeping", "IsWorkDay", "Day"], story.Database.Find("E").GetGamePropertiesFromGeneralScriptCondition());
    }

    /// <summary>
    /// Gives the text the cast and a single outside variable, Story.Count, starting at 0. A test
    /// that needs another variable declares it in its text.
    /// </summary>
    private static CompiledStory Compile(string text)
    {
        var story = StoryCompiler.Compile([("Cast.story", Cast), ("Test.story", text)], new Dictionary<string,
            object>
        { ["Story.Count"] = 0 });
        // From here the static lookups answer from this story, so the latest call to Compile wins.
        ArticyDatabase.Use(story);
        return story;
    }
}
