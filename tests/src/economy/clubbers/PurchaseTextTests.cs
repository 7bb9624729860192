/*
 * Checks that PurchaseText.Migrate returns 180 characters, 30 for each of six chapters: chapters
 * before the current one become ones, missing ones zeros, and any excess is cut.
 */
using Zindora.Economy.Clubbers;

namespace Zindora.Tests.Economy.Clubbers;

public sealed class PurchaseTextTests
{
    [Fact]
    public void Old_purchase_texts_are_brought_to_full_length()
    {
        var chapter = "101" + new string('0', 27);
        Assert.Equal(new string('1', 60) + chapter + new string('0', 90), PurchaseText.Migrate(chapter, chapter: 3));
        Assert.Equal(new string('1', 150) + new string('0', 30), PurchaseText.Migrate(new string('1', 150), chapter: 5));
        Assert.Equal(180, PurchaseText.Migrate(new string('1', 200), chapter: 6).Length);
    }
}
