using Zindora.Art;
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;
using Zindora.Core.Tables;
using Zindora.Engine.Text;

namespace Zindora.Core.StartUp;

/// <summary>
/// Loads on spare cores what the game is about to ask for. Nobody waits for it or hears of its failures: whatever is not ready is
/// loaded, and reported, where it is needed. Only the process's end waits, for what is under way, and starts no more of it.
/// </summary>
public static class WarmUp
{
    private static readonly SpareWork Work = SpareWork.UntilExit();

    /// <summary>What every run needs. A host calls this first of all, before it has a world.</summary>
    public static void Content()
    {
        Work.Run(Fonts.Prepare);
        Work.Run(static () => TableManager.Instance);
        Work.Run(static () => ModelLibrary.Shipped);
        Work.Run(static () => (Cast.Recipes, Moves.Shipped));
        // One after the other: the club's first frame shows dozens of them, and the other cores have more to do.
        Work.Run(static async leaving =>
        {
            foreach (var path in Pictures.Drawn.TakeWhile(_ => !leaving.IsCancellationRequested))
            {
                try
                {
                    await (Pictures.Find(path)?.Prepare() ?? Task.CompletedTask);
                }
                catch (Exception)
                {
                    // A broken picture is reported where it is shown.
                }
            }
        });
    }

    /// <summary>A chapter's room and crowd, which its slide shows too, and the premium clubbers, whom any chapter may have.</summary>
    public static void Club(int chapter)
    {
        Work.Keep(Pictures.Find($"club_slide_{chapter}")?.Prepare() ?? Task.CompletedTask);
        // The slide leaves them out, and built in the club's first frame they held it up by some 40 ms.
        Work.Run(static () => Parallel.ForEach(Cast.Recipes.Where(static recipe => recipe.Role == Role.Premium), static recipe => recipe.Mesh()));
    }

    /// <summary>Other work of a host's start, on a spare core: the process's end waits for it too.</summary>
    public static Task<T> Run<T>(Func<T> work) => Work.Run(work);
}
