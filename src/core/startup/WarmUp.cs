using Zindora.Art;
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;
using Zindora.Core.Tables;
using Zindora.Engine.Text;

namespace Zindora.Core.StartUp;

/// <summary>
/// Loads on spare cores what the game is about to ask for. Nobody waits for it or hears of its failures:
/// whatever is not ready is loaded, and reported, where it is needed.
/// </summary>
public static class WarmUp
{
    /// <summary>What every run needs. A host calls this first of all, before it has a world.</summary>
    public static void Content()
    {
        Task.Run(Fonts.Prepare);
        Task.Run(static () => TableManager.Instance);
        Task.Run(static () => ModelLibrary.Shipped);
        Task.Run(static () => (Cast.Recipes, Moves.Shipped));
        // One after the other: the club's first frame shows dozens of them, and the other cores have more to do.
        Task.Run(static async () =>
        {
            foreach (var path in Pictures.Drawn)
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
        Pictures.Find($"club_slide_{chapter}")?.Prepare();
        // The slide leaves them out, and built in the club's first frame they held it up by some 40 ms.
        Task.Run(static () => Parallel.ForEach(Cast.Recipes.Where(static recipe => recipe.Role == Role.Premium), static recipe => recipe.Mesh()));
    }
}
