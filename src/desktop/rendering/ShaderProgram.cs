/*
 * Compiles a vertex and a fragment stage and feeds them their uniforms. The constructor expands
 * includes, compiles, then scans the source text for underscore names to learn which properties a
 * material may supply. Uniforms go to the program that is enabled, so Use comes before Set, and
 * nothing may switch programs in between. ReadyTextures can bake, which does switch them, and so
 * belongs before Use.
 */
using System.Text;
using System.Text.RegularExpressions;
using Raylib_cs;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>A compiled <see cref="Shader"/>. Its sources may <c>#include "file"</c> from the shaders folder.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const string Folder = "shaders";

    private const string MappingSuffix = "Mapping";

    private readonly Raylib_cs.Shader compiled;
    private readonly Uniform[] properties;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Shader shader, IFolder content)
    {
        string vertex = Read($"{shader.VertexStage}.vs", content), fragment = Read($"{shader.Name}.fs", content);
        // The version line has to come first in GLSL, so it is added here and the files must leave
        // it out. Compiling comes before the property list because Describe asks the program for
        // locations.
        compiled = Raylib.LoadShaderFromMemory($"#version 330\n{vertex}", $"#version 330\n{fragment}");

        // By convention a material's properties, and nothing else, begin with an underscore.
        properties =
        [
            .. from declaration in Regex.Matches(vertex + fragment, @"uniform (\w+) (_[^;]+);")
               from name in declaration.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries)
               select Describe(declaration.Groups[1].Value, name),
        ];
    }

    private enum Input { Number, Rgb, Vector, Mapping, Picture }

    /// <summary>
    /// When compiling fails the library hands back its default program, which passes its own
    /// validity test, so the id is compared as well.
    /// </summary>
    public bool IsValid => Raylib.IsShaderValid(compiled) && compiled.Id != Rlgl.GetShaderIdDefault();

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(compiled.Id);
        return this;
    }

    public ShaderProgram Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values) Rlgl.SetUniform(Locate(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
        return this;
    }

    public ShaderProgram Set(string name, Texture2D texture, int slot = 0)
    {
        // The sampler holds a unit's number, not a texture. Unit 0 is made active again
        // afterwards, as later texture calls act on the active unit.
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
        return this;
    }

    /// <summary>Uses the program with every property set; those that the material lacks are zero.</summary>
    /// <param name="textures">They must be ready, since baking one would replace the program in use.</param>
    public ShaderProgram Use(PropertyBlock material, PropertyBlock? overrides, TextureStore? textures)
    {
        Use();
        int slot = 0;
        foreach (var (input, name, location) in properties)
        {
            ShaderProperty? property = overrides?.Find(name) ?? material.Find(name);
            if (input == Input.Picture)
            {
                // Pictures take units 0, 1, 2 in the order they were found. They can be set by
                // name because Describe leaves their names whole; a mapping's name is cut, so it
                // needs the stored location.
                Set(name, textures?.AsItIs(property?.Texture) ?? default, slot++);
                continue;
            }

            Vector4 value = property?.Value ?? (input == Input.Mapping ? PropertyBlock.PlainMapping : default);
            ShaderUniformDataType type = input switch
            {
                Input.Number => ShaderUniformDataType.Float,
                Input.Rgb => ShaderUniformDataType.Vec3,
                _ => ShaderUniformDataType.Vec4,
            };
            Rlgl.SetUniform(location, &value, (int)type, 1);
        }

        return this;
    }

    /// <summary>Finishes the textures that it would read from this material.</summary>
    public void ReadyTextures(PropertyBlock material, PropertyBlock? overrides, TextureStore textures)
    {
        foreach (var (input, name, _) in properties)
        {
            if (input != Input.Picture) continue;
            if ((overrides?.Find(name) ?? material.Find(name))?.Texture is { } texture) textures.Get(texture);
        }
    }

    public void Dispose() => Raylib.UnloadShader(compiled);

    private static string Read(string file, IFolder content)
    {
        // A missing file becomes an #error line, so the compile fails and IsValid turns false,
        // with no exception here.
        if (content.Read($"{Folder}/{file}") is not { } bytes) return $"#error There is no shader file '{file}'.\n";
        string source = Encoding.UTF8.GetString(bytes);
        // Included text is expanded in turn, with names taken from the shaders folder, so files
        // must not include each other in a circle.
        return Regex.Replace(source, "#include \"(.+)\"", include => Read(include.Groups[1].Value, content));
    }

    /// <summary>
    /// The suffix matters only for types not listed before it: vec4 _MainMapping becomes a Mapping
    /// for the property _Main, while a vec4 without the suffix is a Vector.
    /// </summary>
    private Uniform Describe(string type, string name) => type switch
    {
        "float" => new(Input.Number, name, Locate(name)),
        "vec3" => new(Input.Rgb, name, Locate(name)),
        "sampler2D" => new(Input.Picture, name, Locate(name)),
        _ when name.EndsWith(MappingSuffix, StringComparison.Ordinal) =>
            new(Input.Mapping, name[..^MappingSuffix.Length], Locate(name)),
        _ => new(Input.Vector, name, Locate(name)),
    };

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = Raylib.GetShaderLocation(compiled, name);
        return location;
    }

    private readonly record struct Uniform(Input Input, string Property, int Location);
}
