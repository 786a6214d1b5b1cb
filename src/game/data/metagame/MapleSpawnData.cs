using Zyrona.Game.Debug;

namespace Zyrona.Game.Data.Metagame;

/// <summary>Where a sector's maple appears, and for how many seconds it can be caught.</summary>
[TweakableClass(TitleProperty = nameof(Title))]
public sealed class MapleSpawnData
{
    [Authored, TweakableField] public float AvailabilityDuration;

    /// <summary>A point of the view, from (0, 0) to (1, 1).</summary>
    [Authored] public Vector2 StartPosition;

    [TweakableField]
    public float StartPositionX
    {
        get => StartPosition.X;
        set => StartPosition.X = value;
    }

    [TweakableField]
    public float StartPositionY
    {
        get => StartPosition.Y;
        set => StartPosition.Y = value;
    }

    /// <summary>Counted from 1 once the developer panel lists it.</summary>
    public int Index { get; set; }

    public string Title => $"{nameof(MapleSpawnData)} {Index:00}";
}
