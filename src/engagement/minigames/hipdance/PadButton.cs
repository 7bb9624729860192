using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>One of the machine's two big round buttons. The arrow key of its side presses it too.</summary>
public sealed class PadButton(HipMove move) : ThickButton(move == HipMove.Left ? Tone.Pink : Tone.Cyan)
{
    private const int Diameter = 156;
    private const float Lip = 14;

    /// <summary>In the colour of the move's button.</summary>
    public static Picture ArrowOf(HipMove move) => Pictures.Get(move == HipMove.Left ? "arcade/left" : "arcade/right");

    protected override void Build()
    {
        base.Build();
        this.WithIcon(ArrowOf(move), 104).Size(Diameter, Diameter + Lip);
        (Slab.Radius, Slab.Lip) = (Diameter, Lip);
        Caption.Hide();
    }

    protected override void OnUpdate()
    {
        if (Input.Current.WasKeyPressed(move == HipMove.Left ? Key.Left : Key.Right))
            OnPointerDown();
        base.OnUpdate();
    }
}
