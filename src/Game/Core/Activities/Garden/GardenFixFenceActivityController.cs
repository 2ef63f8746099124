namespace Vantoro.Fennick;

/// <summary>The fence chore with nothing but the bottom bar to look after.</summary>
public sealed class GardenFixFenceActivityController : ActivityController
{
    public override void StartActivity()
    {
        if (TryStart())
            Hud.HideBottom(this);
    }

    public override void StopActivity()
    {
        if (TryStop())
            Hud.ShowBottom(this);
    }
}
