using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Rigs;

/// <summary>Names a parameter of the figure by the id that the game knows it by, as in PARAM_SITTING.</summary>
public sealed class RigParameterNameAttribute : NamesAttribute
{
    public override string Kind => "parameter";

    public override string Within => " in the figure, content/Rigs/Figure.yaml";

    public override bool Exists(string name) => Skeleton.Shared?.Parameters.Any(parameter => parameter.Id == name) == true;
}

/// <summary>Names a layer of the figure, as in ShinR.</summary>
public sealed class RigLayerNameAttribute : NamesAttribute
{
    public override string Kind => "layer";

    public override string Within => " in the figure, content/Rigs/Figure.yaml";

    public override bool Exists(string name) => Skeleton.Shared?.Bones.Exists(bone => bone.Name == name) == true;
}

/// <summary>Names a group of the characters' sheets, which a layer shows from the first sheet of its character that has it.</summary>
public sealed class RigArtNameAttribute : NamesAttribute
{
    public override string Kind => "group";

    public override string Within => " in any sheet of content/Art/Characters";

    public override bool Exists(string name) => Content.List("Art/Characters", ".svg").Any(sheet => Sprite.HasGroup($"Characters/{sheet}", name));
}
