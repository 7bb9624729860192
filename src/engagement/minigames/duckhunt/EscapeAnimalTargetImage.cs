using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.DuckHunt;

/// <summary>The ring that follows a duck. Pressing it catches the duck.</summary>
public sealed class EscapeAnimalTargetImage(Action caught) : Button
{
    private const float Rise = 25;
    private const float Reach = 132;

    private FieldFollowButton follower = null!;
    private EscapeAnimal? animalTarget;

    public void SetTarget(EscapeAnimal animal)
    {
        animalTarget = animal;
        follower.SetTarget(animal.Owner, Rise);
        Show();
    }

    public void TouchAnimal()
    {
        SoundManager.Instance?.Play(SoundId.BubblePop);
        animalTarget?.Catch();
        Hide();
        caught();
    }

    protected override void Build()
    {
        this.Size(Reach).Icon(Pictures.Get("arcade/target"), Reach).TweenScale(0.92f, 0.3f).BackAndForth();
        follower = Owner.Add(new FieldFollowButton());

        // By the time of the release the duck may have run out from under the pointer.
        PointerDown += TouchAnimal;
    }
}
