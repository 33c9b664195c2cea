namespace Tidewright.Dev;

/// <summary>One verb of <c>./dev</c>. Every class that implements it is found and offered.</summary>
public interface ICommand
{
    /// <summary>The verb and its arguments, such as "sheet DIR".</summary>
    string Usage { get; }
    string Purpose { get; }

    /// <returns>The exit code.</returns>
    int Run(string[] arguments);
}
