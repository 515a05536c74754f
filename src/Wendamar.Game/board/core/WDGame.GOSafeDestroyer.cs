namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>Keeps a temporary registered until it is destroyed, by hand or by the board's exit.</summary>
    public sealed class _GOSafeDestroyer
    {
        readonly Node _go;
        readonly HashSet<Node> _items;

        public _GOSafeDestroyer(Node go, HashSet<Node> items)
        {
            (_go, _items) = (go, items);
            items.Add(go);
        }

        public void MenualDestroy()
        {
            if (_items.Remove(_go))
                _go.Destroy();
        }
    }
}
