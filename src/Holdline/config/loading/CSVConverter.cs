using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Holdline.Config;

/// <summary>
/// The syntax of a table: a row a line and ',' between cells, with no quoting. In a cell, ';' separates a list's elements
/// and '/' the numbers of a group. Numbers read the same on every machine.
/// </summary>
public static class CSVConverter
{
    public const int HeaderLines = 3;

    /// <summary>The data lines of an enciphered table.</summary>
    public static string[][] SerializeCSVData(string resource)
    {
        var lines = SplitLines(TableFile.Decipher(resource));
        return lines.Length >= HeaderLines ? lines[HeaderLines..] : throw new InvalidDataException("A table has three header lines.");
    }

    /// <summary>Every line of a plain table as its cells, the header included.</summary>
    public static string[][] SplitLines(string plain) => Array.ConvertAll(plain.Split('\n'), line => line.Split(','));

    /// <summary>"1;;2" is [1, 2].</summary>
    public static T[] ConvertToArray<T>(string value) where T : IParsable<T> => Array.ConvertAll(Elements(value), Convert<T>);

    /// <summary>"1/2;;3/4" is [[1, 2], [3, 4]]. An empty place inside a group is an error.</summary>
    public static T[][] ConvertToMultiArray<T>(string value) where T : IParsable<T> =>
        Array.ConvertAll(Elements(value), group => Array.ConvertAll(group.Split('/'), Convert<T>));

    public static bool TryConvert<T>(string text, [MaybeNullWhen(false)] out T value) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value) && value switch
        {
            // The library also takes "NaN" and "Infinity", which would poison every sum they entered.
            float real => float.IsFinite(real),
            double real => double.IsFinite(real),
            _ => true,
        };

    /// <summary>The first header line of a table in the older form: not enciphered, and with CR LF line ends.</summary>
    public static string[] SerializeCSVNote(string resource) => OldHeaderLine(resource, 0);

    /// <summary>The second header line of a table in the older form.</summary>
    public static string[] SerializeCSVType(string resource) => OldHeaderLine(resource, 1);

    /// <summary>The third header line of a table in the older form.</summary>
    public static string[] SerializeCSVParameter(string resource) => OldHeaderLine(resource, 2);

    static string[] OldHeaderLine(string resource, int line) => resource.Replace("\n", "").TrimEnd('\r').Split('\r')[line].Split(',');

    static string[] Elements(string value) => value.Split(';', StringSplitOptions.RemoveEmptyEntries);

    static T Convert<T>(string text) where T : IParsable<T> =>
        TryConvert<T>(text, out var value) ? value : throw new FormatException($"'{text}' is no {typeof(T).Name}.");
}
