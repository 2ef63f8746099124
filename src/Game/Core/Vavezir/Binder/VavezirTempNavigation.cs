namespace Vantoro.Fennick;

/// <summary>Scales the organiser to the shape of the screen.</summary>
public sealed class VavezirTempNavigation : Component
{
    protected override void OnEnable()
    {
        if (Camera.Main is not null)
            Transform.LocalScale = new Vector3(Screen.Aspect * 1.1f / 2.222f);
    }
}
