using Vantoro.Tools;

var tools = new RootCommand("Fennick's development tools.")
{
    CheckVerb.Create(),
    ImportVerb.Create(),
    TranslateVerb.Create(),
    ShotVerb.Create(),
    PlayVerb.Create(),
    WanderVerb.Create(),
    KillVerb.Create(),
    DamageVerb.Create(),
    BenchVerb.Create(),
    UnplacedVerb.Create(),
};
return tools.Parse(args).Invoke();
