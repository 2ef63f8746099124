/*
 * Performs a drawing rehearsal when given exactly its keyword and a share, else lets the verb
 * named in the arguments supply the exit code.
 */
using Vantoro.Desktop;
using Vantoro.Tools;

if (args is [OwnProgram.Rehearsal, var share])
    return DrawingRehearsal.Perform(share);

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
