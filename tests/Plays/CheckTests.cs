using System.Diagnostics;
using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>Lays broken content over the real content, as a writer would get it wrong, and asks `check` to find each fault.</summary>
public sealed class CheckTests
{
    private static readonly Dictionary<string, string> Written = new()
    {
        ["Scenes/Broken.yaml"] = """
            - name: Broken
              children:
              - { name: Nowhere, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { activityRule: GoToNowhere } }
              - name: Signs
                NavigationPanel: {}
                children:
                - { name: NoScene, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { activityRule: GoToOutside } }
                - { name: WrongScene, SpriteRenderer: {}, BoxCollider: {}, NavigationButton: { scene: Outsid, activityRule: GoToOutside } }
              - name: Label
                rect: { size: [100, 100] }
                TextLabel: {}
                LocalizedText: { key: Hud.NoSuchKey }
              - name: Lid
                Animator:
                  states:
                    Open: { tracks: { Nothing.X: [[0, 0], [1, 1]] } }
            """,
        ["Scenes/Malformed.yaml"] = "- name: Malformed\n  children:\n  - { name: A, position: [1, 2 }\n",
        ["Scenes/Tabbed.yaml"] = "- name: Tabbed\n  children:\n\t- { name: A }\n",
    };

    /// <summary>Copies of real files with one mistake each: (file, text replaced, by).</summary>
    private static readonly (string File, string From, string To)[] Edited =
    [
        ("Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json",
            "\"UIPanel/HideShopkeeper\": { \"$type\": \"BasicEvent\" }", "\"UIPanel/HideShopkeeper\": { \"$type\": \"BasicEvent\", \"Conditons\": [] }"),
        ("Story/Everyday/Topics.story", "    Child (Fidget): I'm fine.", "    Chlid (Fidget): I'm fine."),
        ("Text/Tables/en/MenuAndUI/Everyday.yaml", "NeedCare: \"The next story", "NeedCare: The next story"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "Scenes/Broken.yaml", "GoToNowhere", "there is no activity 'GoToNowhere'" },
        { "Scenes/Broken.yaml", "name: NoScene", "which needs the scene: it leads to" },
        { "Scenes/Broken.yaml", "Outsid,", "there is no scene 'Outsid'" },
        { "Scenes/Broken.yaml", "Hud.NoSuchKey", "the table 'MenuAndUI' has no text 'Hud.NoSuchKey'" },
        { "Scenes/Broken.yaml", "Nothing.X", "nothing is found at 'Nothing'" },
        { "Scenes/Malformed.yaml", "[1, 2 }", "did not find expected ',' or ']', at column" },
        { "Scenes/Tabbed.yaml", "\t", "a tab indents this line" },
        { "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json", "Conditons", "Could not find member 'Conditons'" },
        { "Story/Everyday/Topics.story", "Chlid", "there is no person 'Chlid'" },
        { "Text/Tables/en/MenuAndUI/Everyday.yaml", "NeedCare", "a text holding \": \" wants quotes" },
    };

    private static readonly Dictionary<string, string> Overlaid = [];
    private static readonly Lazy<Task<string>> Output = new(RunCheck);

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task CheckFindsTheFault(string file, string words, string fault)
    {
        var output = await Output.Value;
        var line = Overlaid[file].Split('\n').Index().First(row => row.Item.Contains(words, StringComparison.Ordinal)).Index + 1;
        Assert.Contains(output.Split('\n'), said => said.Contains($"/{file}:{line}: ", StringComparison.Ordinal) && said.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public async Task AMisspeltSpeakerIsTheOnlyFaultOfItsLine()
    {
        var output = await Output.Value;
        Assert.DoesNotContain("Text/Packs", output, StringComparison.Ordinal);
    }

    private static async Task<string> RunCheck()
    {
        var overlay = Directory.CreateTempSubdirectory("check-overlay-").FullName;
        foreach (var (file, text) in Written)
            Write(overlay, file, text);
        foreach (var (file, from, to) in Edited)
        {
            var original = File.ReadAllText(Path.Combine(Content.Root, file));
            Assert.Contains(from, original, StringComparison.Ordinal);
            Write(overlay, file, original.Replace(from, to, StringComparison.Ordinal));
        }

        var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, "check", "--overlay", overlay]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Directory.Delete(overlay, recursive: true);
        Assert.NotEqual(0, process.ExitCode);
        return string.Concat(output);
    }

    private static void Write(string overlay, string file, string text)
    {
        var path = Path.Combine(overlay, file);
        Overlaid[file] = text.ReplaceLineEndings("\n");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.ReplaceLineEndings("\n"));
    }
}
