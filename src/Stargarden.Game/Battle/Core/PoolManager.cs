namespace Stargarden.Game;

/// <summary>Keeps used objects, by the template they were made from, and hands them out again oldest first.</summary>
public sealed class PoolManager
{
    private readonly Dictionary<Template, Shelf> poolDataDic = [];
    private Node? poolObj;

    public static PoolManager Instance => World.Current.Service<PoolManager>();

    /// <summary>An active object without a parent. Its activation hooks have run; its pose is whatever it last was.</summary>
    public Node GetObj(Template template)
    {
        if (poolDataDic.TryGetValue(template, out var shelf))
        {
            while (shelf.Waiting.TryDequeue(out var node))
            {
                if (!node.IsDestroyed)
                {
                    node.BeginLife();
                    node.SetParent(null);
                    node.Active = true;
                    return node;
                }
            }
        }

        return template.CreateNode();
    }

    public T GetObj<T>(Template<T> template) where T : Component => GetObj((Template)template).Get<T>();

    /// <summary>Takes an object back, ending its life and its tweens. Returning it twice does no harm.</summary>
    public void PushObj(Template template, Node node)
    {
        if (node.IsPooled || node.IsDestroyed)
        {
            return;
        }

        if (poolObj is not { IsDestroyed: false })
        {
            poolObj = new Node("PoolObj");
        }

        if (!poolDataDic.TryGetValue(template, out var shelf) || shelf.Holder.IsDestroyed)
        {
            poolDataDic[template] = shelf = new(poolObj.AddChild(template.Name), new());
        }

        shelf.Waiting.Enqueue(node);
        node.EndLife();
        node.Active = false;
        node.SetParent(shelf.Holder);
    }

    /// <summary>Forgets every pooled object; they go with their scene.</summary>
    public void Clear() => poolDataDic.Clear();

    private sealed record Shelf(Node Holder, Queue<Node> Waiting);
}
