namespace Vek;

/// <summary>Something that is part of the way done.</summary>
public interface IProgress
{
    /// <summary>A fraction from 0 to 1.</summary>
    float GetProgress();
}

/// <summary>Something that shows or follows a progress.</summary>
public interface IProgressController : IProgress
{
    void SetProgress(float value);

    void SetProgress(GameProperty value);

    void SetProgress(IProgressController other);
}
