/*
 * Works out by reflection which names content may set on a class, and pairs each with its value
 * type and a setter. AllOf answers from a cache and calls Collect on the first request for a type.
 * Collect goes over fields, then marked properties, and lays the renamed members on top.
 */
using System.Reflection;

namespace Tidewright.Engine.Assets;

/// <summary>A field or property that content may set.</summary>
/// <param name="Section">The section whose keys stand for its ids, if any.</param>
internal sealed record ContentMember(Type Type, string? Section, Action<object, object?> Set)
{
    private static readonly Dictionary<Type, Dictionary<string, ContentMember>> ByClass = [];

    public static Dictionary<string, ContentMember> AllOf(Type type)
    {
        // The lock is held while collecting, so two threads never fill the cache at once. Callers
        // share the returned dictionary and must not change it.
        lock (ByClass)
            return ByClass.TryGetValue(type, out var known) ? known : ByClass[type] = Collect(type);
    }

    private static Dictionary<string, ContentMember> Collect(Type type)
    {
        Dictionary<string, ContentMember> named = [];
        Dictionary<string, ContentMember> renamed = [];
        foreach (var field in Members.FieldsOf(type))
        {
            var property = Members.PropertyOf(field);
            var isOpen =
                field.IsPublic
                || property?.SetMethod?.IsPublic == true
                || Members.Mark<SavedAttribute>(field) is not null;
            // A field behind a property goes by the property's name and attributes, yet is written
            // directly, so the setter doesn't run unless the loop below replaces this entry under
            // the same name.
            if (isOpen || Members.Mark<ContentAttribute>(field) is not null)
                Offer(property ?? (MemberInfo)field, field.FieldType, field.SetValue);
        }
        // A property with a setter of its own is set through it.
        for (var owner = type; owner is not null; owner = owner.BaseType)
            foreach (
                var property in owner.GetProperties(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (property.CanWrite && property.IsDefined(typeof(ContentAttribute)))
                    Offer(property, property.PropertyType, property.SetValue);
        // Merged last, so that a name given by ContentNameAttribute wins over another member's own
        // name, whatever order they were found in.
        foreach (var (name, member) in renamed)
            named[name] = member;
        return named;

        void Offer(MemberInfo info, Type valueType, Action<object, object?> set)
        {
            // A renamed member is offered under its new name alone, not under its own as well.
            var member = new ContentMember(valueType, info.GetCustomAttribute<KeyOfAttribute>()?.Section, set);
            if (info.GetCustomAttribute<ContentNameAttribute>() is { } other)
                renamed[other.Name] = member;
            else
                named[info.Name] = member;
        }
    }
}
