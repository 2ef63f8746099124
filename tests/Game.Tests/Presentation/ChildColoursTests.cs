/*
 * Opens the bedroom as each child, sets off the particles of its boxes and compares their colours
 * with the two gradients of the ChildColours palette. Of picks a child's gradient, and IsOn
 * decides by nearness whether a colour lies on it.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>The bits that fly from the child's own things, in the chosen child's colours.</summary>
public sealed class ChildColoursTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Liska", "Orrin")]
    [InlineData("Orrin", "Liska")]
    public void TheChildsOwnBoxesBurstInThatChildsColoursAndNotTheOthers(string child, string other)
    {
        GlobalProperties.Set("ChosenCharacter", child);
        Navigation.Find("Bedroom")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Bedroom").Run(1.5f);
        var palette = Resources.Load<ChildDependentParticleColors>("Particles/ChildColours");
        Assert.NotNull(palette);

        // Boxes of other places are left out by the name of their third ancestor. The count is
        // checked so that the loop cannot pass by finding nothing.
        var boxes = SceneObject.FindAll<HomeFixingObject>(includeInactive: true).Where(box => box.Transform.Parent?.Parent?.Parent?.Name == "Bedroom").ToList();
        Assert.Equal(3, boxes.Count);
        foreach (var box in boxes)
        {
            box.PlayParticles();
            var colours = box.Transform.Parent!.Find("Scraps")!.SceneObject.Get<ParticleEmitter>()!.Particles.ToArray().Select(bit => bit.Color).ToList();

            Assert.NotEmpty(colours);
            Assert.All(colours, colour => Assert.True(IsOn(Of(palette, child), colour), $"{colour} is not {child}'s"));
            // The two gradients may have colours in common, so one bit that is off the other
            // child's is enough.
            Assert.Contains(colours, colour => !IsOn(Of(palette, other), colour));
        }
    }

    private static Gradient Of(ChildDependentParticleColors palette, string child) =>
        child == "Orrin" ? palette.OrrinColorGradient : palette.LiskaColorGradient;

    /// <summary>
    /// Tries 201 points along the gradient, 0.005 apart, and accepts a colour whose red, green and
    /// blue are each within 0.02 of one of them. Alpha is not compared.
    /// </summary>
    private static bool IsOn(Gradient gradient, Color colour) =>
        Enumerable.Range(0, 201).Any(step => Distance(gradient.Evaluate(step / 200f), colour) < 0.02f);

    private static float Distance(Color a, Color b) => MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
}
