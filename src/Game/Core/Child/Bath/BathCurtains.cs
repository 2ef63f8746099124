namespace Vantoro.Fennick;

/// <summary>The two pictures of the bath curtain; a room may have neither.</summary>
public sealed class BathCurtains
{
    public SceneObject? Opened { get; set; }
    public SceneObject? Closed { get; set; }

    public void SetDrawn(bool isDrawn)
    {
        Opened?.SetActive(!isDrawn);
        Closed?.SetActive(isDrawn);
    }
}
