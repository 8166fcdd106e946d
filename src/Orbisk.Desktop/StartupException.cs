namespace Orbisk.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is the one line that the user sees.</summary>
public sealed class StartupException(string message) : Exception(message);
