using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The progress file through the engine's atomic file: every failure is logged once as
// "Exception : " and reported, never thrown. A read tries the file, then its backup; a damaged
// file (the backup too) is moved aside, never deleted; a file over 1 MiB is never read.
public static class ProgressFiles
{
    public static T? Read<T>(string path, Func<byte[], T> decode, out bool fromBackup) where T : class
    {
        var backup = path + ".bak";
        bool hadBackup = File.Exists(backup);
        T? Decode(byte[] bytes)
        {
            try { return decode(bytes); }
            catch (Exception e)
            {
                Log.Error("Exception : " + e.Message);
                return null;
            }
        }
        TooLarge(path);
        var value = AtomicFile.Read(path, Decode, ProgressFormat.MaxFileBytes);
        // A damaged file has been moved aside, so a value with no file left came from the backup.
        fromBackup = value != null && !File.Exists(path);
        if (value == null && hadBackup && File.Exists(backup))
        {
            TooLarge(backup);
            AtomicFile.MoveAside(backup);
        }
        return value;
    }

    static void TooLarge(string path)
    {
        if (File.Exists(path) && new FileInfo(path).Length > ProgressFormat.MaxFileBytes)
            Log.Error("Exception : " + Path.GetFileName(path) + " is larger than 1 MiB");
    }

    public static bool Write(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Exception : " + e.Message);
            var temp = path + ".tmp";
            if (File.Exists(temp)) try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }
}
