/*
 * Checks the JSON codec and the tables it fills. JsonDecode turns forgiving text into a
 * zoHashtable, or into a zoSheetHashtable when the document has a sheet's header and cell parts,
 * and JsonEncode writes it back in strict form. Failures come in two kinds: broken syntax gives
 * null and a false flag, while a value that fits no type throws. The later tests ask the tables
 * for typed cells, filtered rows and sorted rows.
 */
using System.Globalization;
using Zindora.ZoLibs;

namespace Zindora.Tests.Tools.ZoLibs;

public sealed class JsonCodecTests
{
    /// <summary>
    /// Stray or missing commas, unknown escapes and text after the closing brace are passed over. A
    /// repeated key keeps its first place and takes its last value. The float 0.1 shows its widened
    /// digits, while a decimal keeps its trailing zero as 1.50.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1, "a":1, "b":2}""", """{"b":2, "a":1}""")]
    [InlineData("""{,"a":[,1,,2 3,] "b":null,,} trailing""", """{"a":[1, 2, 3], "b":null}""")]
    [InlineData("""{"a":"\q\/é\ud83d\ude00\t\u000B\u007f\"\\"}""", """{"a":"/\u00e9\ud83d\ude00\t\u000b\u007f\"\\"}""")]
    [InlineData("""{"a":[1e14, 1e15, 0.0001, 0.00001, 0.1=f=, 1.50=de=]}""",
        """{"a":[100000000000000, 1E+15, 0.0001, 1E-05, 0.100000001490116, 1.50]}""")]
    [InlineData("""{"a":[true false {} []]}""", """{"a":[true, false, {}, []]}""")]
    public void Lenient_text_decodes_and_is_written_back_plainly(string json, string expected) =>
        Assert.Equal(expected, JSON2.JsonEncode(JSON2.JsonDecode(json)));

    /// <summary>
    /// A number without a suffix is a double, and so is one whose suffix is unknown or empty.
    /// </summary>
    [Theory]
    [InlineData("12", 12.0)]
    [InlineData("12=i=", 12)]
    [InlineData("-3=l=", -3L)]
    [InlineData("5=x=", 5.0)]
    [InlineData("5==", 5.0)]
    public void A_suffix_names_the_type_of_a_number(string number, object expected) =>
        Assert.Equal(expected, JSON2.JsonDecode($$"""{"a":{{number}}}""")!["a"]);

    [Theory]
    [InlineData(" ")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":}""")]
    [InlineData("""{"a":[1:2]}""")]
    [InlineData("""{"a":1]""")]
    [InlineData("""{"a":1""")]
    [InlineData("""{"a":5 =i=}""")]
    [InlineData("""{"a":True}""")]
    [InlineData("""{"a":"\u12""")]
    [InlineData("""{a":1}""")]
    public void A_syntax_failure_gives_nothing(string json)
    {
        Assert.Null(JSON2.JsonDecode(json, out var success));
        Assert.False(success);
    }

    [Fact]
    public void Endless_nesting_is_a_syntax_failure()
    {
        // A .NET stack overflow cannot be caught and would end the test run, so the decoder must
        // stop at some depth by itself.
        JSON2.JsonDecode("""{"a":""" + new string('[', 1_000_000), out var success);
        Assert.False(success);
    }

    [Theory]
    [InlineData("""{"a":1.5=i=}""", typeof(FormatException))]
    [InlineData("""{"a":300=b=}""", typeof(OverflowException))]
    [InlineData("""{"a":"\u12"}""", typeof(FormatException))]
    [InlineData("[1]", typeof(InvalidCastException))]
    public void A_value_that_fits_no_type_throws(string json, Type error) => Assert.Throws(error, () => JSON2.JsonDecode(json));

    /// <summary>
    /// Type names are case sensitive: Int is unknown and leaves a double. A blank list element
    /// takes the empty value of its neighbours' kind: 0 beside 1, false beside true.
    /// </summary>
    [Theory]
    [InlineData("int", "3", 3)]
    [InlineData("m-long", "\"4\"", 4L)]
    [InlineData("float", "\"1.5\"", 1.5f)]
    [InlineData("string", "1.5", "1.5")]
    [InlineData("bool", "\"TRUE\"", true)]
    [InlineData("Int", "3", 3.0)]
    [InlineData("list", """[1, "", 2.5]""", new object[] { 1, 0, 2.5f })]
    [InlineData("list", """["", true, "x"]""", new object[] { false, true, "x" })]
    [InlineData("list", """["a", "", 1]""", new object[] { "a", "", 1 })]
    public void A_cell_takes_its_columns_type_whatever_the_machines_culture(string type, string cell, object expected)
    {
        var before = CultureInfo.CurrentCulture;
        // Here a dot separates groups and a comma decimals, so a parse that followed the culture
        // would misread 1.5.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(expected, OneCell(type, cell).get3<object>("r", "c"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("int", "2.5")]
    [InlineData("bool", "1")]
    [InlineData("byte", "256")]
    [InlineData("string", "null")]
    [InlineData("list", "1")]
    public void A_cell_that_does_not_fit_its_column_is_located(string type, string cell) =>
        Assert.StartsWith("Row r, column c:", Assert.ThrowsAny<Exception>(() => OneCell(type, cell)).Message);

    [Fact]
    public void A_sheet_filters_and_orders_its_rows()
    {
        var sheet = (zoSheetHashtable)JSON2.JsonDecode("""
            {"header": {"id": {"kind": 0, "price": 1}, "type": {"0": "int"}}, "note": 1,
             "cell": {"dear": [3, 30], "short": [3], "other": [4, 20], "cheap": [3, 9], "blank": [3, null], "none": null}}
            """)!;
        Assert.Equal(["header", "cell"], sheet.Keys);
        // The kind column is int, yet the text 3 and the double 4.0 both find its rows.
        Assert.Equal(["dear", "short", "cheap", "blank"], sheet.getRowKeyList("kind", "3"));
        Assert.Equal(1, sheet.getRowCount("kind", 4.0));
        // Rows without a price are left out of the order: short ends before that column and blank
        // holds null there.
        Assert.Equal(["cheap", "other", "dear"], sheet.getRowKeyListOrder("price", asc: true));
        Assert.Equal(["dear", "cheap"], sheet.getRowKeyListOrder("kind", 3, "price", asc: false));
        Assert.Null(sheet.getRowKeyListOrder("colour", asc: true));
        Assert.Equal((0, 0), (sheet.get3<int>("short", "price"), sheet.get3<int>("dear", "colour")));
    }

    [Fact]
    public void A_nested_document_matches_by_kind_and_rounds_halves_to_even()
    {
        var document = JSON2.JsonDecode("""{"a": {"n": 2.5}, "b": {"n": 3.5}, "c": {"n": 3}}""")!;
        Assert.Equal([2, 4, 3], document.Keys.Select(row => document.get<zoHashtable>(row)!.get<int>("n")));
        // A plain document has no column types, so its 3 is a double and the int 3 matches
        // nothing, unlike in a sheet.
        Assert.Equal((0, 1), (document.getRowCount("n", 3), document.getRowCount("n", 3.0)));
    }

    /// <summary>
    /// Types are applied while decoding, so a cell that does not fit throws here and not in get3.
    /// The space between the closing braces is needed, since two in a row would end an
    /// interpolation.
    /// </summary>
    private static zoSheetHashtable OneCell(string type, string cell) =>
        (zoSheetHashtable)JSON2.JsonDecode($$"""{"header": {"id": {"c": 0}, "type": {"0": "{{type}}"} }, "cell": {"r": [{{cell}}]} }""")!;
}
