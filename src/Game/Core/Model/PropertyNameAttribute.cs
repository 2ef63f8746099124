namespace Vantoro.Fennick;

/// <summary>Marks an authored text that names a global game property, such as IsUncomfortable.</summary>
public sealed class PropertyNameAttribute : NamesAttribute
{
    public override string Kind => "game property";

    public override bool Exists(string name) => GlobalProperties.Instance.Keys.Contains(name) || InternalProperties.Contains(name);

    public override IEnumerable<string> Known => GlobalProperties.GetKeys();
}
