namespace Mirvex;

/// <summary>Idle nodes by key. The stock of a key that nobody has asked for in minutes is let go bit by bit.</summary>
sealed class NodePool<TKey>
    where TKey : notnull
{
    readonly Dictionary<TKey, Stock> stocks = [];
    readonly HashSet<Node> idle = [];
    readonly int capacity;
    readonly Func<TKey, float, int> keepAfter;
    readonly Tween trimming;

    /// <param name="keepAfter">How many nodes of a key stay after so many seconds without use.</param>
    public NodePool(int capacity, float trimEvery, Func<TKey, float, int> keepAfter)
    {
        (this.capacity, this.keepAfter) = (capacity, keepAfter);
        trimming = Tween.After(trimEvery, Trim).Looped();
    }

    /// <summary>An inactive node, or null when none is left.</summary>
    public Node? Take(TKey key)
    {
        var stock = StockOf(key);
        stock.LastUse = Clock.Time;
        while (stock.Nodes.TryDequeue(out var node))
        {
            idle.Remove(node);
            if (node.Exists)
                return node;
        }
        return null;
    }

    public void Put(TKey key, Node node, Node? parent)
    {
        node.Active = false;
        node.SetParent(parent);
        if (idle.Contains(node))
            return;
        var nodes = StockOf(key).Nodes;
        if (nodes.Count >= capacity)
        {
            node.Destroy();
            return;
        }
        idle.Add(node);
        nodes.Enqueue(node);
    }

    public void Release()
    {
        trimming.Kill();
        foreach (var stock in stocks.Values)
            Shrink(stock, 0);
        stocks.Clear();
    }

    Stock StockOf(TKey key) => stocks.TryGetValue(key, out var stock) ? stock : stocks[key] = new();

    void Trim()
    {
        foreach (var (key, stock) in stocks)
            Shrink(stock, Math.Max(0, keepAfter(key, Clock.Time - stock.LastUse)));
    }

    void Shrink(Stock stock, int keep)
    {
        while (stock.Nodes.Count > keep)
        {
            var node = stock.Nodes.Dequeue();
            idle.Remove(node);
            if (node.Exists)
                node.Destroy();
        }
    }

    sealed class Stock
    {
        public readonly Queue<Node> Nodes = [];
        public float LastUse;
    }
}
