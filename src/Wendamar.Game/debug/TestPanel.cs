namespace Wendamar;

/// <summary>A titled column of controls in a test popup. It wakes when the popup is first shown.</summary>
abstract class TestPanel : Component
{
    protected static T Titled<T>(Node parent, string title, Action<T, Node> fill) where T : TestPanel, new() =>
        parent.Spawn<T>((panel, column) =>
        {
            column.Sized(TestControls.Width, 0)
                .Add(new LayoutGroup { IsColumn = true, Spacing = 4, FitsContent = true });
            column.Caption(title, TestControls.Width, height: 38);
            fill(panel, column);
        });
}
