namespace TidewrightModAPI;

/// <summary>Marks a mod's resource classes. The game does not act on it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EntityResourceAttribute : Attribute;
