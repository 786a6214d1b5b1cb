/*
 * Spreads the first use of each shader over many calls, so that no single frame has to wait for
 * all of them. Step builds a queue of small drawing jobs on its first call and runs one a call:
 * mesh shaders go through the world renderer's whole path, sky shaders through a bare quad, and
 * baking shaders into a tiny surface of its own. Once the queue is empty, Step turns to the
 * shaders that the scenery has asked for. What the first two kinds draw lands on the screen, so
 * the caller must clear it afterwards.
 */
using System.IO;
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// A driver compiles a shader when it first draws with it. This uses each once, one a frame, while the splash shows, and
/// afterwards those that the game asks for.
/// </summary>
internal sealed class WarmUp(GraphicsDevice device, WorldRenderer world) : IDisposable
{
    private static readonly Shader[] MeshShaders =
        [Shader.Hull, Shader.Ghost, Shader.ForceField, Shader.Beam, Shader.ScarredHull, Shader.PolishedHull];

    private static readonly Shader[] ScreenShaders = [SkyPainter.Picture, SkyPainter.Tunnel];

    // A driver may compile again for another kind of texture, so this one is of the usual kind.
    private readonly BakedTexture sample = new(new(SkyPainter.Picture), 6, 6);
    private readonly Surface scrap = new();
    private Queue<Action<Destination>>? steps;

    /// <summary>Scribbles on the screen, so it comes before the frame is cleared.</summary>
    public void Step(Destination screen)
    {
        // The queue runs Plan to its end here, so BakesAside and the content folder are read once,
        // while the drawing waits in the delegates.
        steps ??= new(Plan());
        // With BakesAside set, a wanted shader is still taken off the queue, but nothing is drawn
        // for it.
        if (steps.TryDequeue(out Action<Destination>? step)) step(screen);
        else if (Scenery.Current.WantedShaders.TryDequeue(out Shader? shader) && !device.Textures.BakesAside) BakeNothing(shader);
    }

    public void Dispose() => scrap.Dispose();

    private IEnumerable<Action<Destination>> Plan()
    {
        foreach (Shader shader in MeshShaders) yield return screen => Rehearse(shader, screen);
        foreach (Shader shader in ScreenShaders) yield return screen => RehearseSky(shader, screen);
        if (device.Textures.BakesAside) yield break;

        foreach (string path in App.Current.Host.Content.List($"{ShaderProgram.Folder}/baked"))
        {
            if (Path.GetExtension(path) != ".fs") continue;
            // A listed Rust.fs becomes the shader "baked/Rust".
            yield return _ => BakeNothing(new($"baked/{Path.GetFileNameWithoutExtension(path)}"));
        }
    }

    private void Rehearse(Shader shader, Destination screen)
    {
        var speck = new Mesh("Speck", [Corner(0, 0), Corner(0.01f, 0), Corner(0, 0.01f)]);
        var material = new Material(shader);
        material.SetTexture(PropertyBlock.MainTexture, sample);
        material.SetTexture("_ReflectionTexture", sample);
        var stage = new SceneObject("Rehearsal").With(
            new SpriteRenderer { Queue = RenderQueue.UnderModels },
            new MeshRenderer(speck, new(Shader.Hull)),
            new MeshRenderer(speck, material),
            new SpriteRenderer());

        var list = new DrawList();
        // With the identity matrix the corners are clip coordinates: 0.01 of a range of 2 is a
        // two-hundredth of the screen's width.
        list.Begin(new(Matrix4x4.Identity, Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward, IsFlat: true));
        foreach (Renderer renderer in stage.FindAll<Renderer>()) list.Add(renderer);
        list.End();
        world.Rehearse(list, screen);

        static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, 0, default);
    }

    private void RehearseSky(Shader shader, Destination screen)
    {
        Raylib_cs.Texture2D picture = device.Textures.Get(sample);
        screen.Bind();
        device.Program(shader).Use().Set("picture", picture);
        // The order matters: true comes last, so blending is left on, as BakeNothing leaves it.
        foreach (bool blending in (bool[])[false, true])
        {
            Gl.SetBlending(blending);
            device.Quads.Draw(new(0, 0, 0.01f, 0.01f), QuadBuffer.Whole);
        }
    }

    private void BakeNothing(Shader shader)
    {
        scrap.Sized(4, 4).Destination.Bind();
        Gl.SetBlending(false);
        device.Program(shader).Use();
        device.Quads.Fill();
        Gl.SetBlending(true);
    }
}
