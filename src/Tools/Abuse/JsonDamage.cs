/*
 * Damages one file in place, either in its bytes or, if it parses as JSON, in one node of its
 * tree. Spoil draws the kind of damage; for a tree, Edit picks the node and hands it to Drop,
 * Replace, Swell or NameType. The draws all come from the caller's Random, so a seed repeats its
 * damage on the same contents, and adding or moving a draw changes it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantoro.Tools;

/// <summary>The ways in which a file can be spoilt: by a failing disk, a careless editor or someone who means harm.</summary>
internal sealed class JsonDamage(Random random)
{
    private static readonly string[] WrongValues =
    [
        "null", "true", "0", "-1", "7.5", "2147483647", "99999999999999999999", "1e300",
        "\"\"", "\"Nonsense\"", "\"../../x\"", "[]", "[null]", "{}", "{\"x\":null}",
    ];

    private static readonly string[] HostileTypes =
    [
        "System.IO.FileInfo, System.IO.FileSystem", "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.Collections.Generic.List`1[[System.Object]]", "Vantoro.Fennick.SaveManifest, Fennick.Game", "GameManager", "",
    ];

    /// <summary>
    /// False for a lone null too, which JsonNode.Parse returns as null, and for an empty file.
    /// </summary>
    public static bool IsJson(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>What was done.</returns>
    public string Spoil(string path)
    {
        // Cases 0 to 3 work on bytes; 4 to 10 need a tree, so they are drawn only for a file that
        // parses.
        var bytes = File.ReadAllBytes(path);
        (bytes, var description) = random.Next(IsJson(bytes) ? 11 : 4) switch
        {
            0 => CutShort(bytes),
            1 => Blank(bytes),
            2 or 3 => Flip(bytes),
            4 or 5 => Edit(bytes, Drop),
            6 or 7 or 8 => Edit(bytes, node => Replace(node, Any(WrongValues))),
            9 => Edit(bytes, Swell),
            _ => Edit(bytes, NameType),
        };
        File.WriteAllBytes(path, bytes);
        return description;
    }

    private (byte[], string) CutShort(byte[] bytes)
    {
        var length = random.Next(4) == 0 ? 0 : random.Next(bytes.Length);
        return (bytes[..length], $"cut to {length} bytes");
    }

    private (byte[], string) Blank(byte[] bytes)
    {
        var start = random.Next(bytes.Length);
        bytes.AsSpan(start, Math.Min(4096, bytes.Length - start)).Clear();
        return (bytes, $"zeros from {start}");
    }

    private (byte[], string) Flip(byte[] bytes)
    {
        // Three draws in five flip one bit; the last choice grows with the file: 10,000 bytes give
        // 1 + 50 = 51.
        var flips = Any([1, 1, 1, 3, 1 + bytes.Length / 200]);
        for (var flip = 0; flip < flips; flip++)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return (bytes, $"{flips} bits flipped");
    }

    /// <summary>Walks down from the root and stops at random, so that whole sections are hit as often as single values.</summary>
    private (byte[], string) Edit(byte[] bytes, Func<JsonNode, string> edit)
    {
        // The wrapping array gives the root a parent, which Drop and Replace need, and adds the
        // "$[0]" that [4..] takes off the path.
        var holder = new JsonArray(JsonNode.Parse(bytes));
        // The walk stops at the root one time in 30, deeper down one time in 7, or where there are
        // no children. Children lists a member of 10,000 characters 1 + 100 / 8 = 13 times.
        var node = holder[0]!;
        while (Children(node) is [_, ..] children && random.Next(node.Parent == holder ? 30 : 7) > 0)
            node = Any(children);
        // The path is read before the edit, which may cut the node off from its parent.
        var description = $"{node.GetPath()[4..]} {edit(node)}";
        // The array is empty if the root was dropped and holds null if it was made null; both are
        // written as null.
        return (Encoding.UTF8.GetBytes(holder.FirstOrDefault()?.ToJsonString() ?? "null"), description);
    }

    /// <summary>Larger members are listed more often.</summary>
    private static JsonNode[] Children(JsonNode node) =>
    [
        .. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()
            .SelectMany(child => Enumerable.Repeat(child, 1 + (int)Math.Sqrt(child.ToJsonString().Length) / 8)),
    ];

    private static string Drop(JsonNode node)
    {
        _ = node.Parent is JsonObject owner ? owner.Remove(node.GetPropertyName()) : node.Parent!.AsArray().Remove(node);
        return "dropped";
    }

    private static string Replace(JsonNode node, string json)
    {
        if (node.Parent is JsonObject owner)
            owner[node.GetPropertyName()] = JsonNode.Parse(json);
        else
            node.Parent![node.GetElementIndex()] = JsonNode.Parse(json);
        return $"made {json}";
    }

    /// <summary>More than any game writes: a huge list or map, or a huge text.</summary>
    private string Swell(JsonNode node)
    {
        var size = Any([60_000, 300_000]);
        string json = random.Next(3) switch
        {
            0 => $"[{string.Join(",", Enumerable.Range(0, size))}]",
            1 => $"{{{string.Join(",", Enumerable.Range(0, size).Select(i => $"\"Unknown{i}\":1"))}}}",
            _ => $"\"{new string('x', size)}\"",
        };
        // Replace's own description is discarded, as it would repeat the whole text.
        Replace(node, json);
        return $"swollen to {json.Length} characters";
    }

    private string NameType(JsonNode node)
    {
        var type = Any(HostileTypes);
        if (node is not JsonObject record)
            return Replace(node, new JsonObject { ["$type"] = type, ["fileName"] = "x" }.ToJsonString());
        // Removed first because Insert refuses a name already present; put in front because
        // System.Text.Json by default expects $type before ordinary members.
        record.Remove("$type");
        record.Insert(0, "$type", type);
        return $"given the type '{type}'";
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
