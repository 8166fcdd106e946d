/*
 * Looks a side scene up by name and launches straight into it.
 */
namespace Orbisk.Dev;

public sealed partial class TestGame
{
    public static TestGame InSideScene(string name, Action<DBController>? save = null, HeadlessHost? host = null) =>
        In(SideScenes.All[name], save, host);
}
