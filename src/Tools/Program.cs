using Vantoro.Desktop;
using Vantoro.Tools;

const string Rehearse = "rehearse-drawing";
if (args is [Rehearse, var share])
    return DrawingRehearsal.Perform(share);
DrawingRehearsal.Starter = share => OwnProgram.With(Rehearse, share);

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
