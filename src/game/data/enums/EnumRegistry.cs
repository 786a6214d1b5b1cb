using Zyrona.Engine;

namespace Zyrona.Game.Data.Enums;

/// <summary>Every extensible enumeration, for the sheet import to look names up in. The game itself declares none.</summary>
public sealed class EnumRegistry(params IReadOnlyList<Enum> enums) : IAsset
{
    private readonly IReadOnlyList<Enum> enums = enums;

    /// <summary>Null when content has registered none.</summary>
    public static EnumRegistry? Instance
    {
        get
        {
            LoadRegistry();
            return AppLocal<Slot>.Value.Registry;
        }
    }

    public static IReadOnlyList<Enum> Enums => Instance?.enums ?? [];

    public static void LoadRegistry() => AppLocal<Slot>.Value.Registry ??= Resources.Load<EnumRegistry>(nameof(EnumRegistry));

    /// <summary>The first enumeration of that class.</summary>
    public static Enum? GetEnum(Type type) => Enums.FirstOrDefault(type.IsInstanceOfType);

    private sealed class Slot
    {
        public EnumRegistry? Registry { get; set; }
    }
}
