using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Reads and writes the progress file whole: a write goes to ".tmp", is flushed and replaces the
// file, the old one kept as ".bak"; a read tries the file, then the backup, and moves a damaged
// one aside as ".damaged" (never deleting it).
public static class ProgressFiles
{
    public static T? Read<T>(string path, Func<byte[], T> decode, out bool fromBackup) where T : class
    {
        fromBackup = false;
        foreach (var candidate in new[] { path, path + ".bak" })
        {
            if (!File.Exists(candidate)) continue;
            try
            {
                var value = decode(ReadBounded(candidate));
                fromBackup = candidate != path;
                return value;
            }
            catch (Exception e)
            {
                Log.Error("Exception : " + e.Message);
                MoveAside(candidate);
            }
        }
        return null;
    }

    public static bool Write(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        bool made = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                made = true;
                fs.Write(bytes);
                fs.Flush(true);
            }
            if (File.Exists(path)) File.Replace(temp, path, path + ".bak", true);
            else File.Move(temp, path);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Exception : " + e.Message);
            if (made) try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }

    static byte[] ReadBounded(string path)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (fs.Length > ProgressFormat.MaxFileBytes) throw new InvalidDataException("Not a progress file: the file is larger than 1 MiB");
        var bytes = new byte[fs.Length];
        fs.ReadExactly(bytes);
        return bytes;
    }

    static void MoveAside(string path)
    {
        try { File.Move(path, path + ".damaged", overwrite: true); }
        catch (Exception e) { Log.Error("Progress file not moved aside: " + e.Message); }
    }
}
