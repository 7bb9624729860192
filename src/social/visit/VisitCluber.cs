/*
 * Fills the stage with pooled objects for the visited club. UpdateFieldCluber first gives back
 * what the last club used, then matches the club's entries to this game's models by index and
 * takes an object for each match; the DJ is left to VisitDJ. VisitController calls it on each
 * refresh, and ReturnObject again before it leaves the scene.
 */
using Zindora.Core.Pools;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Scene;

namespace Zindora.Social.Visit;

/// <summary>Puts the visited club's people and props on the floor. Whatever this game has no model or no place for is left out.</summary>
public sealed class VisitCluber(ClubStage stage, VisitDJ visitDJ) : Component
{
    private static ObjectRootController ObjectRoot => ObjectRootController.Current;

    public void UpdateFieldCluber(VisitClubData club)
    {
        ReturnObject();
        Place(club.cluber.Select(entry => (entry.idx, entry.position)), GameData.Instance.MC_CluberList, stage.CluberTrans);
        var machines = club.mini_game.Select(entry => (entry.idx, entry.position));
        var boards = club.paint_board.Select(entry => (entry.idx, entry.position));
        Place(machines.Concat(boards), GameData.Instance.MC_PropList, stage.ExtraTrans);
        foreach (var entry in club.iap_cluber)
            ObjectRoot.Take($"p00_char_mgr_{entry.cluber_idx:00}", stage.IAPCluberTrans);
        visitDJ.UpdateDJ(club);
        ObjectRoot.Take(Generator.GetWaitorPrefabAddress(1), stage.WaitorTrans);
    }

    public static void ReturnObject() => ObjectRoot.RetrunAllObject();

    private static void Place(
        IEnumerable<(int Index, int Position)> entries, IEnumerable<MyClub_BaseModel> models, IReadOnlyList<SceneObject> slots)
    {
        // Two entries for one position would stand inside each other, so the first one wins.
        // Machines come before boards in the joined list and so beat them.
        foreach (var (index, position) in entries.DistinctBy(entry => entry.Position))
        {
            // Positions count from 1: position 3 means slots[2]. One outside the list, 0 included,
            // yields a null slot.
            if (models.FirstOrDefault(model => model.Index == index) is { } known)
                ObjectRoot.Take(known.PrefabAddress, slots.ElementAtOrDefault(position - 1));
        }
    }
}
