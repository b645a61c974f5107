namespace Halvyn.Casual.KWX.Util;

/// <summary>Recycles the clones of templates that come and go often, such as tiles and effects.</summary>
public static class ObjectPool
{
    private const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Template, Pool> Pools = [];
    private static readonly Dictionary<string, Template> TemplatesByPath = [];

    /// <summary>Makes room for that many clones, without creating any.</summary>
    public static void Preload(Template template, int qty) => PoolOf(template, qty);

    /// <summary>An active clone at a screen position. A recycled one keeps its old parent and everything else.</summary>
    public static Node Spawn(Template template, Vector2 position = default, float rotation = 0) =>
        PoolOf(template).Spawn(position, rotation);

    /// <summary>Spawns the template that is registered under a whole resource path.</summary>
    public static T Spawn<T>(string path, IElement parent)
        where T : Component => SpawnUnder<T>(Templates.Find(path), path, parent);

    /// <summary>
    /// Spawns from a folder's pool. A folder has one pool: the first call decides its template, and the name given by
    /// later calls is ignored. Only a new clone goes under <paramref name="parent"/>.
    /// </summary>
    public static T SpawnByAssetsBundle<T>(string path, string objName, IElement parent)
        where T : Component
    {
        if (!TemplatesByPath.TryGetValue(path, out var template) && PrefabFactory.GetObject(path, objName) is { } found)
            TemplatesByPath[path] = template = found;
        return SpawnUnder<T>(template, objName, parent);
    }

    /// <summary>Hides a clone and keeps it for the next spawn. Anything that no pool made is destroyed.</summary>
    public static void Despawn(IElement obj)
    {
        if (obj.Node.Get<PoolMember>() is { } member)
            member.PoolComp.Despawn(obj.Node);
        else
            obj.Node.Destroy();
    }

    private static T SpawnUnder<T>(Template? template, string name, IElement parent)
        where T : Component
    {
        var pool = PoolOf(template ?? throw new InvalidOperationException($"There is no template \"{name}\"."));
        pool.SetParent(parent);
        return pool.Spawn(Vector2.Zero, 0).Get<T>()
            ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no {typeof(T).Name}.");
    }

    private static Pool PoolOf(Template template, int capacity = DEFAULT_POOL_SIZE)
    {
        if (!Pools.TryGetValue(template, out var pool))
            Pools[template] = pool = new Pool(template, capacity);
        return pool;
    }

    private sealed class Pool(Template template, int capacity)
    {
        private readonly Stack<Node> _inactiveObjs = new(capacity);
        private IElement? _poolParent;
        private int _nextId = 1;

        public void SetParent(IElement parent) => _poolParent = parent;

        public Node Spawn(Vector2 position, float rotation)
        {
            var node = Recycle() ?? Create();
            node.WorldPosition = position;
            node.Rotation = rotation - (node.Parent?.WorldRotation ?? 0);
            node.IsActive = true;
            return node;
        }

        public void Despawn(Node node)
        {
            node.IsActive = false;
            if (!_inactiveObjs.Contains(node))
                _inactiveObjs.Push(node);
        }

        private Node? Recycle()
        {
            while (_inactiveObjs.TryPop(out var node))
            {
                if (node.IsAlive())
                    return node;
            }
            return null;
        }

        private Node Create()
        {
            var node = template.Clone().Named($"{template.Name}({_nextId++})").Having(new PoolMember(this)).Hidden();
            node.SetParent(_poolParent.IsAlive() ? _poolParent : Stage.Current.Root);
            return node;
        }
    }

    private sealed class PoolMember(Pool pool) : Component
    {
        public Pool PoolComp { get; } = pool;
    }
}
