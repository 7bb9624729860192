/*
 * Splits text into records of string fields in one forward pass. Parse hands its position by
 * reference to ReadRecord, which consumes one line, or several when quotes enclose line breaks,
 * and leaves the position at the start of the next. Parse is an iterator, so the text is read only
 * as far as the caller enumerates.
 */
using System.Text;

namespace Zindora.Dev;

/// <summary>Reads comma-separated text. It is lenient: no text is an error.</summary>
public static class CSVParser
{
    private const char delimiter = ',';
    private const char qualifier = '"';
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>The records, read as they are asked for. Empty lines, and white space before a field, are dropped.</summary>
    public static IEnumerable<List<string>> Parse(string content)
    {
        for (var at = content.StartsWith(ByteOrderMark) ? 1 : 0; at < content.Length;)
        {
            if (ReadRecord(content, ref at) is { Count: > 0 } record)
                yield return record;
        }
    }

    private static List<string> ReadRecord(string content, ref int at)
    {
        List<string> record = [];
        var buffer = new StringBuilder();
        for (var isQuoted = false; at < content.Length;)
        {
            var character = content[at++];
            var next = at < content.Length ? content[at] : '\0';
            if (isQuoted)
            {
                // Inside quotes, commas and line breaks are ordinary text, and a doubled quote
                // stands for a single one: "a""b" reads as a"b.
                if (character != qualifier)
                    buffer.Append(character);
                else if (next == qualifier)
                    buffer.Append(content[at++]);
                else
                    isQuoted = false;
            }
            else if (character == '\n')
                break;
            else if (character == delimiter)
                EndField();
            else if (character == qualifier && buffer.Length == 0)
                isQuoted = true;
            else if (!(character == '\r' && next == '\n') && (buffer.Length > 0 || !char.IsWhiteSpace(character)))
                buffer.Append(character);
        }
        // The last field has no comma after it to end it. A record that already has fields gets
        // one more even when the buffer is empty, so "a," gives two fields, while an empty line
        // gives none.
        if (record.Count > 0 || buffer.Length > 0)
            EndField();
        return record;

        void EndField()
        {
            record.Add(buffer.ToString());
            buffer.Clear();
        }
    }
}
