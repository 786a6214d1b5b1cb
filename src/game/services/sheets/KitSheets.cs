namespace Zyrona.Game.Services.Sheets;

/// <summary>
/// The screens that the game lends to kits which bring none of their own. They lie over the whole interface, and the screen
/// manager knows nothing of them.
/// </summary>
public sealed class KitSheets : Component
{
    [Authored] public AdCard AdCard { get; internal set; } = null!;

    [Authored] public Sheet PromoBanner { get; internal set; } = null!;

    [Authored] public GamesServiceSheet GamesService { get; internal set; } = null!;

    [Authored] public AchievementToast AchievementToast { get; internal set; } = null!;

    public static KitSheets Current => ServiceLocator.Get<KitSheets>();

    protected override void OnCreate() => ServiceLocator.Instance.RegisterInstance(this);

    protected override void OnDestroy() => ServiceLocator.Instance.Remove<KitSheets>();
}
