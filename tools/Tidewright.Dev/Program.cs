/*
 * Runs the command whose usage begins with the first argument; otherwise prints every usage and
 * returns 2.
 */
using Tidewright.Dev;

var commands = Plugins.All<ICommand>();
if (args.Length > 0 && commands.Find(command => command.Usage.Split(' ')[0] == args[0]) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("usage:");
foreach (var command in commands)
    Console.Error.WriteLine($"  ./dev {command.Usage, -36} {command.Purpose}");
return 2;
