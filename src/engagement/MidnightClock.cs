using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Engagement;

/// <summary>The line that says how long today still lasts.</summary>
internal static class MidnightClock
{
    /// <param name="textId">A text with one placeholder, for hours, minutes and seconds.</param>
    public static Label UntilMidnight(this Widget parent, int textId)
    {
        var line = parent.Row(6).Named("UntilMidnight").Height(32);
        line.Icon(Icons.Clock, 30);
        return line.Label("", Theme.Quiet with { Size = 22 }).OneLine()
            .CountsDown(Generator.GetRemainMidnightTime, left => Texts.Format(textId, TimeText.LongClock(left)));
    }
}
