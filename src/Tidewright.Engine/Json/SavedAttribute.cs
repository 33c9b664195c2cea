namespace Tidewright.Engine.Json;

/// <summary>Marks a field or auto-property as part of its class's file format. Content can set it too.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? key = null) : Attribute
{
    /// <summary>The key in the file, where it is not the member's name.</summary>
    public string? Key => key;

    /// <summary>For a list whose elements keep their own class.</summary>
    public bool Tagged { get; set; }
}
