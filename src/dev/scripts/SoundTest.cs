using Zindora.Core.Sound;

namespace Zindora.Dev.Scripts;

/// <summary>
/// Plays sounds by number. Space plays a whole range at once, to try the mixers' limits with whatever rows are put there.
/// </summary>
public sealed class SoundTest : Component
{
    private const int FirstOfRange = 1011;
    private const int LastOfRange = 1025;

    public static void PlaySound(string text) => SoundManager.Instance?.Play(int.TryParse(text, out var id) ? id : 0);

    protected override void OnUpdate()
    {
        if (!Input.Current.WasKeyPressed(Key.Space))
            return;
        for (var id = FirstOfRange; id <= LastOfRange; id++)
            SoundManager.Instance?.Play(id);
    }
}
