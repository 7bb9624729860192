using System.Text;

namespace Zindora.Desktop;

/// <summary>Standard error, each of whose lines goes into the log as well: a game started from a menu has nobody to read it.</summary>
/// <param name="note">Writes one line to the log.</param>
internal sealed class ErrorsInLog(TextWriter console, Action<string> note) : TextWriter
{
    private readonly StringBuilder line = new();

    public override Encoding Encoding => console.Encoding;

    public override void Write(char value)
    {
        console.Write(value);
        if (value != '\n')
        {
            line.Append(value);
            return;
        }
        note(line.ToString().TrimEnd('\r'));
        line.Clear();
    }

    public override void Flush() => console.Flush();
}
