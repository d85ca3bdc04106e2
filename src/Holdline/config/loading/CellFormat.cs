/*
 * Pairs each supported field type with a reader that turns a cell's text into a boxed value.
 * Single numbers fall back to 0 on bad text, while lists and groups of numbers throw a
 * FormatException.
 */
namespace Holdline.Config;

/// <summary>How a cell becomes a field's value. The name is the one that a table's line of types uses.</summary>
public sealed record CellFormat(string Name, Func<string, object> Read)
{
    /// <summary>
    /// A row field of a new type needs an entry here, because Of throws KeyNotFoundException for a
    /// type that is not listed.
    /// </summary>
    static readonly Dictionary<Type, CellFormat> ByType = new()
    {
        [typeof(int)] = new("int", NumberOrZero<int>),
        [typeof(long)] = new("long", NumberOrZero<long>),
        [typeof(float)] = new("float", NumberOrZero<float>),
        [typeof(double)] = new("double", NumberOrZero<double>),
        [typeof(string)] = new("text", cell => cell),
        [typeof(int[])] = new("int[]", List<int>),
        [typeof(long[])] = new("long[]", List<long>),
        [typeof(float[])] = new("float[]", List<float>),
        [typeof(double[])] = new("double[]", List<double>),
        [typeof(string[])] = new("text[]", List<string>),
        [typeof(int[][])] = new("int[][]", Groups<int>),
        [typeof(double[][])] = new("double[][]", Groups<double>),
    };

    public static CellFormat Of(Type fieldType) => ByType[fieldType];

    /// <summary>
    /// Empty, malformed, out-of-range and non-finite text gives 0 without an error; "1.5" in an int
    /// field is 0 too.
    /// </summary>
    static object NumberOrZero<T>(string cell) where T : struct, IParsable<T> =>
        CSVConverter.TryConvert(cell, out T value) ? value : default;

    /// <summary>
    /// Without the trim, a cell of one space would count as an element and fail as a number; with
    /// it, the list is empty.
    /// </summary>
    static object List<T>(string cell) where T : IParsable<T> => CSVConverter.ConvertToArray<T>(cell.Trim());

    /// <summary>
    /// A lone "0" becomes [[0]], one group of one number, and not an empty array.
    /// </summary>
    static object Groups<T>(string cell) where T : IParsable<T> => CSVConverter.ConvertToMultiArray<T>(cell.Trim());
}
