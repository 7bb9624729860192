/*
 * Builds performers by taking a figure or booth by name and adding the components that move,
 * animate and serve it. Fill runs at the end of the ClubStage constructor and hands the dancers,
 * waiters and premium clubbers to the root that holds them. Booths and DJs are made on request
 * instead, one new object for each call. Waiters and premium clubbers walk on the same grid,
 * ClubStage.Walkable.
 */
using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Core.Pools;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Props;
using Zindora.Scene.Cameras;
using Zindora.Scene.Premium;

namespace Zindora.Scene.Actors;

/// <summary>Gives the figures of the cast the components that make them actors.</summary>
public static class ActorFactory
{
    private const float WaiterSpeed = 3.5f;
    private const float PremiumSpeed = 1.5f;

    /// <summary>The dancers who make a quarter turn after every few bars, in the album too.</summary>
    public static readonly IReadOnlyList<string> LineDancers = ["p01_char_nor_16", "p04_char_nor_23", "p05_char_nor_02", "p05_char_nor_10"];

    /// <summary>Where a DJ stands, from the booth's post.</summary>
    private static readonly Vector3 BehindTheDesk = new(0, 0, -0.5f);

    /// <summary>By booth number; the own club's three booths come without a DJ.</summary>
    public static IReadOnlyList<string> DjNames { get; } =
        [.. Booths.Names.Take(Stage.Chapters * Booths.SizesPerChapter).Select(booth => booth.Replace("_booth_", "_char_dj_"))];

    /// <summary>Makes every actor that a club can need, once.</summary>
    public static void Fill(ObjectRootController root)
    {
        foreach (var row in TableManager.Instance.tableCluber.GetList())
            root.Hold(Dancer(row));
        // Chapters count from 1 here, and the last one is included.
        for (var chapter = 1; chapter <= Stage.Chapters; chapter++)
            root.Hold(Waiter(Generator.GetWaitorPrefabAddress(chapter)));
        foreach (var row in TableManager.Instance.tableIAPCluber.GetList())
            root.Hold(PremiumClubber(row));

        // The support canvas is ready by now, because the ClubStage constructor sets it before it
        // calls Fill.
        ClubProps.AddTo(root, ClubStage.Current.SupportCanvas);
    }

    /// <summary>A new booth for the booth's post.</summary>
    public static SceneObject Booth(int number)
    {
        var booth = Booths.Create(Booths.Names[number]);
        // A number other than 0 is what lets the booth make an entrance. With no drink trigger and
        // no hand set, it ignores requests to drink.
        booth.Add(new TestAnimationState(booth.Require<Animator>()) { AppearNumber = TestAnimationState.Man });
        return booth;
    }

    /// <summary>A new DJ for the booth's post.</summary>
    public static SceneObject Dj(int number)
    {
        // DjNames stops after Chapters × SizesPerChapter entries, so the number of a booth beyond
        // those throws here.
        var dj = Cast.Create(DjNames[number]).At(BehindTheDesk).Show();
        dj.Add(TestAnimationState.For(dj.Require<Figure>()));
        return dj;
    }

    private static SceneObject Dancer(Table_Cluber row)
    {
        var actor = Cast.Create(row.PrefabAddress);
        var figure = actor.Require<Figure>();
        // The inner Add runs first, so the animation state is on the actor before the FieldCluber
        // that steers it.
        actor.Add(new FieldCluber(figure.Animator, actor.Add(TestAnimationState.For(figure))));
        // With a loop count of 1 the first RotChange event passes and the second turns the dancer
        // by 90 degrees, so a full circle takes eight events.
        if (LineDancers.Contains(actor.Name))
            actor.Add(new TestAnimationRotate { rotSpeed = 90, rotDump = 8, AnimationLoopCount = 1 });
        if (row.Type == CluberType.Celeb)
        {
            var glint = actor.AddChild("Glint");
            glint.Add(new lockCam(figure.Head));
            glint.Add(new ParticleEmitter(EffectStyles.Glitter with { Rate = 2, Speed = 0.2f, Area = new(0.7f, 0.6f, 0) }));
        }
        return actor;
    }

    private static SceneObject Waiter(string name)
    {
        var actor = Cast.Create(name);
        var figure = actor.Require<Figure>();
        // The agent is added while the arguments are evaluated, so it is in place before the
        // waiter that gives it destinations.
        actor.Add(
            new FieldWaiter(actor.Add(new PathAgent(ClubStage.Walkable) { Speed = WaiterSpeed }), figure.Animator, figure.TrayHolders));
        return actor;
    }

    private static SceneObject PremiumClubber(Table_IAPCluber row)
    {
        var actor = Cast.Create(row.PrefabAddress);
        var animator = actor.Require<Animator>();
        var agent = actor.Add(new PathAgent(ClubStage.Walkable) { Speed = PremiumSpeed });
        actor.Add(new FieldIAPCluber(agent, animator, actor.AddEffect("Trail", EffectStyles.Trail)));
        // The arms have different types, so the type argument is spelled out. A skill type that is
        // neither of the two sales gets the active-skill component.
        actor.Add<Component>(row.SkillType switch
        {
            IAPCluberSkillType.Passive_CluberSale => new FieldIAPCluber_Passive_CluberSale(),
            IAPCluberSkillType.Passive_CocktailSale => new FieldIAPCluber_Passive_CocktailSale(),
            _ => new FieldIAPCluber_ActiveSkill(),
        });
        return actor;
    }
}
