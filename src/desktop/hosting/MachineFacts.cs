using System.Globalization;
using System.Runtime.InteropServices;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>Asks the system about the machine.</summary>
internal static class MachineFacts
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static DeviceFacts Gather() => new(
        Name: Environment.MachineName,
        Model: RuntimeInformation.OSArchitecture.ToString(),
        System: OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        SystemVersion: Environment.OSVersion.Version.ToString(),
        Language: LanguageOf(CultureInfo.CurrentUICulture),
        Version: typeof(MachineFacts).Assembly.GetName().Version!.ToString(3),
        IsDebugBuild)
    {
        DatePattern = CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern,
    };

    public static string LanguageOf(CultureInfo culture)
    {
        while (culture.Parent.Name.Length > 0) culture = culture.Parent;

        // The "C" locale is no language, but those who use it read English.
        return culture.Name is "" or "c" ? "english" : culture.EnglishName.ToLowerInvariant();
    }
}
