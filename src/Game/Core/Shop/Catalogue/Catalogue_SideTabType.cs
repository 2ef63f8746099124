namespace Vantoro.Fennick;

/// <summary>The rooms and shelves a side tab stands for. Member names are matched against decoration slot names.</summary>
[Flags]
public enum Catalogue_SideTabType
{
    bedroom = 1,
    bathroom = 2,
    restroom = 4,
    garden = 8,
    kitchen = 16,
    livingroom = 32,
    food = 64,
    ingredient = 128,
}

/// <summary>The ways of preparing food a side tab stands for.</summary>
[Flags]
public enum Catalogue_SideTabType_Filter
{
    instantFood = 1,
    ovenFood = 2,
}
