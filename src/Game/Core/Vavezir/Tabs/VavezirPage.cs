namespace Vantoro.Fennick;

/// <summary>Whether a tab leads to an ordinary page or to the diary, which has to be unlocked.</summary>
public enum VavezirPageType
{
    Normal,
    Diary,
}

/// <summary>The half of the binder a page lies on.</summary>
public enum VavezirPageSide
{
    Left,
    Right,
}

/// <summary>The page behind a tab.</summary>
public record struct VavezirPage(VavezirPageType PageType, VavezirPageSide PageSide, SceneObject pageObject);

/// <summary>A tab and its page.</summary>
public record struct VavezirTabStruct(VavezirTabButton tabButton, VavezirPage Page);
