/*
 * Gathers facts about the computer behind IDeviceInfo, with a fallback where one cannot be read.
 * MachineInfo reads the system, model, memory and version once, when it is created, but works out
 * the language on each read. RecordingDevice answers with settable values instead.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Scoopville.Platform;

// Facts about the machine the game runs on, as analytics and the support mail read them.
public interface IDeviceInfo
{
    string OperatingSystem { get; }
    string Model { get; }
    int MemoryMegabytes { get; }
    // An English language name ("English", "French"), "Unknown" when it cannot be told.
    string Language { get; }
    string AppVersion { get; }
}

public sealed class MachineInfo : IDeviceInfo
{
    static readonly Dictionary<string, string> languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English", ["fr"] = "French", ["de"] = "German", ["es"] = "Spanish", ["it"] = "Italian",
        ["pt"] = "Portuguese", ["nl"] = "Dutch", ["ru"] = "Russian", ["ja"] = "Japanese", ["zh"] = "Chinese",
        ["ko"] = "Korean", ["ar"] = "Arabic", ["tr"] = "Turkish", ["pl"] = "Polish", ["sv"] = "Swedish",
        ["hi"] = "Hindi", ["id"] = "Indonesian", ["th"] = "Thai", ["vi"] = "Vietnamese", ["uk"] = "Ukrainian",
    };

    /// <summary>
    /// In order of precedence: the first one that is set and not empty decides. LC_ALL "C" with
    /// LANG "fr_FR.UTF-8" therefore gives English.
    /// </summary>
    static readonly string[] messageLocale = { "LC_ALL", "LC_MESSAGES", "LANG" };

    public string OperatingSystem { get; } = RuntimeInformation.OSDescription;
    public string Model { get; } = ReadModel();
    /// <summary>
    /// Whole megabytes, rounded down: 8 GiB gives 8192. The runtime reports what the process may
    /// use, so a container's memory limit lowers the figure.
    /// </summary>
    public int MemoryMegabytes { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    public string Language => LanguageOf(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);
    public string AppVersion { get; } = VersionOf(Assembly.GetEntryAssembly());

    // The interface culture's language; with invariant globalisation (this build) the culture is
    // always invariant, so the locale is read as the C library reads it for messages.
    public static string LanguageOf(CultureInfo ui, Func<string, string?> environment)
    {
        if (ui.Name.Length > 0) return LanguageOf(ui.Name);
        foreach (var name in messageLocale)
            if (environment(name) is { Length: > 0 } locale) return LanguageOf(locale);
        // With no locale variable set the result is the same as for the C locale: English.
        return LanguageOf((string?)null);
    }

    // "fr_FR.UTF-8" or "fr-FR" -> "French".
    public static string LanguageOf(string? locale)
    {
        if (string.IsNullOrEmpty(locale) || locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) return "English";
        // Keeps only the language part, and the table ignores case: "pt_BR.UTF-8" gives "pt", so
        // Portuguese. A code missing from the table, such as "fi", gives "Unknown".
        var code = locale.Split('_', '.', '-', '@')[0];
        return languages.GetValueOrDefault(code, "Unknown");
    }

    static string ReadModel()
    {
        try
        {
            // Linux exposes the product name here. Where the file is absent, blank or unreadable
            // the generic name below is used, so creating a MachineInfo does not fail over it.
            const string dmi = "/sys/devices/virtual/dmi/id/product_name";
            if (File.Exists(dmi) && File.ReadAllText(dmi).Trim() is { Length: > 0 } name) return name;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return "Desktop computer";
    }

    static string VersionOf(Assembly? a)
    {
        // The informational version wins over the assembly version; with neither, or with no entry
        // assembly, the answer is "1.0".
        var v = a?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? a?.GetName().Version?.ToString();
        if (string.IsNullOrEmpty(v)) return "1.0";
        // Build metadata after the plus is cut off: "1.4.0+ab12" gives "1.4.0".
        int plus = v.IndexOf('+');
        return plus > 0 ? v[..plus] : v;
    }
}

public sealed class RecordingDevice : IDeviceInfo
{
    public string OperatingSystem { get; set; } = "Test OS 1.0";
    public string Model { get; set; } = "Test Device";
    public int MemoryMegabytes { get; set; } = 4096;
    public string Language { get; set; } = "English";
    public string AppVersion { get; set; } = "1.0";
}
