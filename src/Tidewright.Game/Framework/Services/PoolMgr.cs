namespace Tidewright.Game.Framework;

/// <summary>Keeps idle objects by their template's key, so that markers which come and go are not made anew each time.</summary>
public sealed class PoolMgr : BaseManager<PoolMgr>
{
    private readonly Dictionary<string, PoolData> poolDic = [];
    private SceneObject? poolObj;

    /// <summary>Hands over an active object named after its pool: at once if one is idle, otherwise in a later frame.</summary>
    [Unreached("The coverage views paint their marks with one renderer, so no marker object comes and goes.")]
    public void GetObj(string name, Action<SceneObject?> callback)
    {
        if (poolObj.Exists() && poolDic.TryGetValue(name, out var pool) && pool.poolList.TryDequeue(out var idle))
        {
            idle.IsActiveSelf = true;
            idle.SetParent(null);
            callback(idle);
            return;
        }
        ResMgr
            .GetInstance()
            .LoadAsync<SceneObject>(
                name,
                made =>
                {
                    made?.Name = name;
                    callback(made);
                }
            );
    }

    [Unreached("The coverage views paint their marks with one renderer, so no marker object comes and goes.")]
    public void PushObj(string name, SceneObject obj)
    {
        if (!poolObj.Exists())
        {
            // The pools went with the scene that held them.
            poolDic.Clear();
            poolObj = new SceneObject("Pool");
        }
        if (!poolDic.TryGetValue(name, out var pool))
            poolDic[name] = pool = new PoolData(new SceneObject(obj.Name, poolObj));
        obj.IsActiveSelf = false;
        obj.SetParent(pool.fatherObj);
        pool.poolList.Enqueue(obj);
    }

    public void Clear()
    {
        poolDic.Clear();
        poolObj = null;
    }

    private sealed class PoolData(SceneObject holder)
    {
        public readonly SceneObject fatherObj = holder;
        public readonly Queue<SceneObject> poolList = [];
    }
}
