/*
 * Forms the tree that a parsed script becomes. Each node can be evaluated to a value or asked for
 * its type, both against a ScriptContext and both by recursing into its operands. TypeIn looks
 * only at the types of variables and the signatures of provider methods, so a script can be
 * checked without writing a variable or calling the provider. Either walk reports a mismatch by
 * throwing a ScriptException.
 */
using System.Reflection;

namespace Vantoro.Engine.Flow;

/// <summary>A node of a parsed script, which can tell its type without running.</summary>
public abstract record ScriptExpression
{
    /// <summary>
    /// A node with children must override this, or SelfAndDescendants misses them.
    /// </summary>
    protected virtual ScriptExpression[] Operands => [];

    /// <summary>
    /// Parents come before their parts: a + 1 yields the Operation, then the VariableRead, then the
    /// Literal.
    /// </summary>
    public IEnumerable<ScriptExpression> SelfAndDescendants() => Operands.SelectMany(part => part.SelfAndDescendants()).Prepend(this);

    internal abstract object? Evaluate(ScriptContext context);

    internal abstract Type TypeIn(ScriptContext context);

    internal T Evaluate<T>(ScriptContext context) =>
        Evaluate(context) is T value ? value : throw new ScriptException($"Expected {ScriptContext.Describe(typeof(T))}");

    /// <summary>
    /// Types must match exactly; nothing is converted.
    /// </summary>
    internal Type Expect(Type wanted, ScriptContext context) => TypeIn(context) is var found && found == wanted
        ? found
        : throw new ScriptException($"Expected {ScriptContext.Describe(wanted)} but found {ScriptContext.Describe(found)}");
}

/// <summary>A number, a text, true or false.</summary>
public sealed record Literal(object Value) : ScriptExpression
{
    internal override object Evaluate(ScriptContext context) => Value;

    internal override Type TypeIn(ScriptContext context) => Value.GetType();
}

/// <summary>The value of a variable.</summary>
public sealed record VariableRead(string Name) : ScriptExpression
{
    internal override object Evaluate(ScriptContext context) => context.Variables[Name];

    internal override Type TypeIn(ScriptContext context) => context.Variables[Name].GetType();
}

/// <summary>Writes a variable.</summary>
public sealed record Assignment(string Name, ScriptExpression Value) : ScriptExpression
{
    protected override ScriptExpression[] Operands => [Value];

    /// <summary>
    /// The value is evaluated before the write. Set also converts, so at run time the text "5" fits
    /// a number variable, though TypeIn rejects that pairing.
    /// </summary>
    internal override object? Evaluate(ScriptContext context) =>
        context.Variables.Set(Name, Value.Evaluate(context)) ? null : throw new ScriptException($"{Name} cannot take that value");

    internal override Type TypeIn(ScriptContext context) => context.Variables[Name].GetType() is var held && Value.TypeIn(context) is var given && given != held
        ? throw new ScriptException($"{Name} holds {ScriptContext.Describe(held)}, and cannot be given {ScriptContext.Describe(given)}")
        : held;
}

/// <summary>Calls the provider's method that has this name and these argument types.</summary>
public sealed record MethodCall(string Name, ScriptExpression[] Arguments) : ScriptExpression
{
    protected override ScriptExpression[] Operands => Arguments;

    /// <summary>
    /// The overload is chosen from the arguments' checked types, whereas Evaluate lets Call choose
    /// it from the values themselves.
    /// </summary>
    public MethodInfo MethodIn(ScriptContext context) => context.FindMethod(Name, [.. Arguments.Select(part => part.TypeIn(context))]);

    internal override object? Evaluate(ScriptContext context) => context.Call(Name, [.. Arguments.Select(part => part.Evaluate(context))]);

    internal override Type TypeIn(ScriptContext context) => MethodIn(context).ReturnType;
}

/// <summary>An operator between two operands. Negations are written as <c>0 - x</c> and <c>false == x</c>.</summary>
public sealed record Operation(ScriptExpression Left, string Operator, ScriptExpression Right) : ScriptExpression
{
    protected override ScriptExpression[] Operands => [Left, Right];

    /// <summary>
    /// &amp;&amp; and || leave the right side unevaluated once the left decides, so a call there
    /// may not run.
    /// </summary>
    internal override object Evaluate(ScriptContext context) => Operator switch
    {
        "&&" => Left.Evaluate<bool>(context) && Right.Evaluate<bool>(context),
        "||" => Left.Evaluate<bool>(context) || Right.Evaluate<bool>(context),
        _ => Apply(Left.Evaluate(context), Right.Evaluate(context)),
    };

    internal override Type TypeIn(ScriptContext context)
    {
        // The left side sets the type that the right side must have. A text on the left turns +
        // into joining; other arithmetic and the ordering comparisons need numbers.
        var operands = Operator switch
        {
            "&&" or "||" => Left.Expect(typeof(bool), context),
            "==" or "!=" => Left.TypeIn(context),
            "+" when Left.TypeIn(context) == typeof(string) => typeof(string),
            _ => Left.Expect(typeof(int), context),
        };
        Right.Expect(operands, context);
        // Comparisons answer a bool whatever they compare: 2 < 3 has int operands but bool as its
        // type.
        return Operator is "+" or "-" or "*" or "/" or "%" ? operands : typeof(bool);
    }

    /// <summary>
    /// Equality takes operands of different types and finds them unequal, so 1 == "1" is false.
    /// Division is between ints: 7 / 2 gives 3, and a zero divisor throws.
    /// </summary>
    private object Apply(object? left, object? right) => (left, Operator, right) switch
    {
        (_, "==", _) => Equals(left, right),
        (_, "!=", _) => !Equals(left, right),
        (string a, "+", string b) => a + b,
        (int a, "+", int b) => a + b,
        (int a, "-", int b) => a - b,
        (int a, "*", int b) => a * b,
        (int a, "/", int b) => a / b,
        (int a, "%", int b) => a % b,
        (int a, "<", int b) => a < b,
        (int a, "<=", int b) => a <= b,
        (int a, ">", int b) => a > b,
        (int a, ">=", int b) => a >= b,
        _ => throw new ScriptException($"{Operator} does not work on {left} and {right}"),
    };
}
