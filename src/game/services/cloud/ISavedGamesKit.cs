namespace Zyrona.Game.Services.Cloud;

public enum SlotSource
{
    CacheOrNetwork,
    NetworkOnly,
}

/// <summary>Names an opened slot as it was at one moment.</summary>
public sealed record SlotMetadata(string Name, TimeSpan PlayedTime, string Description, Guid Revision);

/// <summary>
/// The games service's saved-game slots. Of two versions in conflict it keeps the one played longer. Answers come once, in a
/// later frame, and are null when the request has failed.
/// </summary>
public interface ISavedGamesKit
{
    void Open(string name, SlotSource source, Action<SlotMetadata?> answer);

    /// <summary>A new slot holds no bytes.</summary>
    void Read(SlotMetadata slot, Action<byte[]?> answer);

    void Commit(SlotMetadata slot, TimeSpan playedTime, string description, byte[] bytes, Action<SlotMetadata?> answer);

    void Delete(SlotMetadata slot);
}
