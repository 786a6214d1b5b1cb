using System.IO;
using System.Text;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Cloud;

namespace Zyrona.Kits.Games;

/// <summary>
/// A slot is one file: a line of metadata, and then the game's bytes. Its folder may be shared between machines.
/// </summary>
public sealed class LocalSavedGamesKit : ISavedGamesKit
{
    private static IFolder Folder => App.Current.Host.OpenFolder(KitSettings.Current.SavedGamesFolder);

    public static string FileOf(string slotName) => $"{slotName}.slot";

    public void Open(string name, SlotSource source, Action<SlotMetadata?> answer) =>
        NextFrame.Answer(answer, Attempt(() => Load(name).Metadata));

    public void Read(SlotMetadata slot, Action<byte[]?> answer) => NextFrame.Answer(answer, Attempt(() => Load(slot.Name).Bytes));

    // Written before this returns: the last upload happens while the game quits, and no frame follows it.
    public void Commit(SlotMetadata slot, TimeSpan playedTime, string description, byte[] bytes, Action<SlotMetadata?> answer) =>
        NextFrame.Answer(answer, Attempt(() =>
        {
            SlotMetadata present = Load(slot.Name).Metadata;
            bool losesConflict = present.Revision != slot.Revision && present.PlayedTime > playedTime;
            if (losesConflict) return present;

            var committed = new SlotMetadata(slot.Name, playedTime, description, App.Current.Host.NewUniqueId());
            Folder.Write(FileOf(slot.Name), [.. Encoding.ASCII.GetBytes(KitJson.Write(committed) + "\n"), .. bytes]);
            return committed;
        }));

    public void Delete(SlotMetadata slot) => Attempt(() =>
    {
        Folder.Delete(FileOf(slot.Name));
        return slot;
    });

    /// <summary>A file that is missing, or that is no slot, is an empty slot.</summary>
    private static (SlotMetadata Metadata, byte[] Bytes) Load(string name)
    {
        byte[] file = ReadOrSetAside(FileOf(name));
        int endOfLine = Array.IndexOf(file, (byte)'\n');

        // The name becomes a path, so it is never taken from a file that others can write.
        return endOfLine >= 0 && KitJson.Read<SlotMetadata>(file.AsSpan(..endOfLine)) is { } metadata
            ? (metadata with { Name = name }, file[(endOfLine + 1)..])
            : (new(name, TimeSpan.Zero, "", Guid.Empty), []);
    }

    private static byte[] ReadOrSetAside(string path)
    {
        try
        {
            return Folder.Read(path) ?? [];
        }
        catch (DamagedFileException damaged)
        {
            Log.Warning($"{path} of the saved games {damaged.Reason}, and is set aside. The slot starts again from this machine.");
            Folder.SetAside(path, "unreadable");
            return [];
        }
    }

    private static T? Attempt<T>(Func<T> request) where T : class
    {
        try
        {
            return KitSettings.Current.Offline ? null : request();
        }
        catch (Exception exception) when (exception is IOException or ArgumentException)
        {
            Log.Warning($"The folder of saved games cannot be used: {exception.Message}");
            return null;
        }
    }
}
