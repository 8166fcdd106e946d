using System.CommandLine;
using Orbisk.Dev;

// As the game does, before a window opens: the figures and pictures are the game's own.
Orbisk.Desktop.DriverThreads.Fit();

var root = new RootCommand("The workshop. Each command ends its output with one line of JSON.");
foreach (var command in Discovery.All<DevCommand>())
    root.Add(command);
var parsed = root.Parse(args);
if (parsed.Errors is not [var error, ..] || args.Length == 0)
    return parsed.Invoke();
Console.Error.WriteLine($"{error.Message} (See --help.)");
return 2;
