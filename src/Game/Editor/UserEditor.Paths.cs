/*
 * Keeps the patrol paths with their arrowed lines and binds patrolling enemies to the nearest path
 * point. AddPath and RemovePath change the paths and their renderers together, as the two lists
 * are matched by index. RefreshPatrols takes in a changed object: for a path point it redraws the
 * path and binds the enemies again, for another object it binds only that one. Binding does not
 * draw but sets ememyPathPointBindDirty; DrawBindings clears it and builds the yellow lines in one
 * mesh.
 */
namespace Game.Editor;

// Patrol paths, and the lines that tie each patrolling enemy to its nearest point.
public sealed partial class UserEditor
{
    public LineMeshGenerator lineMeshGenerator2 = null!;

    public readonly List<List<ObjectInfo>> listPathes = [];

    /// <summary>One for each path, at the same index.</summary>
    public readonly List<LineRenderer> listPathRenders = [];

    public bool ememyPathPointBindDirty;

    private const float PathDepth = -1.1f, PathPixels = 4, BindingPixels = 8, BarbLength = 0.5f;

    public void AddPath(List<ObjectInfo> listPath)
    {
        listPathes.Add(listPath);
        listPathRenders.Add(NewLine("Path", 0));
    }

    public void RemovePath(List<ObjectInfo> listPath)
    {
        var index = listPathes.IndexOf(listPath);
        if (index < 0)
            return;

        listPathRenders[index].Entity.DestroyNow();
        listPathRenders.RemoveAt(index);
        listPathes.RemoveAt(index);
    }

    public void UpdatePathLines(List<ObjectInfo> listPath)
    {
        var index = listPathes.IndexOf(listPath);
        if (index < 0)
            return;

        var line = listPathRenders[index];
        line.IsEnabled = listPath.Count >= 2;
        if (!line.IsEnabled)
            return;

        line.Width = PixelSize * PathPixels;
        line.Points.Clear();
        // The first point decides for the whole path. Four points closed make 4 legs, the last
        // from index 3 to (3 + 1) % 4 = 0; open, they make 3.
        var legs = listPath[0].pathPointData.bClose ? listPath.Count : listPath.Count - 1;
        for (var i = 0; i < legs; i++)
        {
            var (from, to) = (listPath[i].pos, listPath[(i + 1) % listPath.Count].pos);
            var back = (from - to).Normalized;
            var (a, b) = (from.WithZ(PathDepth), to.WithZ(PathDepth));
            // The barbs run back from the tip, 3 parts along the leg to 1 part sideways: a leg
            // from (0, 0) to (4, 0) gets barb ends near (3.53, 0.16) and (3.53, -0.16).
            var left = (to + (3 * back - back.Perpendicular).Normalized * BarbLength).WithZ(PathDepth);
            var right = (to + (3 * back + back.Perpendicular).Normalized * BarbLength).WithZ(PathDepth);

            // The leg and the barbs of its arrowhead; repeated points keep the corners sharp.
            line.Points.AddRange(a, b, b, b, left, left, b, b, right, right, b, b);
        }
    }

    public void UpdatePathSprites(List<ObjectInfo> listPath)
    {
        if (!listPathes.Contains(listPath))
            return;

        // The head alone shows iconSprite, so a point that comes or goes at the front changes its
        // neighbour's sprite too. That is why the whole path is gone through.
        foreach (var point in listPath)
            point.go?.Get<SpriteRenderer>()?.Sprite = Icon(point == listPath[0] ? point.res.iconSprite : point.res.iconSprite2);
    }

    /// <summary>Of several that are equally near, the first.</summary>
    public static ObjectInfo? FindNearestPathPoint(List<List<ObjectInfo>> paths, Vec2 pos)
    {
        ObjectInfo? nearest = null;
        foreach (var path in paths)
        {
            foreach (var point in path)
            {
                // Squared lengths rank distances the same way without a square root. With no
                // points in any path the result stays null.
                if (nearest == null || (point.pos - pos).LengthSquared < (nearest.pos - pos).LengthSquared)
                    nearest = point;
            }
        }

        return nearest;
    }

    public ObjectInfo? FindNearestPathPoint(Vec2 pos) => FindNearestPathPoint(listPathes, pos);

    public void BindEnemyToPathPoint(ObjectInfo enemy)
    {
        if (!enemy.IsPatrolling)
            return;

        enemy.bindPathPoint = FindNearestPathPoint(enemy.pos);
        ememyPathPointBindDirty = true;
    }

    public void ReBindAllEnemyToPathPoint()
    {
        foreach (var info in listCharaterObjects)
            BindEnemyToPathPoint(info);
    }

    public void OnAppendPathButtonDown()
    {
        if (curSelectObject is not { res.IsPathPoint: true, Path: var path } point)
            return;

        var index = path.IndexOf(point);
        // A lone point extends upwards, the last one onwards in its own direction, and any other
        // towards its successor. With points at (0, 0) and (2, 0), appending to the last gives (3,
        // 0), to the first (1, 0).
        var heading = path.Count == 1 || index < 0 ? Vec2.Up
            : index == path.Count - 1 ? point.pos - path[index - 1].pos
            : path[index + 1].pos - point.pos;
        DoCommand(new AppendPathPointCmd(point.res, point.pos + heading.Normalized, point));
    }

    private void DoCommandAppendPathPoint(AppendPathPointCmd cmd, bool bDo)
    {
        var brother = cmd.brotherObject;
        // Must be read before the next line fills objectInfo. The command keeps the point it made,
        // so a redo puts back the same object, which later commands in the history may refer to,
        // and only the first run selects it.
        var isNew = cmd.objectInfo == null;
        var point = cmd.objectInfo ??= new(cmd.res, cmd.pos) { pathPointData = brother.pathPointData };
        if (bDo)
            Insert(point, brother.Path.IndexOf(brother) + 1);
        else
            Remove(point);

        if (isNew)
            SetCurSelectObject(point);
    }

    /// <summary>Brings paths and bindings up to date with an object that has come, gone or changed.</summary>
    private void RefreshPatrols(ObjectInfo changed)
    {
        // Set here as well, because BindEnemyToPathPoint returns early for an enemy that no longer
        // patrols, whose old line still has to go.
        ememyPathPointBindDirty = true;
        if (changed.res.IsPathPoint)
        {
            RedrawPath(changed.Path);
            ReBindAllEnemyToPathPoint();
        }
        else
        {
            BindEnemyToPathPoint(changed);
        }
    }

    private void RedrawPath(List<ObjectInfo> path)
    {
        UpdatePathLines(path);
        UpdatePathSprites(path);
    }

    private void DrawBindings()
    {
        ememyPathPointBindDirty = false;
        var bound = listCharaterObjects.FindAll(static info => info is { IsPatrolling: true, bindPathPoint: not null });
        var mesh = lineMeshGenerator2;
        mesh.Entity.Active = bound.Count > 0;
        if (bound.Count == 0)
            return;

        (mesh.width, mesh.z, mesh.PositionCount) = (PixelSize * BindingPixels, LineDepth, 4 * bound.Count);
        for (var i = 0; i < bound.Count; i++)
        {
            var (from, to) = (bound[i].pos, bound[i].bindPathPoint!.pos);
            // Four points for each enemy, with clear ends, so that the stretch from one binding to
            // the next is invisible.
            mesh.SetPosition(4 * i, from, Color.Clear);
            mesh.SetPosition(4 * i + 1, from, Color.Yellow);
            mesh.SetPosition(4 * i + 2, to, Color.Yellow);
            mesh.SetPosition(4 * i + 3, to, Color.Clear);
        }
    }
}
