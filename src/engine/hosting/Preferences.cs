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

    /// <summary>Gives the entry, of whatever kind, another key. Returns false when there was none.</summary>
    public static bool Move(string key, string newKey)
    {
        if (!Entries.Remove(key, out object? value)) return false;
        Entries[newKey] = value;
        return Current.Changed = true;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Current.Changed |= Entries.Remove(key);

    public static void DeleteAll()
    {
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
        Current.Changed = true;
    }

    private sealed class State
    {
        private readonly GuardedFile file = new("preferences");
        private Dictionary<string, object>? snapshot;

        public Dictionary<string, object> Entries => field ??= Read();

        /// <summary>The copy on the disk at the start, and the second copy if that was intact too.</summary>
        public Dictionary<string, object>? Loaded { get; private set; }

        public Dictionary<string, object>? Backup { get; private set; }

        public bool Changed { get; set; }

        public bool HasUnwrittenSnapshot => Volatile.Read(ref snapshot) is not null;

        public void TakeSnapshot() => Volatile.Write(ref snapshot, new(Entries));

        private Dictionary<string, object> Read()
        {
            List<Dictionary<string, object>> copies = file.Load();
            Loaded = copies.ElementAtOrDefault(0);
            Backup = copies.ElementAtOrDefault(1);
            return Loaded is null ? [] : new(Loaded);
        }

        /// <summary>Only ever the newest, so that saves cannot pile up behind a slow disk.</summary>
        public void WriteSnapshot(IFolder folder)
        {
            if (Volatile.Read(ref snapshot) is not { } newest) return;
            file.Store(folder, newest);
            Interlocked.CompareExchange(ref snapshot, null, newest);
        }
    }
}
