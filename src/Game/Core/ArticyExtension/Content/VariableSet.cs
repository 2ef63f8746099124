/*
 * Turns a property access in a subclass into a lookup in ArticyDatabase.Variables, keyed by class
 * name and calling property: DrawingFadeSpeed in Flow becomes "Flow.DrawingFadeSpeed", so renaming
 * either one changes the key.
 */
using System.Runtime.CompilerServices;

namespace Articy.TRVK.GlobalVariables;

/// <summary>A view of the variables whose set is named like the class.</summary>
public abstract class VariableSet
{
    protected bool Flag([CallerMemberName] string name = "") => ArticyDatabase.Variables.Get(FullName(name), false);

    protected int Number([CallerMemberName] string name = "") => ArticyDatabase.Variables.Get(FullName(name), 0);

    /// <summary>
    /// Resolves on read only; Write stores the text as given.
    /// </summary>
    protected string Text([CallerMemberName] string name = "") => ArticyDatabase.Variables.Resolve(Unresolved(name));

    protected string Unresolved(string name) => ArticyDatabase.Variables.Get(FullName(name), "");

    protected void Write(object value, [CallerMemberName] string name = "") => ArticyDatabase.Variables.Set(FullName(name), value);

    private string FullName(string name) => $"{GetType().Name}.{name}";
}
