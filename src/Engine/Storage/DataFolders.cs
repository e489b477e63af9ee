/*
 * Builds folder paths as strings, without creating or checking them: the methods work from
 * environment variables and the home folder, the properties from the current world's options.
 */
namespace Scoopville.Engine;

// Where the game keeps its files: --data-dir, else Scoopville in the user's XDG data folder.
public static class DataFolders
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Unset and empty both fall back: home /home/me gives /home/me/.local/share/Scoopville.
        var root = string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg;
        return Path.Combine(root, "Scoopville");
    }

    public static string Cache()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var root = string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".cache") : xdg;
        return Path.Combine(root, "Scoopville");
    }

    public static string Data => World.Current.Options.DataFolder;
    /// <summary>
    /// Follows DataFolder, so a changed data folder moves this cache too; Cache() plays no part
    /// here.
    /// </summary>
    public static string CacheFolder => Path.Combine(World.Current.Options.DataFolder, "cache");
}
