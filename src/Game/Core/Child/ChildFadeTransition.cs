namespace Vantoro.Fennick.Model;

/// <summary>How quickly the story wants the child to come and go.</summary>
[TypeAlias]
public enum ChildFadeTransition { Normal, Slow, Fast, Instant }
