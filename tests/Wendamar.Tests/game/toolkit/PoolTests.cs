/*
 * Checks the order, ownership and cleaning up of pooled items. Provide hands out a handle around
 * an item, and Release on that handle gives the item back for the next Provide.
 */
namespace Wendamar.Tests;

public class PoolTests : ToolkitFixture
{
    [Fact]
    public void The_item_returned_last_goes_out_first()
    {
        var pool = new Cache<object>(() => new object(), _ => { });
        var (a, b, c) = (pool.Provide(), pool.Provide(), pool.Provide());
        a.Release();
        b.Release();
        // A repeated release must change nothing. If b were stored twice, the next two users would
        // share it.
        b.Release();
        Assert.Equal([b.Item, a.Item, c.Item], pool.GetAllItems());
        Assert.Equal([b.Item, a.Item], [pool.Provide().Item, pool.Provide().Item]);
    }

    [Fact]
    public void An_old_handle_cannot_take_an_item_from_its_next_user()
    {
        var pool = new SceneObjectCache(parent => parent.Child("coin").Hidden(), NewNode());
        var old = pool.Provide();
        Assert.True(old.Item.Active);
        pool.ReleaseAll();
        Assert.False(old.Item.Active);

        Assert.Same(old.Item, pool.Provide().Item);
        // ReleaseAll ended this handle, so releasing it again must neither hide the item nor free
        // it under its new holder.
        old.Release();
        Assert.True(old.Item.Active);
        Assert.NotSame(old.Item, pool.Provide().Item);
    }

    [Fact]
    public void An_object_pool_activates_only_reused_copies_and_destroys_them_all()
    {
        var shelf = NewNode();
        var pool = new ObjectCache<Node>(parent => parent.Child("carrot").Hidden(), shelf);
        pool.Provide().Release();
        // The factory makes hidden copies. The reused one is shown, while the fresh one stays as
        // it was made.
        var (reused, fresh) = (pool.Provide(), pool.Provide());
        Assert.Equal((true, false), (reused.Item.Active, fresh.Item.Active));
        fresh.Release();
        // One copy is still handed out here, and it is destroyed too.
        pool.DestroyAll();
        Assert.Empty(shelf.Children);
    }
}
