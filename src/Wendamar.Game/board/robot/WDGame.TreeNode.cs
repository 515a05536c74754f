namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>One step of a series in the robot's search. The root holds the opened card.</summary>
    sealed class _TreeNode(GameCard gc, _TreeNode? parent)
    {
        public GameCard GC { get; } = gc;

        public _TreeNode? Parent { get; } = parent;

        public List<_TreeNode> Children { get; } = [];

        /// <summary>The series that ends here: its first card and how many cards it has.</summary>
        public (GameCard First, int Length) Series()
        {
            var (first, length) = (this, 1);
            while (first.Parent is { Parent: not null } earlier)
                (first, length) = (earlier, length + 1);
            return (first.GC, length);
        }
    }
}
