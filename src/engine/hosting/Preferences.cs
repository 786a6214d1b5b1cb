using System.Threading;

namespace Zyrona.Engine.Hosting;

/// <summary>Integers and texts that outlast the application. What a frame changes is saved together when it ends.</summary>
public static class Preferences
{
    private static State Current => AppLocal<State>.Value;

    private static Dictionary<string, object> Entries => Current.Entries;

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The text that the backup on the disk held under the key when the preferences were read, where that differs from what
    /// the key held then; otherwise null. For an entry that cannot be used, the last good copy may still have one that can.
    /// </summary>
    public static string? GetStringFromBackup(string key)
    {
        _ = Entries;
        return Current.Backup?.GetValueOrDefault(key) is string stored && !stored.Equals(Current.Loaded?.GetValueOrDefault(key))
            ? stored
            : null;
    }

    /// <summary>
    /// For a first copy on the disk that was intact but of no use to the reader of an entry, where the second copy holds one
    /// that serves: the preferences become the second copy's, but for the entries changed since they were read, and the
    /// first copy is set aside with one warning and mended. Returns false when there was no intact second copy to take.
    /// </summary>
    /// <param name="problem">Said of the first file, such as "holds progress that does not open".</param>
    public static bool UseBackup(string problem)
    {
        _ = Entries;
        State state = Current;
        if (state.Backup is not { } backup) return false;

        state.File.GiveWayToSecond(problem);
        Dictionary<string, object> entries = new(backup);
        foreach (string key in state.Touched)
        {
            if (state.Entries.TryGetValue(key, out object? value)) entries[key] = value;
            else entries.Remove(key);
        }

        state.Replace(entries, backup);
        return state.Changed = true;
    }

    /// <summary>Gives the entry, of whatever kind, another key. Returns false when there was none.</summary>
    public static bool Move(string key, string newKey)
    {
        if (!Entries.Remove(key, out object? value)) return false;
        Entries[newKey] = value;
        Current.Touched.UnionWith([key, newKey]);
        return Current.Changed = true;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (!Entries.Remove(key)) return;
        Current.Touched.Add(key);
        Current.Changed = true;
    }

    public static void DeleteAll()
    {
        Current.Touched.UnionWith(Entries.Keys);
        if (Current.Backup is { } backup) Current.Touched.UnionWith(backup.Keys);
        Entries.Clear();
        Current.Changed = true;
    }

    /// <summary>Starts writing now, and returns at once.</summary>
    public static void Save()
    {
        State state = Current;
        if (!state.Changed) return;

        state.Changed = false;
        state.TakeSnapshot();
        DataWriter.Enqueue(state.WriteSnapshot);
    }

    /// <summary>Saves, and waits for the disk. A save that failed earlier gets another try.</summary>
    public static void Flush()
    {
        Save();
        if (Current.HasUnwrittenSnapshot) DataWriter.Enqueue(Current.WriteSnapshot);
        DataWriter.Flush();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Entries.GetValueOrDefault(key))) return;
        Entries[key] = value;
        Current.Touched.Add(key);
        Current.Changed = true;
    }

    private sealed class State
    {
        private Dictionary<string, object>? snapshot;

        public GuardedFile File { get; } = new("preferences");

        public Dictionary<string, object> Entries => field ??= Read();

        /// <summary>The keys of the entries that have been set, moved or deleted since the preferences were read.</summary>
        public HashSet<string> Touched { get; } = [];

        /// <summary>The copy on the disk at the start, and the second copy if that was intact too.</summary>
        public Dictionary<string, object>? Loaded { get; private set; }

        public Dictionary<string, object>? Backup { get; private set; }

        public bool Changed { get; set; }

        public bool HasUnwrittenSnapshot => Volatile.Read(ref snapshot) is not null;

        public void TakeSnapshot() => Volatile.Write(ref snapshot, new(Entries));

        public void Replace(Dictionary<string, object> entries, Dictionary<string, object> loaded)
        {
            Entries.Clear();
            foreach (var (key, value) in entries) Entries[key] = value;
            (Loaded, Backup) = (loaded, null);
        }

        private Dictionary<string, object> Read()
        {
            List<Dictionary<string, object>> copies = File.Load();
            Loaded = copies.ElementAtOrDefault(0);
            Backup = copies.ElementAtOrDefault(1);
            return Loaded is null ? [] : new(Loaded);
        }

        /// <summary>Only ever the newest, so that saves cannot pile up behind a slow disk.</summary>
        public void WriteSnapshot(IFolder folder)
        {
            if (Volatile.Read(ref snapshot) is not { } newest) return;
            File.Store(folder, newest);
            Interlocked.CompareExchange(ref snapshot, null, newest);
        }
    }
}
