namespace Wendamar;

/// <summary>The board counter, and the curtain of leaves behind which the next board is laid out.</summary>
sealed partial class MultiBoard : Component
{
    const string DefaultState = "default_state";
    const string InOut = "mb_in_out";
    const string InOutTotally = "mb_in_out_totally";
    const string ChangeBoard = "change_board";
    const string UnlockBoard = "unlock_board";

    /// <summary>The counter hangs from it, at the top of the board.</summary>
    public Node Container = null!;
    public Text TxtCounter = null!;

    AnimatorHelper _ah = null!;
    Text _wreathNumber = null!;
    Node _pipRow = null!;
    Image[] _pips = [];
    int _max_board;

    public IEnumerator WaitForChangeBoard() => _ah.WaitForSpecificStringTrigger(ChangeBoard);

    public IEnumerator WaitCanTouch() => _ah.WaitForSpecificStringTrigger(UnlockBoard);

    public IEnumerator PlayInOut() => _ah.PlayFinity(InOut);

    /// <summary>The change to the last board.</summary>
    public IEnumerator PlayInOutTotally() => _ah.PlayFinity(InOutTotally);

    public void PlayDefaultState() => _ah.Play(DefaultState);

    public void SetMaxBorads(int v)
    {
        _max_board = v;
        _pips = [.. Enumerable.Range(0, v).Select(i => _pipRow.Picture(null, 0).At((i - (v - 1) / 2f) * PipPitch, 0))];
    }

    public void UpdateCurrentBoard(int current)
    {
        TxtCounter.Value = $"{current + 1}/{_max_board}";
        _wreathNumber.Value = $"{current + 1}";
        foreach (var (i, pip) in _pips.Index())
        {
            pip.Sprite = Sprites[i < current ? "pip-done" : i == current ? "pip-current" : "pip-ahead"];
            pip.AtNaturalSize();
        }
    }
}
