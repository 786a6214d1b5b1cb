using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using SkiaSharp;
using Zyrona.Content.Sound;
using Zyrona.Content.Startup;
using Zyrona.Desktop.Hosting;
using Zyrona.Desktop.UI;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Startup;
using Zyrona.Kits;

namespace Zyrona.Desktop;

/// <summary>Uses the other cores, until the splash is over, for what would otherwise hold up a frame.</summary>
internal static class Groundwork
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Begin(DeviceFacts facts)
    {
        Start(static () =>
        {
            Drawings.ParseAhead("art/splash");
            _ = SKFontManager.Default;
            Drawings.ParseAhead("art");
        });
        Start(() =>
        {
            Rehearse(facts);
            Compile(typeof(SplashScreen).Assembly, typeof(App).Assembly);
        });
    }

    /// <summary>What comes first. Longer effects take only milliseconds, and are made when they are asked for.</summary>
    public static IEnumerable<AudioClip> FirstSounds() =>
        [Music.Splash, Music.MenuByTheme[0], .. Sounds.All.Where(clip => clip.Length < 0.8f)];

    private static void Start(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(Groundwork) }.Start();

    /// <summary>Loads both scenes in an application that is thrown away. The meshes and the compiled code remain.</summary>
    private static void Rehearse(DeviceFacts facts)
    {
        try
        {
            using var app = new App(new RehearsalHost(facts));
            LocalKits.Install();
            Launcher.Launch();
            app.Step(0);
            Scenes.Load(SceneNames.Main);
            app.Step(0);
            app.Step(0);
        }
        catch (Exception)
        {
            // The real start meets the same fault, and reports it.
        }
    }

    /// <summary>The runtime would compile or link each method at its first call, in the middle of play.</summary>
    private static void Compile(params Assembly[] assemblies)
    {
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate))) continue;
            foreach (MethodInfo method in type.GetMethods(Declared))
            {
                // What the compiler writes for records is seldom called, and accessors are quickly done.
                bool isWorthIt = !method.IsAbstract && !method.ContainsGenericParameters
                    && (method.Name[0] == '<' || !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));
                if (isWorthIt) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
