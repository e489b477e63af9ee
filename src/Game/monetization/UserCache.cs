using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The per-user cache folder ($XDG_CACHE_HOME/scoopville, else ~/.cache/scoopville), made
// readable by its owner only. Files in it are removed and written anew, never through a link.
public static class UserCache
{
    public static string Folder()
    {
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root) || !System.IO.Path.IsPathRooted(root))
            root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return System.IO.Path.Combine(root, "scoopville");
    }

    // The written file's path, or null (with a log line) when the folder cannot be trusted.
    public static string? WriteFresh(string name, byte[] bytes)
    {
        var dir = Folder();
        try
        {
            var info = new DirectoryInfo(dir);
            if (info.Exists && info.LinkTarget != null) { Log.Warning("Cache folder is a link; nothing written: " + dir); return null; }
            if (!info.Exists)
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
                else Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            var path = System.IO.Path.Combine(dir, name);
            // Deleting removes a planted link itself, and CreateNew never follows one made since.
            if (File.Exists(path) || new FileInfo(path).LinkTarget != null) File.Delete(path);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var f = new FileStream(path, options)) f.Write(bytes);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} not written: {e.Message}");
            return null;
        }
    }
}
