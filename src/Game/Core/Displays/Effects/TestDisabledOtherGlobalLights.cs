namespace Vantoro.Fennick;

/// <summary>Makes its light the only global one whenever it is switched on.</summary>
public sealed class TestDisabledOtherGlobalLights : Component
{
    [Authored] private Light2D? _myGlobalLight;

    protected override void OnEnable()
    {
        if (_myGlobalLight is null)
            return;

        foreach (var light in SceneObject.FindAll<Light2D>().Where(light => light.Kind == LightKind.Global))
            light.Enabled = false;
        _myGlobalLight.Enabled = true;
    }
}
