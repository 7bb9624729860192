/*
 * Shows the levels of the visited club's cocktails and statues on the stage, and on being enabled
 * shows or hides the side borders by the screen's aspect. Levels are read through At, which turns
 * a missing or negative one into 0, so short arrays do no harm.
 */
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Scene;

namespace Zindora.Social.Visit;

/// <summary>The visited club's bar and statues.</summary>
public sealed class VisitBackground(ClubStage stage) : Component
{
    private const int BarPlaces = 16;

    public void UpdateDecoration(VisitClubData club)
    {
        var cocktails = TableManager.Instance.tableCocktail;
        // Places count from 0 but the table is read from 1: place 0 takes cocktails[1], place 15
        // takes cocktails[16].
        for (var i = 0; i < BarPlaces; i++)
            stage.FieldCocktails[i].SetSprite(At(club.cocktail, i), At(club.cocktail_bonus, i), cocktails[i + 1].Position);
        foreach (var (i, statue) in stage.FieldStatues.Index())
            statue.SetSprite(At(club.skill_passive, i));
    }

    protected override void OnEnable()
    {
        foreach (var border in stage.IpadBorders)
            border.SetShown(Generator.RunningOnTabletAspect());
    }

    private static int At(int[] levels, int index) => Math.Max(0, levels.ElementAtOrDefault(index));
}
