using System.Text.RegularExpressions;
using Vantoro.Engine;

namespace Vantoro.Fennick.Tests;

/// <summary>What the story says has happened, or is so, holds where and when it is said.</summary>
public sealed class SaidAndSoStoryTests
{
    // What a visitor says they brought is there afterwards, in the pantry where it can be eaten.
    [Theory]
    [InlineData("ANewHome_TheMove1Week_Tuesday_Neighbour", "Eggs")]
    public void WhatAVisitorSaysTheyBroughtArrives(string scene, string brought)
    {
        using var stage = new StoryStage();
        GameInventory.Player.RemoveItem(brought, removeAll: true);

        stage.Play(scene, 0);

        Assert.True(GameInventory.Player.NumItem(brought) > 0, $"{brought} never came");
        Assert.True(FoodItem.IsInPantry(FennickRules.Get<GameItem>(brought)!));
    }

    // How a newcomer is settling in is asked in her first weeks; by the sixth, Helsa has other things to say.
    [Theory]
    [InlineData(3, "settling in")]
    [InlineData(40, "grown since")]
    public void HelsaAsksAfterTheNewcomerOnlyWhileSheIsNew(int day, string said)
    {
        using var stage = new StoryStage();
        GlobalProperties.Set("Day", day);
        var heard = Enumerable.Range(0, 12).SelectMany(_ => stage.Play("HaveAWordWithHelsa", 0)).ToList();

        Assert.Contains(heard, line => line.Contains(said, StringComparison.Ordinal));
        Assert.DoesNotContain(heard, line => line.Contains(day > 14 ? "settling in" : "grown since", StringComparison.Ordinal));
    }

    // A to-do, note or card that names a button by its words names words that a button of the game shows, in its language.
    [Theory]
    [InlineData("Story", "*.story", @"^(quest|note|tutorial) [^\n]*", "Text/Tables/en/MenuAndUI", "\"([^\"]+)\"")]
    [InlineData("Text/Packs/spanish/es/Story", "*.yaml", @"^(Quest|Note|Tutorial)_[^\n]*", "Text/Packs/spanish/es/MenuAndUI", "«([^»]+)»")]
    public void AGuideNamesOnlyButtonsThereAre(string guides, string pattern, string guideLine, string labels, string quoted)
    {
        var shown = Directory.GetFiles(Path.Combine(Content.Root, labels), "*.yaml", SearchOption.AllDirectories)
            .SelectMany(File.ReadAllLines).Select(line => line[(line.IndexOf(':') + 1)..].Trim().Trim('"')).ToHashSet();
        var named = Directory.GetFiles(Path.Combine(Content.Root, guides), pattern, SearchOption.AllDirectories)
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), guideLine, RegexOptions.Multiline).Select(guide => (path, guide.Value)))
            .SelectMany(guide => Regex.Matches(guide.Value, quoted).Select(name => (guide.path, Name: name.Groups[1].Value))).ToList();
        var unknown = named.Where(button => !shown.Contains(button.Name)).Select(button => $"{Path.GetFileName(button.path)}: {button.Name}").ToList();

        Assert.NotEmpty(named);
        Assert.True(unknown.Count == 0, string.Join('\n', unknown));
    }

    // What the everyday moments say of the house and the child's first days (the dust, the cupboards still to find, the door
    // left two fingers open) is said in those days; in the sixth week the same moments say other things.
    [Theory]
    [InlineData("Noon", "The dust goes up")]
    [InlineData("Afternoon", "a new cupboard")]
    [InlineData("DinnerConversation", "started to go my shape")]
    [InlineData("PutToBed", "Do fish know")]
    [InlineData("PutToBed", "Two fingers, remember")]
    public void AnEverydayLineOfTheFirstDaysIsNotSaidInTheSixthWeek(string moment, string said)
    {
        using var stage = new StoryStage();
        GameManager.Instance.MacroHandler.Equip("Pyjamas");
        List<string> Heard(int day)
        {
            GlobalProperties.Set("Day", day);
            return [.. Enumerable.Range(0, 16).SelectMany(_ => stage.Play(moment, 0, 0, 0))];
        }

        ArticyExtensions.TryGetTechnicalNamesFromExternalId("DoorOpen", out var door);
        door?.ForEach(ExecutionHistoryHandler.Instance.DialogueFragmentHistory.IncrementHistory);
        Assert.Contains(Heard(3), line => line.Contains(said, StringComparison.Ordinal));
        Assert.DoesNotContain(Heard(40), line => line.Contains(said, StringComparison.Ordinal));
    }
}
