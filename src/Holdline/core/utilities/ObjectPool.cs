namespace Holdline.Core;

/// <summary>Reuses copies of one recipe. Those given back stay in the scene, switched off.</summary>
public class ObjectPool<T>(Func<T> recipe, Node root) where T : Node
{
    readonly Stack<T> m_ItemStack = new();
    readonly HashSet<T> free = [];
    readonly List<T> m_ItemList = [];

    /// <summary>The parent of every new copy.</summary>
    public Node mRoot => root;

    /// <summary>The copy that was given back last, or a new one; switched on.</summary>
    public T GetPool()
    {
        while (m_ItemStack.TryPop(out var item))
        {
            free.Remove(item);
            if (!item.IsAlive)
                continue;
            item.Active = true;
            return item;
        }
        return CreateObj();
    }

    public T CreateObj()
    {
        var item = recipe();
        item.Active = true;
        m_ItemList.Add(item);
        return root.Add(item);
    }

    /// <summary>Takes a copy back, once however often it is given.</summary>
    public void Recycle(T item)
    {
        if (!item.IsAlive || !free.Add(item))
            return;
        m_ItemStack.Push(item);
        item.Active = false;
    }

    public void RecycleAll()
    {
        for (var i = 0; i < m_ItemList.Count; i++)
            Recycle(m_ItemList[i]);
    }

    public void DestoryAll()
    {
        foreach (var item in m_ItemList)
            item.Destroy();
    }

    /// <summary>Destroys every copy and forgets it.</summary>
    public void Release()
    {
        DestoryAll();
        m_ItemList.Clear();
        m_ItemStack.Clear();
        free.Clear();
    }
}

/// <summary>A pool of a template's copies.</summary>
public sealed class ObjectPool(Template template, Node root) : ObjectPool<Node>(template.Build, root);
