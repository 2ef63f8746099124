namespace Vantoro.Fennick;

/// <summary>Takes the birthday cake off the table when the scene says so.</summary>
public sealed class ForcedCakeHider : ManagedBehaviour
{
    public void OnHideCake() => SceneObject.SetActive(false);

    public void OnHideCakeProperty(GameProperty property) => OnHideCake();
}
