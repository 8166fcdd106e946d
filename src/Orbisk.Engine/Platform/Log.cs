namespace Orbisk.Engine;

public static class Log
{
    private static readonly RunLocal<bool> IsOn = new(() => false);

    /// <summary>The game's one debug switch; off in a normal launch.</summary>
    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>One line for whoever started the game, whether or not logging is on.</summary>
    public static void Notice(string message) => Runtime.Current.Host.Diagnostics.Notice(message);

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Runtime.Current.Host.Diagnostics.Log(level, message);
    }
}
