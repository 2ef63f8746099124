/*
 * Checks the lookup of registered game objects, typed preferences and compressed text. The
 * registry tests create cameras, register them through Game and destroy their scene objects to see
 * what lookups and claims do next.
 */
namespace Vantoro.Fennick.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNewestLiveObjectIsFoundFirst()
    {
        var (older, newer) = (Camera("Older"), Camera("Newer"));
        Assert.True(Game.Register(older) && Game.Register(newer));
        Assert.Equal([newer, older], Game.FindAll<GameCamera>());

        newer.SceneObject.DestroyNow();
        Assert.Same(older, Game.Find<GameCamera>());
    }

    [Fact]
    public void ANameOrASingletonPlaceIsHeldUntilItsHolderIsDestroyed()
    {
        var (first, second) = (Camera("Same"), Camera("Same"));
        Assert.True(Game.Register(first, isSingleton: true) && Game.RegisterByName(first));
        // The || reaches the second claim only when the first is refused, so passing means both
        // were refused.
        Assert.False(Game.Register(second, isSingleton: true) || Game.RegisterByName(second));
        Assert.Same(first, Game.Find<GameCamera>("Same"));

        first.SceneObject.DestroyNow();
        Assert.True(Game.Register(second, isSingleton: true) && Game.RegisterByName(second));
    }

    [Fact]
    public void PreferencesAreTypedAndPrefixed()
    {
        Assert.True(AppSettings.GetPlayerPref("Hints", true));
        AppSettings.SetPlayerPref("Hints", 2);
        AppSettings.SetPlayerPref("Volume", 0.1);

        // The stored 2 wins over the default true, and read as a bool it gives false.
        Assert.False(AppSettings.GetPlayerPref("Hints", true));
        // 0.1 comes back as 0.1f widened to double, so the value has passed through single
        // precision.
        Assert.Equal(0.1f, AppSettings.GetPlayerPref("Volume", 0d));
        Assert.Equal(0, AppSettings.GetPlayerPref("", 7));
        Assert.Equal(2, Preferences.GetInt($"{AppSettings.Instance.CompanyName}.Fennick.Hints"));
    }

    [Fact]
    public void CompressedTextCountsBytesNotLetters()
    {
        string packed = "año".CompressUTF8();
        // The ñ takes two bytes in UTF-8, so three letters give the little-endian length 4,
        // followed by the gzip signature.
        Assert.Equal([4, 0, 0, 0, 0x1f, 0x8b], Convert.FromBase64String(packed)[..6]);
        Assert.Equal("año", packed.DecompressUTF8());
    }

    private static GameCamera Camera(string name)
    {
        var camera = new SceneObject(name).Add<GameCamera>();
        camera.Name = name;
        return camera;
    }
}
