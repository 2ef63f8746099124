using Vantoro.Engine.UI.Immediate;

namespace Vantoro.Fennick;

/// <summary>Small helpers of the immediate-mode interface that any developer tool may use.</summary>
public static class ImGuiUtility
{
    /// <summary>A drop-down over the members of an enumeration; answers the value, changed when another member was picked.</summary>
    /// <remarks>A value that is no single member, such as a combination of flags, shows its number.</remarks>
    public static T EnumCombobox<T>(T value, string label, ComboFlags flags = ComboFlags.None) where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum", nameof(value));

        _ = flags;
        var members = Enum.GetValues(typeof(T)).Cast<T>().ToArray();
        var names = members.Select(member => Enum.GetName(typeof(T), member)!).ToArray();
        var current = Array.IndexOf(members, value);
        var preview = current >= 0 ? names[current] : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!Gui.BeginCombo(label, preview, ComboFlags.HeightLargest))
            return value;

        for (var i = 0; i < names.Length; i++)
        {
            var isCurrent = i == current;
            if (Gui.Selectable(names[i], isCurrent))
                (value, current) = (members[i], i);
            if (isCurrent)
                Gui.SetItemDefaultFocus();
        }

        Gui.EndCombo();
        return value;
    }
}
