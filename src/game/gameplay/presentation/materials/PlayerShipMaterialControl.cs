/*
 * Collects the materials of the ships that are added and drives two shader properties on them,
 * strength and colour. Highlight starts one shared routine, in which MaterialFlash reads the curve
 * and calls ShowAll each frame, then Reset at the end. The list is read anew each frame, so a ship
 * added in mid-flash joins it.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Flashes every ship of the fleet in the colour of what it has just gained.</summary>
public sealed class PlayerShipMaterialControl : Component
{
    public const string HIGHLIGHT_PROPERTY_NAME = "_Highlight";
    public const string HIGHLIGHT_COLOR_PROPERTY_NAME = "_HighlightColor";

    [Authored] internal Curve highlightCurve = null!;

    private readonly List<Material> materials = [];
    private Routine? highlightRoutine;

    public void AddShip(PlayerShip ship) => materials.AddRange(ship.RenderersController.Materials);

    public void RemoveShip(PlayerShip ship)
    {
        foreach (Material material in ship.RenderersController.Materials)
        {
            // Cleared before it leaves the list, because a running flash and Reset no longer reach
            // it afterwards.
            Show(material, 0, Color.White);
            materials.Remove(material);
        }
    }

    public void Highlight(Color color) =>
        Routine.StopAndStart(
            ref highlightRoutine, MaterialFlash.Play(highlightCurve, strength => ShowAll(strength, color), Reset));

    protected override void OnDisable()
    {
        Routine.StopAndClear(ref highlightRoutine);
        // A stopped routine never gets to its closing call, so the strength is set to zero here.
        Reset();
    }

    private static void Show(Material material, float strength, Color color)
    {
        material.SetFloat(HIGHLIGHT_PROPERTY_NAME, strength);
        material.SetColor(HIGHLIGHT_COLOR_PROPERTY_NAME, color);
    }

    private void ShowAll(float strength, Color color)
    {
        foreach (Material material in materials) Show(material, strength, color);
    }

    private void Reset() => ShowAll(0, Color.White);
}
