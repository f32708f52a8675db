namespace Game.Bosses;

/// <summary>Makes pooled objects ahead of a fight, so that none is built in the middle of it.</summary>
internal static class PoolWarming
{
    public static void Preload(string path, int count, float parkingX = 1000, Action<Entity>? prepare = null)
    {
        var made = new List<Entity>(count);
        while (made.Count < count && GameObjectPool.Instance.CreateObject(path, new Vec3(parkingX, 0), Quat.Identity) is { } each)
        {
            prepare?.Invoke(each);
            made.Add(each);
        }

        foreach (var each in made)
            GameObjectPool.Instance.CollectObject(each);
    }
}
