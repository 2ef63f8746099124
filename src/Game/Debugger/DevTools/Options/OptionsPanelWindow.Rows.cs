/*
 * Fills a page of the options window with rows for container members, catalogue entries or status
 * values. OptionsOf reads a container by reflection, and the chosen page's Fill method adds the
 * rows, hooks their controls up and leaves a Refresh action on those that show a value. Such a row
 * stays without its value until RefreshRows runs these actions, after a rebuild and then on a
 * timer. A write to a property ends in RefreshRows too, so other rows catch up with its side
 * effects.
 */
using System.Globalization;
using System.Reflection;

namespace Vantoro.Fennick.DevTools;

/// <summary>A public member of an option container, as the panel lists it.</summary>
internal sealed record OptionMember(object Owner, MemberInfo Member, string Category, int Priority);

public sealed partial class OptionsPanelWindow
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Its public values and its public actions without arguments, by category and priority.</summary>
    private static IEnumerable<OptionMember> OptionsOf(object container)
    {
        var type = container.GetType();
        // Properties go before methods, which decides the order of members without a sort
        // attribute. IsSpecialName drops the property and event accessors, which reflection also
        // lists as methods.
        var members = type.GetProperties(Public).Cast<MemberInfo>()
            .Concat(type.GetMethods(Public).Where(method => method is { IsSpecialName: false, ReturnType.Name: "Void" } && method.GetParameters().Length == 0 && method.DeclaringType != typeof(object)))
            .Where(member => member.GetCustomAttribute<OptionHiddenAttribute>() is null && !IsHiddenOverride(member));
        // A member without a sort attribute gets 1000 plus its index among the visible ones: the
        // third gets 1002 and follows one sorted at 5. An empty category name counts as none.
        return members.Select((member, index) => new OptionMember(container, member,
                member.GetCustomAttribute<OptionCategoryAttribute>()?.Name is { Length: > 0 } name ? name : DefaultCategory,
                member.GetCustomAttribute<OptionSortAttribute>()?.Priority ?? 1000 + index))
            .OrderBy(member => member.Priority);
    }

    /// <summary>An override keeps the hiding of the member it overrides.</summary>
    private static bool IsHiddenOverride(MemberInfo member) => member switch
    {
        MethodInfo method => method.GetBaseDefinition() is var root && root != method && root.GetCustomAttribute<OptionHiddenAttribute>() is not null,
        PropertyInfo property => property.GetMethod?.GetBaseDefinition() is { } getter && getter.DeclaringType != property.DeclaringType
            && getter.DeclaringType!.GetProperty(property.Name)?.GetCustomAttribute<OptionHiddenAttribute>() is not null,
        _ => false,
    };

    private void FillOptions(IEnumerable<OptionMember> members)
    {
        foreach (var member in members)
        {
            switch (member.Member)
            {
                case MethodInfo method:
                    AddRow(_buttonRow, method.Name).Button?.OnClick.Add(() => Run(method, member.Owner));
                    break;
                case PropertyInfo property:
                    AddValue(property, member.Owner);
                    break;
            }

            // The tooltip is a row of its own below its member; it has no Refresh, so its text
            // stays as set here.
            if (member.Member.GetCustomAttribute<OptionTooltipAttribute>() is { } tooltip)
                AddRow(_statusRow, tooltip.Text).Label.Wrap = true;
        }
    }

    /// <summary>
    /// Writable bools and enums get controls, and numbers get a field even when read-only. What is
    /// left, such as a string or a read-only bool, falls through to a plain text row.
    /// </summary>
    private void AddValue(PropertyInfo property, object owner)
    {
        var (type, canRead, canWrite) = (property.PropertyType, property.GetMethod is not null, property.SetMethod is not null);
        object? Read() => canRead ? property.GetValue(owner) : null;
        void Write(object? value)
        {
            if (canWrite)
                property.SetValue(owner, value);
            RefreshRows();
        }

        if (type == typeof(bool) && canWrite)
        {
            var row = AddRow(_switchRow, property.Name);
            row.Toggle?.OnValueChanged.Add(on => Write(on));
            // Set without notifying, as a refresh that raised OnValueChanged would write the value
            // back and refresh again. A write-only property reads as null and shows as off.
            row.Refresh = () => row.Toggle?.SetWithoutNotify(Read() is true);
        }
        else if (type.IsEnum && canWrite)
        {
            var names = Enum.GetValues(type);
            var row = AddRow(_choiceRow, property.Name);
            // The index is -1 when the property can't be read or holds a value that is no single
            // member, such as combined flags.
            var shown = canRead ? Array.IndexOf(names, Read()) : -1;
            void Step(int by)
            {
                // Adding the length before the second remainder keeps a step down from going
                // negative: with 3 members, index 0 and -1 give -1, then 2. An unknown index of -1
                // counts as 0.
                shown = ((Math.Max(shown, 0) + by) % names.Length + names.Length) % names.Length;
                Write(names.GetValue(shown));
            }

            // With no known index, the first press of either button picks the first member instead
            // of stepping past it.
            row.Minus?.OnClick.Add(() => Step(shown < 0 ? 0 : -1));
            row.Plus?.OnClick.Add(() => Step(shown < 0 ? 0 : 1));
            // A write-only enum has nothing to read, so the row shows the last member picked here,
            // or "choose" before that.
            row.Refresh = () => row.Value?.Text = canRead ? Text(Read()) : shown >= 0 ? Text(names.GetValue(shown)) : "choose";
        }
        else if (type == typeof(int) || type == typeof(float))
        {
            var range = property.GetCustomAttribute<OptionRangeAttribute>();
            // The cast to object keeps the int boxed as an int; without it the conditional would
            // turn both branches into float, which SetValue refuses for an int property.
            // Math.Round takes halves to the even number, so 2.5 becomes 2.
            AddNumber(property.Name, () => Convert.ToDouble(Read() ?? 0, CultureInfo.InvariantCulture),
                value => Write(type == typeof(int) ? (object)(int)Math.Round(value) : (float)value), 1, range?.Min, range?.Max, canWrite);
        }
        else
        {
            var row = AddRow(_statusRow, property.Name);
            row.Refresh = () => row.Value?.Text = Text(Read());
        }
    }

    private void AddNumber(string label, Func<double> read, Action<double> write, double step, double? min, double? max, bool canWrite = true)
    {
        var row = AddRow(_numberRow, label);
        // Bounds apply to what is written, not to what is shown: in a range of 0 to 10, plus at 10
        // writes 10 again. A missing bound leaves that side open.
        double Clamped(double value) => Math.Clamp(value, min ?? double.MinValue, max ?? double.MaxValue);
        row.Minus?.OnClick.Add(() => write(Clamped(read() - step)));
        row.Plus?.OnClick.Add(() => write(Clamped(read() + step)));
        row.Field?.OnEndEdit.Add(typed =>
        {
            // The invariant culture takes "1.5" on every machine and refuses "1,5". "NaN" and
            // "Infinity" do parse, so IsFinite has to turn them away.
            if (double.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
                write(Clamped(value));
            else
                Log.Warning(TRVKCategory.Cheats, $"'{typed}' is not a number; {label} stays as it was");
            RefreshRows();
        });
        foreach (var part in new Selectable?[] { row.Minus, row.Plus, row.Field })
            part?.Interactable = canWrite;
        row.Refresh = () =>
        {
            // A focused field is left alone, or the timed refresh would overwrite what is being
            // typed.
            if (row.Field is { IsFocused: false } field)
                field.SetWithoutNotify(Text(read()));
        };
    }

    private void FillCatalogue(IEnumerable<CatalogueItem> items)
    {
        var header = "";
        foreach (var item in items)
        {
            // The header is assigned even when it is empty, so a heading appears at each change to
            // a non-empty one: A, A, B, A gives three headings.
            if (item.Header != header && (header = item.Header).Length > 0)
                AddRow(_headingRow, header);

            switch (item)
            {
                case CatalogueButton button:
                    AddRow(_buttonRow, item.Label).Button?.OnClick.Add(() =>
                    {
                        button.Press();
                        RefreshRows();
                    });
                    break;
                case CatalogueNumberPrompt prompt:
                    // Setting the prompt refreshes nothing itself, so after plus or minus the new
                    // number shows at the next timed refresh.
                    AddNumber(item.Label, () => prompt.Value, value => prompt.Value = (int)Math.Round(value), prompt.Step, null, null);
                    break;
            }
        }
    }

    private void FillStatus(IReadOnlyList<StatusRow> rows)
    {
        foreach (var status in rows)
        {
            var row = AddRow(_statusRow, status.Label);
            // A private row's reader is not called at all.
            row.Refresh = () => row.Value?.Text = status.IsPrivate ? "(hidden)" : Text(status.Read());
        }
    }

    private void Run(MethodInfo method, object owner)
    {
        try
        {
            method.Invoke(owner, null);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            // Invoke wraps what the method threw, so the inner exception is logged, as it names
            // the real cause. The rows are refreshed afterwards even so, since the method may have
            // changed values before it failed.
            EngineLog.Exception(inner);
        }

        RefreshRows();
    }
}
