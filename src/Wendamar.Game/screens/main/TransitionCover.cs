namespace Wendamar;

/// <summary>The sheet under which screens change. It takes all input until it has lifted again.</summary>
sealed class TransitionCover : Component
{
    bool _hasBeenDown;

    public Image Sheet { get; private set; } = null!;

    /// <summary>It starts out down, since the main scene opens with nothing to show.</summary>
    public static TransitionCover Build(Node parent) => parent.Spawn<TransitionCover>((cover, node) =>
    {
        Canvas.CoverStage(node, (int)EDepthSorting.TRANSITIOR);
        node.Add<Modal>();
        cover.Sheet = node.Fill(Palette.Night);
    });

    public void BlockInput()
    {
        _hasBeenDown = false;
        Node.Active = true;
    }

    protected override void LateUpdate()
    {
        _hasBeenDown |= Sheet.Color.A >= 1;
        if (_hasBeenDown && Sheet.Color.A <= 0)
            Node.Active = false;
    }
}
