using Zyrona.Content.Models.Modelling;
using Zyrona.Engine;
using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Models;

/// <summary>What a model is made of, for whoever picks its material.</summary>
public enum Surface { Hull, Machine, Metal, Glass, Stone, Deck }

/// <summary>A place where an effect attaches, in the model's space. The radius is that of the opening or the lamp.</summary>
public readonly record struct Socket(Vector3 Position, float Radius);

/// <summary>A piece that moves on its own. Its mesh is centred on its pivot, and is turned like the model when at rest.</summary>
public sealed record ModelPart(string Name, Mesh Mesh, Vector3 Pivot, Motion Motion);

/// <summary>A drawing, built on first use from any thread. Models face +z with y up, and measure in game units.</summary>
public sealed class Model : IAsset
{
    private readonly Lazy<BakedModel> baked;

    /// <param name="width">The drawing is scaled to this width; with none, it is drawn in game units.</param>
    /// <param name="accent">The colour of its lights, for its glow, trails and explosion.</param>
    internal Model(string name, float? width, Surface surface, Paint accent, Action<Kit> draw, Detail detail = Detail.Play)
    {
        Name = name;
        Surface = surface;
        Accent = accent;
        Draw = draw;
        baked = new(() =>
        {
            var draft = new Draft(detail);
            draw(new Kit(draft));
            return draft.Bake(name, width);
        });
    }

    public string Name { get; }

    public Surface Surface { get; }

    public Color Accent { get; }

    /// <summary>The whole model in one mesh, with its parts at rest.</summary>
    public Mesh Mesh => baked.Value.Whole;

    /// <summary>The model without its <see cref="Parts"/>; it has no triangles if everything moves.</summary>
    public Mesh Body => baked.Value.Body;

    public IReadOnlyList<ModelPart> Parts => baked.Value.Parts;

    /// <summary>Where exhaust leaves, towards -z.</summary>
    public IReadOnlyList<Socket> Nozzles => baked.Value.Sockets[SocketKind.Nozzle];

    public IReadOnlyList<Socket> Muzzles => baked.Value.Sockets[SocketKind.Muzzle];

    public IReadOnlyList<Socket> WingTips => baked.Value.Sockets[SocketKind.WingTip];

    /// <summary>The lamps that deserve a halo, the main one first.</summary>
    public IReadOnlyList<Socket> Cores => baked.Value.Sockets[SocketKind.Core];

    /// <summary>The drawing itself, so that one model can be a piece of another.</summary>
    internal Action<Kit> Draw { get; }

    public ModelPart Part(string name) => Parts.First(part => part.Name == name);

    /// <summary>
    /// A new template that draws the model: a renderer for the body, and a child for each part, named like it. A part with
    /// a motion moves by itself; a still one, such as a lid, is for a clip or the game to turn.
    /// </summary>
    /// <param name="material">In place of the finish of its <see cref="Surface"/>.</param>
    /// <param name="inRealTime">Whether the parts keep moving while the game is paused.</param>
    public SceneObject ToObject(Material? material = null, bool inRealTime = false)
    {
        Material finish = material ?? Finishes.Of(Surface);
        return new SceneObject(Name).With(new MeshRenderer(Body, finish)).Holding(Parts.Select(PartObject));

        SceneObject PartObject(ModelPart part)
        {
            SceneObject item = new SceneObject(part.Name).At(part.Pivot).With(new MeshRenderer(part.Mesh, finish));
            return part.Motion.IsStill ? item : item.With(new PartMotion { motion = part.Motion, inRealTime = inRealTime });
        }
    }

    /// <summary>A new template with a single renderer, in which nothing moves: for wrecks, scenery and crowds.</summary>
    public SceneObject ToStillObject(Material? material = null) =>
        new SceneObject(Name).With(new MeshRenderer(Mesh, material ?? Finishes.Of(Surface)));

    public override string ToString() => Name;
}
