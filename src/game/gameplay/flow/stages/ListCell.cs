using System.Globalization;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Reads the numbers in a table's list cells alike on every machine, whatever its decimal separator.</summary>
internal static class ListCell
{
    public static int Integer(string item) => int.Parse(item, CultureInfo.InvariantCulture);

    public static float Number(string item) => float.Parse(item, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static int[] Integers(string cell) => Array.ConvertAll(Items(cell), Integer);

    public static float[] Numbers(string cell) => Array.ConvertAll(Items(cell), Number);

    /// <summary>An empty cell has no items.</summary>
    public static string[] Items(string cell) => cell.Length == 0 ? [] : cell.ConvertGoogleSheetStringToArray();
}
