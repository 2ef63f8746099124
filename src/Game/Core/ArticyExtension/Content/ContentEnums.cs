namespace Vantoro.Fennick;

/// <summary>The activity type values that content can choose.</summary>
public enum Activity_Type { Standard, Prompt, Navigation, RandNav, JumpNav, Mail }

/// <summary>The action button text values that content can choose.</summary>
public enum ActionButtonText { Apply, Close, WriteMother, WritePriest, WriteSchool, Reply, Write }

/// <summary>The response button text values that content can choose.</summary>
public enum ResponseButtonText { SendApplication, Sendletter, CompleteLetter }

/// <summary>The decoration type values that content can choose.</summary>
public enum ArticyDecorationType { None, Walls, Paint, Floor, Table, Appliance }

/// <summary>What ends a buff.</summary>
public enum ArticyEndsAfter { Duration, Day }

/// <summary>The tutorial gesture type values that content can choose.</summary>
public enum ArticyTutorialGestureType { None, Single_Click, Multiple_Clicks, Swipe_Left, Swipe_Right, Swipe_Up, Swipe_Down }

/// <summary>The tutorial panel location values that content can choose.</summary>
public enum ArticyTutorialPanelLocation { MiddleCenter, MiddleLeft, MiddleRight }

/// <summary>The away states a line can set; they match the game's by name, not by number.</summary>
public enum Awaystate_Drop_down_List
{
    None = 0,
    Available = 1,
    School = 2,
    InBed = 6,
    OnBedStudy = 7,
    OnBedDrawing = 8,
    OnSwing = 22,
    InStore = 23,
    Hidden = 24,
    InPlayerBed = 25,
    InLivingroomWithFriend = 26,
    InPlayerBedroom = 27,
    PlayingGuitar = 28,
    OnBedroomFloor = 29,
    InMountainTentBed = 30,
}

/// <summary>The baking particles that content can choose.</summary>
public enum BakingParticles { BakingFlourParticles = 1, BakingMiscParticles = 2, BakingBerriesParticles = 3 }

/// <summary>The clothing type values that content can choose.</summary>
public enum ClothingType { Standard, Rainbow, Green, Handball }

/// <summary>The clutter values that content can choose.</summary>
public enum Clutter { Stain, Trash, Weed }

/// <summary>The crafting particles that content can choose.</summary>
public enum CraftingParticles { CraftingPaperParticles, CraftingClothingParticles, BakingFlourParticles, CraftingWoodParticles }

/// <summary>The organiser paper color values that content can choose.</summary>
public enum VavezirPaperColor { Blue, Green, Pink, Yellow, White }

/// <summary>The food preparation type values that content can choose.</summary>
public enum FoodPreparationType { instantFood, ovenFood, fishedFood, deliveredFood }

/// <summary>The hairstyles that content can choose.</summary>
public enum Hairstyles { Standard, Variety2 }

/// <summary>What a label is for.</summary>
public enum Label_Drop_down_List { Generic }

/// <summary>A period of the day, as content names it.</summary>
public enum MajorPeriodDropdown { Undefined, Morning, Noon, Afternoon, Evening, Night }

/// <summary>The notification panel values that content can choose.</summary>
public enum Notification_Panel { UpperPanel, TopRightPanel }

/// <summary>The category of an organiser entry.</summary>
public enum Side_Label_Type { Hypervigilance, PanicAttack, SocialAnxiety, Avoidance, RiskBehavior, Homely }

/// <summary>How the organiser shows a storyline's tracks.</summary>
public enum StoryLineHandling { NotVisible, VisibleGroupTracks, VisibleNonGroupTracks }

/// <summary>The kind of day a track day needs.</summary>
public enum Track_Day { None, Everything, SchoolDay, WorkDay, HobbyDay, WeekendDay }

/// <summary>The track icons that content can choose.</summary>
public enum TrackIcons
{
    _none,
    Autumn,
    Winter,
    Spring,
    Summer,
    Birdhouse,
    Fishbowl,
    GuitarHandball,
    SocialSafety,
    Clock,
    Coin,
    ShoppingCart,
    Handball,
    Hedgehog,
    Guitar,
}

/// <summary>How a selection weight grows.</summary>
public enum WeightEvolutionCurveEnum { Linear, Flat, EaseIn, EaseOut }
