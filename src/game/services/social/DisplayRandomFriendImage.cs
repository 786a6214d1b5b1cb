using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Services.Social;

/// <summary>
/// The place for a friend's picture while a carrier holds a captive ship. Without friends it stays out of sight.
/// </summary>
public sealed class DisplayRandomFriendImage : Component
{
    private const float SlideSeconds = 0.7f;

    private static readonly Vector2 SHOW_POSITION = new(50, -170);
    private static readonly Vector2 HIDE_POSITION = new(400, -170);

    [Authored] internal ImageView rawImage = null!;
    [Authored] internal SceneObject holder = null!;

    private ServiceReference<StageEventBusService> stageEventBus;

    /// <summary>A new carrier has appeared, so the picture of the last one's captive is put away.</summary>
    public void DisplayFriend(EnemyShip targetEnemyShip) => PutAway();

    /// <summary>Shows the picture until the carrier is gone.</summary>
    public void SlideIn(Picture picture, EnemyShip? carrier)
    {
        rawImage.Picture = picture;
        holder.SetActive(true);
        holder.Rect.TweenAnchoredPosition(SHOW_POSITION, SlideSeconds).Eased(Ease.OutBounce);
        carrier?.OnShipDestroyedEvent += SlideOut;
    }

    protected override void OnCreate()
    {
        stageEventBus.Reference.OnGameStartEvent += PutAway;
        stageEventBus.Reference.OnStageStartEvent += OnStageStart;
        holder.SetActive(false);
    }

    protected override void OnDestroy()
    {
        stageEventBus.CachedReference?.OnGameStartEvent -= PutAway;
        stageEventBus.CachedReference?.OnStageStartEvent -= OnStageStart;
    }

    private void OnStageStart(StageConfig stage) => PutAway();

    private void PutAway()
    {
        holder.Rect.KillTweens();
        holder.Rect.AnchoredPosition = HIDE_POSITION;
    }

    private void SlideOut(EnemyShip carrier, Enemy.RemoveCause cause)
    {
        carrier.OnShipDestroyedEvent -= SlideOut;
        holder.Rect.TweenAnchoredPosition(HIDE_POSITION, SlideSeconds).Eased(Ease.InBounce).Then(() => holder.SetActive(false));
    }
}
