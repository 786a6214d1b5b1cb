/*
 * Draws a level count as a row of copied blocks and places particle effects on them.
 * SetBlockAmount builds the row and has to come before an effect is played; the setters for
 * progress, projected level and blink store a value and repaint the row through UpdateProgress.
 * The blinking is driven from outside, by alternating calls to Blink.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.UI.Screens.Upgrades;

/// <summary>A row of blocks, one for each level. The level that is under way blinks.</summary>
public sealed class UpgradeProgressDisplayUI : Component
{
    /// <summary>The block that is copied for each level.</summary>
    [Authored] internal ImageView spriteObject = null!;

    [Authored] internal Picture defaultSprite = null!;
    [Authored] internal Picture defaultLightSprite = null!;
    [Authored] internal Picture progressSprite = null!;
    [Authored] internal Picture projectedProgressSprite = null!;
    [Authored] internal ParticleController upgradeEffectPrefab = null!;
    [Authored] internal ParticleController readyEffectPrefab = null!;

    private readonly List<ImageView> blocks = [];
    private int blockAmount = 10;
    private int progress;
    private int projectedProgress;
    private bool blink;
    private ParticleController? upgradeEffect;
    private ParticleController? readyEffect;

    public void SetBlockAmount(int amount)
    {
        blockAmount = amount;
        // The old blocks go first, since CreateBlocks appends to the list.
        DeleteBlocks();
        CreateBlocks();
    }

    public void CreateBlocks()
    {
        // The template is on while it is copied so that the copies come out visible, and is hidden
        // again below.
        spriteObject.SceneObject.SetActive(true);
        for (int i = 0; i < blockAmount; i++)
        {
            blocks.Add(spriteObject.CopyObject(Transform));
            blocks[^1].Picture = defaultSprite;
        }

        progress = projectedProgress = 0;
        spriteObject.SceneObject.SetActive(false);
        upgradeEffect = CreateEffect(upgradeEffectPrefab);
        readyEffect = CreateEffect(readyEffectPrefab);
    }

    public void DeleteBlocks()
    {
        for (int i = blocks.Count - 1; i >= 0; i--) blocks[i].SceneObject.Destroy();
        blocks.Clear();
    }

    public void SetProgress(int levelsDone)
    {
        progress = levelsDone;
        UpdateProgress();
    }

    public void SetProjectedProgress(int level)
    {
        projectedProgress = level;
        UpdateProgress();
    }

    public void Blink(bool lit)
    {
        blink = lit;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            // With progress 3 and projected level 4, blocks 0 to 2 are filled, block 3 alternates
            // with blink and the rest keep their default. Once progress reaches 4, block 3 counts
            // as filled, so a projected level left over from before no longer shows.
            blocks[i].Picture = i < progress ? progressSprite
                : i < projectedProgress && blink ? projectedProgressSprite
                : GetDefaultSprite(i);
        }
    }

    public Picture GetDefaultSprite(int index) => index % 2 == 1 ? defaultLightSprite : defaultSprite;

    /// <summary>On the block of the level that has just been bought.</summary>
    public void ShowReadyEffect() => PlayOnLevel(readyEffect, projectedProgress);

    /// <summary>On the block of the level that has just been completed.</summary>
    public void ShowUpgradeEffect() => PlayOnLevel(upgradeEffect, progress);

    private ParticleController CreateEffect(ParticleController template)
    {
        ParticleController effect = template.CopyObject(Transform);
        effect.Stop();
        return effect;
    }

    private void PlayOnLevel(ParticleController? effect, int level)
    {
        // Levels count from 1 and blocks from 0, so level 4 uses blocks[3]. Level 0 has no block,
        // and a level above the block count would throw.
        if (effect is null || level < 1) return;

        effect.Stop();
        effect.Transform.SetParent(blocks[level - 1].Transform, keepWorldPose: false);
        effect.Play();
    }
}
