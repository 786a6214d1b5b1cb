namespace Zyrona.Engine.Hosting;

/// <summary>Integers and texts that outlast the application. What a frame changes is saved together when it ends.</summary>
public static class Preferences
{
    public static bool Has(string key) => Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => AppLocal<State>.Value.Changed |= Entries.Remove(key);

    public static void DeleteAll()
    {
        Entries.Clear();
        AppLocal<State>.Value.Changed = true;
    }

    /// <summary>Starts writing now, and returns at once.</summary>
    public static void Save()
    {
        State state = AppLocal<State>.Value;
        if (!state.Changed) return;
        state.Changed = false;
        Store(state.File, new(Entries));
    }

    /// <summary>Saves, and waits for the disk.</summary>
    public static void Flush()
    {
        // Once more even without a change: an earlier write may have failed on a disk that has room again by now.
        AppLocal<State>.Value.Changed |= AppLocal<State>.Value.EverSaved;
        Save();
        DataWriter.Flush();
    }

    private static Dictionary<string, object> Entries => AppLocal<State>.Value.Entries;

    private static void Store(GuardedFile file, Dictionary<string, object> snapshot)
    {
        AppLocal<State>.Value.EverSaved = true;
        DataWriter.Enqueue(folder => file.Store(folder, snapshot));
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Entries.GetValueOrDefault(key))) return;
        Entries[key] = value;
        AppLocal<State>.Value.Changed = true;
    }

    private sealed class State
    {
        public GuardedFile File { get; } = new("preferences");
        public Dictionary<string, object> Entries => field ??= File.Load();
        public bool Changed { get; set; }
        public bool EverSaved { get; set; }
    }
}
