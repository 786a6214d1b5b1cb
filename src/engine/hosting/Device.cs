using System.Globalization;

namespace Zyrona.Engine.Hosting;

/// <summary>What a host knows about its machine and its build.</summary>
/// <param name="Language">The language's English name in lower case, such as "german".</param>
public sealed record DeviceFacts(
    string Name, string Model, string System, string SystemVersion, string Language, string Version, bool IsDebugBuild)
{
    /// <summary>How its user writes a date, such as "dd.MM.yyyy".</summary>
    public string DatePattern { get; init; } = "yyyy-MM-dd";
}

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The same on Linux, Windows and macOS.</summary>
    public const string Platform = "Desktop";

    /// <summary>Random, and made once for a data folder. The saved record's key depends on it: never log it.</summary>
    public static string Identifier => AppLocal<Identity>.Value.Identifier;

    /// <summary>
    /// What the identity's second copy holds where it is intact and differs from <see cref="Identifier"/>: for a reader whose
    /// data the first copy's identifier does not open, as when that copy came from another machine.
    /// </summary>
    public static IReadOnlyList<string> OtherIdentifiers => AppLocal<Identity>.Value.Others;

    public static string Name => Facts.Name;

    public static string Model => Facts.Model;

    public static string OperatingSystem => Facts.System;

    public static string OperatingSystemVersion => Facts.SystemVersion;

    /// <summary>The English name of the system's language in lower case, such as "german".</summary>
    public static string Language => Facts.Language;

    /// <summary>The application's version text.</summary>
    public static string Version => Facts.Version;

    public static bool IsDebugBuild => Facts.IsDebugBuild;

    public static TimeSpan UtcOffset => App.Current.Host.Clock.GetLocalNow().Offset;

    private static DeviceFacts Facts => App.Current.Host.Device;

    /// <summary>
    /// Makes one of the <see cref="OtherIdentifiers"/> the identifier, since the first copy's does not serve: that copy is set
    /// aside with one warning, and mended from the one that holds this.
    /// </summary>
    /// <param name="problem">Said of the first copy, such as "holds an identifier that does not open the progress".</param>
    public static void UseOtherIdentifier(string identifier, string problem) => AppLocal<Identity>.Value.GiveWayTo(identifier, problem);

    /// <summary>For the player to read: the day, month and year in the system's order, and the time.</summary>
    public static string FormatMoment(DateTime moment) =>
        moment.ToString($"{Facts.DatePattern} HH:mm:ss", CultureInfo.InvariantCulture);

    private sealed class Identity
    {
        private const string EntryName = "identifier";

        private readonly GuardedFile file;

        public Identity()
        {
            // A copy without an identifier is no use, and is set aside like a damaged one, so that the other copy is tried.
            file = new GuardedFile("device", entries => IsUsable(entries.GetValueOrDefault(EntryName)) ? null : "holds no identifier");
            List<Dictionary<string, object>> stored = file.Load();
            if (stored is [var first, ..])
            {
                Identifier = (string)first[EntryName];
                Others = [.. stored.Skip(1).Select(copy => (string)copy[EntryName]).Where(other => other != Identifier)];
                return;
            }

            Identifier = App.Current.Host.NewUniqueId().ToString();
            Dictionary<string, object> entries = new() { [EntryName] = Identifier };

            // Progress saved under an identifier that is not itself on the disk could never be opened again.
            DataWriter.WriteNowOrNeverAgain(folder => file.Store(folder, entries));
        }

        public string Identifier { get; private set; }

        public List<string> Others { get; } = [];

        public void GiveWayTo(string other, string problem)
        {
            if (!Others.Remove(other)) throw new ArgumentException("No other copy holds that identifier.", nameof(other));

            file.GiveWayToSecond(problem);
            Identifier = other;
        }

        private static bool IsUsable(object? stored) => stored is string text && !string.IsNullOrWhiteSpace(text);
    }
}
