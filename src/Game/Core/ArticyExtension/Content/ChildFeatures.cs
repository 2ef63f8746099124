namespace Vantoro.Fennick;

/// <summary>How strongly and how long a buff moves one feeling.</summary>
public abstract class BuffFeelingFeature : Feature
{
    [Bounds(-CharacterEvaluator.MaxStrength, CharacterEvaluator.MaxStrength)] public float Amount { get; set; }
    [Bounds(0, Buff.MaxDuration)] public float Duration { get; set; }
    public Articy.TRVK.Curve Curve { get; set; } = Articy.TRVK.Curve.None;
}

/// <summary>The authored hobby level properties.</summary>
public sealed class ArticyHobbyLevelPropertiesFeature : Feature
{
    [Bounds(0)] public int PointsToLevelUp { get; set; }
}

/// <summary>The authored hobby properties.</summary>
public sealed class ArticyHobbyPropertiesFeature : Feature
{
    public List<ArticyHobbyLevel> HobbyLevels { get; set; } = [];
    public ArticyItem? HobbyGameItem { get; set; }
}

/// <summary>The angry part of a buff.</summary>
public sealed class BuffFeelings_AngryFeature : BuffFeelingFeature;

/// <summary>The anxious part of a buff.</summary>
public sealed class BuffFeelings_AnxiousFeature : BuffFeelingFeature;

/// <summary>The happy part of a buff.</summary>
public sealed class BuffFeelings_HappyFeature : BuffFeelingFeature;

/// <summary>The sad part of a buff.</summary>
public sealed class BuffFeelings_SadFeature : BuffFeelingFeature;

/// <summary>The shame part of a buff.</summary>
public sealed class BuffFeelings_ShameFeature : BuffFeelingFeature;

/// <summary>The trauma part of a buff.</summary>
public sealed class BuffFeelings_TraumaFeature : BuffFeelingFeature;

/// <summary>The authored buffs properties.</summary>
public sealed class Buffs_PropertiesFeature : Feature
{
    public float Duration { get; set; }
    public List<ArticyLabel> Labels { get; set; } = [];
    public ArticyEndsAfter EndsAfter { get; set; }
    public string DisplayName { get; set; } = "";
}

/// <summary>The authored new game choices properties.</summary>
public sealed class NewGameChoicesPropertiesFeature : Feature
{
    public FlowText UnansweredText { get; set; } = FlowText.Empty;
    public FlowText Answer1Text { get; set; } = FlowText.Empty;
    public FlowText Answer2Text { get; set; } = FlowText.Empty;
    public FlowText Answer3Text { get; set; } = FlowText.Empty;
    public int SortOrder { get; set; }
    public ArticyTrait? Answer1Trait { get; set; }
    public int Trait1Modifier { get; set; }
    public ArticyTrait? Answer2Trait { get; set; }
    public ArticyTrait? Answer3Trait { get; set; }
    public int Trait2Modifier { get; set; }
    public int Trait3Modifier { get; set; }
}

/// <summary>The authored trait properties.</summary>
public sealed class TraitPropertiesFeature : Feature
{
    public string ConnectedVariable { get; set; } = "";
    public FlowText TraitDisplayName { get; set; } = FlowText.Empty;
}

/// <summary>The authored trait weight properties.</summary>
public sealed class TraitWeightPropertiesFeature : Feature
{
    public int TargetValue { get; set; }
    public int Weight { get; set; }
    public ArticyTrait? TraitSlot { get; set; }
}
