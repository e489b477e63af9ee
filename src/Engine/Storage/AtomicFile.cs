namespace Scoopville.Engine;

// The one way the engine keeps a file that must survive a crash (the settings store, a game's
// progress file).
// Write: the bytes go to NAME.tmp, are flushed to the disk, and NAME.tmp then replaces NAME,
// whose previous version stays as NAME.bak; a crash leaves either the old file or the new one.
// Read: NAME; if it is missing or damaged, NAME.bak; else nothing. A damaged NAME is moved aside
// as NAME.damaged (never deleted, never overwritten), so the next write cannot push it over the
// good backup. "Damaged" is what the caller's parser says: it returns null or throws; a file
// larger than the caller's limit is damaged too, and is never read into memory.
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    // Throws what the file system throws; the file and its backup are as they were then.
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(true);
        }
        if (File.Exists(path)) File.Replace(temp, path, path + ".bak", ignoreMetadataErrors: true);
        else File.Move(temp, path);
    }

    public static T? ReadText<T>(string path, Func<string, T?> parse, long maxBytes = long.MaxValue) where T : class =>
        Read(path, bytes => parse(System.Text.Encoding.UTF8.GetString(bytes)), maxBytes);

    public static T? Read<T>(string path, Func<byte[], T?> parse, long maxBytes = long.MaxValue) where T : class
    {
        var main = TryRead(path, parse, maxBytes, out bool damaged);
        if (main != null) return main;
        if (damaged) MoveAside(path);
        var backup = TryRead(path + ".bak", parse, maxBytes, out _);
        if (backup != null) Log.Always(LogLevel.Warning, $"{Path.GetFileName(path)} read from its backup");
        return backup;
    }

    // Null when missing, unreadable or damaged; only a file whose bytes the parser refused is damaged.
    static T? TryRead<T>(string path, Func<byte[], T?> parse, long maxBytes, out bool damaged) where T : class
    {
        damaged = false;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            if (new FileInfo(path).Length > maxBytes) { damaged = true; return null; }
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        T? value;
        try { value = parse(bytes); }
        catch (Exception) { value = null; }
        damaged = value == null;
        return value;
    }

    // Moves a damaged file aside as NAME.damaged (NAME.damaged2, ... when that is taken).
    public static void MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged{n}";
        try
        {
            File.Move(path, aside);
            Log.Always(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged; kept aside as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Always(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and could not be moved aside: {e.Message}");
        }
    }
}
