using System.Runtime.Serialization;

namespace Vantoro.Engine.Flow;

/// <summary>A script, kept as its text and parsed on first use.</summary>
public abstract class Script
{
    private ScriptExpression[]? _statements;

    public string RawScript { get; init; } = "";

    [IgnoreDataMember]
    public bool IsEmpty => string.IsNullOrWhiteSpace(RawScript);

    [IgnoreDataMember]
    public uint HandlerId => IsEmpty ? 0 : (uint)FlowObject.IdOf(RawScript);

    protected ScriptExpression[] Statements => _statements ??= ScriptParser.Parse(RawScript);

    /// <summary>Every expression of the script, outermost first.</summary>
    public IEnumerable<ScriptExpression> Expressions() => Statements.SelectMany(statement => statement.SelfAndDescendants());

    /// <summary>What is wrong with the script's syntax, names or types; null when nothing is.</summary>
    public string? FindMistake(ScriptContext context)
    {
        try
        {
            Check(context);
            return null;
        }
        catch (ScriptException mistake)
        {
            return mistake.Message;
        }
    }

    public override string ToString() => RawScript;

    protected abstract void Check(ScriptContext context);

    protected void ReportFailure(Exception failure) => EngineLog.Error($"The script '{RawScript}' failed: {failure.Message}");
}

/// <summary>A yes-or-no question. An empty one holds; a failing one is logged and does not.</summary>
public sealed class ScriptCondition : Script
{
    public bool Evaluate(ScriptContext context)
    {
        try
        {
            return IsEmpty || Question.Evaluate<bool>(context);
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
            return false;
        }
    }

    protected override void Check(ScriptContext context)
    {
        if (!IsEmpty)
        {
            Question.Expect(typeof(bool), context);
        }
    }

    private ScriptExpression Question => Statements is [not Assignment and var question]
        ? question
        : throw new ScriptException("A condition is one question; compare with ==");
}

/// <summary>Assignments and calls, separated by semicolons. A failing one is logged and ends the script.</summary>
public sealed class ScriptInstruction : Script
{
    public void Run(ScriptContext context)
    {
        try
        {
            foreach (var statement in Statements)
            {
                statement.Evaluate(context);
            }
        }
        catch (Exception failure)
        {
            // It will fail again when it really runs; once in the log is enough.
            if (!context.IsForecasting)
            {
                ReportFailure(failure);
            }
        }
    }

    protected override void Check(ScriptContext context)
    {
        foreach (var statement in Statements)
        {
            statement.TypeIn(context);
            if (statement is not (Assignment or MethodCall))
            {
                throw new ScriptException("An instruction sets a variable or calls a method");
            }
        }
    }
}
