namespace Vantoro.Engine.Rendering;

/// <summary>Named values that give a picture an outline, a passing shine, a flash of colour or a scrolling offset.</summary>
public sealed class Material : IResource<Material>
{
    public const string ShowOutline = "_Show_Outline";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_OutlineWidth";
    public const string ShowShine = "_Show_Reflection";
    public const string FlashAmount = "_FlashAmount";
    public const string FlashColor = "_FlashColor";
    public const string MainTexture = "_MainTex";

    /// <summary>A picture whose opaque parts cut the drawing away, so that what lies beneath shows through.</summary>
    public const string MaskTexture = "_MaskTex";

    /// <summary>While this keyword is on, sprites with a normal map are shaded through it by the lights around them.</summary>
    public const string NormalMapsActive = "_NORMALMAPSACTIVE";

    private static readonly HashSet<string> Keywords = [];
    private readonly Dictionary<string, Vector4> _values;
    private readonly Dictionary<string, ITexture> _textures;

    public Material(string name = "Sprites/Default") => (Name, _values, _textures) = (name, [], []);

    public Material(Material source) => (Name, _values, _textures) = (source.Name, new(source._values), new(source._textures));

    public string Name { get; }

    internal bool HasEffects => GetFloat(ShowOutline) > 0 || GetFloat(ShowShine) > 0 || GetFloat(FlashAmount) > 0;

    /// <summary>Every material can do everything, so any name gives a plain one.</summary>
    public static Material Load(string path) => new(path);

    public static void EnableKeyword(string keyword) => Keywords.Add(keyword);
    public static void DisableKeyword(string keyword) => Keywords.Remove(keyword);
    public static bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    public bool Has(string name) => _values.ContainsKey(name) || _textures.ContainsKey(name);
    public float GetFloat(string name, float fallback = 0) => _values.TryGetValue(name, out var value) ? value.X : fallback;
    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);
    public Color GetColor(string name) => GetColor(name, Color.White);
    public Color GetColor(string name, Color fallback) => _values.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : fallback;
    public void SetColor(string name, Color color) => _values[name] = new Vector4(color.R, color.G, color.B, color.A);
    public Vector2 GetOffset(string name) => _values.GetValueOrDefault(name).AsVector2();
    public void SetOffset(string name, Vector2 offset) => _values[name] = new Vector4(offset, 0, 0);
    public ITexture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>None takes the picture away.</summary>
    public void SetTexture(string name, ITexture? texture)
    {
        if (texture is null)
            _textures.Remove(name);
        else
            _textures[name] = texture;
    }

    [WorldReset]
    private static void ResetStatics() => Keywords.Clear();
}
