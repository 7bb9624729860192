using Zindora.Art;
using Zindora.Ui.Animations;
using Zindora.Ui.Kit;

namespace Zindora.Editor;

/// <summary>What the editor's screens are made of.</summary>
internal static class EditorParts
{
    public const float HeaderHeight = 70;

    private const float Margin = 14;

    /// <summary>A sheet reaches below the view, so that only its upper corners are round.</summary>
    private const float Overhang = 80;

    extension(Widget parent)
    {
        /// <summary>A panel across the bottom of the view, which slides up when it is shown.</summary>
        public Panel Sheet(float height)
        {
            var sheet = parent.Panel("Sheet").FillWidth(-4).Height(height + Overhang).Bottom(-Overhang)
                .Pad(Margin + 4, Margin, Margin + 4, Overhang + Margin);
            return sheet.With(new TweenPositionY(sheet, -Overhang - 40, -Overhang, 0.15f));
        }

        /// <summary>A sheet's close button, at the right of its header.</summary>
        public ThickButton SheetClose() => parent.RoundButton("Close", Icons.Close, size: 62).Top().Right();

        /// <summary>The tabs of a sheet's header.</summary>
        public TabBar HeaderTabs() => parent.Tabs("Tabs").FillWidth(0, HeaderHeight + 2).Height(HeaderHeight).Top();

        /// <summary>The title of a sheet's header.</summary>
        public Label HeaderTitle(Words words = default) =>
            parent.Label(words, Theme.Title).Named("Title").FillWidth(8, HeaderHeight + 2).Height(HeaderHeight - 6).Top().AlignLeft();

        /// <summary>A number of diamonds behind their icon.</summary>
        public Label Diamonds(float size = 22)
        {
            var row = parent.Row(4).Named("Price");
            row.Icon(Icons.Diamond, size + 8);
            return row.Label("", Theme.Outlined).FontSize(size).OneLine();
        }
    }
}
