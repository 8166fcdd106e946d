// Runs PlayCommand and returns its result as the process's exit code.
return Orbisk.Desktop.PlayCommand.Run(args, Console.Error);
