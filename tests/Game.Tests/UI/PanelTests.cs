/*
 * Checks panels and small interface parts in a bare headless world, without booting the game. A
 * test writes a small scene as YAML text, steps the world so that its components start, then
 * changes a state and reads the result from the scene objects. Steps matter where a transition
 * must still be under way, and longer runs where it must have finished. Build flags are set before
 * the scene or component that reads them is created.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's scene objects, and
    /// Dispose ends the world after it.
    /// </summary>
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The first two transitions switch the object off once hidden; Hide and FadeInstantBlock leave
    /// it active at zero opacity, which staysActive states.
    /// </summary>
    [Theory]
    [InlineData("Immediate", false)]
    [InlineData("FadeOverTime", false)]
    [InlineData("Hide", true)]
    [InlineData("FadeInstantBlock", true)]
    public void A_panel_hides_and_shows_once_each_and_survives_being_interrupted(string transition, bool staysActive)
    {
        var panel = Panel(transition);
        int hidden = 0, shown = 0;
        panel.OnDisabledCallback.Add(() => hidden++);
        panel.OnEnabledCallback.Add(() => shown++);

        panel.Disable();
        // A repeated request must not raise the hidden event again: the count below stays 1.
        panel.Disable();
        _world.Run(1f);
        Assert.Equal(
            (1, 0f, false, staysActive), (hidden, panel.CanvasGroup.Alpha, panel.CanvasGroup.Interactable, panel.SceneObject.ActiveSelf));

        // Starting hidden, five toggles ask for on, off, on, off, on, so the panel must end shown.
        for (int i = 0; i < 5; i++)
        {
            panel.ToggleEnabled();
            _world.Step(2);
        }

        _world.Run(1f);
        Assert.Equal((1f, true, true), (panel.CanvasGroup.Alpha, panel.CanvasGroup.Interactable, panel.CanvasGroup.BlocksRaycasts));
        // Two steps are enough for Immediate to finish each toggle, so the first, third and fifth
        // raise the event. The other transitions are cut short each time, and only the last show
        // completes.
        Assert.Equal(transition == "Immediate" ? 3 : 1, shown);
    }

    [Fact]
    public void An_instant_show_is_not_undone_by_a_hide_under_way()
    {
        var panel = Panel("FadeOverTime");
        panel.Disable();
        // Two steps leave the fade unfinished, so the instant show meets a hide still running.
        _world.Step(2);
        panel.EnableInstant();
        // Long enough for a hide that was not cancelled to finish and switch the object off again.
        _world.Run(1f);

        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal(1f, panel.CanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void A_show_under_a_hidden_parent_waits_for_it_unless_taken_back(bool takenBack, float alpha)
    {
        var panel = Panel("Hide");
        var parent = panel.Transform.Parent!.SceneObject;
        panel.DisableInstant();
        parent.SetActive(false);

        panel.Enable();
        // The show cannot run under an inactive parent, so it is only remembered and the target
        // state stays false.
        Assert.False(panel.TargetState);
        // The panel already counts as hidden, so this changes no state, yet it must still cancel
        // the remembered show.
        if (takenBack) panel.SetEnabled(false);
        parent.SetActive(true);
        _world.Run(1f);

        Assert.Equal(alpha, panel.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_second_delayed_request_restarts_the_wait_and_a_transition_drops_it()
    {
        var panel = Panel("Hide");
        // The first request would hide the panel at 2 seconds. The second, made at 1, moves that
        // to 3: at 2.8 the panel still wants to be shown, at 3.2 it no longer does.
        panel.SetEnabled(false, 2f);
        _world.Run(1f);
        panel.SetEnabled(false, 2f);
        _world.Run(1.8f);
        Assert.True(panel.TargetState);
        _world.Run(0.4f);
        Assert.False(panel.TargetState);

        panel.SetEnabled(false, 1f);
        // Showing the panel drops the pending hide, which would otherwise strike one second into
        // the run below.
        panel.Enable();
        _world.Run(2f);
        Assert.True(panel.TargetState);
    }

    [Theory]
    [InlineData("BasicPanel", "CanvasGroup")]
    [InlineData("BasicSpritePanel", "SpriteRendererGroup")]
    public void A_named_panel_takes_its_name_start_hidden_wish_and_events_from_the_panel_itself_and_a_copy_has_its_own(
        string kind, string group)
    {
        // The object is called Shelf and the panel Pantry, so a lookup that used the object's name
        // would fail. With two dollar signs, only double braces are filled in and single ones stay
        // YAML.
        Scenes.LoadText($$"""
            - name: Shelf
              {{group}}: {}
              {{kind}}:
                name: Pantry
                startDisabled: true
                transitionType: Immediate
                onEnablingCallback: "Shown.SetActive(true)"
                onDisabledCallback: "Hidden.SetActive(true)"
              children: [{ name: Shown, active: false }, { name: Hidden, active: false }]
            """);
        _world.Step(3);
        Assert.Empty(_world.Errors);
        var panel = (SwitchablePanel)SceneObject.Find("Shelf")!.Get<SwitchablePanel>()!;
        // The two kinds have no common named base to search by, so each is looked up through its
        // own.
        var found = kind == "BasicPanel" ? (object?)Game.Find<AbstractNamedPanel>("Pantry") : Game.Find<AbstractNamedSpritePanel>("Pantry");
        Assert.Same(panel, found);
        Assert.Equal("Pantry", ((INamed)panel).Name);
        Assert.Throws<InvalidOperationException>(() => ((INamed)panel).Name = "Larder");

        // Searches under the given owner, because the copy has children of the same names as the
        // original.
        SceneObject Child(SwitchablePanel owner, string name) => owner.Transform.Find(name)!.SceneObject;
        // Copied before GameLoaded hides the original, so the copy starts out shown.
        var copy = panel.SceneObject.Instantiate().Get<SwitchablePanel>()!;
        _world.Step(2);
        panel.GameLoaded();
        _world.Run(0.3f);
        // The start-hidden wish is carried out without raising the disabled event, so Hidden stays
        // off.
        Assert.Equal((false, false), (panel.SceneObject.ActiveSelf, Child(panel, "Hidden").ActiveSelf));

        copy.Disable();
        _world.Step(2);
        copy.Enable();
        _world.Step(2);
        Assert.Equal((true, true), (Child(copy, "Hidden").ActiveSelf, Child(copy, "Shown").ActiveSelf));
        // The copy's events must reach its own children and leave the original's alone.
        Assert.Equal((false, false), (Child(panel, "Hidden").ActiveSelf, Child(panel, "Shown").ActiveSelf));
        Assert.Equal("Pantry", ((INamed)copy).Name);
    }

    /// <summary>
    /// The stages follow quarters rounded down: 0.74 × 4 = 2.96 gives 2, and a full bar gives 4,
    /// which is held at the last index, 3.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(0.74f, 2)]
    [InlineData(2f / 3f, 2)]
    [InlineData(1f, 3)]
    public void A_loading_bar_shows_the_stage_of_its_fill_and_tells_once_when_it_is_full(float progress, int stage)
    {
        string[] sprites = ["UI/Icons#cloud", "UI/Icons#download", "UI/Icons#sun", "UI/Icons#check"];
        Scenes.LoadText($$"""
            - name: Bar
              Canvas: {}
              LoadingBar:
                fillImage: Fill
                meterMax: Cap
                meterMaxImages: [{{string.Join(", ", sprites)}}]
                meterColors: [terracotta, mustard, sage, plum]
                targetPercentage: 0.1
                currentPercentage: 0.1
              children: [{ name: Fill, Image: {} }, { name: Cap, Image: {} }]
            """);
        _world.Step(2);
        var bar = SceneObject.FindFirst<LoadingBar>()!;
        int filled = 0;
        bar.OnFilled += () => filled++;

        bar.SetProgress(progress);
        Assert.Equal(progress, bar.GetProgress());
        _world.Step(2);
        // The same value again must not raise OnFilled a second time when the bar is already full.
        bar.SetProgress(progress);
        _world.Step(2);

        var (fill, cap) = (bar.Transform.Find("Fill")!.Get<Image>()!, bar.Transform.Find("Cap")!.Get<Image>()!);
        Assert.Equal((progress, sprites[stage]), (fill.FillAmount, cap.Sprite?.Path));
        Assert.Equal(Color.Parse(new[] { "terracotta", "mustard", "sage", "plum" }[stage]), fill.Color);
        Assert.Equal(progress == 1f ? 1 : 0, filled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_switches_the_lighting_only_for_developers(bool isDevelopmentBuild)
    {
        App.IsDevelopmentBuild = isDevelopmentBuild;
        new SceneObject("Keywords").Add<GlobalShaderKeywordManager>();
        _world.Step();
        _world.Input.PressKey(Key.Space);
        _world.Step(2);

        // The keyword is on unless the key press turned it off, so it must be off in a development
        // build and still on otherwise.
        Assert.Equal(!isDevelopmentBuild, Material.IsKeywordEnabled(GlobalShaderKeywordManager.myGlobalKeyword));
    }

    [Fact]
    public void A_utility_button_shows_the_objects_of_its_state()
    {
        // Lit and Unlit start the wrong way round for an interactable button, so the first check
        // proves that the button sets them at its start and does not just leave them as loaded.
        Scenes.LoadText("""
            - name: Screen
              Canvas: {}
              children:
              - name: Lamp
                Image: {}
                UtilityButtonUI: { activeGameobjectsWhenInteractable: [Lit], activeGameobjectsWhenDisabled: [Unlit] }
                children: [{ name: Lit, active: false }, { name: Unlit }]
            """);
        _world.Step(2);
        var button = SceneObject.FindFirst<UtilityButtonUI>()!;
        var (lit, unlit) = (button.Transform.Find("Lit")!.SceneObject, button.Transform.Find("Unlit")!.SceneObject);
        Assert.Equal((true, false), (lit.ActiveSelf, unlit.ActiveSelf));

        button.Interactable = false;
        _world.Step(2);
        Assert.Equal((false, true), (lit.ActiveSelf, unlit.ActiveSelf));
    }

    [Theory]
    [InlineData(false, "Demo Showcase Localisation")]
    [InlineData(true, "Demo Showcase Localisation NotRelease Dev")]
    public void A_build_keeps_only_the_objects_meant_for_it(bool isDevelopmentBuild, string kept)
    {
        App.IsDevelopmentBuild = isDevelopmentBuild;
        (string Name, string Filter)[] objects =
        [
            ("Editor", "HideInBuild"), ("Play", "HideInPlay"), ("NotRelease", "HideInRelease"), ("Demo", "HideInDemo"),
            ("Showcase", "HideInShowcase"), ("Android", "ShowInAndroid"), ("IOS", "ShowInIOS"), ("Beta", "ShowInBeta"),
            ("DemoOnly", "ShowInDemo"), ("Fair", "ShowInShowcaseDemo"), ("City", "ShowInCityDemo"), ("Dev", "ShowInDev"),
            ("Test", "ShowInTestCase"), ("Localisation", "ShowInLocalisation"),
        ];
        // Makes one line per object, such as "- { name: Editor, HideInBuild: {} }".
        Scenes.LoadText(string.Join('\n', objects.Select(entry => $"- {{ name: {entry.Name}, {entry.Filter}: {{}} }}")));
        _world.Step(2);

        // An object not meant for the build cannot be found after two steps. A development build
        // keeps the same three as the other and adds NotRelease and Dev.
        Assert.Equal(kept.Split(' ').Order(), objects.Select(entry => entry.Name).Where(name => SceneObject.Find(name) is not null).Order());
    }

    /// <summary>
    /// Builds a shown panel under a parent of its own, which one test switches off. The three steps
    /// let the components start before the panel is handed out.
    /// </summary>
    private BasicPanel Panel(string transition)
    {
        Scenes.LoadText($$"""
            - name: Parent
              children:
              - { name: Panel, CanvasGroup: {}, BasicPanel: { transitionType: {{transition}}, transitionSpeed: 2 } }
            """);
        _world.Step(3);
        return SceneObject.FindFirst<BasicPanel>()!;
    }
}
