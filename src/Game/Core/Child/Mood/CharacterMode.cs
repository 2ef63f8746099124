namespace Vantoro.Fennick;

/// <summary>The child's six emotional states.</summary>
public enum CharacterMode { Happy, Sad, Shame, Anxious, Angry, Trauma }

/// <summary>How far the dominant emotion leads the runner-up.</summary>
public enum CharacterEmotionStrength { Neutral, Mild, Moderate, Strong }
