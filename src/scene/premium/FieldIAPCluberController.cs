namespace Zindora.Scene.Premium;

/// <summary>A place where premium clubbers stop to dance.</summary>
public sealed class IAPCluberPoint(int pointNum, SceneObject point)
{
    public int PointNum => pointNum;
    public SceneObject Point => point;

    /// <summary>Whether somebody stands here or is on the way.</summary>
    public bool IsRegist { get; set; }
}

/// <summary>Hands out the waypoints, so that no two premium clubbers head for the same one. It needs more points than clubbers.</summary>
public sealed class FieldIAPCluberController(IReadOnlyList<IAPCluberPoint> points) : SceneSingleton<FieldIAPCluberController>
{
    public IReadOnlyList<IAPCluberPoint> IAPCluberPoints => points;

    /// <summary>Takes any free point.</summary>
    public IAPCluberPoint GetFirstPoint()
    {
        var point = Dice.Pick([.. points.Where(each => !each.IsRegist)]);
        RegistPoint(point);
        return point;
    }

    /// <summary>Trades a point for another free one.</summary>
    public IAPCluberPoint GetTargetPosition(IAPCluberPoint current)
    {
        var next = GetFirstPoint();
        UnRegistPoint(current);
        return next;
    }

    public void RegistPoint(IAPCluberPoint point) => Mark(point, true, "Failed : Regist Point");

    public void UnRegistPoint(IAPCluberPoint point) => Mark(point, false, "Failed : UnRegist Point");

    private void Mark(IAPCluberPoint point, bool isTaken, string complaint)
    {
        if (points.FirstOrDefault(each => each.PointNum == point.PointNum) is { } listed)
            listed.IsRegist = isTaken;
        else
            Log.Warning(complaint);
    }
}
