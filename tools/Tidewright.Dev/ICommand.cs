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

public static class Commands
{
    /// <summary>Shows how the command is called and gives the exit code for wrong arguments.</summary>
    public static int Misused(this ICommand command)
    {
        Console.Error.WriteLine($"usage: ./dev {command.Usage}");
        return 2;
    }
}
