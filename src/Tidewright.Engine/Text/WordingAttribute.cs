namespace Tidewright.Engine.Text;

/// <summary>
/// Marks where wordings stand that go through <c>Tr</c> later, so that the lint asks for their other language: every
/// string in the initial value of a field or property, or what callers pass for a parameter (of an attribute, too).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class WordingAttribute : Attribute;
