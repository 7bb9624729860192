using Zindora.Editor.Models;
using Zindora.Scene.Scenery;

namespace Zindora.Scene.Field;

// The own club: its guests and props stand wherever the player has put them.
public sealed partial class FieldController
{
    public void SetMyClubCluber()
    {
        foreach (var guest in Data.MC_CluberList)
            Take(guest.PrefabAddress, SlotAt(CluberTrans, guest.Position));
        foreach (var prop in Data.MC_PropList)
            Take(prop.PrefabAddress, SlotAt(ExtraTrans, prop.Position));
    }

    /// <summary>For the start of the club, when the own club's lists are not loaded yet.</summary>
    public void DelaySetMyClubCluber() => After(Wait.NextStep, SetMyClubCluber);

    public void RemoveMyClubCluber(MyClub_CluberModel _model) => ReturnDancer(SlotAt(CluberTrans, _model.Position));

    public void ChangeMyClubCluber(MyClub_CluberModel _model)
    {
        RemoveMyClubCluber(_model);
        Take(_model.PrefabAddress, SlotAt(CluberTrans, _model.Position));
    }

    public void ChangeMyClubProp(MyClub_PropModel _model)
    {
        DisableProp(_model.Position);
        Take(_model.PrefabAddress, SlotAt(ExtraTrans, _model.Position));
    }

    public void DisableProp(int position)
    {
        if (SlotAt(ExtraTrans, position)?.GetInTree<FieldProp>().FirstOrDefault() is { Owner: var prop })
            Return(prop);
    }

    public void ClearProps()
    {
        for (var position = 1; position <= ExtraTrans.Count; position++)
            DisableProp(position);
    }
}
