/*
 * Checks the text formats that values are read from: single cells by type, the older CSV header,
 * the unpacker and the ciphers. Cells are read under a culture that writes decimals with a comma,
 * and compared as JSON so that one string can state a scalar, an array or a nested array.
 */
using System.Globalization;
using System.Text.Json;

namespace Holdline.Tests;

public class CellTests
{
    /// <summary>
    /// A number on its own that cannot be read gives 0, while a bad item in a list throws, which a
    /// null json stands for: "3.0" as an int is 0, but "1.5" in an int[] fails. Empty items between
    /// semicolons are skipped, yet "1//2" fails.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), " 42 \r", "42")]
    [InlineData(typeof(int), "3.0", "0")]
    [InlineData(typeof(int), "2147483648", "0")]
    [InlineData(typeof(long), "2147483648", "2147483648")]
    [InlineData(typeof(float), "-1.5e1", "-15")]
    [InlineData(typeof(double), "NaN", "0")]
    [InlineData(typeof(double), "", "0")]
    [InlineData(typeof(string), " a;b ", "\" a;b \"")]
    [InlineData(typeof(int[]), "1;; 2\r", "[1,2]")]
    [InlineData(typeof(int[]), ";", "[]")]
    [InlineData(typeof(string[]), " a; b ", "[\"a\",\" b\"]")]
    [InlineData(typeof(double[][]), ";1/2.5;;3", "[[1,2.5],[3]]")]
    [InlineData(typeof(int[]), "1;x", null)]
    [InlineData(typeof(int[]), "1.5", null)]
    [InlineData(typeof(int[][]), "1//2", null)]
    public void A_cell_reads_the_same_where_the_decimal_mark_is_a_comma(Type type, string cell, string? json)
    {
        var before = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            if (json == null)
                Assert.Throws<FormatException>(() => CellFormat.Of(type).Read(cell));
            else
                Assert.Equal(json, JsonSerializer.Serialize(CellFormat.Of(type).Read(cell)));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_older_form_gives_its_header_lines() =>
        Assert.Equal(["int", "text"], CSVConverter.SerializeCSVType("a,b\r\nint,text\r\nid,name\r\n"));

    [Fact]
    public void The_unpacker_walks_mixed_values_and_never_runs_off_the_end()
    {
        var text = new TextUnpacker("-12,-3;[1.5e2,3:a,b|9:rest");
        // An unsigned read of "-3" gives 0 and still moves past the number.
        Assert.Equal((-12, 0u), (text.UnpackInt32(), text.UnpackUInt32()));
        Assert.Equal((true, false, true), (text.IsDelimiter(';'), text.IsAnchor('('), text.IsAnchor('[')));
        // A string has its length in front, so "3:a,b" keeps its comma, and "9:rest", which claims
        // more than is left, gives the four characters there are.
        Assert.Equal((150d, "a,b", "rest"), (text.UnpackDouble(), text.UnpackString(), text.UnpackString()));
        Assert.Equal((true, 0L, "", false), (text.IsEmpty(), text.UnpackInt64(), text.UnpackString(), text.IsDelimiter('t')));
    }

    [Fact]
    public void Every_cipher_gives_its_text_back()
    {
        const string text = "守住 the line";
        Assert.Equal(text, AES.Decrypt_ECB(AES.Encrypt_ECB($" {text}\n", "0123456789abcdef"), "0123456789abcdef"));
        // The text must survive a line break inserted into its enciphered form and a stray
        // character at its end.
        Assert.Equal(text, DES.DecryptDES(DES.EncryptDES(text, "holdline").Insert(3, " \r\n") + "f", "holdline"));
        var messages = new MsgEncode();
        Assert.Equal(text, messages.Decrypt(messages.Encrypt(text)));
        var failure = Assert.Throws<System.Security.Cryptography.CryptographicException>(() => messages.Decrypt([1, 2, 3]));
        Assert.StartsWith("解密出错：", failure.Message);
    }
}
