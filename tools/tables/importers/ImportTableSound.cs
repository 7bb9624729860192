/*
 * Maps a row of the sound sheet to a Table_Sound keyed by its index, while ImportTable runs the
 * loop, drops rows with a repeated key and saves.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the sounds and the music.</summary>
public sealed class ImportTableSound() : ImportTable<Table_Sound>(FileRoot.TABLE_SOUND, row => row.Index)
{
    protected override Table_Sound Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Sound_Type = (Table_Sound.SoundType)cells.Int("sound_type"),
        FileName = cells.Text("filename"),
        IsLoop = cells.Flag("loop"),
        IsOnly = cells.Flag("only"),
        BGMPlay_Type = (Table_Sound.BGMPlayType)cells.Int("bgm_play_type"),
        DelayTime = cells.Get<float>("play_delay_time"),
    };

    /// <summary>
    /// Adds the file name, since the index alone is shared with the row that was kept.
    /// </summary>
    protected override string Describe(Table_Sound row) => $"{row.Index} / {row.FileName}";
}
