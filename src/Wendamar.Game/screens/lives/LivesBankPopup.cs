/*
 * Turns a number of banked lives into visible hearts, and plays a tip that rises from a tapped
 * cell. The adapter calls ResetState and UpdateCells before each entrance.
 */
namespace Wendamar;

/// <summary>The lives bank's view: the jar, a cell for each banked life, and a tip for when none is needed.</summary>
sealed partial class LivesBankPopup : Component
{
    const float ToolTipYDelta = 20;

    public LiveBankCell[] Cells = [];
    public Button BtnX = null!;
    public Node GOBJHasCells = null!;
    public Node GOBJEmpty = null!;
    public Node ToolTip = null!;
    public Text LivesAmount = null!;

    Routine? _toolTipAnimation;

    public void ResetState() => ToolTip.Alpha = 0;

    public void UpdateCells(int banked)
    {
        GOBJHasCells.Active = banked > 0;
        GOBJEmpty.Active = banked <= 0;
        // Hearts fill from the front: with 3 banked, cells 0 to 2 show one and the others keep
        // their empty inset.
        foreach (var (index, cell) in Cells.Index())
            cell.Btn.Node.Active = index < banked;
        LivesAmount.Value = $"{banked}/{LivesFeature.MAX_BANK_CELLS}";
    }

    public void AnimateToolTip(int cell_idx)
    {
        // A tap during the last tip must end that routine first, or two would move and fade the
        // same node.
        _toolTipAnimation?.Stop();
        ToolTip.Faded(0).Position = Cells[cell_idx].Btn.Node.Position;
        _toolTipAnimation = StartRoutine(RiseAndFade());
    }

    IEnumerator RiseAndFade()
    {
        yield return Actions.Parallel(
            Actions.ActCanvasGroupFadeIn(ToolTip, 0.5f),
            ComponentsAnimator.ActLocalPositionBy(ToolTip, new(0, ToolTipYDelta, 0), 2, Actions.easeOutQuad));
        yield return Wait.Seconds(0.5f);
        yield return Actions.ActCanvasGroupFadeOut(ToolTip, 1);
    }
}
