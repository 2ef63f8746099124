using System.Text;

namespace Vantoro.Engine;

/// <summary>The text of a content file, named by its path below one of the folders that hold text.</summary>
public sealed class TextAsset : Asset, IResource<TextAsset>
{
    internal static readonly string[] Folders = ["Rules/", "Text/", "Settings/", "Story/", ""];
    internal static readonly string[] Extensions = [".json", ".txt", ".csv"];

    public TextAsset(string text = "") => Text = text;

    public string Text { get; }

    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);

    public static TextAsset? Load(string path) =>
        Folders.SelectMany(_ => Extensions, (folder, extension) => Content.Find(folder + path + extension)).FirstOrDefault(file => file is not null) is { } found
            ? new TextAsset(File.ReadAllText(found)) { Name = Path.GetFileName(path) }
            : null;

    public override string ToString() => Text;
}
