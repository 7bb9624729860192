/*
 * Derives the words, picture, selection group and unlock text of an item from its model, and
 * stores nothing. The switches try their arms from the top, and an item that fits no special arm
 * takes the general one.
 */
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Ui;

namespace Zindora.Editor;

/// <summary>What an item of the own club is called, what it looks like and what it competes with.</summary>
public static class ItemLooks
{
    private const int EnglishColumn = 1;

    extension(MyClub_BaseModel item)
    {
        // The chapter arm has to come first, or a chapter track of type Music would show its
        // MusicName. Chapter 3 reads text 2403.
        public string Title => item switch
        {
            MyClub_DJModel { IsChapterTrack: true } track => Texts.GetMCText(EditorTableText.TrackTitle + track.Chapter),
            MyClub_DJModel { Type: MyClub_DJType.Music } track => track.MusicName,
            MyClub_CluberModel => Texts.GetText(item.Name),
            _ => Texts.GetMCText(item.Name),
        };

        // Reads a fixed column, so that the event names built from it in DiamondPurchase.Track do
        // not change with the player's language.
        public string EnglishTitle =>
            item is MyClub_DJModel { Type: MyClub_DJType.Music } track
                ? track.MusicName
                : MultiText.Instance.GetMCText(item.Name, EnglishColumn);

        public Picture Thumbnail => item switch
        {
            MyClub_DJModel { Type: MyClub_DJType.Music } => UISpriteContainer.Current.GetMusicThumbnailSprite(),
            MyClub_CluberModel cluber => UISpriteContainer.Current.GetCluberSprite(cluber.Chapter, cluber.SpriteAddress),
            _ => UISpriteContainer.Current.GetSprite(item.SpriteAddress),
        };

        /// <summary>The items of which one is selected, this one among them.</summary>
        public IEnumerable<MyClub_BaseModel> Group => item switch
        {
            MyClub_FieldDecoModel decoration => GameData.Instance.MC_FieldDecoList.Where(other => other.Category == decoration.Category),
            MyClub_DJModel stageItem => GameData.Instance.MC_DJList.Where(other => other.Type == stageItem.Type),
            _ => [item],
        };

        /// <summary>What it takes to get at a locked item.</summary>
        public string UnlockRule
        {
            get
            {
                var stageItem = item as MyClub_DJModel;
                var chapter = stageItem is { IsChapterTrack: true } ? stageItem.Chapter : item.UnlockValue;
                var clubbers = stageItem?.UnlockValue2 ?? 0;
                // Two questions choose among four texts: whether the item has a price or is no
                // stage item, and whether clubbers are asked for. A stage item without a price,
                // with UnlockValue 4 and UnlockValue2 0, gets ReachChapter. Anything but a stage
                // item counts 0 clubbers and so gets UnlocksInChapter.
                var rule = item.Price > 0 || stageItem is null
                    ? clubbers == 0 ? EditorText.UnlocksInChapter : EditorText.UnlocksAtClubbers
                    : clubbers == 0 ? EditorText.ReachChapter : EditorText.InviteClubbers;
                return Texts.Format(rule, chapter, clubbers);
            }
        }
    }
}
