using System.Reflection;

namespace Tidewright.Engine;

/// <summary>Reflection that treats an auto-property and its hidden field as one member.</summary>
internal static class Members
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The instance fields of a class, base class first, in declaration order.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(type.GetFields(Declared | BindingFlags.Instance).OrderBy(field => field.MetadataToken));

    /// <summary>The auto-property that a field stands behind, if any.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(
                field.Name[1..field.Name.IndexOf('>')],
                Declared | BindingFlags.Instance | BindingFlags.Static
            )
            : null;

    public static string NameOf(FieldInfo field) => PropertyOf(field)?.Name ?? field.Name;

    public static T? Mark<T>(FieldInfo field)
        where T : Attribute =>
        field.GetCustomAttributes<T>().Concat(PropertyOf(field)?.GetCustomAttributes<T>() ?? []).FirstOrDefault();
}
