/*
 * Take detaches a copy from the shelf before activating it, and Return deactivates it and puts it
 * back. Each copy's Pool refers to its stock, which is how Pools.Return finds the way.
 */
namespace Tumblewick.Engine;

/// <summary>The stock of one template: the inactive children of a kept shelf object.</summary>
internal sealed class ObjectPool
{
    private readonly SceneObject template;
    private readonly SceneObject shelf;
    private int size;

    public ObjectPool(SceneObject template, int size)
    {
        this.template = template;
        shelf = new SceneObject($"{template.Name} pool");
        shelf.SetActive(false);
        shelf.KeepAcrossScenes();
        Grow(size);
    }

    public SceneObject Take()
    {
        if (shelf.Children.Count == 0)
        {
            Grow(size);
        }

        var taken = shelf.Children[^1];
        taken.SetParent(null, keepWorld: false);
        taken.SetActive(true);
        return taken;
    }

    public void Return(SceneObject sceneObject)
    {
        if (!shelf.IsDying)
        {
            sceneObject.SetActive(false);
            sceneObject.SetParent(shelf, keepWorld: false);
        }
    }

    private void Grow(int count)
    {
        // At least one copy is made, so a pool of size 0 can still serve. Since size counts all
        // copies made, not those on the shelf, Take's Grow(size) doubles the stock: 4, 8, 16.
        count = Math.Max(1, count);
        size += count;
        for (var i = 0; i < count; i++)
        {
            template.Instantiate(shelf).Pool = this;
        }
    }
}
