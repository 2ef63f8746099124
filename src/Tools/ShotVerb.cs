namespace Vantoro.Tools;

/// <summary>Draws a scene, a template or a piece of art to a PNG file.</summary>
internal static class ShotVerb
{
    public static Command Create()
    {
        var what = new Argument<string[]>("what")
        {
            Description = "Scenes, templates or sprites by their content paths, drawn over each other; or rig:Liska,Happy poses (docs/rigs.md).",
            Arity = ArgumentArity.OneOrMore,
        };
        var output = new Option<FileInfo>("--output", "-o") { Required = true };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var live = new Option<bool>("--live") { Description = "Runs the game's components too, which most can do only inside a session." };
        var seconds = new Option<float>("--seconds") { Description = "How long to let it run first.", DefaultValueFactory = _ => 0.1f };
        var command = new Command("shot", "Draws a scene, a template or a piece of art.") { what, output, width, live, seconds };
        command.SetAction(arguments =>
        {
            using var world = World.CreateHeadless();
            var names = arguments.GetRequiredValue(what).ToLookup(name => name.StartsWith(RigSheet.Prefix, StringComparison.Ordinal));
            var missing = names[false].Where(name => !Show(ContentName(name), arguments.GetValue(live))).ToList();
            if (missing.Count > 0)
            {
                // A picture of nothing would pass for a picture of a scene that draws nothing.
                Console.Error.WriteLine($"There is no scene, template or sprite {string.Join(", ", missing.Select(name => $"'{name}'"))}: name a scene as in Scenes/Kitchen or Kitchen, a template as Places/Room, a sprite as Items/Food#apple. Nothing was drawn.");
                return 1;
            }

            if (names[true].Any())
                RigSheet.Show(names[true]);
            world.Run(arguments.GetValue(seconds));
            Save(arguments.GetRequiredValue(output).FullName, arguments.GetValue(width));
            foreach (var error in world.Errors)
                Console.Error.WriteLine(error);
            return world.Errors.Any() ? 1 : 0;
        });
        return command;
    }

    public static void Save(string path, int width = 1280) =>
        SafeFile.WriteAllBytes(path, RenderSystem.CapturePng(width, width * Screen.Height / Screen.Width));

    /// <summary>A scene or template as its file is named under content/ also names it.</summary>
    private static string ContentName(string name)
    {
        var bare = name.EndsWith(".yaml", StringComparison.Ordinal) ? name[..^".yaml".Length] : name;
        foreach (var folder in (string[])["content/", "Scenes/", "Templates/"])
        {
            if (bare.StartsWith(folder, StringComparison.Ordinal) && (folder == "content/" || Scenes.Exists(bare[folder.Length..]) || Resources.Load<SceneObject>(bare[folder.Length..]) is not null))
                bare = bare[folder.Length..];
        }

        return bare;
    }

    /// <returns>False when there is nothing of that name.</returns>
    private static bool Show(string name, bool live)
    {
        if (Scenes.Exists(name))
        {
            foreach (var root in Scenes.LoadDormant(name))
                Prepared(root, live).Instantiate();
        }
        else if (Resources.Load<SceneObject>(name) is { } template)
        {
            var needsCanvas = template.Get<Canvas>() is null && template.GetInChildren<Renderer>(includeInactive: true) is Graphic;
            Prepared(template, live).Instantiate(needsCanvas ? Backdrop() : null).SetActive(true);
        }
        else if (Resources.Load<Sprite>(name) is { } sprite)
        {
            var picture = new SceneObject(name, Backdrop());
            var image = picture.Add<Image>();
            (image.Sprite, image.PreserveAspect) = (sprite, true);
            picture.RectTransform.Stretch();
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Leaves only the engine's components, so the picture shows the objects as they were authored. Animators go too:
    /// they would move what they drive away from its authored place, and their tracks may drive the game's components.
    /// </summary>
    private static SceneObject Prepared(SceneObject dormant, bool live)
    {
        foreach (var component in dormant.GetAllInChildren<Component>(includeInactive: true))
        {
            if (!live && (component is Engine.Animation.ClipDriver || (component is not (Renderer or Selectable or LayoutGroup) && component.GetType().Assembly != typeof(Component).Assembly)))
                component.DestroyNow();
        }

        return dormant;
    }

    /// <summary>A canvas, painted like a wall unless there is already something to see.</summary>
    private static Transform Backdrop()
    {
        var isFirst = SceneObject.FindFirst<Renderer>() is null;
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        if (isFirst)
        {
            var wall = new SceneObject("Wall", canvas.Transform);
            wall.Add<Image>().Color = Color.Parse("#cdbba3");
            wall.RectTransform.Stretch();
        }

        return canvas.Transform;
    }
}
