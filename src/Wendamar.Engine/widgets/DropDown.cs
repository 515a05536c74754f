namespace Wendamar.Engine;

/// <summary>A button that opens a list of options over everything else and shows the chosen one.</summary>
/// <param name="buildList">Fills the stage-sized overlay with rows that call <see cref="Choose"/>.</param>
public sealed class DropDown(Text label, Action<DropDown, Node> buildList) : Button
{
    Node? _list;

    /// <summary>Raised when the player picks another option, not when code sets <see cref="Selected"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowSelected();
        }
    } = [];

    public int Selected
    {
        get => Math.Clamp(field, 0, Math.Max(0, Options.Count - 1));
        set
        {
            field = value;
            ShowSelected();
        }
    }

    /// <summary>Takes the player's pick and closes the list.</summary>
    public void Choose(int index)
    {
        Close();
        if (index == Selected)
            return;

        Selected = index;
        Changed?.Invoke(Selected);
    }

    protected override void OnClick()
    {
        _list = World.Scene.Root.Spawn("drop-down list", overlay =>
        {
            Canvas.CoverStage(overlay, int.MaxValue);
            overlay.Add<Modal>().Clicked += Close;
            buildList(this, overlay);
        });
        base.OnClick();
    }

    protected internal override void Update()
    {
        if (_list is not null && World.Input.BackPressedFor(_list))
            Close();
    }

    protected internal override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    void ShowSelected() => label.Value = Options.Count > 0 ? Options[Selected] : "";

    void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
