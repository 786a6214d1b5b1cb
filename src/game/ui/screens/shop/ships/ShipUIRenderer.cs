/*
 * Renders a ship live into an image: Initialize copies a camera rig into the scene, puts the
 * ship's model in it and aims the camera's output at a texture the image shows. The rig is not
 * attached to this object, so enabling, disabling and destroying are passed on to it by hand.
 * Before Initialize there is no rig and those calls do nothing.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>Shows a ship in an image, through a camera rig of its own.</summary>
public sealed class ShipUIRenderer : Component
{
    public const string SHIP_POSITION_CHILD_NAME = "ShipPosition";

    private const float RigSpacing = 100;

    [Authored] internal ImageView image = null!;
    [Authored] internal int renderTextureWidth = 256;
    [Authored] internal int renderTextureHeight = 256;
    [Authored] internal SceneObject renderCameraSetupPrefab = null!;

    private SceneObject? renderCameraSetup;

    public void Initialize(PlayerShipConfig ship)
    {
        var texture = new RenderTexture(renderTextureWidth, renderTextureHeight);
        (image.Texture, image.Color) = (texture, Color.White);

        Studio studio = AppLocal<Studio>.Value;
        renderCameraSetup = renderCameraSetupPrefab.Copy(studio.AvailablePosition, Quaternion.Identity);
        renderCameraSetup.FindInChildren<Camera>()!.Target = texture;
        SceneObject model = ship.Prefab.Copy(renderCameraSetup.Transform.FindChild(SHIP_POSITION_CHILD_NAME));
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        // The place is shared through AppLocal and moves on with each Initialize: from x = 0, the
        // next rigs stand at 100 and 200.
        studio.AvailablePosition += new Vector3(RigSpacing, 0, 0);
        // Done after the model is attached, so that it gets the layer too.
        renderCameraSetup.SetLayerRecursive(Layers.ShipPortraits);
        // An inactive item starts with its rig off; OnEnable switches it on later.
        renderCameraSetup.SetActive(IsAwake);
    }

    protected override void OnEnable() => renderCameraSetup?.SetActive(true);

    protected override void OnDisable() => renderCameraSetup?.SetActive(false);

    protected override void OnDestroy() => renderCameraSetup?.Destroy();

    /// <summary>Rigs stand in a row, so that no camera sees another's ship.</summary>
    private sealed class Studio
    {
        public Vector3 AvailablePosition { get; set; }
    }
}
