namespace Vantoro.Fennick;

/// <summary>The two pictures of the bath curtain; a room may have neither.</summary>
public static class BathCurtains
{
    public static void SetDrawn(SceneObject? opened, SceneObject? closed, bool isDrawn)
    {
        opened?.SetActive(!isDrawn);
        closed?.SetActive(isDrawn);
    }
}
