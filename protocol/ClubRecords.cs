namespace Zindora.Protocol;

/// <summary>The player's own club: sent to save it and returned to restore it.</summary>
public sealed record MyClubSelected_ServerData
{
    public int user_id;
    public int result;
    public int diamond;
    public SelectedDecoData[] field_deco = [];
    public CluberData[] cluber = [];
    public SelectedDecoData[] dj = [];
    public MiniGameData[] mini_game = [];
    public PaintBoardData[] paint_board = [];

    /// <summary>Sent in <see cref="WireText.EncodeTalk"/> form, returned as plain text.</summary>
    public string[] dj_talk = [];
}

/// <summary>An owned decoration or DJ item; <c>selected</c> is 1 when it is the one in use.</summary>
public sealed record SelectedDecoData
{
    public int idx;
    public int selected;
}

/// <summary>An own-club clubber and its floor position.</summary>
public sealed record CluberData
{
    public int idx;
    public int position;
}

/// <summary>The arcade machine; a reply's <c>id</c> names its score board.</summary>
public sealed record MiniGameData
{
    public int id;
    public int idx;
    public int position;
}

/// <summary>The paint board; only a reply carries its pixels.</summary>
public sealed record PaintBoardData
{
    public int id;
    public int idx;
    public int position;
    public int[] paint_data = [];
}

/// <summary>The paint board's 256 cells as colour indices.</summary>
public sealed record UpdatePaint_PostData
{
    public int user_id;
    public int[] paint_data = [];
}

/// <summary>Names the player whose club is fetched.</summary>
public sealed record Tag_PostData
{
    public string tag = "";
}

/// <summary>Another player's club as a visitor sees it.</summary>
public sealed record VisitClubData
{
    public int result;
    public int[] skill_passive = [];
    public int[] cocktail = [];
    public int[] cocktail_bonus = [];
    public IAPCluberServer_BaseData[] iap_cluber = [];
    public SelectedDecoData[] field_deco = [];
    public CluberData[] cluber = [];
    public SelectedDecoData[] dj = [];
    public string[] dj_talk = [];
    public MiniGameData[] mini_game = [];
    public PaintBoardData[] paint_board = [];
    public int share_point;
}

/// <summary>A premium clubber of a visited club.</summary>
public sealed record IAPCluberServer_BaseData
{
    public int cluber_idx;
    public int on_field;
}
