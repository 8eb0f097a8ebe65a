using System.Globalization;
using System.Reflection;
using Utilities;

namespace Quorrel.Game;

public static partial class MGUtils
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>One line that lists an object's public fields.</summary>
    public static string VarsToString(object source, bool valuesOnly = false)
    {
        var entries = source.GetType().GetFields(PublicInstance).Select(field =>
        {
            var value = field.GetValue(source);
            var text = value is float or double ? $"{value:F2}" : $"{value}";
            return valuesOnly ? text : $"{field.Name}: {text}";
        });
        return string.Join(", ", entries).TrimEnd(',', ' ');
    }

    /// <summary>Sets a public field, if there is one of that name.</summary>
    public static void SetVar(object target, string name, object? value) =>
        target.GetType().GetField(name)?.SetValue(target, value);

    /// <summary>Sets a public instance field, if there is one of that name, converting the value to its type.</summary>
    public static void SetInstanceVarByName<T>(T target, string name, object? value) where T : class
    {
        var field = typeof(T).GetField(name, PublicInstance);
        field?.SetValue(target, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
    }

    public static T GetEnumValueByIndex<T>(int index) where T : struct, Enum => EnumExtension.Ascending<T>()[index];

    /// <summary>The value's position among the sorted values; -1 if it is not declared.</summary>
    public static int GetEnumIndexByValue<T>(T value) where T : struct, Enum =>
        Array.IndexOf(EnumExtension.Ascending<T>(), value);
}
