namespace Vantoro.Fennick;

/// <summary>The hairstyles a rig rule can describe.</summary>
public enum CharacterHairstyle { Standard, Variety1, Variety2 }

/// <summary>The rig parameters that show a hairstyle.</summary>
public sealed class HairstyleSettings
{
    public string[] Live2DParameters { get; set; } = [];
    public bool PhysicsEnabled { get; set; }
}

/// <summary>What is worn in each season while some conditions hold.</summary>
public sealed class OutfitSettings
{
    public List<string> Conditions { get; set; } = [];
    public Dictionary<Season, List<string>> SeasonalClothing { get; set; } = [];
}

/// <summary>The poses, clothes and hairstyles of one character's rig.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Live2DCharacter : AbstractRule
{
    public Dictionary<CharacterPose, string> Poses { get; set; } = [];
    public Dictionary<CharacterPose, string> PosesDefaultAnimation { get; set; } = [];
    public Dictionary<CharacterPose, PoseSettings> PoseSettings { get; set; } = [];
    public Dictionary<CharacterClothing, string[]> ClothingTextures { get; set; } = [];
    public Dictionary<CharacterHairstyle, HairstyleSettings> HairstyleSettings { get; set; } = [];
    public Dictionary<string, OutfitSettings> OutfitSettings { get; set; } = [];
    public string[] PrimaryTextures { get; set; } = [];

    /// <summary>An exported rule gets a sample of each table it lacks, to show its shape.</summary>
    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        if (HairstyleSettings.Count == 0)
            HairstyleSettings[CharacterHairstyle.Standard] = new();
        if (OutfitSettings.Count > 0)
            return;

        OutfitSettings["Test"] = new()
        {
            Conditions = ["FirstCondition", "SecondCondition"],
            SeasonalClothing = { [Season.Autumn] = ["Scarf", "Jacket"], [Season.Summer] = ["Scarf", "Jacket"] },
        };
    }

    protected override void OnProcess()
    {
        base.OnProcess();
        Require(Poses.ContainsKey(CharacterPose.Default), " is missing default character pose. This is mandatory");
        Require(ClothingTextures.ContainsKey(CharacterClothing.Standard), " is missing standard character clothing. This is mandatory");
        Require(HairstyleSettings.ContainsKey(CharacterHairstyle.Standard), " is missing standard character hairstyle. This is mandatory");
    }

    private void Require(bool isPresent, string complaint) =>
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, !isPresent, $"Live2DCharacter {Name}{complaint}");
}
