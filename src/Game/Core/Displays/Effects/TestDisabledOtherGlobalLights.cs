namespace Vantoro.Fennick;

/// <summary>Makes its light the only global one whenever it is switched on.</summary>
public sealed class TestDisabledOtherGlobalLights : Component
{
    [Authored] private Light2D? myGlobalLight;

    protected override void OnEnable()
    {
        if (myGlobalLight is null)
            return;

        foreach (var light in SceneObject.FindAll<Light2D>().Where(light => light.Kind == LightKind.Global))
            light.Enabled = false;
        myGlobalLight.Enabled = true;
    }
}
