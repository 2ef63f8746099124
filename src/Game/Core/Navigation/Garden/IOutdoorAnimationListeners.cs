namespace Vantoro.Fennick;

/// <summary>A plant pot that waits for its sowing and watering animations.</summary>
public interface IPlantAnimationListener
{
    void OnSowingAnimationEnded();

    void OnWateringAnimationFinished();
}

/// <summary>An ice-fishing hole that waits for its closing animation.</summary>
public interface IIceFishingAnimationListener
{
    void OnEndAnimationFinished();
}
