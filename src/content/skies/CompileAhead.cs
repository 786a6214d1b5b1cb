using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;

namespace Zyrona.Content.Skies;

/// <summary>Has the shaders of a theme's skies compiled when its menu is first shown, so that none holds up a run.</summary>
internal sealed class CompileAhead : Component
{
    [Authored] internal Sky[] skies = [];

    protected override void OnStart()
    {
        IEnumerable<Shader> shaders = skies.SelectMany(sky => sky.Pictures).Select(picture => picture.Recipe.Shader);
        foreach (Shader shader in shaders.Distinct()) Scenery.Current.WantedShaders.Enqueue(shader);
    }
}
