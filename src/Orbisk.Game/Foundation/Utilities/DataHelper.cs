namespace Orbisk.Vask.Utils;

/// <summary>The version of the services framework and the names of its build switches.</summary>
public static class DataHelper
{
    public const string SDK_VERSION = "2.0.4";
    public const string USE_ANALYTICS = nameof(USE_ANALYTICS);
    public const string USE_ATTRIBUTION = nameof(USE_ATTRIBUTION);
    public const string USE_OBFUSCATOR = nameof(USE_OBFUSCATOR);
}
