namespace Tidewright.Engine.Assets;

/// <summary>Lets content set a private field or a property. Public fields and saved ones need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ContentAttribute : Attribute;

/// <summary>Gives a member another name in content, taking that name from any member that bears it in the code.</summary>
public sealed class ContentNameAttribute(string name) : ContentAttribute
{
    public string Name => name;
}

/// <summary>An id, or a list of ids, that content writes as the key of an entry of that section.</summary>
public sealed class KeyOfAttribute(string section) : ContentAttribute
{
    public string Section => section;
}

/// <summary>Lets content write an object of this class as the key of an entry of that section, which is read in its place.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedInAttribute(string section) : Attribute
{
    public string Section => section;
}
