using Orbisk.Desktop;

namespace Orbisk.Dev;

/// <summary>
/// The graphics driver keeps the shaders it has compiled in a cache on disk, so a second launch finds them ready,
/// while a player's first launch compiles each in the frame that first draws with it. For as long as this lives,
/// the driver of this process and of the games it starts caches into an empty folder of its own.
/// </summary>
/// <remarks>Make it before the first window is opened: the driver reads where its cache is once.</remarks>
public sealed class EmptyShaderCache : IDisposable
{
    /// <summary>Where the software driver, and the other drivers of its family, keep the cache.</summary>
    private const string Variable = "MESA_SHADER_CACHE_DIR";

    private readonly string folder = Directory.CreateTempSubdirectory("orbisk-shaders-").FullName;
    private readonly string? before = Environment.GetEnvironmentVariable(Variable);

    public EmptyShaderCache() => Set(folder);

    public void Dispose()
    {
        Set(before);
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // The driver may still be writing into it; a folder left in the temporary ones costs the figures nothing.
        }
    }

    private static void Set(string? value) => ProcessEnvironment.Set(Variable, value);
}
