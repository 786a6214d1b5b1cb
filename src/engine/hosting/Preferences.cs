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

        public Dictionary<string, object> Entries => field ??= file.Load();

        public bool Changed { get; set; }

        public bool HasUnwrittenSnapshot => Volatile.Read(ref snapshot) is not null;

        public void TakeSnapshot() => Volatile.Write(ref snapshot, new(Entries));

        /// <summary>Only ever the newest, so that saves cannot pile up behind a slow disk.</summary>
        public void WriteSnapshot(IFolder folder)
        {
            if (Volatile.Read(ref snapshot) is not { } newest) return;
            file.Store(folder, newest);
            Interlocked.CompareExchange(ref snapshot, null, newest);
        }
    }
}
