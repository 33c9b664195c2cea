namespace Tidewright.Dev.Lint;

/// <summary>One thing that <c>./dev lint</c> proves about the content. It runs with the engine started, headless.</summary>
public interface ILintCheck
{
    /// <summary>One line for each fault, opening with "file:line:" wherever there is one.</summary>
    IEnumerable<string> Faults();
}
