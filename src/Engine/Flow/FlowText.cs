namespace Vantoro.Engine.Flow;

/// <summary>A translatable text: its key, and its wording in the language the content is written in.</summary>
public sealed record FlowText(string Key, string Text)
{
    public static readonly FlowText Empty = new("", "");

    public override string ToString() => Text;
}
