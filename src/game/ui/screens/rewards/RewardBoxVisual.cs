/*
 * Animates the reward box, holds the item and effect on show, and scrolls its reflection. Screens
 * create a box from a template, give it a look with SetVisual and then open or close it; all clips
 * go through one private Play, which stops the clip before. Items and effects are only moved under
 * the box and switched on or off, so they remain the caller's and must be taken out before the box
 * is destroyed.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.UI.Screens.Rewards;

/// <summary>The reward box. The screens drive it. It moves in real time, so that it works over a paused game.</summary>
public sealed class RewardBoxVisual : Component
{
    public const string CLOSED_IDLE_CLIP_NAME = "RewardBoxClosedIdle";
    public const string OPEN_IDLE_CLIP_NAME = "RewardBoxOpenIdle";
    public const string OPEN_ANIMATION = "RewardBoxOpen";
    public const string CLOSE_CLICK_ANIMATION = "RewardBoxClick";
    public const string REFLECTION_TEXTURE_NAME = "_ReflectionTexture";
    /// <summary>
    /// In texture lengths per real second: X runs backwards and wraps after about 6.7 seconds, Y
    /// forwards after 20.
    /// </summary>
    public const float REFLECTION_SCROLL_X_SPEED = -0.15f;
    public const float REFLECTION_SCROLL_Y_SPEED = 0.05f;

    [Authored] internal List<VisualToMaterialEntry> visualToMaterialEntries = [];
    [Authored] internal ClipPlayer animation = null!;
    [Authored] internal Transform itemTransform = null!;

    private SceneObject? shownItem;
    private ParticleController? shownParticleController;
    private Vector2 textureOffset;
    private Routine? playback;

    /// <summary>The box's own: they are collected before any reward is put inside.</summary>
    public MeshRenderer[] MeshRenderers => field ??= SceneObject.FindAllInChildren<MeshRenderer>();

    public static RewardBoxVisual CreateInstance(SceneObject template, Transform parent)
    {
        SceneObject box = template.Copy(parent);
        box.Transform.PlaceUnder(parent);
        box.Transform.LocalEuler = new(0, 90, 0);
        return box.Get<RewardBoxVisual>();
    }

    public void SetVisual(GachaVisual gachaVisual)
    {
        // The first entry for the look counts. Without one, the renderers lose their material and
        // keep their meshes.
        VisualToMaterialEntry? entry = visualToMaterialEntries.Find(candidate => candidate.gachaVisual == gachaVisual);
        foreach (var (index, renderer) in MeshRenderers.Index())
        {
            renderer.SharedMaterial = entry?.material;
            // Renderers beyond the entry's meshes keep what they have: with three renderers and
            // two meshes, the third is unchanged. With no entry the comparison with null is false.
            if (index < entry?.meshes.Length) renderer.Mesh = entry.meshes[index];
        }
    }

    public void OpenInstantly()
    {
        animation.Hold(CLOSED_IDLE_CLIP_NAME);
        Play(OPEN_IDLE_CLIP_NAME);
    }

    public void CloseInstantly() => Play(CLOSED_IDLE_CLIP_NAME);

    public void OpenAndShowItem(SceneObject item)
    {
        // Hides the previous item and effect before the new item takes its place in the box.
        ResetItems();
        shownItem = item;
        item.Transform.PlaceUnder(itemTransform);
        item.SetActive(true);
        Play(OPEN_ANIMATION, () => Play(OPEN_IDLE_CLIP_NAME));
    }

    public void PlayEffect(ParticleController particleController)
    {
        shownParticleController = particleController;
        particleController.Transform.PlaceUnder(Transform);
        particleController.SceneObject.SetActive(true);
        particleController.PlayUnscaled();
    }

    public void Close(Action onClosed)
    {
        ResetItems();
        Play(CLOSE_CLICK_ANIMATION, onClosed);
    }

    /// <summary>
    /// Hides without letting go: the objects stay under the box and the fields still point at them,
    /// so repeated calls do no harm.
    /// </summary>
    public void ResetItems()
    {
        shownItem?.SetActive(false);
        shownParticleController?.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        // The remainder keeps the sign, so X stays between -1 and 0: from -0.98 a step of -0.03
        // gives -1.01, which becomes -0.01. Wrapping keeps the numbers small, and precision with
        // them.
        textureOffset.X = (textureOffset.X + REFLECTION_SCROLL_X_SPEED * Time.RealDelta) % 1;
        textureOffset.Y = (textureOffset.Y + REFLECTION_SCROLL_Y_SPEED * Time.RealDelta) % 1;
        foreach (MeshRenderer renderer in MeshRenderers)
        {
            if (renderer.SharedMaterial is not null) renderer.Material.SetTextureOffset(REFLECTION_TEXTURE_NAME, textureOffset);
        }
    }

    /// <summary>
    /// Ends the running clip first, so that an idle clip chained to it cannot start over the new
    /// one. The callback is passed on only when the box is active, so Close needs an active box to
    /// report its end.
    /// </summary>
    private void Play(string clipName, Action? onEnded = null)
    {
        Routine.StopAndClear(ref playback);
        // A hidden box cannot run a routine; its clip then starts when it is next shown.
        if (SceneObject.IsActive) playback = Routine.Start(this, animation.Play(clipName, useTimeScale: false, onEnded));
        else animation.Play(clipName)?.RealTime = true;
    }
}

/// <summary>One look of the box.</summary>
public sealed class VisualToMaterialEntry
{
    [Authored] internal GachaVisual gachaVisual;
    [Authored] internal Material material = null!;

    /// <summary>A model's paint is in its mesh, so a look also brings a mesh for each of the box's renderers, in order.</summary>
    [Authored] internal Mesh[] meshes = [];
}
