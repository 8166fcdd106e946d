namespace Orbisk;

/// <summary>Typed reading of the settings that the services take.</summary>
public static class Setting
{
    /// <summary>Empty when the setting is not made.</summary>
    public static string Text(string key) => Runtime.Current.Host.Settings[key] ?? "";

    public static bool Flag(string key, bool otherwise = false) =>
        bool.TryParse(Text(key), out bool value) ? value : otherwise;

    public static T Choice<T>(string key, T otherwise)
        where T : struct, Enum => Enum.TryParse(Text(key), ignoreCase: true, out T value) ? value : otherwise;
}
