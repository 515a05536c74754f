/*
 * Makes a row for each good when the panel wakes, and writes the good's key into it, which the row
 * later uses to find its good.
 */
namespace Wendamar;

/// <summary>The debug panel with a row for each good.</summary>
sealed class GoodsTest : TestPanel
{
    public Node Container = null!;
    public Template<GoodItemTest> Item = GoodItemTest.Build;

    public static GoodsTest Build(Node parent) =>
        Titled<GoodsTest>(parent, "GOODS", (panel, column) => panel.Container = column);

    protected override void Awake()
    {
        // Ordinal order is the same whatever the device's language.
        foreach (string key in GoodsCenter.Instance.Goods.Keys.Order(StringComparer.Ordinal))
            Item(Container).Named(key).TxtId.Value = key;
    }
}
