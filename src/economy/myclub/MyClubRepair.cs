using Zindora.Core.Tables;
using Zindora.Editor.Models;

namespace Zindora.Economy.MyClub;

/// <summary>Settles contradictions in freshly loaded lists, such as the device's and the server's choice both being selected.</summary>
internal static class MyClubRepair
{
    /// <summary>The lists are still in table order. Repaired selections reach stored settings with the next save of the club.</summary>
    public static void MyClubData_BugFix(GameData data)
    {
        foreach (var category in data.MC_FieldDecoList.GroupBy(item => item.Category))
            KeepOneSelected(category);
        KeepOneSelected(data.MC_DJList.Where(item => item.Type == MyClub_DJType.Booth));

        var slots = data.MC_CluberList.Where(cluber => cluber.Position != 0).GroupBy(cluber => cluber.Position);
        foreach (var displaced in slots.SelectMany(slot => slot.SkipLast(1)))
        {
            displaced.Position = 0;
            displaced.Save();
        }
    }

    private static void KeepOneSelected(IEnumerable<MyClub_BaseModel> group) =>
        (group.LastOrDefault(item => item.IsSelected) ?? group.FirstOrDefault(item => item.IsOwend))?.SelectAmong(group);
}
