namespace Vantoro.Fennick;

/// <summary>A buff.</summary>
public sealed class ArticyBuff : Entity, ITemplated<ArticyBuffTemplate>;

/// <summary>The features of a buff.</summary>
public sealed class ArticyBuffTemplate : Template
{
    public BuffFeelings_TraumaFeature BuffFeelings_Trauma => Get<BuffFeelings_TraumaFeature>();
    public BuffFeelings_ShameFeature BuffFeelings_Shame => Get<BuffFeelings_ShameFeature>();
    public BuffFeelings_SadFeature BuffFeelings_Sad => Get<BuffFeelings_SadFeature>();
    public BuffFeelings_HappyFeature BuffFeelings_Happy => Get<BuffFeelings_HappyFeature>();
    public BuffFeelings_AnxiousFeature BuffFeelings_Anxious => Get<BuffFeelings_AnxiousFeature>();
    public BuffFeelings_AngryFeature BuffFeelings_Angry => Get<BuffFeelings_AngryFeature>();
    public Buffs_PropertiesFeature Buffs_Properties => Get<Buffs_PropertiesFeature>();
}

/// <summary>A hobby.</summary>
public sealed class ArticyHobby : Entity, ITemplated<ArticyHobbyTemplate>;

/// <summary>The features of a hobby.</summary>
public sealed class ArticyHobbyTemplate : Template
{
    public ArticyHobbyPropertiesFeature ArticyHobbyProperties => Get<ArticyHobbyPropertiesFeature>();
}

/// <summary>A hobby level.</summary>
public sealed class ArticyHobbyLevel : Entity, ITemplated<ArticyHobbyLevelTemplate>;

/// <summary>The features of a hobby level.</summary>
public sealed class ArticyHobbyLevelTemplate : Template
{
    public ArticyHobbyLevelPropertiesFeature ArticyHobbyLevelProperties => Get<ArticyHobbyLevelPropertiesFeature>();
}

/// <summary>A new game choices.</summary>
public sealed class ArticyNewGameChoices : Entity, ITemplated<ArticyNewGameChoicesTemplate>;

/// <summary>The features of a new game choices.</summary>
public sealed class ArticyNewGameChoicesTemplate : Template
{
    public NewGameChoicesPropertiesFeature NewGameChoicesProperties => Get<NewGameChoicesPropertiesFeature>();
}

/// <summary>A trait.</summary>
public sealed class ArticyTrait : Entity, ITemplated<ArticyTraitTemplate>;

/// <summary>The features of a trait.</summary>
public sealed class ArticyTraitTemplate : Template
{
    public TraitPropertiesFeature TraitProperties => Get<TraitPropertiesFeature>();
}
