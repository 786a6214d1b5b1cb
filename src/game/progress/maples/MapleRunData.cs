namespace Zyrona.Game.Progress.Maples;

/// <summary>What happened with maples in one run. It is not stored.</summary>
public struct MapleRunData()
{
    private List<int> creditsPickedUpInSector = [];

    /// <summary>The visits to a sector for which a maple was due.</summary>
    public int PotentialMapleSpawnCountTotal { get; private set; }

    /// <summary>The sector index of every credit picked up, in order.</summary>
    public readonly IReadOnlyList<int> CreditsPickedUpInSector => creditsPickedUpInSector;

    public void RegisterPotentialMapleSpawn() => PotentialMapleSpawnCountTotal++;

    public readonly void RegisterCreditPickedUp(int sector) => creditsPickedUpInSector.Add(sector);

    public void Reset() => (PotentialMapleSpawnCountTotal, creditsPickedUpInSector) = (0, []);
}
