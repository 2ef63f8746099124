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
        FileOf(path) is { } found ? new TextAsset(TextEncoding.ReadAllText(found)) { Name = Path.GetFileName(path) } : null;

    /// <summary>The file that the text at this path is read from, or null when there is none.</summary>
    public static string? FileOf(string path) =>
        Folders.SelectMany(_ => Extensions, (folder, extension) => Content.Find(folder + path + extension)).FirstOrDefault(file => file is not null);

    public override string ToString() => Text;
}
