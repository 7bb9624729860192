/*
 * Opens the two popups about what the club earns while the player is away, giving each its data or
 * callback before it is shown. ComposeAbsence creates both and must run before either is opened.
 */
using Zindora.Core.Hub;
using Zindora.Ui.Absence;

namespace Zindora.Ui;

// What the club earns while the player is away.
public sealed partial class UIController
{
    private Popup_AbsenceBonus popup_AbsenceBonus = null!;

    /// <summary>
    /// Holds null until ComposeAbsence has run, although its type says otherwise.
    /// </summary>
    public Popup_AbsenceAddTime popup_AbsenceAddTime { get; private set; } = null!;

    public void OnAbsenceBonus(BigInteger value, int time, Action<AbsenceResultType, int> result) =>
        popup_AbsenceBonus.With(box => box.OnDialogBox(value, time, result)).Show();

    public void OnPopup_AbsenceAddTime(Action? callback) => popup_AbsenceAddTime.With(box => box.SetCallBack(callback)).Show();

    private void ComposeAbsence()
    {
        popup_AbsenceBonus = popup_dialogBase.Add("AbsenceBonus", new Popup_AbsenceBonus());
        popup_AbsenceAddTime = popup.Add("AbsenceAddTime", new Popup_AbsenceAddTime());
    }
}
