/*
 * Run finds the situations by reflection, so a new public method on a ShotList subclass needs no
 * registration. They are played one after another in ordinal order of name, sharing one Studio but
 * each with a fresh list. The result is 0 when all succeed, 1 when any fails and 2 when none
 * matches.
 */
using System.IO;
using System.Reflection;
using System.Text.Json;

namespace Zyrona.Playtest.Shots;

/// <summary>Finds the situations, plays those that are asked for, and reports the ones that fail.</summary>
internal static class ShotsCommand
{
    public static int Run(string folder, string filter, float scale)
    {
        List<(string Name, MethodInfo Play)> chosen =
            [.. Discover().Where(situation => situation.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (chosen.Count == 0)
        {
            string all = string.Join(", ", Discover().Select(situation => situation.Name));
            Console.Error.WriteLine($"No situation matches. There are: {all}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        using VirtualScreen? screen = VirtualScreen.StartIfNeeded();
        using var studio = new Studio(folder, scale);
        // Count visits each situation, so one failure does not keep the rest from being played.
        int failed = chosen.Count(situation => !TryPlay(situation.Name, situation.Play, studio));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// DeclaredOnly leaves out Begin, which is public but inherited.
    /// </summary>
    private static IEnumerable<(string Name, MethodInfo Play)> Discover() => typeof(ShotList).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotList)))
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        .Select(method => (Name: NameOf(method), Play: method))
        .OrderBy(situation => situation.Name, StringComparer.Ordinal);

    private static string NameOf(MethodInfo method) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);

    private static bool TryPlay(string name, MethodInfo play, Studio studio)
    {
        try
        {
            var list = (ShotList)Activator.CreateInstance(play.DeclaringType!)!;
            list.Begin(name, studio);
            // The method must take nothing and return nothing to fit Action. Its exceptions arrive
            // here unwrapped, unlike those of MethodInfo.Invoke.
            play.CreateDelegate<Action>(list)();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return false;
        }
        finally
        {
            // A situation that failed midway may leave its app running, which must not reach the
            // next one.
            if (App.IsRunning) App.Current.Dispose();
        }
    }
}
