using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Content.Skies;

/// <summary>
/// The rocks that pass slowly, far below the field and outside its lane. One set serves every galaxy: it fades out with one
/// and comes back in the shapes of the next.
/// </summary>
internal sealed class DriftingRocks : Component
{
    private const float FadeSeconds = 0.5f;
    private const float Lap = 460;

    private readonly List<MeshRenderer> rocks = [];
    private (GameTheme Theme, int Count) wanted, shown;
    private float presence;
    private float seconds;

    public void Show(GameTheme theme, int count) => wanted = (theme, count);

    public void Hide() => wanted = default;

    protected override void Update()
    {
        if (presence == 0 && shown != wanted) Dress();
        presence = Scalar.MoveTowards(presence, shown == wanted ? 1 : 0, Time.RealDelta / FadeSeconds);
        seconds += Time.Delta;
        for (int i = 0; i < shown.Count; i++) Pose(rocks[i], i);
    }

    /// <summary>Steps by irrational fractions scatter evenly, and the same in every game.</summary>
    private static float Scatter(int index, float step) => (index + 1) * step % 1;

    private void Dress()
    {
        shown = wanted;
        IReadOnlyList<Model> models = SceneryModels.Rocks(shown.Theme);
        while (rocks.Count < shown.Count) rocks.Add(models[0].ToStillObject().Copy(Transform).Get<MeshRenderer>());
        foreach ((int index, MeshRenderer rock) in rocks.Index())
        {
            rock.Mesh = models[index % models.Count].Mesh;
            rock.SceneObject.Scaled(0.9f + Scatter(index, 0.41f)).SetActive(index < shown.Count);
        }
    }

    private void Pose(MeshRenderer rock, int index)
    {
        float depth = Scatter(index, 0.57f), own = Scatter(index, 0.755f);
        float across = (index % 2 == 0 ? -1 : 1) * (70 + own * 26 + depth * 14);
        float along = Lap / 2 - Scalar.Wrap(Scatter(index, 0.618f) * Lap + seconds * (9 - depth * 3), Lap);
        float turn = index * 47 + seconds * (own - 0.4f) * 22;

        // Bare rocks tumble. The others have a top, and lean back to show their sides.
        float lean = shown.Theme is GameTheme.Default or GameTheme.Rollumba ? index * 83 + seconds * 6 : 48;
        rock.Transform.LocalPosition = new(across, -85 - depth * 60, along);
        rock.Transform.LocalRotation = Quaternion.FromEuler(lean, 0, 0) * Quaternion.FromEuler(0, turn, 0);

        // The menu's camera sees the end of the lap.
        rock.Material.Color = Color.White.WithAlpha(presence * Scalar.InverseLerp(Lap / 2, Lap / 2 - 15, MathF.Abs(along)));
    }
}
