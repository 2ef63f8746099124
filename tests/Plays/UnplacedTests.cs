/*
 * Holds two searches for created components to known answers: CodeCreations, which is given
 * assemblies, and ContentCreations, which looks through scenes and templates. The small components
 * are the fixtures, and Builders and Keeper are there to be searched, since no test calls them.
 * Two components that code only names are also put in a temporary template, so the same types must
 * be absent from the first search and present in the second. The overlay is added to Content
 * through a static call, and xUnit runs the classes of one collection one after another.
 */
using Vantoro.Engine;
using Vantoro.Tools;

namespace Vantoro.Plays;

/// <summary>Which components the census of `unplaced` counts as created, on small components of its own.</summary>
[Collection(nameof(ContentOverlayCollection))]
public sealed class UnplacedTests
{
    /// <summary>
    /// True where the type ends up in Add or GetOrAdd, by whatever route; false where code only
    /// passes it to Get or returns its typeof.
    /// </summary>
    public static TheoryData<Type, bool> Made => new()
    {
        { typeof(AddedByName), true },
        { typeof(AddedThroughAGenericHelper), true },
        { typeof(AddedThroughATypeParameter), true },
        { typeof(AddedByAGenericKeeper), true },
        { typeof(AddedInALambda), true },
        { typeof(OnlyLookedUp), false },
        { typeof(OnlyNamed), false },
        { typeof(OnlyInData), false },
    };

    [Theory]
    [MemberData(nameof(Made))]
    public void CodeCountsAsCreatingOnlyWhatReachesTheEngine(Type component, bool created) =>
        Assert.Equal(created, CodeCreations.Find([typeof(SceneObject).Assembly, typeof(UnplacedTests).Assembly]).Contains(component));

    [Fact]
    public void ScenesAndTemplatesCountTheirComponentsAtAnyDepth()
    {
        using var world = World.CreateHeadless();
        var overlay = Directory.CreateTempSubdirectory("unplaced-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(overlay, "Templates"));
            // OnlyInData sits on a child under a key with a #2 suffix, and OnlyNamed comes only
            // through an override of that child, so reading the root's own keys alone would miss
            // both.
            File.WriteAllText(Path.Combine(overlay, "Templates", "UnplacedFixture.yaml"), """
                - name: Shelf
                  children:
                  - { name: Jar, OnlyInData#2: {} }
                  overrides:
                    Jar: { OnlyNamed: {} }
                """);
            Content.AddOverlay(overlay);

            var found = ContentCreations.Find();

            Assert.Contains(typeof(OnlyInData), found);
            Assert.Contains(typeof(OnlyNamed), found);
            Assert.DoesNotContain(typeof(OnlyLookedUp), found);
        }
        finally
        {
            Directory.Delete(overlay, recursive: true);
        }
    }

    // What the rooms are built with: left out of every scene, each does nothing that a player could meet.
    public static TheoryData<Type> MeantForTheRooms =>
    [
        typeof(Fennick.GetChildOutOfBed), typeof(Fennick.InteractionStateCommand), typeof(TRVK.AspectRatioAdapter),
        typeof(Fennick.ActionBallCounter),
    ];

    [Theory]
    [MemberData(nameof(MeantForTheRooms))]
    public void WhatTheRoomsAreBuiltWithIsPlacedInThem(Type component)
    {
        using var world = World.CreateHeadless();

        Assert.Contains(component, ContentCreations.Find());
    }

    private sealed class AddedByName : Component;

    private sealed class AddedThroughAGenericHelper : Component;

    private sealed class AddedThroughATypeParameter : Component;

    private sealed class AddedByAGenericKeeper : Component;

    private sealed class AddedInALambda : Component;

    public sealed class OnlyLookedUp : Component;

    public sealed class OnlyNamed : Component;

    public sealed class OnlyInData : Component;

    private static class Keeper<T>
        where T : Component
    {
        /// <summary>
        /// Here the type is only T; which component it is stands in the caller's
        /// Keeper&lt;AddedByAGenericKeeper&gt;.
        /// </summary>
        public static T Make() => (T)new SceneObject().Add(typeof(T));
    }

    /// <summary>Each way in a method of its own, so that no other call in the same body counts for it.</summary>
    private static class Builders
    {
        public static void ByName(SceneObject target) => target.Add<AddedByName>();

        public static void ThroughAGenericHelper(SceneObject target) => Make<AddedThroughAGenericHelper>(target);

        /// <summary>
        /// Two arguments choose the Make that takes a Type, so the component reaches Add as a value
        /// and not as a type argument.
        /// </summary>
        public static void ThroughATypeParameter(SceneObject target) => Make(target, typeof(AddedThroughATypeParameter));

        public static void ByAGenericKeeper() => Keeper<AddedByAGenericKeeper>.Make();

        /// <summary>
        /// The compiler puts the lambda's body in a method of its own, so GetOrAdd is not called in
        /// the body of InALambda itself.
        /// </summary>
        public static Action InALambda(SceneObject target) => () => target.GetOrAdd<AddedInALambda>();

        /// <summary>
        /// Names three components and adds none, which is why all three are expected to be false.
        /// </summary>
        public static Type Look(SceneObject target) => target.Get<OnlyLookedUp>() is null ? typeof(OnlyNamed) : typeof(OnlyInData);

        private static T Make<T>(SceneObject target)
            where T : Component => target.Add<T>();

        private static Component Make(SceneObject target, Type type) => target.Add(type);
    }
}
