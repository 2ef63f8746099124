namespace Vantoro.Fennick;

/// <summary>What kind of build this is, beyond the plain release of the full game.</summary>
[Flags]
public enum BuildVariant
{
    None = 0,
    Editor = 1 << 0,
    Development = 1 << 1,
    Android = 1 << 2,
    IOS = 1 << 3,
    Demo = 1 << 4,
    ShowcaseDemo = 1 << 5,
    CityDemo = 1 << 6,
    Beta = 1 << 7,
    TestCase = 1 << 8,
    Localisation = 1 << 9,
}

/// <summary>Removes its object unless the build is, or is not, of one variant, so that one scene serves every build.</summary>
public abstract class BuildVariantFilter(BuildVariant variant, bool stays) : Component
{
    /// <summary>The desktop game shows what the phone release shows, but for what only a phone has: a motor to vibrate, a phone's own account.</summary>
    public static BuildVariant Current =>
        BuildVariant.Localisation
        | (App.IsDevelopmentBuild ? BuildVariant.Development : BuildVariant.None)
        | (App.IsEditor ? BuildVariant.Editor : BuildVariant.None);

    protected override void OnCreate()
    {
        if (Current.HasFlag(variant) == stays) return;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}

public sealed class HideInBuild() : BuildVariantFilter(BuildVariant.Editor, stays: true);

public sealed class HideInPlay() : BuildVariantFilter(BuildVariant.None, stays: false);

public sealed class HideInRelease() : BuildVariantFilter(BuildVariant.Development, stays: true);

public sealed class HideInDemo() : BuildVariantFilter(BuildVariant.Demo, stays: false);

public sealed class HideInShowcase() : BuildVariantFilter(BuildVariant.ShowcaseDemo, stays: false);

public sealed class ShowInAndroid() : BuildVariantFilter(BuildVariant.Android, stays: true);

public sealed class ShowInIOS() : BuildVariantFilter(BuildVariant.IOS, stays: true);

public sealed class ShowInBeta() : BuildVariantFilter(BuildVariant.Beta, stays: true);

public sealed class ShowInDemo() : BuildVariantFilter(BuildVariant.Demo, stays: true);

public sealed class ShowInShowcaseDemo() : BuildVariantFilter(BuildVariant.ShowcaseDemo, stays: true);

public sealed class ShowInCityDemo() : BuildVariantFilter(BuildVariant.CityDemo, stays: true);

public sealed class ShowInDev() : BuildVariantFilter(BuildVariant.Development, stays: true);

public sealed class ShowInTestCase() : BuildVariantFilter(BuildVariant.TestCase, stays: true);

public sealed class ShowInLocalisation() : BuildVariantFilter(BuildVariant.Localisation, stays: true);
